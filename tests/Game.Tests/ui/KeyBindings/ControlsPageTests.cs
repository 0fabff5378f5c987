using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Game.Tests.Core;
using Managers;
using UI;
using UI.KeyBindings;
using UI.MainMenu;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.KeyBindings;

/// <summary>The controls page, reached from the main menu's settings by the pointer and the keys, as a player reaches it.</summary>
public sealed class ControlsPageTests
{
    [Fact]
    public void TheSettingsControlsPageShowsAKeyReboundOnTheKeyBindingPageAndTheGamepadsButtonsOnceItIsInUse()
    {
        using var host = Boot();
        var settings = host.Scenes.FindFirst<MainMenuController>()!.Settings!;
        PointerPress.Press(host, MainMenuScene.SettingsButton);
        PointerPress.Press(host, "ControlsButton");
        Assert.True(settings.IsShowingControls);
        var list = settings.ControlsPage!.GetComponent<ControlsList>()!;
        Assert.Equal(
            [("Move", "W A S D"), ("Look", "Mouse"), ("Sprint", "Left Shift"), ("Interact_1", "Left Button"), ("Interact_3", "Q"), ("Phone", "P"), ("RadialMenu", "Tab"), ("Pause", "Escape")],
            Keys(list, "Move", "Look", "Sprint", "Interact_1", "Interact_3", "Phone", "RadialMenu", "Pause"));
        Assert.Equal(Controls.OnFoot.Length + Controls.Menus.Length, list.Rows.Count(r => r.Cap.IsShown)); // every control has its key
        // The key icons draw the faces: the mouse button's own; F9, which the table lacks, keeps the plain cap.
        Assert.Equal((new Colour(200, 210, 222), KeyBindingTemplates.Cap), (Face(list, "Interact_1"), Face(list, "FeedbackPanel")));

        KeyPress.Tap(host, Key.Escape); // back to the settings rows, to bind Sprint to K
        Assert.Equal("ControlsButton", host.Loop.UI.SelectedObject?.Name);
        PointerPress.Press(host, "KeyBindingsButton");
        PointerPress.Click(host, settings.KeyBindings!.ButtonOf("Sprint", gamepad: false)!);
        KeyPress.Tap(host, Key.K);
        PointerPress.Press(host, "BackButton");
        PointerPress.Press(host, "ControlsButton");
        Assert.Equal([("Sprint", "K")], Keys(list, "Sprint"));
        Assert.Equal("Keys for keyboard and mouse", list.DeviceLabel!.Text);

        host.Input.SetLeftStick(new Vector2(0f, -1f)); // the gamepad becomes the device in use
        host.Step(2);
        host.Input.SetLeftStick(Vector2.Zero);
        host.Step();
        Assert.Equal([("Sprint", "Right Shoulder"), ("Interact_1", "Button South")], Keys(list, "Sprint", "Interact_1"));
        Assert.Equal("Buttons for the gamepad", list.DeviceLabel.Text);
    }

    [Fact]
    public void ThePauseMenusControlsShowAKeyReboundInItsSettingsAndGoingBackReturnsToTheMenu()
    {
        using var host = Game.Tests.UI.Pause.PauseMenuTests.BootIntoHome();
        var menu = (PauseMenu)ServiceLocator.Require<IUIManager>().GetUI(UIIds.PauseMenu);
        var settings = menu.Settings!;
        KeyPress.Tap(host, Key.Escape);
        Assert.Equal("Escape to resume", menu.Hint!.Text); // the pause key as bound
        PointerPress.Press(host, "SettingsButton");
        PointerPress.Press(host, "KeyBindingsButton");
        PointerPress.Click(host, settings.KeyBindings!.ButtonOf("Interact_3", gamepad: false)!);
        KeyPress.Tap(host, Key.Z);
        KeyPress.Tap(host, Key.Escape); // the key-binding page back to the settings
        KeyPress.Tap(host, Key.Escape); // the settings back to the menu
        Assert.True(menu.IsOpen);

        PointerPress.Press(host, "ControlsButton");
        Assert.True(settings.IsShowingControls);
        Assert.Equal("Controls", settings.Title!.Text);
        Assert.Equal([("Interact_3", "Z"), ("Interact_4", "E")], Keys(settings.ControlsPage!.GetComponent<ControlsList>()!, "Interact_3", "Interact_4"));

        KeyPress.Tap(host, Key.Escape); // straight back to the menu, which it was opened from
        Assert.False(settings.IsOpen);
        Assert.True(menu.IsOpen);
        Assert.Equal("ControlsButton", host.Loop.UI.SelectedObject?.Name);
        PointerPress.Press(host, "SettingsButton"); // the settings open on their own rows again
        Assert.False(settings.IsShowingControls);
        Assert.Equal("Settings", settings.Title.Text);
    }

    [Fact]
    public void TheWelcomePageNamesMovingLookingUsingAndPausingWithTheKeysBoundNow()
    {
        using var host = Boot();
        var input = ServiceLocator.Require<global::UI.Input.IInputManager>();
        input.FindAction("Player", "Interact_1")!.ApplyBindingOverride(0, "<Keyboard>/k");
        var move = input.FindAction("Player", "Move")!;
        move.ApplyBindingOverride(move.Bindings.ToList().FindIndex(b => b.EffectivePath == "<Keyboard>/w"), "<Keyboard>/z");

        var popup = (InfoPopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.InfoPopupUI);
        popup.ShowPopup(InfoPages.Welcome);
        host.Step();

        var list = host.Scenes.FindAll<ControlsList>().Single(l => l.SceneObject.ActiveInHierarchy);
        Assert.Equal([("Move", "Z A S D"), ("Look", "Mouse"), ("Interact_1", "K"), ("Pause", "Escape")], Keys(list, "Move", "Look", "Interact_1", "Pause"));
    }

    // The (action, key cap text) of the rows of these actions, in the order asked.
    private static List<(string, string)> Keys(ControlsList list, params string[] actions) =>
        [.. actions.Select(a => (a, list.Rows.Single(r => r.Entry.Action == a).Cap.Text!.Text))];

    private static Colour Face(ControlsList list, string action) => list.Rows.Single(r => r.Entry.Action == action).Cap.Face!.Colour;
}
