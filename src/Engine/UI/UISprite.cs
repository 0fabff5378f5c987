namespace Engine.UI;

/// <summary>
/// A small picture an image or a text can show: a region of a <see cref="UITexture"/>, or, with no texture, a shape the
/// drawer makes itself (a rounded box with an optional outline and label, as key and button icons are drawn).
/// </summary>
/// <param name="Name">Its name within its atlas.</param>
public sealed record UISprite(string Name)
{
    /// <summary>The image it is cut from; null draws the shape.</summary>
    public UITexture? Texture { get; init; }

    /// <summary>The region of <see cref="Texture"/> in pixels; null takes it whole.</summary>
    public ScreenRect? Source { get; init; }

    /// <summary>The shape's fill (multiplied by the image's or text's colour).</summary>
    public Colour Fill { get; init; } = Colour.White;

    /// <summary>The shape's corner rounding, 0 (square) to 1 (round).</summary>
    public float Roundness { get; init; } = 0.3f;

    /// <summary>The shape's outline; transparent draws none.</summary>
    public Colour Outline { get; init; } = Colour.Clear;

    /// <summary>Text drawn centred on the shape ("E", "Esc", "A").</summary>
    public string Label { get; init; } = "";

    /// <summary>The label's colour.</summary>
    public Colour LabelColour { get; init; } = Colour.Black;

    /// <summary>A sprite showing the whole of <paramref name="sprite"/>'s pixels (copied into a texture of its own).</summary>
    public static UISprite From(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var texture = new UITexture(sprite.Width, sprite.Height);
        sprite.Pixels.CopyTo(texture.Pixels);
        texture.Apply();
        return new UISprite(sprite.Name) { Texture = texture };
    }

    /// <summary>Width over height, for sprites placed in a line of text.</summary>
    public float Aspect
    {
        get
        {
            if (Texture is null)
                return Label.Length > 2 ? 0.45f * Label.Length : 1f;
            var source = Source ?? new ScreenRect(default, new(Texture.Width, Texture.Height));
            return source.Size.Y > 0 ? source.Size.X / source.Size.Y : 1f;
        }
    }
}
