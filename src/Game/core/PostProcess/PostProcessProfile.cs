namespace Managers;

/// <summary>What the effect looks like at full weight: each strength is scaled by the weight.</summary>
public sealed record PostProcessProfile(float Vignette, float Desaturation, Colour Tint, float TintStrength, float Blur, float ChromaticAberration, float LensDistortion)
{
    /// <summary>A dazed, tired look: dark corners, washed-out warm colours and a soft picture.</summary>
    public static PostProcessProfile Default { get; } = new(0.6f, 0.55f, new Colour(255, 200, 170), 0.35f, 0.6f, 0.5f, 0.3f);

    /// <summary>How many passes the blur makes; more passes spread it wider.</summary>
    public int BlurPasses { get; init; } = 3;

    /// <summary>By how much the blur works on a smaller picture, each side.</summary>
    public int BlurDownsample { get; init; } = 2;
}
