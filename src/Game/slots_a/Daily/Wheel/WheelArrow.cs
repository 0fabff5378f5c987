/*
 * Blinks a sprite by fading its alpha in and out through a chain of tweens. StartBlink hides the
 * sprite and hands over to Blink, which queues the fades and a closing step; StopBlink cuts the
 * chain short. The sequence field doubles as the running flag, so StartBlink does nothing while it
 * is set.
 */
using Varlo;

namespace VarloFW;

/// <summary>The highlight that blinks while the wheel waits for a spin.</summary>
public class WheelArrow : Component
{
    public bool blinkEnabled = true;
    public EaseKind blinkEase = EaseKind.EaseInElastic;
    public float fadeTime = 0.25f;
    public float fadeOutDelay = 0.8f;
    public SpriteRenderer? spriteRenderer;

    private TweenSeq? sequence;

    public bool IsBlinking => sequence is not null;

    public void StartBlink(int count, float delay)
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (!blinkEnabled || sequence is not null || spriteRenderer is null)
            return;
        spriteRenderer.Colour = Colour.White.WithAlpha(0f);
        Blink(count, delay, null);
    }

    public void Blink(int count, float delay, Action? completeCallBack)
    {
        var seq = new TweenSeq();
        sequence = seq;
        // A count of 2 with delay 0.1 and the default times lasts 2 × (0.1 + 0.25 + 0.8 + 0.25) =
        // 2.8; zero or less leaves only the closing step.
        for (int i = 0; i < Math.Max(0, count); i++)
        {
            seq.Add(next => Fade(0f, 1f, delay, next));
            seq.Add(next => Fade(1f, 0f, fadeOutDelay, next));
        }

        seq.Add(next =>
        {
            SetAlpha(0f);
            // Another Blink may have replaced the field meanwhile; clearing before the callback
            // lets that callback start a new blink.
            if (sequence == seq)
                sequence = null;
            completeCallBack?.Invoke();
            next();
        });
        seq.Start();
    }

    public void StopBlink()
    {
        sequence?.Break();
        sequence = null;
        SimpleTween.Cancel(SceneObject, false);
        SetAlpha(0f);
    }

    protected override void OnDestroy() => StopBlink();

    private void Fade(float from, float to, float delay, Action next) =>
        SimpleTween.Value(SceneObject, from, to, fadeTime).SetDelay(delay).SetEase(blinkEase).SetOnUpdate(SetAlpha).AddCompleteCallBack(next);

    private void SetAlpha(float alpha)
    {
        // Elastic easing overshoots 0 to 1, hence the clamp; OnDestroy also gets here, when the
        // renderer may already be gone.
        if (spriteRenderer is { IsDestroyed: false })
            spriteRenderer.Colour = Colour.White.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }
}
