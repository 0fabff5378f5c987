using Engine.Input;
using Engine.Testing;
using Managers;
using UI.Input;
using UI.MainMenu;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.MainMenu;

public sealed class KeyBindingListTests
{
    private static IInputManager Input => ServiceLocator.Require<IInputManager>();

    private static string? KeyOf(string action) => Input.GetBindingDisplayString(KeyBindingList.MapName, action, InputDeviceKind.KeyboardMouse);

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
        string carried = Path.Combine(Path.GetTempPath(), "touchline-tests", "bindings-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(carried);
        try
        {
            using (var first = Boot())
            {
                var list = OpenKeyPage(first);
                Assert.Equal(("Space", "E"), (KeyOf("Jump"), KeyOf("Interact_4")));
                first.Loop.UI.SetSelected(list.ButtonOf("Jump", gamepad: false));
                Tap(first, Key.Enter);
                Assert.NotNull(list.Waiting);
                Assert.True(list.Overlay!.ActiveSelf);

                Tap(first, Key.E); // the key of "Option 4"
                Assert.Null(list.Waiting);
                Assert.Equal(("E", "Space"), (KeyOf("Jump"), KeyOf("Interact_4")));
                Assert.Equal("E", list.ButtonOf("Jump", gamepad: false)!.SceneObject.GetComponentInChildren<Engine.UI.UIText>()!.Text);

                string saved = Path.Combine(first.SaveRoot, "SettingsData.json");
                first.RunUntil(() => File.Exists(saved) && File.ReadAllText(saved).Contains("<Keyboard>/e", StringComparison.Ordinal), 10f, "the bindings saved");
                first.RunFor(0.5f);
                foreach (string file in Directory.GetFiles(first.SaveRoot, "*.json"))
                    File.Copy(file, Path.Combine(carried, Path.GetFileName(file)));
            }

            using var second = Boot(host =>
            {
                foreach (string file in Directory.GetFiles(carried))
                    File.Copy(file, Path.Combine(host.SaveRoot, Path.GetFileName(file)));
            });
            Assert.Equal(("E", "Space"), (KeyOf("Jump"), KeyOf("Interact_4")));
            var jump = Input.FindAction(KeyBindingList.MapName, "Jump")!;
            jump.Enable();
            second.Input.Press(Key.E);
            second.Step();
            Assert.True(jump.IsPressed());
            second.Input.Release(Key.E);

            OpenKeyPage(second).ResetToDefaults();
            Assert.Equal(("Space", "E"), (KeyOf("Jump"), KeyOf("Interact_4")));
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
        Tap(host, Key.Z); // after the cancel a key is only a key

        Assert.Null(list.Waiting);
        Assert.False(list.Overlay!.ActiveSelf);
        Assert.Equal("Left Shift", KeyOf("Sprint"));
        Assert.True(list.IsOpen, "the Escape that canceled the wait did not also go back");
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
        list.Rebind(list.Entries.First(e => e.Action.Name == "Jump"), 0, gamepad: false);
        host.Step();

        Core.PointerPress.Click(host, menu.LoadCareerButton!); // beside the settings, under the waiting overlay
        host.Step();

        Assert.Equal(("Left Button", "Space"), (KeyOf("Jump"), KeyOf("Interact_1")));
        Assert.True(list.IsOpen);
        Assert.False(menu.Saves!.IsOpen);
    }
}
