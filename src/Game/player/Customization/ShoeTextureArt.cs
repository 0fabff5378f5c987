namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// Draws the cleats textures by pattern name: a pattern in greys that multiplies the part's colour, a mask that says
/// where on the part it shows, and the swatch picture of both on a mid-grey shoe colour.
/// </summary>
public static class ShoeTextureArt
{
    public const int Size = 64;

    public const string Plain = "Plain";
    public const string Stripes = "Stripes";
    public const string Checks = "Checks";
    public const string Bolt = "Bolt";

    private static readonly Colour mark = new(70, 70, 78);
    private static readonly Colour swatchBase = new(168, 172, 180);

    public static IReadOnlyList<string> Patterns { get; } = [Plain, Stripes, Checks, Bolt];

    public static bool IsPattern(string pattern) => Patterns.Contains(pattern, StringComparer.Ordinal);

    /// <summary>The pattern's texture, or null for a name no pattern has.</summary>
    public static Sprite? Texture(string pattern) => IsPattern(pattern)
        ? Sprite.Generate("ShoeTexture/" + pattern, Size, Size, (x, y) => Marked(pattern, x, y) ? mark : Colour.White)
        : null;

    /// <summary>Where the pattern shows: white there, black elsewhere; null for a name no pattern has.</summary>
    public static Sprite? Mask(string pattern) => IsPattern(pattern)
        ? Sprite.Generate("ShoeMask/" + pattern, Size, Size, (x, y) => Masked(pattern, x, y) ? Colour.White : Colour.Black)
        : null;

    /// <summary>The swatch picture: the texture under its mask on a shoe colour.</summary>
    public static UISprite? Icon(string pattern)
    {
        if (!IsPattern(pattern))
            return null;
        var picture = Sprite.Generate("ShoeTextureIcon/" + pattern, Size, Size, (x, y) => Masked(pattern, x, y) && Marked(pattern, x, y)
            ? Multiply(swatchBase, mark)
            : swatchBase);
        return UISprite.From(picture);
    }

    private static bool Marked(string pattern, int x, int y) => pattern switch
    {
        Stripes => (x + y) / 8 % 2 == 0,
        Checks => ((x / 8) + (y / 8)) % 2 == 0,
        Bolt => InBolt(x, y),
        _ => false,
    };

    // Stripes run over the whole part; checks and the bolt keep to a band across the middle rows.
    private static bool Masked(string pattern, int x, int y) => pattern switch
    {
        Plain => false,
        Stripes => true,
        _ => y is >= Size / 4 and < Size * 3 / 4,
    };

    // A zigzag across the picture: its height steps up and down every eighth of the width.
    private static bool InBolt(int x, int y)
    {
        const int period = Size / 4;
        int phase = x % period;
        int height = phase < period / 2 ? phase * 2 : (period - phase) * 2;
        return Math.Abs(y - ((Size / 2) - (period / 2) + height)) < 4;
    }

    private static Colour Multiply(Colour a, Colour b) => new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), a.A);
}
