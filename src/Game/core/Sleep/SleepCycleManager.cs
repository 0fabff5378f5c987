using Engine.Diagnostics;
using TimeSystem;

namespace Managers;

/// <summary>Lets the player sleep until 08:01 outside the late morning when the calendar is free; each hour restores 10 energy.</summary>
public sealed class SleepCycleManager : ISleepCycleManager, IInGameManager
{
    public const float EnergyPerHour = 10f;

    private const string TooEarlyTitle = "Too Early";
    private const string TooEarlyText = "Too Early To Sleep.";
    private const string CalendarTitle = "Check Your calendar!!";
    private const string CalendarText = "You have event today, check your calendar.";

    private ITimeManager? time;

    /// <summary>Raised with (title, description) when sleep is refused; the notification service posts it as a warning.</summary>
    public event Action<string, string>? NotificationRequested;

    /// <summary>Raised with the energy gained by a sleep; the player's energy stat takes it.</summary>
    public event Action<float>? EnergyGained;

    public static int GetWakeUpHour() => SleepWindow.WakeUpHour;

    public void Initialize() => time = ServiceLocator.Require<ITimeManager>();

    public Task LoadAsync() => Task.CompletedTask;

    public void ResetForMenu()
    {
    }

    public bool CanSleep(bool sendNotification)
    {
        if (time is null)
            return false;
        var now = time.GetCurrentTime();
        if (SleepWindow.IsTooEarly(now))
            return Refuse(sendNotification, TooEarlyTitle, TooEarlyText);
        if (HasEvent(now, SleepWindow.WakeUp(now, 0)))
            return Refuse(sendNotification, CalendarTitle, CalendarText);
        return true;
    }

    public void Sleep(Action? completeAction)
    {
        if (time is null)
            return;
        var now = time.GetCurrentTime();
        if (SleepWindow.IsTooEarly(now))
        {
            Refuse(true, TooEarlyTitle, TooEarlyText);
            return;
        }

        var wakeUp = SleepWindow.WakeUp(now, 1);
        if (HasEvent(now, wakeUp))
        {
            Refuse(true, CalendarTitle, CalendarText);
            return;
        }

        time.SetTime(wakeUp);
        float gain = (float)(wakeUp - now).TotalHours * EnergyPerHour;
        EnergyGained?.Invoke(gain);
        completeAction?.Invoke();
    }

    private static bool HasEvent(DateTime from, DateTime to) =>
        ServiceLocator.Require<ICalendarManager>().CheckEvents(from, to).hasEvent;

    private bool Refuse(bool sendNotification, string title, string description)
    {
        if (sendNotification)
        {
            Log.Info($"Sleep refused: {title} {description}");
            NotificationRequested?.Invoke(title, description);
        }

        return false;
    }
}
