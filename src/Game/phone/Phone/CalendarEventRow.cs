using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>One plain event of a calendar day: its name, its description and its time.</summary>
public sealed class CalendarEventRow : Component
{
    public UIText? NameText;
    public UIText? DescriptionText;
    public UIText? TimeText;

    /// <summary>Names and descriptions are localization keys or plain texts; a key shows in the current language.</summary>
    public void Bind(ICalendarEvent calendarEvent)
    {
        ArgumentNullException.ThrowIfNull(calendarEvent);
        Show(NameText, calendarEvent.Name);
        Show(DescriptionText, calendarEvent.Description);
        if (TimeText != null)
            TimeText.Text = calendarEvent.Date.ToString("HH:mm", Localization.Culture);
    }

    // Written once per binding: the details are filled anew each time a day is shown.
    private static void Show(UIText? label, string text)
    {
        if (label != null)
            label.Text = Localization.TryTranslate(text, out var translated) ? translated : text;
    }
}
