namespace Varlone;

/// <summary>
/// Scales its object uniformly for the screen's width-to-height ratio, recomputed when the screen or any setting
/// changes (the two-point settings and the mode too, whichever mode is on). In two-point mode the scale runs on the
/// line through (base aspect, 1) and (second aspect, second scale).
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Kit B's faces set the scaler's settings by these names.")]
public sealed class ScreenScaler : Varlo.ScreenScaler
{
    private (float Width, float Height, float BaseAspect, float Weight, float Multiplier, bool TwoPoint, float SecondAspect, float SecondScale) seen;

    /// <summary>How far the weighted scale follows the ratio (0 to 1).</summary>
    public float weight { get => match; set => match = value; }

    /// <summary>The factor on the weighted scale (0 to 1).</summary>
    public float multiplier { get => baseScale; set => baseScale = value; }

    public bool twoPoint { get => twoPointMode; set => twoPointMode = value; }

    public bool logChanges { get => debugLog; set => debugLog = value; }

    protected override bool IsStale(Vector2 screen)
    {
        var now = (screen.X, screen.Y, baseAspect, weight, multiplier, twoPoint, secondAspect, secondScale);
        if (now == seen)
            return false;
        seen = now;
        return true;
    }
}
