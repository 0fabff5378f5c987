namespace Quarn.PhoneSystem;

/// <summary>
/// One banner on the phone's screen: shown, it stays for its record's duration, then plays its close (a fade) and
/// hides at the close's end. Hiding before then cancels the pending close.
/// </summary>
public sealed class PhoneNotificationView : Component
{
    /// <summary>Seconds of the close fade.</summary>
    public const float CloseSeconds = 0.25f;

    public UIImage? Icon;
    public UIText? TitleText;
    public UIText? DescriptionText;

    /// <summary>Faded by the close.</summary>
    public CanvasGroup? Group;

    private Sequence? pending;

    /// <summary>Raised with the view when it hides.</summary>
    public event Action<PhoneNotificationView>? Hidden;

    public IPhoneNotification? Notification { get; private set; }

    /// <summary>Whether its wait or its close is still running.</summary>
    public bool IsPending => pending is { IsActive: true };

    public void Bind(IPhoneNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        Notification = notification;
        if (Icon != null)
        {
            Icon.SceneObject.SetActive(notification.Icon is not null);
            Icon.Sprite = notification.Icon;
        }

        if (TitleText != null)
            TitleText.Text = notification.Title;
        if (DescriptionText != null)
            DescriptionText.Text = notification.Description;
    }

    /// <summary>Shows the banner and starts its wait; the close follows after the record's duration.</summary>
    public void Show()
    {
        pending?.Kill();
        if (Group != null)
            Group.Alpha = 1f;
        SceneObject.SetActive(true);
        // Whole milliseconds, as the banner's time is counted.
        float wait = MathF.Truncate((Notification?.Duration ?? 0f) * 1000f) / 1000f;
        var close = Tweens.Sequence().AppendInterval(wait);
        if (Group != null)
            close.Append(Group.FadeTo(0f, CloseSeconds));
        pending = close.AppendCallback(OnCloseAnimationEnd).UsingUnscaledTime().LinkTo(SceneObject);
    }

    /// <summary>Cancels what is pending, empties the banner and hides it.</summary>
    public void Hide()
    {
        pending?.Kill();
        pending = null;
        if (Icon != null)
            Icon.Sprite = null;
        if (TitleText != null)
            TitleText.Text = "";
        if (DescriptionText != null)
            DescriptionText.Text = "";
        SceneObject.SetActive(false);
        Hidden?.Invoke(this);
    }

    /// <summary>The end of the close.</summary>
    public void OnCloseAnimationEnd() => Hide();

    protected override void OnDestroy() => pending?.Kill();
}
