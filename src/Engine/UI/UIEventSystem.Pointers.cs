/*
 * Turns the state of the pointing devices into enter, exit, down, up, click, drag and scroll calls
 * on scene objects. ProcessPointers feeds the mouse, the virtual mouse and the touches into Press,
 * which keeps one order: hover, down, drag, up. Hover stores what lies under the pointer in its
 * PointerState; Down records from that the objects a later Drag or Up will address. That state
 * persists between calls, so a press, its drag and its click can span several of them.
 */
namespace Engine.UI;

// Pointers: the mouse, the virtual mouse once it is used, and one pointer per finger.
public sealed partial class UIEventSystem
{
    /// <summary>Screen pixels a press must move before it becomes a drag.</summary>
    public const float DragThreshold = 10f;

    /// <summary>
    /// The index here is also the slot in PressTarget and ClickTarget. Slot 0 must stay the left
    /// button: only that slot hovers and drags, and touches press with it, so a finger satisfies
    /// handlers that accept only a left click.
    /// </summary>
    private static readonly MouseButton[] buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly PointerState mouse;
    private readonly PointerState virtualMouse;
    private readonly List<PointerState> touches = [];
    private readonly List<PointerState> idleTouches = [];
    private bool virtualMouseUsed;

    private void ProcessPointers()
    {
        var devices = loop.Devices;
        // Hiding the selection means the next direction key only reveals it again instead of
        // moving it.
        if (devices.MouseDelta != Vector2.Zero || devices.MouseButtons.AnyPressed)
            ShowsSelection = false;
        // A locked pointer stays at the window's centre whatever the device reports (it moves the view, not a
        // cursor): a click then lands there, never on a corner the player cannot point at.
        var window = loop.Backend.Window;
        var at = window.CursorLocked ? window.Size / 2f : devices.MousePosition;
        UpdatePointer(mouse, at, window.CursorLocked ? Vector2.Zero : devices.MouseDelta, devices.MouseButtons, devices.MouseScroll);
        var over = InteractableButton(mouse.Hit);
        if (hovered != over)
            hovered = over;

        var vm = devices.VirtualMouseButtons;
        // Latches on the first button or movement. The NaN test is needed because NaN differs from
        // every position, so an unrecorded one would otherwise count as movement.
        virtualMouseUsed |= vm.AnyDown || (devices.VirtualMousePosition != virtualMouse.LastPosition && !float.IsNaN(virtualMouse.LastPosition.X));
        if (virtualMouseUsed)
            UpdatePointer(virtualMouse, devices.VirtualMousePosition, devices.VirtualMousePosition - virtualMouse.Event.Position, vm, Vector2.Zero);
        else
            virtualMouse.LastPosition = devices.VirtualMousePosition;

        ProcessTouches(devices.Touches);
    }

    private void ProcessTouches(TouchSet set)
    {
        // Mark and sweep: touches still unmarked after the loop over the set are retired below.
        foreach (var t in touches)
            t.Seen = false;
        for (int i = 0; i < set.Count; i++)
        {
            var touch = set[i];
            var state = TouchState(touch.Id);
            state.Seen = true;
            ShowsSelection = false;
            // A reused state still holds the position where the earlier touch with this id ended,
            // so a new touch must start with no delta.
            var delta = touch.Began ? Vector2.Zero : touch.Position - state.Event.Position;
            // Began and Ended may both be true here; a quick tap then gets its down, up and click
            // from this one call.
            Press(state, touch.Position, delta, 0, touch.Began, touch.Ended);
            if (touch.Ended)
                Leave(state);
        }

        // Runs backwards so that RemoveAt does not shift entries still to be visited. Leave may
        // already have run for a touch that reported its end; the second run finds nothing left to
        // tell.
        for (int i = touches.Count - 1; i >= 0; i--)
        {
            if (touches[i].Seen)
                continue;
            Leave(touches[i]);
            idleTouches.Add(touches[i]);
            touches.RemoveAt(i);
        }
    }

