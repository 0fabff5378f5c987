using Managers;
using TimeSave;
using UI;
using UI.Tester;

namespace Developer;

/// <summary>
/// A developer's test bench for the UI service: "-uitester" replaces the main menu with the UI tester's buttons over
/// one placeholder panel of each kind, a button per panel that selects it for the tester, and a way back to the main
/// menu by its build index. Leaving the screen unregisters the tester's panels.
/// </summary>
public static class UITesterScreen
{
    public const string Switch = "-uitester";

    public const string SceneName = "UITesterScreen";

    public const string BackButton = nameof(BackButton);

    /// <summary>The placeholder panels: one of each kind, and a second of the panel kind to open exclusively against.</summary>
    public static readonly IReadOnlyList<(UIKind Kind, string Id)> Panels =
        [(UIKind.Menu, "TestMenu"), (UIKind.HUD, "TestHud"), (UIKind.Panel, "TestPanelA"), (UIKind.Panel, "TestPanelB"), (UIKind.Popup, "TestPopup")];

    /// <summary>The object name of the button that selects panel <paramref name="id"/>.</summary>
    public static string SelectButton(string id) => "Select " + id;

    public static void RunFromArguments(IReadOnlyList<string> args) => Show().Forget("showing the UI tester");

    public static Task Show() => UI.Util.UIShowcase.ReplaceMainMenu(SceneName, Build);

    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var camera = new SceneObject("Camera", scene);
        camera.AddComponent(new Camera { Background = new Colour(20, 26, 36) });
        var tester = UITesterTemplate.Build(scene, Panels);
        var root = tester.SceneObject;
        var selected = UIBuild.Label(root, "Selected", "", 28, UIPalette.Accent, TextAlign.Left)
            .Place(new Vector2(0f, 1f), new Vector2(1095, -190), new Vector2(1300, 40));
        for (int i = 0; i < Panels.Count; i++)
        {
            var (kind, id) = Panels[i];
            var select = UIBuild.Button(root, SelectButton(id), id, 24)
                .Place(new Vector2(0f, 1f), new Vector2(560 + (i * 250), -110), new Vector2(230, 70));
            select.Clicked += () =>
            {
                tester.SelectedId = id;
                tester.SelectedKind = kind;
                selected.Localize(DeveloperTexts.TesterSelected, id, kind);
            };
        }

        (tester.SelectedKind, tester.SelectedId) = Panels[0];
        selected.Localize(DeveloperTexts.TesterSelected, tester.SelectedId, tester.SelectedKind);
        var back = UIBuild.Button(root, BackButton, "", 26).Localize(DeveloperTexts.BackToMenu)
            .Place(new Vector2(0f, 1f), new Vector2(220, -110), new Vector2(380, 76));
        var loader = back.SceneObject.AddComponent(new SceneIndexLoader());
        int menu = SceneNames.BuildOrder.ToList().IndexOf(SceneNames.MainMenu);
        back.Clicked += () => loader.LoadScene(menu);
        root.AddComponent(new TesterRegistrations());
    }

    // The labels die with the screen; their registrations must not outlive them.
    private sealed class TesterRegistrations : Component
    {
        protected override void OnDestroy() => ServiceLocator.Get<IUIManager>()?.UnregisterOwnerUIs(UITesterPanel.Owner);
    }
}
