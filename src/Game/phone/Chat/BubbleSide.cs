namespace Quarn.PhoneSystem;

/// <summary>One half of a bubble's row: the owner's on the right or the partner's on the left.</summary>
public sealed class BubbleSide
{
    public SceneObject? Root { get; set; }

    public UIText? Text { get; set; }

    public UIImage? Picture { get; set; }

    /// <summary>The partner's side only: the "..." shown while the partner types.</summary>
    public UIText? Typing { get; set; }

    /// <summary>Space between the bubble and the column's edge, in reference pixels.</summary>
    public float Margin { get; set; } = 12f;
}