    private PointerState TouchState(int id)
    {
        foreach (var t in touches)
        {
            if (t.Event.PointerId == id)
                return t;
        }

        // Finger ids are reused by the device, so a pointer state per id is kept for the next touch with it.
        int idle = idleTouches.FindIndex(t => t.Event.PointerId == id);
        PointerState state;
        if (idle >= 0)
        {
            state = idleTouches[idle];
            idleTouches.RemoveAt(idle);
        }
        else
        {
            state = new PointerState(id);
        }

        touches.Add(state);
        return state;
    }

    private void UpdatePointer(PointerState p, Vector2 position, Vector2 delta, ButtonSet<MouseButton> set, Vector2 scroll)
    {
        // Only the first button updates position and hover; moveOnly makes the others skip that
        // step and reuse its result.
        for (int b = 0; b < buttons.Length; b++)
            Press(p, position, delta, b, set.WasPressed(buttons[b]), set.WasReleased(buttons[b]), moveOnly: b > 0);
        if (scroll != Vector2.Zero && Find<IScrollHandler>(p.Hit, out var at) is { } handler && at != null)
        {
            p.Event.Scroll = scroll;
            Tell<IScrollHandler, PointerEvent>(at, p.Event, static (h, e) => h.OnScroll(e));
            // Scroll is set only for the length of the call, so later events sharing this object
            // do not carry it.
            p.Event.Scroll = Vector2.Zero;
        }
    }

    // One button of one pointer: hover (first button only), down, drag (left only), up and click.
    private void Press(PointerState p, Vector2 position, Vector2 delta, int button, bool down, bool up, bool moveOnly = false)
    {
        var e = p.Event;
        if (!moveOnly)
        {
            e.Position = position;
            e.Delta = delta;
            Hover(p, position);
            DropDestroyed(p);
        }

        e.Button = buttons[button];
        if (down)
            Down(p, button);
        // Runs before Up, so a release that arrives together with a long movement still becomes a
        // drag and loses its click.
        if (button == 0)
            Drag(p);
        if (up)
            Up(p, button);
    }

    private void Hover(PointerState p, Vector2 position)
    {
        var screen = loop.Backend.Window.Size;
        // Skips the raycast while position, window size and layout are all unchanged. A destroyed
        // hit forces a new one, as it may have uncovered something else.
        if (position == p.LastPosition && screen == p.LastScreen && Canvases.LayoutVersion == p.LastLayout && p.Hit is not { IsDestroyed: true })
            return;
        p.LastPosition = position;
        p.LastScreen = screen;
        p.LastLayout = Canvases.LayoutVersion;
        var hit = Raycast(position);
        p.Event.Target = hit;
        if (hit == p.Hit && !p.Over.Exists(o => o.IsDestroyed))
            return;
        p.Hit = hit;
        // The pointer is over the hit object and all its ancestors. Moving from child A to its
        // sibling B under panel P turns {A, P} into {B, P}: A gets an exit, then B an enter, and P
        // hears nothing.
        p.NextOver.Clear();
        for (var t = hit?.Transform; t != null; t = t.Parent)
            p.NextOver.Add(t.SceneObject);
        foreach (var old in p.Over)
        {
            if (!old.IsDestroyed && !p.NextOver.Contains(old))
                Tell<IPointerExitHandler, PointerEvent>(old, p.Event, static (h, e) => h.OnPointerExit(e));
        }

        foreach (var now in p.NextOver)
        {
            if (!p.Over.Contains(now))
                Tell<IPointerEnterHandler, PointerEvent>(now, p.Event, static (h, e) => h.OnPointerEnter(e));
        }

        p.Over.Clear();
        p.Over.AddRange(p.NextOver);
    }

