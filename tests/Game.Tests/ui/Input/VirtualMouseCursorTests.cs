using System.Numerics;
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using UI.Input;
using UI.MainMenu;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.InputIcons;

/// <summary>The gamepad's virtual mouse over the main menu, driven by the right stick and the right trigger.</summary>
public sealed class VirtualMouseCursorTests
{
    [Fact]
    public void TheRightStickMovesTheCursorNoFurtherThanTheScreensEdgeAndTheTriggerPressesWhatItPointsAt()
    {
        using var host = Boot();
        var cursor = host.Scenes.FindAll<VirtualMouseCursor>().Single();
        var devices = InputSystem.CurrentDevices!;
        Assert.False(cursor.IsDriven); // the keyboard and mouse are in use

        host.Input.SetRightStick(new Vector2(1f, 0f));
        host.RunFor(3f); // far more than the screen's width at full tilt
        Assert.True(cursor.IsDriven);
        Assert.Equal(host.Window.Size.X, devices.VirtualMousePosition.X);
        Assert.True(cursor.SceneObject.GetComponent<UIImage>()!.Enabled);

        var settings = host.Scenes.FindAll<UIButton>().Single(b => b.SceneObject.Name == MainMenuScene.SettingsButton);
        SteerTo(host, settings.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        host.Input.Press("<Gamepad>/rightTrigger");
        host.Step();
        host.Input.Release("<Gamepad>/rightTrigger");
        host.Step();
        Assert.True(host.Scenes.FindFirst<MainMenuController>()!.Settings!.IsOpen);

        host.Input.Press("<Gamepad>/rightTrigger"); // held as the player takes the mouse: the cursor goes and lets go
        host.Step();
        host.Input.MovePointer(new Vector2(200, 200));
        host.Step();
        Assert.False(cursor.IsDriven);
        Assert.False(devices.VirtualMouseButtons.AnyHeld);
    }

    // Tilts the stick toward the target, less as the cursor nears it, as a thumb would.
    private static void SteerTo(HeadlessHost host, Vector2 target)
    {
        var devices = InputSystem.CurrentDevices!;
        host.RunUntil(() =>
        {
            var off = target - devices.VirtualMousePosition;
            host.Input.SetRightStick(off.Length() < 4f ? Vector2.Zero : Vector2.Clamp(new Vector2(off.X, -off.Y) / 200f, -Vector2.One, Vector2.One));
            return off.Length() < 4f;
        }, 10f, "the cursor over the target");
        host.Input.SetRightStick(Vector2.Zero);
        host.Step();
    }
}
