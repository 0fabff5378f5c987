/*
 * Tests how UIManager builds panels from the templates listed in a UIDatabase, both on request by
 * id and at start-up. RegisterContent supplies the templates and the database when the bed is
 * built, before the manager looks for them. The probe panels' journals then show which calls the
 * manager made and in what order, and the scene tree shows what was created, kept or destroyed.
 */
using Engine.Scenes;
using UI;

namespace Game.Tests.UI;

public sealed class UIManagerStorageTests
{
    private const string PanelTemplate = "Tests/UI/Panel";
    private const string PersistentTemplate = "Tests/UI/Persistent";

    [Theory]
    [InlineData("", "You must provide an UI_ID!")]
    [InlineData("  ", "You must provide an UI_ID!")]
    [InlineData("Unknown", "Unknown does not exist in storage!")]
    [InlineData("Made", "Made is already registered!")] // the first panel stays
    [InlineData("Broken", "has no ProbePanel at its root")] // a template that builds no panel
    public void RegisteringByIdReportsEachFailureAndRegistersNothing(string id, string error)
    {
        using var bed = new UITestBed(registerContent: RegisterContent);
        // Registered first in every case, so the "Made" row meets a duplicate and the other rows
        // can show that an existing panel is left alone.
        bed.Manager.RegisterUI("Made", null, destroyWhenUnregistered: true, parent: null, hideOnRegister: true);
        var first = bed.Manager.GetUI("Made");

        bed.Manager.RegisterUI(id, null, destroyWhenUnregistered: true, parent: null, hideOnRegister: true);
        // A frame passes before the scene is searched, so that a pending destruction has taken
        // effect.
        bed.Host.Step();

        Assert.True(bed.Host.LogLines.Contains(error));
        Assert.Same(first, bed.Manager.GetUI("Made"));
        Assert.Single(bed.Host.Scenes.FindAll<ProbePanel>(includeInactive: true), p => p.Id == "Made");
        // The broken template does create an object, and the failed registration must not leave it
        // in the scene.
        Assert.Null(bed.Host.Scenes.ActiveScene?.Find("Broken"));
    }

    [Fact]
    public void RegisteringByIdBuildsTheTemplateUnderTheParentAndUnregisteringDisposesOfIt()
    {
        using var bed = new UITestBed(registerContent: RegisterContent);
        var holder = new SceneObject("Holder", bed.Host.Scene);

        bed.Manager.RegisterUI("Made", "Level", destroyWhenUnregistered: true, parent: holder.Transform, hideOnRegister: false);
        var panel = (ProbePanel)bed.Manager.GetUI("Made");

        Assert.Same(holder.Transform, panel.Transform.Parent);
        Assert.Empty(panel.Journal); // not initialised, not hidden
        // Registered with destroyWhenUnregistered, so the manager disposes of the panel. Hide is
        // not called first, as the single journal entry shows.
        bed.Manager.UnregisterUI("Made");
        bed.Host.Step();
        Assert.Equal(["Dispose"], panel.Journal);
        Assert.True(panel.SceneObject.IsDestroyed);
    }

    [Fact]
    public void StartUpBuildsThePersistentPanelsHiddenUnderAParentKeptAcrossScenes()
    {
        using var bed = new UITestBed(registerContent: RegisterContent);
        var parent = bed.Manager.UIParent!;
        // Loading another scene replaces the current one, which would take the parent along if it
        // were not kept across loads.
        bed.Host.Scenes.Register("Menu", _ => { });
        bed.Host.RunUntilDone(bed.Host.Scenes.LoadAsync("Menu")!.Task);

        var root = (ProbePanel)bed.Manager.GetUI("Root");
        var child = (ProbePanel)bed.Manager.GetUI("Child");
        Assert.Equal("UI Parent", parent.Name);
        Assert.Same(bed.Host.Scenes.KeptAcrossLoads, parent.Scene);
        Assert.False(parent.IsDestroyed);
        // The panel is hidden before it is initialised, and silently, so no Hidden event is raised
        // at start-up.
        Assert.Equal(["HideSilently", "Initialize"], root.Journal);
        Assert.Equal(["HideSilently", "Initialize"], child.Journal);
        Assert.Throws<KeyNotFoundException>(() => bed.Manager.GetUI("Inactive")); // an inactive child is not looked at

        bed.Manager.Deinitialize();
        bed.Host.Step();
        Assert.True(parent.IsDestroyed && root.SceneObject.IsDestroyed);
    }

    private static void RegisterContent()
    {
        Engine.Resources.Resources.RegisterTemplate(PanelTemplate, parent => ProbePanel.Create("Made", parent).SceneObject);
        Engine.Resources.Resources.RegisterTemplate("Tests/UI/Broken", parent => new SceneObject("Broken", parent));
        // Builds a root panel with two child panels, one of them switched off before the template
        // returns, to show that start-up registers active children along with the root.
        Engine.Resources.Resources.RegisterTemplate(PersistentTemplate, parent =>
        {
            var root = ProbePanel.Create("Root", parent);
            ProbePanel.Create("Child", root.Transform);
            ProbePanel.Create("Inactive", root.Transform).SceneObject.SetActive(false);
            return root.SceneObject;
        });
        // Persistent templates are built at start-up; the registrations wait until RegisterUI asks
        // for their id.
        Engine.Resources.Resources.Register(UIManager.DatabasePath, new UIDatabase
        {
            PersistentTemplates = [PersistentTemplate],
            Registrations =
            [
                UIRegistration.For<ProbePanel>(PanelTemplate, "Made"),
                UIRegistration.For<ProbePanel>("Tests/UI/Broken", "Broken"),
            ],
        });
    }
}
