/*
 * Checks how pointer input becomes events on a button relay and a selectable slot. Two tests go
 * the whole way from a simulated mouse to the widget, while the slot theory feeds the relay
 * directly to choose the mouse button. The target is a button placed by the shared helper, and the
 * events are counted or listed in order.
 */
using System.Numerics;
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using UI.Widgets;

namespace Game.Tests.UI.Widgets;

public sealed class PointerWidgetTests
{
    [Fact]
    public void HoldingRaisesDownOnceAndUpOnceOnReleaseWithNothingInBetween()
    {
        using var host = HeadlessHost.Create();
        var button = Button(host, "Relay");
        var relay = button.SceneObject.AddComponent(new PointerEventButton());
        var journal = new List<string>();
        relay.PointerEntered += _ => journal.Add("enter");
        relay.PointerDown += _ => journal.Add("down");
        relay.PointerUp += _ => journal.Add("up");
        relay.Clicked += _ => journal.Add("click");
        relay.PointerExited += _ => journal.Add("exit");

        // The pointer must be over the button before the press. Each change of input gets its own
        // step, so that it is handled as a separate event.
        host.Input.MovePointer(new Vector2(960, 540));
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, true);
        // A second spans many frames, so a relay that repeated its down event while held would
        // lengthen the journal.
        host.RunFor(1f);
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
        host.Input.MovePointer(new Vector2(10, 10));
        host.Step();

        Assert.Equal(["enter", "down", "up", "click", "exit"], journal);
    }

    [Theory]
    [InlineData(true, MouseButton.Left, true, 1)]   // the left button clicks
    [InlineData(true, MouseButton.Right, true, 0)]  // only the left button may click
    [InlineData(false, MouseButton.Right, true, 1)] // any button may click
    [InlineData(false, MouseButton.Left, false, 0)] // a slot that is not interactable is not clicked
    public void ASlotIsClickedByTheButtonsItAcceptsWhileInteractable(bool onlyLeft, MouseButton pressed, bool interactable, int clicks)
    {
        using var host = HeadlessHost.Create();
        // Going by the cases, true for ExceptsOnlyLeftClick means that the left button alone can
        // click.
        var slot = Button(host, "Slot").SceneObject.AddComponent(new SelectableSlot { ExceptsOnlyLeftClick = onlyLeft, Interactable = interactable });
        int clicked = 0, downs = 0;
        slot.Clicked += _ => clicked++;
        slot.PointerDown += _ => downs++;
        // Lets the slot start before events are sent to its relay.
        host.Step();

        var relay = slot.GetComponent<PointerRelay>()!;
        relay.ReceiveDown(new PointerInfo(Vector2.Zero, pressed));
        relay.ReceiveClick(new PointerInfo(Vector2.Zero, pressed));

        // Downs is 1 in every case: the button and interactable rules hold back the click but not
        // the press.
        Assert.Equal((clicks, 1), (clicked, downs));
    }

    [Fact]
    public void ALeftClickThroughThePointerReachesTheSlotOnce()
    {
        using var host = HeadlessHost.Create();
        var button = Button(host, "Slot");
        var slot = button.SceneObject.AddComponent(new SelectableSlot());
        int clicked = 0;
        slot.Clicked += _ => clicked++;
        host.Step();

        PointerPress.Click(host, button);

        // The slot shares its object with a UIButton, so a click passed on by two routes would
        // count 2.
        Assert.Equal(1, clicked);
    }

    private static UIButton Button(HeadlessHost host, string name)
    {
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        // Centred, so the middle of the screen hits it, and small enough that (10, 10) lies
        // outside.
        return UIBuild.Button(canvas, name, "").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400, 200));
    }
}
