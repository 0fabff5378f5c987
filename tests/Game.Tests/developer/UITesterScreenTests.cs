/*
 * Walks through the UI tester screen from a booted game: it replaces the main menu, its buttons
 * drive the UI service on test panels, and the back button returns to the menu. The waits between
 * the steps matter, because scenes and panels arrive over several frames.
 */
using Developer;
using Game.Tests.Core;
using Managers;
using TimeSave;
using UI;
using UI.Tester;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.Developer;

public sealed class UITesterScreenTests
{
    [Fact]
    public void TheTesterScreenWorksTheUIServiceOnItsPanelsAndGoesBackToTheMenuWithoutThem()
    {
        using var host = Boot();
        host.RunUntilDone(UITesterScreen.Show(), 10f);
        host.RunUntil(() => host.Scenes.IsLoaded(UITesterScreen.SceneName) && !host.Scenes.IsLoaded(SceneNames.MainMenu), 10f, "the tester replaces the menu");
        var ui = ServiceLocator.Require<IUIManager>();
        // The loaded scene is not enough: the service must know the panels before a button can
        // select or open them.
        host.RunUntil(() => ui.HasUI("TestPanelA"), 5f, "the tester's panels registered");
        var tester = host.Scenes.FindFirst<UITesterPanel>()!;

        // Pressed as a player would: select a panel, open it, then open its sibling exclusively.
        PointerPress.Press(host, UITesterScreen.SelectButton("TestPanelA"));
        PointerPress.Press(host, nameof(UITesterPanel.OpenSelected));
        Assert.True(ui.GetUI("TestPanelA").IsOpen);
        PointerPress.Press(host, UITesterScreen.SelectButton("TestPanelB"));
        PointerPress.Press(host, nameof(UITesterPanel.OpenSelectedExclusive));
        // Opening B exclusively closes A, which was open just before, while an ordinary open would
        // have left both showing.
        Assert.Equal([false, true], new[] { "TestPanelA", "TestPanelB" }.Select(id => ui.GetUI(id).IsOpen));
        Assert.Equal(("TestPanelB", UIKind.Panel), (tester.SelectedId, tester.SelectedKind));

        PointerPress.Press(host, UITesterScreen.BackButton);
        host.RunUntil(() => host.Scenes.IsLoaded(SceneNames.MainMenu) && !host.Scenes.IsLoaded(UITesterScreen.SceneName), 10f, "back on the menu by its index");
        // Going back must also unregister the panels, so that the service keeps no entry for a
        // screen that is gone.
        Assert.DoesNotContain(UITesterScreen.Panels, p => ui.HasUI(p.Id));
    }
}
