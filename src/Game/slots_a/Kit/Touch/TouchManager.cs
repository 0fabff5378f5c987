namespace Varlo;

/// <summary>
/// The kit's touch layer: polls the mouse and the first touch every frame, tracks one pointer at a time and tells the
/// receivers on the 2D colliders under it of the press, the drag and the release.
/// </summary>
public sealed class TouchManager : TouchSource<TouchManager>
{
    /// <summary>The finger id that stands for the mouse.</summary>
    public const int MouseFingerId = 10;

    private int trackedFingerId = -1;
    private bool dragBegun;
    private bool pressedByMouse;
    private readonly FirstTouchPhase firstTouch = new();

    protected override void Update()
    {
        if (InputSystem.CurrentDevices is not { } devices || Instance != this)
            return;
        if (!IsTouching && trackedFingerId != -1)
            FlushReleases();
        if (!IsTouching)
            TryPress(devices);
        else if (!TryDrag(devices))
            TryRelease(devices);
        firstTouch.Remember(devices.Touches);
    }

    private void TryPress(InputDevices devices)
    {
        bool mouse = devices.MouseButtons.WasPressed(MouseButton.Left);
        if (!mouse && devices.Touches.Count == 0)
            return;
        touching = true;
        pressedByMouse = mouse;
        if (!TouchActivity)
            return;
        int id = MouseFingerId;
        var position = devices.MousePosition;
        if (!mouse)
        {
            var touch = devices.Touches[0];
            if (PhaseOf(touch) != TouchPhase.Began)
                return;
            (id, position) = (touch.Id, touch.Position);
        }

        trackedFingerId = id;
        ScreenPosition = position;
        track.Press(position, onlyTopCollider);
        RaiseTouchDown();
        dragBegun = false;
    }

    // A held mouse button drags every frame, moved or not; a finger only when it moved.
    private bool TryDrag(InputDevices devices)
    {
        if (!TouchActivity)
            return false;
        Vector2 position;
        if (devices.MouseButtons.IsHeld(MouseButton.Left))
            position = devices.MousePosition;
        else if (devices.Touches.Count > 0 && devices.Touches[0] is var touch && PhaseOf(touch) == TouchPhase.Moved && touch.Id == trackedFingerId)
            position = touch.Position;
        else
            return false;

        ScreenPosition = position;
        track.Move(position, onlyTopCollider);
        if (!dragBegun)
        {
            track.BeginDrag();
            dragBegun = true;
        }

        track.Cross();
        RaiseTouchDrag();
        return true;
    }

    private void TryRelease(InputDevices devices)
    {
        Vector2 position;
        // A click or tap that ended within the frame of its press is released in the next frame, not at the next press.
        if (devices.MouseButtons.WasReleased(MouseButton.Left) || (pressedByMouse && !devices.MouseButtons.IsHeld(MouseButton.Left)))
        {
            touching = false;
            if (!TouchActivity)
                return;
            position = devices.MousePosition;
        }
        else if (devices.Touches.Count > 0 && PhaseOf(devices.Touches[0]) is TouchPhase.Ended or TouchPhase.Canceled)
        {
            touching = false;
            var touch = devices.Touches[0];
            if (!TouchActivity || touch.Id != trackedFingerId)
                return;
            position = touch.Position;
        }
        else if (!pressedByMouse && !IsListed(devices.Touches, trackedFingerId))
        {
            touching = false;
            if (!TouchActivity)
                return;
            position = track.PreviousPosition;
        }
        else
        {
            return;
        }

        ScreenPosition = position;
        track.Release(position, onlyTopCollider);
        RaiseTouchUp();
    }

    // The receivers of a touch whose release was swallowed (input switched off, another finger) still hear it end.
    private void FlushReleases()
    {
        track.Flush();
        trackedFingerId = -1;
    }

    private TouchPhase PhaseOf(TouchPoint touch) => firstTouch.PhaseOf(touch);

    // Without a tracked finger (a press swallowed while input was off), any finger keeps the touch going.
    private static bool IsListed(TouchSet touches, int id)
    {
        if (id == -1)
            return touches.Count > 0;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == id)
                return true;
        }

        return false;
    }
}
