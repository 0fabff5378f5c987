using Managers;

namespace Quarn.PhoneSystem.NotificationCentre;

/// <summary>The bell under the toasts: bright and nudging every 2 s while a delivered record is unread, dimmed otherwise, without its key hint.</summary>
public sealed class NotificationBanner : Component
{
    public const float IdleAlpha = 0.4f;
    public const float NudgePeriod = 2f; // seconds: a 1 s pause, then a 1 s nudge

    private float phase;

    public UIImage? Background { get; set; }

    public UIImage? Icon { get; set; }

    public UIText? Hint { get; set; }

    public bool Attention { get; private set; }

    public void Refresh()
    {
        Attention = ServiceLocator.Get<INotificationManager>()?.GetByRead(false).Count > 0;
        phase = 0f;
        SetAlpha(Attention ? 1f : IdleAlpha);
        if (Hint != null)
        {
            // The key hint only shows when there is something unread to see.
            Hint.SceneObject.SetActive(Attention);
            if (Localization.TryTranslate("UI/Notification/SeeAll", out var text))
                Hint.Text = text;
        }

        ResetNudge();
    }

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (!Attention || Icon?.SceneObject.GetComponent<UIRect>() is not { } rect)
            return;
        phase = (phase + Time.Delta) % NudgePeriod;
        float t = phase - 1f;
        // A fading wobble of six swings over the second half of each period.
        float swing = t > 0f ? MathF.Sin(t * 6f * MathF.Tau) * (1f - t) * 0.12f : 0f;
        rect.Scale = new Vector2(1f + swing, 1f - swing);
    }

    private void ResetNudge()
    {
        if (Icon?.SceneObject.GetComponent<UIRect>() is { } rect)
            rect.Scale = Vector2.One;
    }

    private void SetAlpha(float alpha)
    {
        byte a = (byte)(alpha * 255f);
        if (Background != null)
            Background.Colour = Background.Colour with { A = (byte)Math.Min(a, (byte)215) };
        if (Icon != null)
            Icon.Colour = Icon.Colour with { A = a };
    }
}
