using Engine.Tweening;

namespace UI.Widgets;

/// <summary>A floating text that moves along its direction over its duration while it fades in and, near the end, out.</summary>
public class FloatingTextTweened : FloatingText
{
    protected Tween move;
    protected Tween fadeIn;
    protected Tween fadeOut;

    public override void Play(string value)
    {
        if (text is null)
            return;
        text.Text = value ?? "";
        var self = text.SceneObject;
        move = text.Transform.LocalMoveTo(Direction, Duration).LinkTo(self).OnComplete(ResetText);
        fadeIn = text.FadeTo(1f, Duration * 0.25f).LinkTo(self);
        fadeOut = text.FadeTo(0f, Duration * 0.3f).WithDelay(Duration * 0.7f).LinkTo(self);
    }

    public override void ResetText()
    {
        KillTweens();
        base.ResetText();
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
