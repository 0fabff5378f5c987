namespace Casino.Blackjack;

/// <summary>
/// The card faces as textures for the card boxes, taken once from the drawn faces (<see cref="CardFaces.Register"/>
/// puts them in the resources first) and kept.
/// </summary>
public static class CardSprites
{
    private static readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>The face of <paramref name="card"/>, or the back for null; null when the faces cannot be drawn.</summary>
    public static Sprite? For(PlayingCard? card)
    {
        string name = card?.FaceName ?? CardFaces.BackName;
        if (sprites.TryGetValue(name, out var sprite))
            return sprite;
        if (Resources.Load<UISprite>(name)?.Texture is not { } texture)
        {
            Log.Warning($"CardSprites: no card picture '{name}'.");
            return null;
        }

        sprite = new Sprite(name, texture.Width, texture.Height, (Colour[])texture.Pixels.Clone());
        sprites[name] = sprite;
        return sprite;
    }
}
