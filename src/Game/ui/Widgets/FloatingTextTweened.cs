namespace UI.Widgets;

/// <summary>A floating text that moves along its direction over its duration while it fades in and, near the end, out.</summary>
public class FloatingTextTweened : FloatingText
{
    protected Tween move;
    protected Tween fadeIn;
    protected Tween fadeOut;

    // Where a text placed by its rectangle rests; the UI's layout ignores the transform, so such a text moves by its rectangle.
    private (Vector2 Min, Vector2 Max)? restOffsets;

    public override void Play(string value)
    {
        if (text is null)
            return;
        text.Text = value ?? "";
        var self = text.SceneObject;
        if (self.GetComponent<UIRect>() is { } rect)
        {
            restOffsets ??= (rect.OffsetMin, rect.OffsetMax);
            move = MoveRect(rect).LinkTo(self).OnComplete(ResetText);
        }
        else
        {
            move = MoveTransform(text.Transform).LinkTo(self).OnComplete(ResetText);
        }

        fadeIn = text.FadeTo(1f, Duration * 0.25f).LinkTo(self);
        fadeOut = text.FadeTo(0f, Duration * 0.3f).WithDelay(Duration * 0.7f).LinkTo(self);
    }

    /// <summary>The move of a text placed by its rectangle, from where it stands (reference pixels; the direction's up is the screen's up).</summary>
    protected virtual Tween MoveRect(UIRect rect) => rect.AnchoredMoveTo(rect.AnchoredPosition() + new Vector2(Direction.X, -Direction.Y), Duration);

    /// <summary>The move of a text in the world, in local units.</summary>
    protected virtual Tween MoveTransform(Transform transform) => transform.LocalMoveTo(Direction, Duration);

    public override void ResetText()
    {
        KillTweens();
        base.ResetText();
        if (restOffsets is var (min, max) && text?.SceneObject.GetComponent<UIRect>() is { } rect)
        {
            rect.OffsetMin = min;
            rect.OffsetMax = max;
        }

        GiveBack();
    }

    protected override void OnDestroy() => KillTweens();

    protected void KillTweens()
    {
        move.Kill();
        fadeIn.Kill();
        fadeOut.Kill();
    }
}
