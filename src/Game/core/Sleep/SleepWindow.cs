namespace Managers;

/// <summary>When the player may sleep and when a night's sleep ends.</summary>
public static class SleepWindow
{
    public const int WakeUpHour = 8;

    /// <summary>Hours 6 to 12 are too early to sleep.</summary>
    public static bool IsTooEarly(DateTime now) => now.Hour is >= 6 and <= 12;

    /// <summary>The wake-up day at 08:<paramref name="minute"/>: the same day when the hour is 8 or less, else the next day.</summary>
    public static DateTime WakeUp(DateTime now, int minute)
    {
        var day = now.Hour <= WakeUpHour ? now.Date : now.Date.AddDays(1);
        return day.AddHours(WakeUpHour).AddMinutes(minute);
    }
}
