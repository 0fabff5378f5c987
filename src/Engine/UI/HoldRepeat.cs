namespace Engine.UI;

/// <summary>Turns a held input into repeated steps: one when it starts, then more after a delay while it stays held.</summary>
internal struct HoldRepeat
{
    private float held;
    private float next;

    /// <summary>Whether the held input steps this frame: <paramref name="fresh"/> when it has just started, else once each interval after the delay.</summary>
    public bool Fires(bool fresh, float delta, float delay, float interval)
    {
        if (fresh)
        {
            held = 0f;
            next = delay;
            return true;
        }

        held += delta;
        if (held < next)
            return false;
        next += interval;
        return true;
    }
}
