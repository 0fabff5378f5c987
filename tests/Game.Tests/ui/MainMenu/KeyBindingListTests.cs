/*
 * Drives the settings' key-binding page in a booted main menu and checks what happens to the
 * bindings, the page and the saved settings. OpenKeyPage goes through the menu and its settings to
 * the list; a rebind then starts from a row's button or from Rebind, and the next key or mouse
 * button pressed ends the wait. KeyOf asks the input manager for the resulting key, so the checks
 * see the binding in force and not just the label on the page. The restart test boots two games in
 * turn and carries the save files from one to the other.
 */
using Engine.Input;
using Engine.UI;
using Engine.Testing;
using Managers;
using UI.Input;
using UI.MainMenu;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.MainMenu;

public sealed class KeyBindingListTests
{
    /// <summary>
    /// Looked up on each use, because a manager kept from the first boot would not be that of the
    /// second.
    /// </summary>
    private static IInputManager Input => ServiceLocator.Require<IInputManager>();

    private static string? KeyOf(string action) => Input.GetBindingDisplayString(KeyBindingList.MapName, action, InputDeviceKind.KeyboardMouse);

    /// <summary>
    /// The settings must be shown before their key page, and the step lets the page open and lay
    /// out before a test uses it.
    /// </summary>
    private static KeyBindingList OpenKeyPage(HeadlessHost host)
    {
        var menu = host.Scenes.FindFirst<MainMenuController>()!;
        menu.ShowSettings();
        menu.Settings!.ShowKeyBindings();
        host.Step();
        return menu.Settings.KeyBindings!;
    }

    private static void Tap(HeadlessHost host, Key key)
    {
        host.Input.Tap(key);
        host.Step();
    }

