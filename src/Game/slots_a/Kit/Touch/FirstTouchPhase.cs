namespace Varlo;

/// <summary>
/// The phase of the first touch as touch screens report it. The devices list fingers without their movement, so a
/// finger moved when it stands elsewhere than in the last frame.
/// </summary>
internal sealed class FirstTouchPhase
{
    private int lastTouchId = -1;
    private Vector2 lastTouchPosition;

    public TouchPhase PhaseOf(TouchPoint touch)
    {
        if (touch.Began)
            return TouchPhase.Began;
        if (touch.Ended)
            return TouchPhase.Ended;
        return touch.Id == lastTouchId && touch.Position != lastTouchPosition ? TouchPhase.Moved : TouchPhase.Stationary;
    }

    /// <summary>Called once a frame, after the phase was read.</summary>
    public void Remember(TouchSet touches)
    {
        if (touches.Count == 0)
        {
            lastTouchId = -1;
            return;
        }

        (lastTouchId, lastTouchPosition) = (touches[0].Id, touches[0].Position);
    }
}
