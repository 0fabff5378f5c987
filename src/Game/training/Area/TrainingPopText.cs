/*
 * Shows a text on a label with a short pop, made of one tween sequence that a newer text or the
 * component's destruction cuts short.
 */
namespace TrainingSystem;

/// <summary>A label that pops (a flash of colour and a little growth) whenever it shows a new text.</summary>
public sealed class TrainingPopText : Component
{
    public UIText? Label;
    public Colour HighlightColor = Colour.White;
    public Colour NormalColor = Colour.White;

    private Sequence pop;

    public void Show(string text)
    {
        if (Label is not { } label)
            return;
        // The older pop must end first, or its tweens and its reset would disturb the new one.
        pop.Kill();
        label.Text = text;
        var rect = label.SceneObject.GetComponent<UIRect>();
        // Growth (0.3 s) outlasts the flash (0.25 s), so the way back starts at 0.3 s and the
        // whole pop takes 0.55 s.
        pop = Tweens.Sequence()
            .Append(Tweens.To(() => label.Colour, c => label.Colour = c, HighlightColor, 0.25f))
            .Join(ScaleTo(rect, 1.1f, 0.3f))
            .Append(Tweens.To(() => label.Colour, c => label.Colour = c, NormalColor, 0.25f))
            .Join(ScaleTo(rect, 1f, 0.2f))
            .LinkTo(label.SceneObject)
            .OnKill(() =>
            {
                label.Colour = NormalColor;
                if (rect != null)
                    rect.Scale = Vector2.One;
            });
    }

    protected override void OnDestroy() => pop.Kill();

    /// <summary>
    /// Without a rect, an empty call of the same length keeps the sequence's timing unchanged.
    /// </summary>
    private static Tween ScaleTo(UIRect? rect, float scale, float duration) => rect is null
        ? Tweens.DelayedCall(duration, static () => { })
        : Tweens.To(() => rect.Scale, s => rect.Scale = s, new Vector2(scale), duration).WithEase(Ease.OutBack);
}
