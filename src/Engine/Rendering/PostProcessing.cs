namespace Engine.Rendering;

/// <summary>
/// The full-screen effects the backend draws over the scene's cameras (not over the UI). Every strength is 0..1
/// and 0 means off; with all at 0 the scene is drawn as it is.
/// </summary>
public sealed class PostProcessing
{
    private float vignette;
    private float desaturation;
    private float tintStrength;
    private float blur;
    private int blurPasses = 1;
    private int blurDownsample = 1;

    /// <summary>How far the corners darken.</summary>
    public float Vignette { get => vignette; set => vignette = Clamp(value); }

    /// <summary>How far the colours fade to grey (colour grading).</summary>
    public float Desaturation { get => desaturation; set => desaturation = Clamp(value); }

    /// <summary>The colour the picture is tinted towards (colour grading).</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>How far the picture takes the <see cref="Tint"/>.</summary>
    public float TintStrength { get => tintStrength; set => tintStrength = Clamp(value); }

    /// <summary>How blurred the picture is; 1 is a blur a few pixels wide.</summary>
    public float Blur { get => blur; set => blur = Clamp(value); }

    /// <summary>How many passes the blur makes (see <see cref="KawaseBlur.Offsets"/>); at least 1.</summary>
    public int BlurPasses { get => blurPasses; set => blurPasses = Math.Max(1, value); }

    /// <summary>By how much the blur's targets are smaller than the picture, each side; at least 1.</summary>
    public int BlurDownsample { get => blurDownsample; set => blurDownsample = Math.Max(1, value); }

    /// <summary>Whether any effect is on.</summary>
    public bool IsActive => vignette > 0f || desaturation > 0f || tintStrength > 0f || blur > 0f;

    /// <summary>Turns every effect off.</summary>
    public void Clear()
    {
        vignette = desaturation = tintStrength = blur = 0f;
        Tint = Colour.White;
    }

    private static float Clamp(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
