using Managers;
using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>A text that shows the game time as "HH:mm" while it is enabled, following the clock minute by minute.</summary>
public sealed class PhoneClockText : Component, ITimeChangeListener
{
    public UIText? Text;

    private ITimeManager? clock;

    public static string Format(DateTime time) => time.ToString("HH:mm", Localization.Culture);

    public void OnTimeChanged(DateTime time)
    {
        if (Text != null)
            Text.Text = Format(time);
    }

    protected override void OnEnable()
    {
        clock ??= ServiceLocator.Get<ITimeManager>();
        if (clock is null)
            return;
        OnTimeChanged(clock.GetCurrentTime());
        clock.Subscribe(this, TimeChangeTypes.Minute, true);
    }

    protected override void OnDisable() => clock?.Unsubscribe(this);
}
