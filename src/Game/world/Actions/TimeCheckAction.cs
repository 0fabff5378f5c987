/*
 * Gates an action on the player's calendar. Execute runs the pre-check workers, then looks for
 * events between now and now plus the set span. An event ends the action with a warning; otherwise
 * the enter workers run and Execute leaves the action open.
 */
using Managers;
using Quarn.PhoneSystem;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Runs its enter workers only when the calendar is free for the set time from now; otherwise tells the player.</summary>
public sealed class TimeCheckAction : InteractionActionAbstract
{
    public const string NoTimeText = "You have no time.";

    public bool check = true;
    public int minutes;
    public int hours;
    public int days;
    public int months;
    public int years;
    public SceneObject[] preCheckWorkerObjects = [];

    private List<IStateWorker>? preCheckWorkers;

    public override void Execute(IPlayerController player)
    {
        this.player = player;
        // Resolved on the first press and kept, so later changes to the object array have no
        // effect.
        preCheckWorkers ??= WorkerResolver.Resolve(preCheckWorkerObjects);
        WorkerResolver.Run(preCheckWorkers, player, this);
        // With the check off or either manager missing, the enter workers run unchecked.
        if (check && ServiceLocator.Get<ITimeManager>() is { } time && ServiceLocator.Get<ICalendarManager>() is { } calendar)
        {
            var now = time.GetCurrentTime();
            // At 10:00 with hours 2 and minutes 30, the span checked is 10:00 to 12:30.
            var end = now.AddMinutes(minutes).AddHours(hours).AddDays(days).AddMonths(months).AddYears(years);
            if (calendar.CheckEvents(now, end).hasEvent)
            {
                Exit();
                ServiceLocator.Get<INotificationManager>()?.Add(new NotificationData
                {
                    Title = NoTimeText,
                    Description = NoTimeText,
                    Level = NotificationLevel.Warning,
                    Tag = NotificationTag.Default,
                    Time = now,
                });
                return;
            }
        }

        RunEnterWorkers(player);
    }
}
