namespace UI.Widgets;

/// <summary>
/// Stretches a world sprite to a UI rectangle: every frame the sprite's width becomes the rectangle's laid-out width
/// × <see cref="WidthFactor"/>, its height staying as it is, so a band behind a label that changes width keeps a margin.
/// </summary>
public sealed class SpriteFollowRect : Component
{
    public const float WidthFactor = 1.17f;

    public UIRect? Source { get; set; }

    public SpriteRenderer? Sprite { get; set; }

    protected override void Update()
    {
        if (Source is null || Sprite is null)
            return;
        Sprite.Size = new Vector2(Source.Size.X * WidthFactor, Sprite.WorldSize.Y);
    }
}
