namespace UI.MainMenu;

/// <summary>The save card's inline mark before its fame and rating: the first sprite of the texts' default atlas.</summary>
public static class CardIcon
{
    public const string Tag = "<sprite=0>";

    private static readonly Colour gold = new(230, 190, 70);

    /// <summary>Gives the default atlas its first sprite, a gold disc, unless the atlas already has one.</summary>
    public static void Register(UISprites sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        if (sprites.Atlas("")?.At(0) != null)
            return;
        sprites.Register(new UISpriteAtlas("", [new UISprite("Mark") { Fill = gold, Roundness = 1f }]));
    }
}
