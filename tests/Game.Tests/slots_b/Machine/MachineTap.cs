/*
 * Turns a machine button's world position into a mouse click, through the camera found under the
 * machine's root.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

/// <summary>Presses kit B's touch buttons with the pointer, where the machine's eye shows them.</summary>
internal static class MachineTap
{
    public static void Tap(HeadlessHost host, SlotMachineB.Parts parts, Component button)
    {
        var eye = parts.Root.GetComponentInChildren<Camera>()!;
        // Fails here by name if the button is out of view, instead of letting the click miss and a
        // later check fail.
        Assert.True(eye.TryWorldToScreenPoint(button.Transform.Position, out var at), $"the machine's eye does not see {button.SceneObject.Name}");
        host.Input.MovePointer(at);
        host.Input.SetMouseButton(MouseButton.Left, true);
        // Press and release need a step each, so that the machine sees the button held before it
        // is let go.
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }

    public static void Spin(HeadlessHost host, SlotMachineB.Parts parts) => Tap(host, parts, parts.Controls.spinButton!);
}
