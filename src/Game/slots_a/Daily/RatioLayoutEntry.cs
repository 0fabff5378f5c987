namespace Varlo;

/// <summary>One row of a <see cref="ScreenRatioLayout"/>: the placement wanted at one screen width-to-height ratio.</summary>
public sealed class RatioLayoutEntry
{
    public float ratio;
    public float scale = 1f;
    public Vector3 position;
    public Sprite? sprite;

    /// <summary>The same sprite object, exactly the same ratio and scale, and positions closer than 1e-5.</summary>
    public bool SameAs(RatioLayoutEntry? other) =>
        other is not null && ReferenceEquals(sprite, other.sprite) && ratio == other.ratio && scale == other.scale
        && Vector3.DistanceSquared(position, other.position) < 1e-10f;

    public RatioLayoutEntry Copy() => new() { ratio = ratio, scale = scale, position = position, sprite = sprite };

    public override string ToString() =>
        sprite is { } s
            ? "ratio: " + ratio + " ;sprite: " + s.Name
            : "ratio: " + ratio + " ;sprite: " + "none sprite ;scale: " + scale + " ;position" + position;
}
