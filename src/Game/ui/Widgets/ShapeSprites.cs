namespace UI.Widgets;

/// <summary>Pictures the game draws itself: a rounded shape in a colour with an optional glyph on it (a key's letter, an avatar's initial).</summary>
public static class ShapeSprites
{
    public static UISprite Shape(Colour fill, string glyph, Colour glyphColour, float roundness = 0.3f) =>
        new(glyph) { Fill = fill, Label = glyph, LabelColour = glyphColour, Roundness = roundness };
}
