namespace Varlo;

/// <summary>
/// The touch layer fed by the UI's pointer events instead of polling: a full-screen element that takes the presses
/// and drags of one pointer at a time and tells the receivers on the 2D colliders under it. A scene uses it or the
/// <see cref="TouchManager"/>, not both.
/// </summary>
public sealed class TouchPad : TouchSource<TouchPad>, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerExitHandler
{
    private const int NoPointer = int.MinValue;

    private int trackedPointerId = NoPointer;

    public Camera? MainCamera => EngineLoop.Current?.Rendering.MainCamera;

    protected override void OnClaimed() => track = new TouchTrack { OwnElement = SceneObject };

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!TakesPress(pointer, TouchActivity, ref touching))
            return;
        ScreenPosition = pointer.Position;
        trackedPointerId = pointer.PointerId;
        track.Press(pointer.Position, onlyTopCollider);
        RaiseTouchDown();
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!TouchActivity)
            return;
        if (pointer.PointerId == trackedPointerId)
        {
            ScreenPosition = pointer.Position;
            track.Move(pointer.Position, onlyTopCollider);
            track.BeginDrag();
            RaiseTouchDrag();
        }

        track.TakeLast();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!TouchActivity || pointer.PointerId != trackedPointerId)
            return;
        ScreenPosition = pointer.Position;
        track.Move(pointer.Position, onlyTopCollider);
        track.Cross();
        RaiseTouchDrag();
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        touching = false;
        if (Release(pointer))
            RaiseTouchUp();
    }

    // Leaving the pad ends the touch for its receivers, without the pad's own release event.
    void IPointerExitHandler.OnPointerExit(PointerEvent pointer)
    {
        if (pointer.PointerId == trackedPointerId)
            touching = false;
        Release(pointer);
    }

    /// <summary>
    /// Whether a press starts the tracked touch: the left button only, one pointer at a time. A press while touch is
    /// off marks the pad touched and starts nothing.
    /// </summary>
    internal static bool TakesPress(PointerEvent pointer, bool active, ref bool touching)
    {
        if (pointer.Button != MouseButton.Left)
            return false;
        if (!active)
        {
            touching = true;
            return false;
        }

        if (touching)
            return false;
        touching = true;
        return true;
    }

    // The tracked pointer is let go here, so the button's own release after an exit is not a second one.
    private bool Release(PointerEvent pointer)
    {
        if (!TouchActivity || pointer.PointerId != trackedPointerId)
            return false;
        trackedPointerId = NoPointer;
        ScreenPosition = pointer.Position;
        track.Release(pointer.Position, onlyTopCollider);
        return true;
    }
}
