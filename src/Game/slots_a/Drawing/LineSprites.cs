namespace Varlo;

/// <summary>The pay-line drawers' generated pictures: white, so a piece's colour tints them to its line's colour.</summary>
public static class LineSprites
{
    public const int LineTextureWidth = 4096;
    public const int LineTextureHeight = 16;
    public const int NodeSize = 32;

    private static Sprite? dot;
    private static Sprite? strip;

    /// <summary>A soft round dot, 14 texels across.</summary>
    public static Sprite Dot => dot ??= Round("line dot", 14, 7f, 5.5f);

    /// <summary>A white texel column with soft long edges; the line drawer stretches it along each segment.</summary>
    public static Sprite Strip => strip ??= Sprite.Generate("line strip", 4, 16, (_, y) => Colour.White.WithAlpha(Edge(Math.Abs(y - 7.5f), 8f, 6f)));

    /// <summary>A bright core fading to clear at both rims: the textured drawer's default across the line's thickness.</summary>
    public static Colour DefaultGradient(float t)
    {
        float fromCentre = Math.Abs(Math.Clamp(t, 0f, 1f) - 0.5f) * 2f;
        return Colour.White.WithAlpha(fromCentre < 0.5f ? 1f : 1f - ((fromCentre - 0.5f) * 2f));
    }

    /// <summary>A texture as long as any segment of the machine, the gradient running across its thickness.</summary>
    public static Sprite LineTexture(Func<float, Colour> gradient)
    {
        ArgumentNullException.ThrowIfNull(gradient);
        Log.Info("Create procedural texture");
        var rows = new Colour[LineTextureHeight];
        for (int y = 0; y < rows.Length; y++)
            rows[y] = gradient(y / 15f);
        var made = Sprite.Generate("line texture", LineTextureWidth, LineTextureHeight, (_, y) => rows[y]);
        Log.Info("line procedural texture created");
        return made;
    }

    /// <summary>A round node: the gradient from its centre out to its rim, clear outside.</summary>
    public static Sprite NodeTexture(Func<float, Colour> gradient)
    {
        ArgumentNullException.ThrowIfNull(gradient);
        return Sprite.Generate("line node", NodeSize, NodeSize, (x, y) =>
        {
            float d = MathF.Sqrt(((y - 16f) * (y - 16f)) + ((x - 16f) * (x - 16f)));
            return d <= 16f ? gradient(Math.Min(d / 15f, 1f)) : Colour.White.WithAlpha(0f);
        });
    }

    private static Sprite Round(string name, int size, float radius, float solid) =>
        Sprite.Generate(name, size, size, (x, y) =>
        {
            float c = (size - 1) / 2f;
            float d = MathF.Sqrt(((x - c) * (x - c)) + ((y - c) * (y - c)));
            return Colour.White.WithAlpha(Edge(d, radius, solid));
        });

    private static float Edge(float d, float outer, float solid) => d <= solid ? 1f : d >= outer ? 0f : (outer - d) / (outer - solid);
}
