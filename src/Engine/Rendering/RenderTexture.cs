namespace Engine.Rendering;

/// <summary>
/// An off-screen picture a <see cref="Camera"/> draws into (its <see cref="Camera.TargetTexture"/>), shown by a
/// UI raw image. With <see cref="ReadBack"/> on, the backend copies each drawn frame into <see cref="Pixels"/>, so
/// it can be turned into a sprite; headless, nothing draws and the pixels stay transparent.
/// </summary>
public sealed class RenderTexture
{
    private readonly Colour[] pixels;

    /// <summary>A picture of <paramref name="width"/> × <paramref name="height"/> pixels.</summary>
    public RenderTexture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        pixels = new Colour[width * height];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Whether the backend copies every frame it draws into <see cref="Pixels"/> (a read-back costs a GPU stall, so it is opt-in).</summary>
    public bool ReadBack { get; set; }

    /// <summary>The last frame read back, row by row from the top.</summary>
    public ReadOnlySpan<Colour> Pixels => pixels;

    /// <summary>Bumped each time the backend writes <see cref="Pixels"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces <see cref="Pixels"/> with a drawn frame (rows from the top); the backend's call.</summary>
    /// <exception cref="ArgumentException">When <paramref name="frame"/> is not <see cref="Width"/> × <see cref="Height"/> pixels.</exception>
    public void WritePixels(ReadOnlySpan<Colour> frame)
    {
        if (frame.Length != pixels.Length)
            throw new ArgumentException($"A {Width} × {Height} render texture takes {pixels.Length} pixels, not {frame.Length}.", nameof(frame));
        frame.CopyTo(pixels);
        Version++;
    }

    /// <summary>A sprite of the last frame read back.</summary>
    public Sprite ToSprite(string name) => new(name, Width, Height, pixels.ToArray());
}
