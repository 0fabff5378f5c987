namespace Varlo;

/// <summary>Scales its object uniformly to the screen's width-to-height ratio; recomputed when the screen or a setting changes.</summary>
public class ScreenScaler : Component
{
    public float baseAspect = 0.75f;
    public float match = 1f;
    public float baseScale = 1f;
    public bool twoPointMode;
    public float secondAspect = 1f;
    public float secondScale = 1f;
    public bool debugLog;

    private float currentAspect;
    private float scale = 1f;
    private float lastWidth;
    private float lastHeight;
    private float lastBaseAspect;
    private float lastMatch;
    private float lastBaseScale;
    private float lastSecondAspect;
    private float lastSecondScale;

    /// <summary>The last scale applied.</summary>
    public float Scale => scale;

    protected override void Start() => Evaluate();

    protected override void Update() => Evaluate();

    private void Evaluate()
    {
        baseAspect = Math.Clamp(baseAspect, 0.3f, 2.5f);
        match = Math.Clamp(match, 0f, 1f);
        baseScale = Math.Clamp(baseScale, 0f, 1f);
        secondAspect = Math.Clamp(secondAspect, 0.3f, 2.5f);
        secondScale = Math.Clamp(secondScale, 0.3f, 2.5f);

        var screen = EngineLoop.Current?.Backend.Window.Size ?? Vector2.Zero;
        if (screen.Y > 0f && IsStale(screen))
            Recompute(screen);
        if (debugLog)
            Log.Info("width: " + lastWidth + " ; height: " + lastHeight + " ;baseW/baseH: " + baseAspect + "currW/currH: " + currentAspect + " ;scale: " + scale);
    }

    /// <summary>Whether the screen or a setting moved since the last recomputation.</summary>
    protected virtual bool IsStale(Vector2 screen) =>
        screen.X != lastWidth || screen.Y != lastHeight || baseAspect != lastBaseAspect || match != lastMatch || baseScale != lastBaseScale
        || (twoPointMode && (secondAspect != lastSecondAspect || secondScale != lastSecondScale));

    private void Recompute(Vector2 screen)
    {
        (lastWidth, lastHeight) = (screen.X, screen.Y);
        (lastBaseAspect, lastMatch, lastBaseScale, lastSecondAspect, lastSecondScale) = (baseAspect, match, baseScale, secondAspect, secondScale);
        currentAspect = screen.X / screen.Y;
        scale = ScaleFor(currentAspect, baseAspect, match, baseScale, twoPointMode, secondAspect, secondScale, scale);
        Transform.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// The scale at <paramref name="aspect"/>: with <paramref name="twoPoint"/> on the line through (base aspect, 1) and
    /// (second aspect, second scale), which has no slope to take when both aspects are equal (<paramref name="last"/> is kept);
    /// else the ratio to the base aspect, weighted towards 1 by <paramref name="weight"/>.
    /// </summary>
    internal static float ScaleFor(float aspect, float baseAspect, float weight, float multiplier, bool twoPoint, float secondAspect, float secondScale, float last)
    {
        if (twoPoint)
            return secondAspect != baseAspect ? 1f + ((aspect - baseAspect) * (secondScale - 1f) / (secondAspect - baseAspect)) : last;
        float r = aspect / baseAspect;
        return (r >= 1f ? 1f + (weight * (r - 1f)) : r + ((1f - r) * weight)) * multiplier;
    }
}
