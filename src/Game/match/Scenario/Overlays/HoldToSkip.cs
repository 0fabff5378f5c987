namespace FootbalSystem.MatchEngine;

/// <summary>A held key filling up to a skip: it grows while held and drains while released, never below 0.</summary>
public struct HoldToSkip
{
    public float amount;

    /// <summary>Advances by one frame; true on the frame the amount reaches <paramref name="duration"/> (it then starts again from 0).</summary>
    public bool Tick(bool held, float deltaTime, float duration)
    {
        amount = Math.Max(0f, amount + (held ? deltaTime : -deltaTime));
        if (amount < duration)
            return false;
        amount = 0f;
        return true;
    }

    /// <summary>The fill shown for the amount.</summary>
    public readonly float Fill(float duration) => duration > 0f ? Math.Clamp(amount / duration, 0f, 1f) : 0f;
}
