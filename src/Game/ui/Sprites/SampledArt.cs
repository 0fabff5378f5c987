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
        Colour At(float x, float y) => colourAt((new Vector2(x, y) - centre) / half);

        // A pixel whose four corners have one colour is taken to be that colour throughout: only the pixels an edge
        // crosses are sampled, which is a small share of a picture of flat areas.
        var corners = new Colour[(width + 1) * (height + 1)];
        for (int y = 0; y <= height; y++)
        {
            for (int x = 0; x <= width; x++)
                corners[(y * (width + 1)) + x] = At(x, y);
        }

        return Sprite.Generate(name, width, height, (x, y) =>
        {
            int at = (y * (width + 1)) + x;
            var c = corners[at];
            if (c == corners[at + 1] && c == corners[at + width + 1] && c == corners[at + width + 2])
                return c;
            float r = 0f, g = 0f, b = 0f, a = 0f;
            for (int sy = 0; sy < Samples; sy++)
            {
                for (int sx = 0; sx < Samples; sx++)
                {
                    var s = At(x + ((sx + 0.5f) / Samples), y + ((sy + 0.5f) / Samples));
                    float weight = s.A / 255f;
                    (r, g, b, a) = (r + (s.R * weight), g + (s.G * weight), b + (s.B * weight), a + weight);
                }
            }

            // Colours are averaged by their coverage, so a half-covered edge pixel keeps the shape's colour at half alpha.
            return a <= 0f ? default : new Colour(Byte(r / a), Byte(g / a), Byte(b / a), Byte(a * 255f / (Samples * Samples)));
        });
    }

    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value), 0f, 255f);
}
