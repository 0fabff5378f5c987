namespace UI.Widgets;

/// <summary>Shows a picture picked at random from its list each time it is enabled.</summary>
public sealed class RandomSpriteImage : Component
{
    public UIImage? Image { get; set; }

    public UIText? Glyph { get; set; }

    public IReadOnlyList<UISprite> Sprites { get; set; } = [];

    protected override void OnEnable()
    {
        if (Image != null && Sprites.Count > 0)
            SpriteImage.Apply(Image, Glyph, Sprites[GlobalRandom.Range(0, Sprites.Count)]);
    }
}
