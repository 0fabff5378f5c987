using Varlo;

namespace Varlone;

/// <summary>The placement wanted at one screen width-to-height ratio: a scale, a position and optionally a sprite.</summary>
public sealed class AspectRatioEntry : IEquatable<AspectRatioEntry>
{
    public float ratio;
    public float scale = 1f;
    public Vector3 position;
    public Sprite? sprite;

    public AspectRatioEntry(float ratio, float scale, Vector3 position, Sprite? sprite)
    {
        this.ratio = ratio;
        this.scale = scale;
        this.position = position;
        this.sprite = sprite;
    }

    public AspectRatioEntry(float ratio, Sprite? sprite)
        : this(ratio, 1f, Vector3.Zero, sprite)
    {
    }

    public AspectRatioEntry(AspectRatioEntry other)
        : this(other?.ratio ?? 0f, other?.scale ?? 1f, other?.position ?? Vector3.Zero, other?.sprite)
    {
    }

    /// <summary>The same sprite, equal ratio and scale, and positions closer than 1e-5.</summary>
    public bool Equals(AspectRatioEntry? other) => ToKit().SameAs(other?.ToKit());

    public override bool Equals(object? obj) => Equals(obj as AspectRatioEntry);

    public override int GetHashCode() => HashCode.Combine(ratio, scale, sprite);

    public override string ToString() => ToKit().ToString();

    internal RatioLayoutEntry ToKit() => new() { ratio = ratio, scale = scale, position = position, sprite = sprite };
}
