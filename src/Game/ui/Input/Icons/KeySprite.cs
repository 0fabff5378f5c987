/*
 * Turns one table entry into a drawn icon: KeyUIImageManager finds the entry by its key and reads
 * Sprite, which picks colours and shape by the style each time it is read.
 */
using UI.Widgets;

namespace UI.Input;

/// <summary>One icon of a device's table: the binding display text it stands for, and the glyph and style it is drawn with.</summary>
public sealed class KeySprite
{
    private static readonly Colour keycap = new(232, 236, 240);
    private static readonly Colour keyText = new(24, 30, 40);
    private static readonly Colour padButton = new(52, 60, 72);

    /// <summary>
    /// Compared exactly, case included, with the binding's display text, so "Space" would not match
    /// "space".
    /// </summary>
    public string key = "";
    public string glyph = "";
    /// <summary>
    /// Stays Key (0) when the data sets none; a value without an arm of its own in Sprite is drawn
    /// as PadButton is.
    /// </summary>
    public KeyIconStyle style;

    /// <summary>The drawn icon.</summary>
    public UISprite Sprite => style switch
    {
        KeyIconStyle.Key => ShapeSprites.Shape(keycap, glyph, keyText, 0.25f),
        KeyIconStyle.WideKey => ShapeSprites.Shape(keycap, glyph, keyText, 0.4f),
        KeyIconStyle.Mouse => ShapeSprites.Shape(new Colour(200, 210, 222), glyph, keyText, 0.6f),
        KeyIconStyle.PadSouth => ShapeSprites.Shape(new Colour(70, 170, 90), glyph, Colour.White, 1f),
        KeyIconStyle.PadEast => ShapeSprites.Shape(new Colour(210, 70, 64), glyph, Colour.White, 1f),
        KeyIconStyle.PadWest => ShapeSprites.Shape(new Colour(60, 120, 220), glyph, Colour.White, 1f),
        KeyIconStyle.PadNorth => ShapeSprites.Shape(new Colour(230, 180, 40), glyph, Colour.White, 1f),
        KeyIconStyle.PadShoulder => ShapeSprites.Shape(padButton, glyph, Colour.White, 0.5f),
        _ => ShapeSprites.Shape(padButton, glyph, Colour.White, 1f),
    };
}
