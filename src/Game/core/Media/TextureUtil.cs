namespace Quarn.Utilities;

/// <summary>Pixel helpers for images handed to the GPU.</summary>
public static class TextureUtil
{
    /// <summary>
    /// <paramref name="tex"/> itself when both sizes are multiples of 4, else a copy padded to them with transparent
    /// black: the image keeps its lower-left corner, the strip on the right and on top is (0, 0, 0, 0).
    /// </summary>
    public static Sprite ResizeToMultipleOf4(Sprite tex)
    {
        ArgumentNullException.ThrowIfNull(tex);
        int w = tex.Width, h = tex.Height;
        int paddedW = (w + 3) / 4 * 4, paddedH = (h + 3) / 4 * 4;
        if (paddedW == w && paddedH == h)
            return tex;
        var source = tex.Pixels.ToArray();
        int top = paddedH - h; // rows run from the top, so the image sits below the padding
        return Sprite.Generate("_Resized_" + tex.Name, paddedW, paddedH, (x, y) =>
            x < w && y >= top ? source[((y - top) * w) + x] : default);
    }

    /// <summary>A copy of <paramref name="source"/> drawn at <paramref name="width"/> × <paramref name="height"/>, sampled between pixels.</summary>
    public static Sprite Scale(Sprite source, string name, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(source);
        var pixels = source.Pixels.ToArray();
        float sx = (float)source.Width / width, sy = (float)source.Height / height;
        return Sprite.Generate(name, width, height, (x, y) =>
        {
            float u = Math.Clamp(((x + 0.5f) * sx) - 0.5f, 0f, source.Width - 1);
            float v = Math.Clamp(((y + 0.5f) * sy) - 0.5f, 0f, source.Height - 1);
            int x0 = (int)u, y0 = (int)v;
            int x1 = Math.Min(x0 + 1, source.Width - 1), y1 = Math.Min(y0 + 1, source.Height - 1);
            float fx = u - x0, fy = v - y0;
            var top = Lerp(pixels[(y0 * source.Width) + x0], pixels[(y0 * source.Width) + x1], fx);
            var bottom = Lerp(pixels[(y1 * source.Width) + x0], pixels[(y1 * source.Width) + x1], fx);
            return ColourF.Lerp(top, bottom, fy).ToColour();
        });
    }

    private static ColourF Lerp(Colour a, Colour b, float t) => ColourF.Lerp(a, b, t);
}
