using Managers;
using TimeSystem;
using UI.Text;

namespace UI.Hud;

/// <summary>Shows the game clock's date and time, and whether it is paused.</summary>
public sealed class ClockLabel : Component
{
    private ITimeManager? time;
    private UIText? text;
    private (DateTime Time, bool Paused)? shown;

    protected override void OnEnable()
    {
        shown = null;
        Localization.LanguageChanged += OnLanguageChanged;
    }

    protected override void Start()
    {
        time = ServiceLocator.Get<ITimeManager>();
        text = GetComponent<UIText>();
        Refresh();
    }

    protected override void Update() => Refresh();

    protected override void OnDisable() => Localization.LanguageChanged -= OnLanguageChanged;

    // The text is built only when what it shows changes, not every frame.
    private void Refresh()
    {
        if (time is null || text is null)
            return;
        (DateTime Time, bool Paused) now = (time.GetCurrentTime(), time.IsClockStopped());
        if (shown == now)
            return;
        shown = now;
        text.Text = Localization.Format(now.Paused ? HudTexts.ClockPaused : HudTexts.Clock, DisplayFormat.Weekday(now.Time), DisplayFormat.Date(now.Time), DisplayFormat.Time(now.Time));
    }

    private void OnLanguageChanged()
    {
        shown = null;
        Refresh();
    }
}
