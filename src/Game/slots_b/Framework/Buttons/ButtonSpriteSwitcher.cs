namespace Varlone;

/// <summary>
/// Switches a screen button between the two looks of its <see cref="ButtonSpritePair"/>: the shown sprite and the
/// pressed sprite trade places, so a pressed button shows the look it will switch to.
/// </summary>
public static class ButtonSpriteSwitcher
{
    /// <summary>The button's pair; a button without one gets one of its image's sprite and its pressed sprite.</summary>
    public static ButtonSpritePair GetPair(UIButton b)
    {
        ArgumentNullException.ThrowIfNull(b);
        return b.GetComponent<ButtonSpritePair>()
            ?? b.SceneObject.AddComponent(new ButtonSpritePair { first = b.GetComponent<UIImage>()?.Sprite, second = b.SpriteState.Pressed });
    }

    public static void ShowFirst(UIButton b) => Show(b, showSecond: false);

    public static void ShowSecond(UIButton b) => Show(b, showSecond: true);

    private static void Show(UIButton b, bool showSecond)
    {
        var pair = GetPair(b);
        var (shown, pressed) = showSecond ? (pair.second, pair.first) : (pair.first, pair.second);
        if (b.GetComponent<UIImage>() is { } image)
            image.Sprite = shown;
        b.SpriteState = b.SpriteState with { Pressed = pressed };
    }
}
