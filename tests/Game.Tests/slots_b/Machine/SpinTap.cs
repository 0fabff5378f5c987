using Engine.Input;
using Engine.Rendering;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

/// <summary>Presses kit B's spin button with the pointer, where the machine's eye shows it.</summary>
internal static class SpinTap
{
    public static void Tap(HeadlessHost host, SlotMachineB.Parts parts)
    {
        var eye = parts.Root.GetComponentInChildren<Camera>()!;
        Assert.True(eye.TryWorldToScreenPoint(parts.Controls.spinButton!.Transform.Position, out var at), "the machine's eye does not see its spin button");
        host.Input.MovePointer(at);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }
}
