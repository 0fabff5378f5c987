using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Measures text with the glyphs <see cref="RaylibFont"/> draws, without a window: the faces are rasterized but never
/// uploaded. Where the font is not installed it measures as the built-in estimate does.
/// </summary>
public sealed class FontMeasurer : ITextMeasurer, IDisposable
{
    private readonly RasterizedFace?[] faces = new RasterizedFace?[4];
    private readonly HeadlessTextMeasurer fallback = new();

    /// <summary>Rasterizes every installed face of the UI font.</summary>
    public FontMeasurer()
    {
        int[] codepoints = RaylibFont.Codepoints();
        for (int i = 0; i < faces.Length; i++)
        {
            if (RaylibFont.FacePath((FontStyle)i) is { } path)
                faces[i] = RasterizedFace.Rasterize(path, codepoints, RaylibFont.BaseSize);
        }
    }

    /// <summary>Whether the UI font was found, so that sizes are the drawn ones rather than the estimate.</summary>
    public bool HasFont => faces[0] != null;

    /// <inheritdoc/>
    public Vector2 Measure(string text, float size) => Measure(text, size, FontStyle.Regular);

    /// <inheritdoc/>
    public Vector2 Measure(string text, float size, FontStyle style)
    {
        // A missing face falls back to the regular one, as the drawn font does.
        if ((faces[(int)style] ?? faces[0]) is not { } face)
            return fallback.Measure(text, size);
        return Rl.MeasureTextEx(face.Metrics, text, size, RaylibFont.Spacing(size));
    }

    /// <inheritdoc/>
    public Vector2 Measure(ReadOnlySpan<char> text, float size, FontStyle style)
    {
        if ((faces[(int)style] ?? faces[0]) is not { } face)
            return fallback.Measure(text, size, style);
        return NativeText.Measure(face.Metrics, text, size, RaylibFont.Spacing(size));
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        for (int i = 0; i < faces.Length; i++)
        {
            faces[i]?.Free();
            faces[i] = null;
        }
    }
}
