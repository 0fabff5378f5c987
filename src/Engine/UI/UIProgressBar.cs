namespace Engine.UI;

/// <summary>A bar whose fill child widens from the left with <see cref="Value"/> between <see cref="Min"/> and <see cref="Max"/>.</summary>
public sealed class UIProgressBar : Component
{
    private float value;

    /// <summary>The value of an empty bar.</summary>
    public float Min { get; set; }

    /// <summary>The value of a full bar.</summary>
    public float Max { get; set; } = 100f;

    /// <summary>The rect that is widened; usually a child with an image.</summary>
    public UIRect? Fill { get; set; }

    /// <summary>The current value, clamped to the range.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, Min, Max);
            if (Fill != null)
            {
                float share = Max > Min ? (this.value - Min) / (Max - Min) : 0f;
                Fill.AnchorMin = Vector2.Zero;
                Fill.AnchorMax = new Vector2(share, 1f);
            }
        }
    }
}