    private void Down(PointerState p, int button)
    {
        var e = p.Event;
        e.PressPosition = e.Position;
        Find<IPointerDownHandler>(p.Hit, out var downAt);
        Find<IPointerClickHandler>(p.Hit, out var clickAt);
        p.PressTarget[button] = downAt;
        p.ClickTarget[button] = clickAt;
        e.Pressed = downAt ?? clickAt;
        if (downAt != null)
            Tell<IPointerDownHandler, PointerEvent>(downAt, e, static (h, ev) => h.OnPointerDown(ev));
        if (button == 0)
        {
            Find<IDragHandler>(p.Hit, out var dragAt);
            p.DragCandidate = dragAt;
            p.Dragging = false;
        }
    }

    private void Drag(PointerState p)
    {
        var e = p.Event;
        // Without a drag handler the press never becomes a drag, so it can still click however far
        // it moved.
        if (p.DragCandidate is not { } target)
            return;
        if (!p.Dragging)
        {
            // A press at (100, 100) that moves to (105, 105) has gone about 7.1 pixels and waits;
            // at (106, 108) it has gone exactly 10 and the drag begins.
            if (Vector2.Distance(e.Position, e.PressPosition) < DragThreshold)
                return;
            p.Dragging = true;
            e.IsDragging = true;
            // A press that turned into a drag is no click.
            p.ClickTarget[0] = null;
            Tell<IDragHandler, PointerEvent>(target, e, static (h, ev) => h.OnBeginDrag(ev));
            return;
        }

        if (e.Delta != Vector2.Zero)
            Tell<IDragHandler, PointerEvent>(target, e, static (h, ev) => h.OnDrag(ev));
    }

    private void Up(PointerState p, int button)
    {
        var e = p.Event;
        if (p.PressTarget[button] is { IsDestroyed: false } pressed)
            Tell<IPointerUpHandler, PointerEvent>(pressed, e, static (h, ev) => h.OnPointerUp(ev));
        if (p.ClickTarget[button] is { IsDestroyed: false } clicked)
        {
            Find<IPointerClickHandler>(p.Hit, out var releasedOn);
            // A click needs press and release to find the same handler object; the release may be
            // on a different child of it.
            if (releasedOn == clicked)
                Tell<IPointerClickHandler, PointerEvent>(clicked, e, static (h, ev) => h.OnPointerClick(ev));
        }

        p.PressTarget[button] = null;
        p.ClickTarget[button] = null;
        if (button == 0)
            EndDrag(p);
        e.Pressed = null;
    }

    /// <summary>
    /// Resets the state even when the target is gone, and clearing DragCandidate makes a repeated
    /// call harmless: Leave can follow Up without a second OnEndDrag.
    /// </summary>
    private static void EndDrag(PointerState p)
    {
        if (p.Dragging && p.DragCandidate is { IsDestroyed: false } target)
            Tell<IDragHandler, PointerEvent>(target, p.Event, static (h, ev) => h.OnEndDrag(ev));
        p.Dragging = false;
        p.Event.IsDragging = false;
        p.DragCandidate = null;
    }

    // A finger lifted: its press ends and it is over nothing.
    private void Leave(PointerState p)
    {
        EndDrag(p);
        foreach (var old in p.Over)
        {
            if (!old.IsDestroyed)
                Tell<IPointerExitHandler, PointerEvent>(old, p.Event, static (h, e) => h.OnPointerExit(e));
        }

        p.Over.Clear();
        p.Hit = null;
        // NaN equals nothing, so the next touch using this state raycasts even if it lands on the
        // same spot.
        p.LastPosition = new Vector2(float.NaN);
        Array.Clear(p.PressTarget);
        Array.Clear(p.ClickTarget);
    }

    /// <summary>
    /// Runs after Hover, whose enter and exit handlers may destroy objects, and before the button
    /// steps use the recorded targets.
    /// </summary>
    private static void DropDestroyed(PointerState p)
    {
        for (int b = 0; b < PointerState.Buttons; b++)
        {
            if (p.PressTarget[b] is { IsDestroyed: true })
                p.PressTarget[b] = null;
            if (p.ClickTarget[b] is { IsDestroyed: true })
                p.ClickTarget[b] = null;
        }

        if (p.DragCandidate is { IsDestroyed: true })
        {
            p.DragCandidate = null;
            p.Dragging = false;
        }
    }

}
