using Managers;

namespace WorldMap;

/// <summary>One owner's request for a free, visible cursor; it is withdrawn from both channels at most once.</summary>
public sealed class FreeCursorRequest(object owner)
{
    public bool IsHeld { get; private set; }

    public void Take()
    {
        CursorService.UnlockCursor(owner);
        CursorService.ShowCursor(owner);
        IsHeld = true;
    }

    public void Release()
    {
        if (!IsHeld)
            return;
        CursorService.LockChannel.Remove(owner);
        CursorService.VisibilityChannel.Remove(owner);
        IsHeld = false;
    }
}
