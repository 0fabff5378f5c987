using System.Numerics;
using Engine.Rendering;

namespace UI.Sprites;

/// <summary>Pictures drawn from a colour function of the picture's own coordinates, each pixel the mean of a few samples so edges are smooth.</summary>
public static class SampledArt
{
    /// <summary>Samples a pixel takes along each axis.</summary>
    public const int Samples = 3;

    /// <summary>
    /// A <paramref name="width"/> × <paramref name="height"/> sprite whose colour at a point is <paramref name="colourAt"/>
    /// of that point in units of the height, centred: (0, 0) the middle, y from −1 at the top to 1 at the bottom.
    /// </summary>
    public static Sprite Generate(string name, int width, int height, Func<Vector2, Colour> colourAt)
    {
        ArgumentNullException.ThrowIfNull(colourAt);
        float half = height / 2f;
        var centre = new Vector2(width / 2f, half);
        return Sprite.Generate(name, width, height, (x, y) =>
        {
            float r = 0f, g = 0f, b = 0f, a = 0f;
            for (int sy = 0; sy < Samples; sy++)
            {
                for (int sx = 0; sx < Samples; sx++)
                {
                    var at = (new Vector2(x + ((sx + 0.5f) / Samples), y + ((sy + 0.5f) / Samples)) - centre) / half;
                    var c = colourAt(at);
                    float weight = c.A / 255f;
                    (r, g, b, a) = (r + (c.R * weight), g + (c.G * weight), b + (c.B * weight), a + weight);
                }
            }

            // Colours are averaged by their coverage, so a half-covered edge pixel keeps the shape's colour at half alpha.
            return a <= 0f ? default : new Colour(Byte(r / a), Byte(g / a), Byte(b / a), Byte(a * 255f / (Samples * Samples)));
        });
    }

    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value), 0f, 255f);
}
