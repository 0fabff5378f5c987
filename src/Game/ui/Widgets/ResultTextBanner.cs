namespace UI.Widgets;

/// <summary>
/// The result banner of scenarios and darts: the translated result pops in with an overshoot, rises a little, holds
/// and fades, about 1.35 s in all. Its outline is a copy of the text behind it in the caller's colour.
/// </summary>
public sealed class ResultTextBanner : Component
{
    private Vector3 restingScale = Vector3.One;
    private Sequence sequence;

    public UIText? Text { get; set; }

    /// <summary>The text drawn behind <see cref="Text"/>, slightly offset, in the outline colour.</summary>
    public UIText? Outline { get; set; }

    public void Show(string resultKey, Colour color)
    {
        if (Text is null)
            return;
        sequence.Kill();
        string shown = Localization.TryTranslate(resultKey, out var translated) && translated.Length > 0
            ? translated.ToUpper(Localization.Culture)
            : resultKey;
        Text.Text = shown;
        if (Outline != null)
        {
            Outline.Text = shown;
            Outline.Colour = color with { A = Outline.Colour.A };
        }

        var textObject = Text.SceneObject;
        sequence = Tweens.Sequence()
            .Append(Transform.ScaleTo(restingScale, 0.5f).WithEase(Ease.OutBack))
            .Join(Fade(1f, 0.3f))
            .Join(Text.Transform.LocalMoveBy(new Vector3(0f, 0.2f, 0f), 0.3f))
            .AppendInterval(0.35f)
            .Append(Fade(0f, 0.5f))
            .OnComplete(() =>
            {
                Transform.LocalScale = Vector3.Zero;
                textObject.Transform.LocalPosition = Vector3.Zero;
            })
            .LinkTo(SceneObject);
    }

    protected override void Awake()
    {
        restingScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        SetAlpha(Text, 0);
        SetAlpha(Outline, 0);
    }

    protected override void OnDestroy() => sequence.Kill();

    // The outline fades with the text; one sequence item drives both.
    private Tween Fade(float alpha, float duration)
    {
        var text = Text!; // Show returns before building without a text
        var outline = Outline;
        return Tweens.To(() => text.Colour.A / 255f, a =>
        {
            SetAlpha(text, (byte)(a * 255));
            SetAlpha(outline, (byte)(a * 255));
        }, alpha, duration).LinkTo(text.SceneObject);
    }

    private static void SetAlpha(UIText? text, byte alpha)
    {
        if (text != null)
            text.Colour = text.Colour with { A = alpha };
    }
}
