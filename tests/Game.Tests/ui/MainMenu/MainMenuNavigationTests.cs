/*
 * Drives the main menu through simulated input on a headless host. Each test boots the game, waits
 * until New Career is selected, then acts and reads back the selection, the signals raised on the
 * bus and the state of the panels. Input is handled when the host steps, so taps are followed by a
 * step before the result is checked.
 */
using Engine.Input;
using Engine.Testing;
using Game.Tests.Core;
using Managers;
using UI.MainMenu;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.MainMenu;

public sealed class MainMenuNavigationTests
{
    /// <summary>
    /// Each row pairs a device's own move and confirm taps, so one run never mixes devices; the
    /// name doubles as a failure message.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost>, Action<HeadlessHost>> Devices => new()
    {
        { "keyboard", h => h.Input.Tap(Key.DownArrow), h => h.Input.Tap(Key.Enter) }, // taps within one frame
        { "gamepad", h => h.Input.Tap(GamepadButton.DpadDown), h => h.Input.Tap(GamepadButton.South) },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void TheMenuStartsANewCareerWithOneDeviceAlone(string device, Action<HeadlessHost> move, Action<HeadlessHost> confirm)
    {
        using var host = Boot();
        host.RunUntil(() => host.Loop.UI.Selected?.SceneObject.Name == MainMenuScene.NewCareerButton, 30f, "the menu selects its first usable button");
        // Collects slots instead of setting a flag, so a wrong slot and a second request from one
        // press both fail the comparison.
        var started = new List<int>();
        ServiceLocator.Get<SignalBusService>()!.SubscribeTo((ref NewGameRequestedSignal s) => started.Add(s.slot));

        move(host); // no career yet: the first press shows the selection on New Career
        host.Step();
        Assert.True(host.Loop.UI.Selected!.IsSelectionShown, device);
        confirm(host);
        host.Step();

        Assert.Equal([0], started);
    }

    [Fact]
    public void EscapeOnTheBareMenuAsksToQuitAndAnEscapeThatClosesAPanelDoesNot()
    {
        using var host = Boot();
        host.RunUntil(() => host.Loop.UI.Selected?.SceneObject.Name == MainMenuScene.NewCareerButton, 30f, "the menu is up");
        var menu = host.Scenes.FindFirst<MainMenuController>()!;
        var question = menu.Escape!.target!;

        // Two steps let both the key and the panel change it causes settle before the checks.
        void Escape()
        {
            host.Input.Tap(Key.Escape);
            host.Step();
            host.Step();
        }

        Escape();
        Assert.True(question.ActiveSelf);
        var plain = ServiceLocator.Require<global::UI.IUIManager>().GetUI(global::UI.UIIds.UIPanel); // the question is the menu's plain panel
        Assert.Same(question, ((global::UI.UIPanel)plain).SceneObject);
        Assert.True(plain.IsOpen);
        Assert.Same(menu.StayButton, host.Loop.UI.Selected);
        Escape();
        Assert.False(question.ActiveSelf);
        Assert.Equal(MainMenuScene.NewCareerButton, host.Loop.UI.Selected?.SceneObject.Name);

        foreach (Action open in new Action[] { menu.ShowSaves, menu.ShowSettings })
        {
            open();
            host.Step();
            Escape(); // closes the panel only
            Assert.False(question.ActiveSelf);
            Assert.False(menu.Saves!.IsOpen || menu.Settings!.IsOpen);
        }

        // With no panel left open the same key asks again; this time the pointer answers, and both
        // the object and the manager's panel must close.
        Escape();
        Assert.True(question.ActiveSelf);
        PointerPress.Click(host, menu.StayButton!);
        host.Step();
        Assert.False(question.ActiveSelf);
        Assert.False(plain.IsOpen);
    }
}
