namespace Engine.Audio;

/// <summary>A curve through keys (time, value), read with straight lines between keys and held flat outside them.</summary>
public sealed class AudioCurve
{
    private readonly List<Vector2> keys;

    /// <summary>A curve through <paramref name="keys"/>, sorted by time.</summary>
    public AudioCurve(IEnumerable<Vector2> keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        this.keys = [.. keys.OrderBy(k => k.X)];
    }

    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static AudioCurve Linear01() => new([Vector2.Zero, Vector2.One]);

    /// <summary>The keys, by time.</summary>
    public IReadOnlyList<Vector2> Keys => keys;

    /// <summary>The value at <paramref name="time"/>; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count == 0)
            return 0f;
        if (time <= keys[0].X)
            return keys[0].Y;
        for (int i = 1; i < keys.Count; i++)
        {
            if (time <= keys[i].X)
            {
                var (a, b) = (keys[i - 1], keys[i]);
                float span = b.X - a.X;
                return span <= 0f ? b.Y : a.Y + ((b.Y - a.Y) * (time - a.X) / span);
            }
        }

        return keys[^1].Y;
    }
}
