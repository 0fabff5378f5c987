using System.Numerics;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;

namespace Varlone;

/// <summary>
/// Scales its object uniformly for the screen's width-to-height ratio, recomputed when the screen or a setting
/// changes. In two-point mode the scale runs on the line through (base aspect, 1) and (second aspect, second scale).
/// </summary>
public sealed class ScreenScaler : Component
{
    public float baseAspect = 0.75f;
    public float weight = 1f;
    public float multiplier = 1f;
    public bool twoPoint;
    public float secondAspect = 1f;
    public float secondScale = 1f;
    public bool logChanges;

    private float scale = 1f;
    private float aspect;
    private (float Width, float Height, float BaseAspect, float Weight, float Multiplier, bool TwoPoint, float SecondAspect, float SecondScale) seen;

    /// <summary>The scale applied last.</summary>
    public float Scale => scale;

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        weight = Math.Clamp(weight, 0f, 1f);
        multiplier = Math.Clamp(multiplier, 0f, 1f);
        baseAspect = Math.Clamp(baseAspect, 0.3f, 2.5f);
        secondAspect = Math.Clamp(secondAspect, 0.3f, 2.5f);
        secondScale = Math.Clamp(secondScale, 0.3f, 2.5f);

        var screen = EngineLoop.Current?.Backend.Window.Size ?? Vector2.Zero;
        var now = (screen.X, screen.Y, baseAspect, weight, multiplier, twoPoint, secondAspect, secondScale);
        if (screen.Y > 0f && now != seen)
        {
            seen = now;
            aspect = screen.X / screen.Y;
            scale = Varlo.ScreenScaler.ScaleFor(aspect, baseAspect, weight, multiplier, twoPoint, secondAspect, secondScale, scale);
            Transform.LocalScale = new Vector3(scale);
        }

        if (logChanges)
            Log.Info("width: " + seen.Width + " ; height: " + seen.Height + " ;baseW/baseH: " + baseAspect + "currW/currH: " + aspect + " ;scale: " + scale);
    }
}
