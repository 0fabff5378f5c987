namespace UI.Widgets;

/// <summary>Paints a shape <see cref="UISprite"/> into an image and its glyph text.</summary>
public static class SpriteImage
{
    /// <summary>Shows <paramref name="sprite"/> on <paramref name="image"/> (and its glyph on <paramref name="glyph"/>); null clears both.</summary>
    public static void Apply(UIImage image, UIText? glyph, UISprite? sprite)
    {
        ArgumentNullException.ThrowIfNull(image);
        image.Colour = sprite?.Fill ?? Colour.Clear;
        image.Roundness = sprite?.Roundness ?? 0f;
        if (glyph is null)
            return;
        glyph.Text = sprite?.Label ?? "";
        glyph.Colour = sprite?.LabelColour ?? Colour.Clear;
    }
}
