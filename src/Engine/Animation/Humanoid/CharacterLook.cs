namespace Engine.Animation.Humanoid;

/// <summary>How a primitive figure looks: its colours and height.</summary>
/// <param name="Skin">Face, neck, forearms, hands.</param>
/// <param name="Hair">The cap of hair.</param>
/// <param name="Shirt">Chest, belly and sleeves.</param>
/// <param name="Shorts">Pelvis and thighs.</param>
/// <param name="Socks">Shins.</param>
/// <param name="Shoes">Feet.</param>
/// <param name="Height">Standing height in metres (the figure is built for 1.8 m and scaled).</param>
public sealed record CharacterLook(Colour Skin, Colour Hair, Colour Shirt, Colour Shorts, Colour Socks, Colour Shoes, float Height = 1.8f)
{
    private static readonly Colour[] skins = [new(241, 194, 160), new(224, 172, 130), new(198, 134, 94), new(141, 85, 52), new(96, 60, 38)];
    private static readonly Colour[] hairs = [new(35, 25, 20), new(90, 60, 35), new(200, 160, 90), new(150, 50, 25), new(20, 20, 22)];
    private static readonly Colour[] kits = [new(200, 40, 45), new(35, 80, 190), new(240, 240, 240), new(30, 140, 70), new(250, 190, 30), new(120, 40, 140)];

    /// <summary>A footballer in a red shirt and white shorts.</summary>
    public static CharacterLook Footballer { get; } = new(skins[1], hairs[0], kits[0], Colour.White, kits[0], new Colour(25, 25, 30));

    /// <summary>A townsperson in everyday clothes.</summary>
    public static CharacterLook Townsperson { get; } = new(skins[2], hairs[1], new Colour(70, 110, 140), new Colour(60, 60, 70), new Colour(60, 60, 70), new Colour(90, 60, 40));

    /// <summary>A look picked by <paramref name="random"/>: skin, hair and kit colours, and a height of 1.65-1.95 m.</summary>
    public static CharacterLook Random(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        var kit = kits[random.Next(kits.Length)];
        var shorts = kits[random.Next(kits.Length)];
        return new CharacterLook(
            skins[random.Next(skins.Length)],
            hairs[random.Next(hairs.Length)],
            kit,
            shorts,
            kit.Shade(0.8f),
            new Colour(25, 25, 30),
            1.65f + (0.3f * (float)random.NextDouble()));
    }
}
