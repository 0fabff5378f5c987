using util.DialogSystem;

namespace util.NPCSystem;

/// <summary>The colours an NPC's dialog portrait is drawn from: a face on its shirt colour, and the colour of its name.</summary>
public sealed class NPCPortraitArt
{
    public const int Size = 32;

    public string skin = "#E0B48C";

    public string hair = "#3A2A1E";

    public string shirt = "#3C78BE";

    public string nameColor = "#FFFFFF";

    /// <summary>The portrait of <paramref name="owner"/>; a colour that does not read is drawn white (the content check reports it).</summary>
    public DialogPortrait Build(string owner)
    {
        var skinColour = Read(skin);
        var hairColour = Read(hair);
        var shirtColour = Read(shirt);
        var face = Sprite.Generate("Portrait/" + owner, Size, Size, (x, y) => Pixel(x, y, skinColour, hairColour, shirtColour));
        return new DialogPortrait { texture = face, sprite = face, nameColor = Read(nameColor) };
    }

    public static bool IsColour(string? text) => Colour.TryParseHex(text, out _);

    private static Colour Read(string text) => Colour.TryParseHex(text, out var colour) ? colour : Colour.White;

    private static Colour Pixel(int x, int y, Colour skin, Colour hair, Colour shirt)
    {
        float dx = x - 15.5f;
        float dy = y - 13.5f;
        float r = MathF.Sqrt((dx * dx) + (dy * dy));
        if (y >= 26)
            return shirt;
        if (r >= 11f)
            return shirt.Shade(0.6f);
        if (y < 7 || (y < 11 && r > 8f))
            return hair;
        bool eye = (MathF.Abs(x - 11.5f) < 1.5f || MathF.Abs(x - 19.5f) < 1.5f) && MathF.Abs(y - 12f) < 1.5f;
        bool mouth = MathF.Abs(y - 18.5f) < 1f && MathF.Abs(dx) < 4f;
        return eye || mouth ? new Colour(40, 30, 30) : skin;
    }
}