    [Fact]
    public void AKeyBoundInTheListDrivesTheActionSwapsWithTheRowThatHadItAndSurvivesARestart()
    {
        // A fresh folder name keeps simultaneous runs apart, and the folder outlives the first
        // host, whose save files are copied into it.
        string carried = Path.Combine(Path.GetTempPath(), "touchline-tests", "bindings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(carried);
        try
        {
            using (var first = Boot())
            {
                var list = OpenKeyPage(first);
                Assert.Equal(("Space", "E"), (KeyOf("Jump"), KeyOf("Interact_4")));
                // Enter presses whichever button is selected, so the selection comes first; this
                // Enter starts the wait and is not itself bound.
                first.Loop.UI.SetSelected(list.ButtonOf("Jump", gamepad: false));
                Tap(first, Key.Enter);
                Assert.NotNull(list.Waiting);
                Assert.True(list.Overlay!.ActiveSelf);

                Tap(first, Key.E); // the key of "Option 4"
                Assert.Null(list.Waiting);
                // E belonged to Interact_4, which receives Jump's old Space in exchange, so
                // neither action is left without a key.
                Assert.Equal(("E", "Space"), (KeyOf("Jump"), KeyOf("Interact_4")));
                Assert.Equal("E", list.ButtonOf("Jump", gamepad: false)!.SceneObject.GetComponentInChildren<Engine.UI.UIText>()!.Text);

                string saved = Path.Combine(first.SaveRoot, "SettingsData.json");
                // Saving takes some frames, so the game runs until the new path is in the file;
                // the copy has to happen before this host is disposed.
                first.RunUntil(() => File.Exists(saved) && File.ReadAllText(saved).Contains("<Keyboard>/e", StringComparison.Ordinal), 10f, "the bindings saved");
                first.RunFor(0.5f);
                foreach (string file in Directory.GetFiles(first.SaveRoot, "*.json"))
                    File.Copy(file, Path.Combine(carried, Path.GetFileName(file)));
            }

            // The callback puts the carried files into the new save folder for the boot to load
            // them as a returning player's.
            using var second = Boot(host =>
            {
                foreach (string file in Directory.GetFiles(carried))
                    File.Copy(file, Path.Combine(host.SaveRoot, Path.GetFileName(file)));
            });
            Assert.Equal(("E", "Space"), (KeyOf("Jump"), KeyOf("Interact_4")));
            var jump = Input.FindAction(KeyBindingList.MapName, "Jump")!;
            // Enabled by hand so that the press is seen whatever input group the main menu is in.
            jump.Enable();
            second.Input.Press(Key.E);
            second.Step();
            Assert.True(jump.IsPressed());
            second.Input.Release(Key.E);

            OpenKeyPage(second).ResetToDefaults();
            Assert.Equal(("Space", "E"), (KeyOf("Jump"), KeyOf("Interact_4")));
            // Resetting removes the overrides from the settings, rather than storing the default
            // keys as overrides.
            Assert.Empty(ServiceLocator.Require<global::TimeSave.Settings.ISettingsManager>().GetKeyBindingOverrides());
        }
        finally
        {
            Directory.Delete(carried, recursive: true);
        }
    }

    [Fact]
    public void EscapeCancelsTheWaitWithoutLeavingThePageAndThenGoesBackStepByStep()
    {
        using var host = Boot();
        var list = OpenKeyPage(host);
        var panel = host.Scenes.FindFirst<MainMenuController>()!.Settings!;
        host.Loop.UI.SetSelected(list.ButtonOf("Sprint", gamepad: false));
        Tap(host, Key.Enter);
        Assert.NotNull(list.Waiting);

        Tap(host, Key.Escape);
        // If the wait were still on, this key would be bound to Sprint.
        Tap(host, Key.Z); // after the cancel a key is only a key

        Assert.Null(list.Waiting);
        Assert.False(list.Overlay!.ActiveSelf);
        Assert.Equal("Left Shift", KeyOf("Sprint"));
        Assert.True(list.IsOpen, "the Escape that canceled the wait did not also go back");
        // Navigation has to work again after the wait, or the keys could no longer move through
        // the page.
        Assert.True(host.Loop.UI.NavigationEnabled);

        Tap(host, Key.Escape);
        Assert.False(list.IsOpen);
        Assert.True(panel.IsOpen);
        Tap(host, Key.Escape);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void AMouseButtonPressedToBeBoundClicksNothingBeneath()
    {
        using var host = Boot();
        var list = OpenKeyPage(host);
        var menu = host.Scenes.FindFirst<MainMenuController>()!;
        // Starts the wait without a click, so the click below is the first mouse press the list
        // sees.
        list.Rebind(list.Entries.First(e => e.Action.Name == "Jump"), 0, gamepad: false);
        host.Step();

        Core.PointerPress.Click(host, menu.LoadCareerButton!); // beside the settings, under the waiting overlay
        host.Step();

        // The click became Jump's binding and Interact_1, which had the left button, took Space;
        // the button under the pointer did not open the saves.
        Assert.Equal(("Left Button", "Space"), (KeyOf("Jump"), KeyOf("Interact_1")));
        Assert.True(list.IsOpen);
        Assert.False(menu.Saves!.IsOpen);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheLastRowIsReachedAboveTheBottomButtonsByTheWheelAndByTheKeys(int width, int height)
    {
        using var host = Boot();
        var settings = ServiceLocator.Require<global::TimeSave.Settings.ISettingsManager>();
        settings.SetWindowMode((int)Engine.Backend.WindowMode.Windowed);
        // The resolution is chosen by its index in the list of available ones, so the size is
        // looked up there first.
        settings.SetResolution(settings.GetAvailableResolutions().ToList().FindIndex(m => m.Width == width && m.Height == height));
        host.Step();
        var list = OpenKeyPage(host);
        var rows = list.SceneObject.GetComponentInChildren<Engine.UI.UIScrollView>()!;
        var view = rows.SceneObject.Rect().LaidOutArea;
        var last = list.ButtonOf("Curve", gamepad: false)!;
        // Y grows downwards here. The row must lie within the scroll view, with half a unit
        // allowed for rounding, and end above the reset button.
        bool Shown() => last.SceneObject.Rect().LaidOutArea is var r && r.Position.Y >= view.Position.Y - 0.5f
            && r.Position.Y + r.Size.Y <= view.Position.Y + view.Size.Y + 0.5f
            && r.Position.Y + r.Size.Y <= list.ResetButton!.SceneObject.Rect().LaidOutArea.Position.Y;
        Assert.True(view.Position.Y + view.Size.Y <= list.ResetButton!.SceneObject.Rect().LaidOutArea.Position.Y); // the list ends above the buttons
        Assert.True(rows.MaxOffset.Y > 0f, "more rows than fit");

        host.Input.MovePointer(view.Centre);
        host.Input.Scroll(new System.Numerics.Vector2(0f, -20f));
        host.RunFor(1f);
        Assert.True(Shown(), "the wheel scrolls to the last row");

        host.Input.Scroll(new System.Numerics.Vector2(0f, 20f));
        host.RunFor(1f);
        // The row has to be out of view again, or the check after the key presses would prove
        // nothing.
        Assert.False(Shown());
        // Falls back to Jump when Move has no button of its own.
        host.Loop.UI.SetSelected(list.ButtonOf("Move", gamepad: false) ?? list.ButtonOf("Jump", gamepad: false));
        // The limit of 20 presses ends the loop if the last row cannot be reached, so the test
        // fails at the next check instead of hanging.
        for (int i = 0; i < 20 && host.Loop.UI.Selected != last; i++)
            Tap(host, Key.DownArrow);
        Assert.Same(last, host.Loop.UI.Selected);
        Assert.True(Shown(), "the keys scroll the chosen row into view");
    }
}
