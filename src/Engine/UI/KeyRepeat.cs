namespace Engine.UI;

/// <summary>Turns a held key into repeated presses: one when it goes down, then more after a delay while it stays down.</summary>
internal struct KeyRepeat
{
    public const float Delay = 0.45f;
    public const float Interval = 0.05f;

    private Key key;
    private HoldRepeat repeat;

    /// <summary>Whether <paramref name="k"/> acts this frame: pressed now (a tap within the frame counts), or held past the next repeat.</summary>
    public bool Fires(ButtonSet<Key> keys, Key k, float delta)
    {
        bool pressed = keys.WasPressed(k);
        if (pressed)
            key = k;
        else if (key != k || !keys.IsHeld(k))
            return false;
        return repeat.Fires(pressed, delta, Delay, Interval);
    }
}
