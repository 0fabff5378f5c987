using Managers;
using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's lock screen: the game time, the date and how many delivered notifications are unread, kept up to the
/// minute while it is active.
/// </summary>
public sealed class PhoneLockScreen : Component, ITimeChangeListener
{
    public const string DefaultDateFormat = "yyyy\nMMMM, dd";
    public const string UnreadKey = "UI/Phone/Unread";

    public string DateFormat = DefaultDateFormat;
    public UIText? TimeText;
    public UIText? DateText;
    public UIText? BadgeText;
    public PhoneAnalogClock? AnalogClock;

    private ITimeManager? clock;
    private bool subscribed;

    public DateTime Time { get; private set; }

    /// <summary>Fetches the clock and shows its time; the screen follows the minutes while its object is active.</summary>
    public void Activate()
    {
        clock ??= ServiceLocator.Get<ITimeManager>();
        Refresh();
    }

    public void Deactivate() => Unsubscribe();

    public void Refresh()
    {
        clock ??= ServiceLocator.Get<ITimeManager>();
        if (clock != null)
            Show(clock.GetCurrentTime());
        var unread = ServiceLocator.Get<INotificationManager>()?.GetByRead(false).Count ?? 0;
        if (BadgeText != null)
        {
            BadgeText.SceneObject.SetActive(unread > 0);
            BadgeText.Text = Localization.Format(UnreadKey, unread);
        }
    }

    public void OnTimeChanged(DateTime time) => Show(time);

    private void Show(DateTime time)
    {
        Time = time;
        if (TimeText != null)
            TimeText.Text = PhoneClockText.Format(time);
        if (DateText != null)
            DateText.Text = time.ToString(DateFormat, Localization.Culture);
        AnalogClock?.Show(time);
    }

    // A career's clock is set up after the phone is built, so the subscription follows the screen being shown.
    protected override void OnEnable()
    {
        clock ??= ServiceLocator.Get<ITimeManager>();
        if (clock is null || subscribed)
            return;
        clock.Subscribe(this, TimeChangeTypes.Minute, true);
        subscribed = true;
        Refresh();
    }

    protected override void OnDisable() => Unsubscribe();

    private void Unsubscribe()
    {
        if (subscribed)
            clock?.Unsubscribe(this);
        subscribed = false;
    }
}
