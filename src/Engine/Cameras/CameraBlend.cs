namespace Engine.Cameras;

/// <summary>A blend between two virtual cameras: its style, its length and, for <see cref="CameraBlendStyle.Custom"/>, its curve.</summary>
/// <param name="Style">The shape of the blend.</param>
/// <param name="Time">Seconds the blend lasts; 0 or less cuts.</param>
/// <param name="CustomCurve">The weight of the incoming camera at a fraction 0..1 of the blend (custom style); null blends linearly.</param>
public readonly record struct CameraBlend(CameraBlendStyle Style, float Time, Func<float, float>? CustomCurve = null)
{
    /// <summary>No blend: the brain cuts.</summary>
    public static CameraBlend Cut => new(CameraBlendStyle.Cut, 0f);

    /// <summary>Whether the blend takes no time.</summary>
    public bool IsCut => Style == CameraBlendStyle.Cut || Time <= 0f;

    /// <summary>The weight of the incoming camera <paramref name="fraction"/> (0..1, clamped) of the way through the blend.</summary>
    public float Weight(float fraction)
    {
        float t = Math.Clamp(fraction, 0f, 1f);
        return Style switch
        {
            CameraBlendStyle.Cut => 1f,
            CameraBlendStyle.EaseInOut => EaseCurves.Evaluate(Ease.InOutSine, t),
            CameraBlendStyle.EaseIn => EaseCurves.Evaluate(Ease.InQuad, t),
            CameraBlendStyle.EaseOut => EaseCurves.Evaluate(Ease.OutQuad, t),
            CameraBlendStyle.HardIn => EaseCurves.Evaluate(Ease.InCubic, t),
            CameraBlendStyle.HardOut => EaseCurves.Evaluate(Ease.OutCubic, t),
            CameraBlendStyle.Custom when CustomCurve is { } curve => Finite(curve(t)),
            _ => t,
        };
    }

    // A broken authored curve must not put NaN into the camera's placement.
    private static float Finite(float weight) => float.IsFinite(weight) ? weight : 1f;
}
