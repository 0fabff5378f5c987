using Quarn.PhoneSystem;
using TimeSystem;

namespace Managers;

/// <summary>Lets the player sleep until 08:01 outside the late morning when the calendar is free; the night rests as <see cref="RestEnergy"/> says.</summary>
public sealed class SleepCycleManager : ISleepCycleManager, IInGameManager
{
    private const string TooEarlyTitle = "Too Early";
    private const string TooEarlyText = "Too Early To Sleep.";
    private const string CalendarTitle = "Check Your calendar!!";
    private const string CalendarText = "You have event today, check your calendar.";

    private ITimeManager? time;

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

        RestEnergy.Take(time, wakeUp);
        completeAction?.Invoke();
    }

    public DateTime? WakeUpTime() => time is not null && CanSleep(false) ? SleepWindow.WakeUp(time.GetCurrentTime(), 1) : null;

    private static bool HasEvent(DateTime from, DateTime to) =>
        ServiceLocator.Require<ICalendarManager>().CheckEvents(from, to).hasEvent;

    private bool Refuse(bool sendNotification, string title, string description)
    {
        if (sendNotification)
        {
            Log.Info($"Sleep refused: {title} {description}");
            ServiceLocator.Get<INotificationManager>()?.Add(new NotificationData
            {
                Title = title,
                Description = description,
                Time = time?.GetCurrentTime() ?? default,
                Level = NotificationLevel.Warning,
                Tag = NotificationTag.Default,
            });
        }

        return false;
    }
}
