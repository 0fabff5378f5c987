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
    // The day's weekday and date, made once a day; the minute's text is all that changes in between.
    private (DateTime Day, string Weekday, string Date)? day;
    private readonly object?[] parts = new object?[3];
    // The two patterns in the current language, read once; a minute's text is written into the kept characters.
    private (CompositeFormat? Running, CompositeFormat? Paused)? formats;
    private readonly char[] chars = new char[128];
    private readonly Minute minute = new();

    protected override void OnEnable()
    {
        shown = null;
        day = null; // the language may have changed while it was off
        formats = null;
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
        if (day is not { } today || today.Day != now.Time.Date)
            day = today = (now.Time.Date, DisplayFormat.Weekday(now.Time), DisplayFormat.Date(now.Time));
        formats ??= (Pattern(HudTexts.Clock), Pattern(HudTexts.ClockPaused));
        if ((now.Paused ? formats.Value.Paused : formats.Value.Running) is { } format
            && chars.AsSpan().TryWrite(Localization.Culture, format, out int written, today.Weekday, today.Date, minute.At(now.Time)))
        {
            text.SetText(chars.AsSpan(0, written));
            return;
        }

        // A pattern that does not parse is logged and shown by the localization's own formatting.
        parts[0] = today.Weekday;
        parts[1] = today.Date;
        parts[2] = DisplayFormat.Time(now.Time);
        text.Text = Localization.Format(now.Paused ? HudTexts.ClockPaused : HudTexts.Clock, parts);
    }

    private static CompositeFormat? Pattern(string key)
    {
        try
        {
            var format = CompositeFormat.Parse(Localization.Translate(key));
            return format.MinimumArgumentCount <= 3 ? format : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // The minute's text written straight into the clock's characters, as DisplayFormat.Time makes it: no text a minute.
    // A kept object, not a struct: the formatting's code for objects is shared and compiled already, where code made
    // for one struct would box it at every minute until the runtime compiles it again.
    private sealed class Minute : ISpanFormattable
    {
        private DateTime time;

        public Minute At(DateTime shown)
        {
            time = shown;
            return this;
        }

        public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider) =>
            DisplayFormat.TryWriteTime(time, destination, out charsWritten);

        public string ToString(string? format, IFormatProvider? formatProvider) => DisplayFormat.Time(time);
    }

    private void OnLanguageChanged()
    {
        shown = null;
        day = null;
        formats = null;
        Refresh();
    }
}
