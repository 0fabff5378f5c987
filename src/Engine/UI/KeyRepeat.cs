using Engine.Input;

namespace Engine.UI;

/// <summary>Turns a held key into repeated presses: one when it goes down, then more after a delay while it stays down.</summary>
internal struct KeyRepeat
{
    public const float Delay = 0.45f;
    public const float Interval = 0.05f;

    private Key key;
    private float held;
    private float next;

    /// <summary>Whether <paramref name="k"/> acts this frame: pressed now (a tap within the frame counts), or held past the next repeat.</summary>
    public bool Fires(ButtonSet<Key> keys, Key k, float delta)
    {
        if (keys.WasPressed(k))
        {
            key = k;
            held = 0f;
            next = Delay;
            return true;
        }

        if (key != k || !keys.IsHeld(k))
            return false;
        held += delta;
        if (held < next)
            return false;
        next += Interval;
        return true;
    }
}
