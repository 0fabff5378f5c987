namespace Engine.Tweening;

/// <summary>Tweens of UI elements: fades, colours, bar values and anchored positions; each ends when its object is destroyed.</summary>
public static class UITweens
{
    /// <summary>Fades the group's alpha to <paramref name="alpha"/> (0..1).</summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tweens.Make(TweenAccessors.GroupAlpha, Checked(group), Scalar(alpha), duration);

    /// <summary>Fades the image's alpha to <paramref name="alpha"/> (0..1), keeping its colour.</summary>
    public static Tween FadeTo(this UIImage image, float alpha, float duration) =>
        Tweens.Make(TweenAccessors.ImageAlpha, Checked(image), Scalar(alpha), duration);

    /// <summary>Turns the image's colour (alpha included) to <paramref name="colour"/>.</summary>
    public static Tween ColourTo(this UIImage image, Colour colour, float duration) =>
        Tweens.Make(TweenAccessors.ImageColour, Checked(image), TweenAccessors.FromColour(colour), duration);

    /// <summary>Fades the text's alpha to <paramref name="alpha"/> (0..1), keeping its colour.</summary>
    public static Tween FadeTo(this UIText text, float alpha, float duration) =>
        Tweens.Make(TweenAccessors.TextAlpha, Checked(text), Scalar(alpha), duration);

    /// <summary>Turns the text's colour (alpha included) to <paramref name="colour"/>.</summary>
    public static Tween ColourTo(this UIText text, Colour colour, float duration) =>
        Tweens.Make(TweenAccessors.TextColour, Checked(text), TweenAccessors.FromColour(colour), duration);

    /// <summary>Fills or empties the bar to <paramref name="value"/>.</summary>
    public static Tween ValueTo(this UIProgressBar bar, float value, float duration) =>
        Tweens.Make(TweenAccessors.BarValue, Checked(bar), Scalar(value), duration);

    /// <summary>
    /// Slides the rectangle, keeping its size, until the centre of its offsets from the anchors is
    /// <paramref name="position"/> (reference pixels, y down): the position <see cref="UIRect.Place"/> takes.
    /// </summary>
    public static Tween AnchoredMoveTo(this UIRect rect, Vector2 position, float duration) =>
        Tweens.Make(TweenAccessors.AnchoredPosition, Checked(rect), new Vector4(position, 0f, 0f), duration);

    /// <summary>
    /// Moves the rectangle as <see cref="AnchoredMoveTo"/> does, in <paramref name="jumps"/> hops that rise
    /// <paramref name="power"/> reference pixels up the screen.
    /// </summary>
    public static Tween AnchoredJumpTo(this UIRect rect, Vector2 position, float power, int jumps, float duration)
    {
        var node = Tweens.MakeNode(TweenAccessors.AnchoredPosition, Checked(rect), new Vector4(position, 0f, 0f), duration);
        node.Motion = TweenMotion.Jump;
        node.Count = Math.Max(1, jumps);
        node.Shape = -power; // UI positions grow downwards
        node.Ease = Ease.Linear; // the hop carries its own shape
        return new Tween(node);
    }

    /// <summary>Slides only the anchored x, as <see cref="AnchoredMoveTo"/>.</summary>
    public static Tween AnchoredXTo(this UIRect rect, float x, float duration) =>
        Tweens.Make(TweenAccessors.AnchoredX, Checked(rect), Scalar(x), duration);

    /// <summary>Slides only the anchored y, as <see cref="AnchoredMoveTo"/>.</summary>
    public static Tween AnchoredYTo(this UIRect rect, float y, float duration) =>
        Tweens.Make(TweenAccessors.AnchoredY, Checked(rect), Scalar(y), duration);

    /// <summary>Where <see cref="AnchoredMoveTo"/> measures from: the centre of the rectangle's offsets.</summary>
    public static Vector2 AnchoredPosition(this UIRect rect) => TweenAccessors.AnchoredPositionOf(Checked(rect));

    private static Vector4 Scalar(float value) => new(value, 0f, 0f, 0f);

    private static T Checked<T>(T element) where T : class
    {
        ArgumentNullException.ThrowIfNull(element);
        return element;
    }
}
