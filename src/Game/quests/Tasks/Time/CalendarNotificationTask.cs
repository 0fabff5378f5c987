using Managers;
using Quarn.PhoneSystem;
using QuestSystem.Generators.RunnerGenerator;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Posts a notification, and puts an entry into the calendar when its notification data asks. Persistent, it keeps its key in the
/// save table, so neither its state run again after loading nor its saved copy replayed posts a second time.
/// </summary>
public sealed class CalendarNotificationTask : QuestActionTask, ICalendarEventSource
{
    public BBParameter<NotificationSpec> spec = new(new NotificationSpec());

    private bool skipped;

    public IReadOnlyList<ICalendarEvent> GetCalendarEvents() =>
    [
        new SimpleCalendarEvent { Source = this, Name = spec?.Value?.calendarName ?? "", Description = spec?.Value?.calendarDescription ?? "" },
    ];

    public bool HandleEventAction(string eventId, CalendarEventAction actionType) => false;

    protected override string? OnValidate()
    {
        spec ??= new BBParameter<NotificationSpec>(new NotificationSpec());
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        skipped = IsSaved || IsReplayedCopy();
        if (skipped)
        {
            EndAction(true);
            return;
        }

        var notice = spec.Value ?? new NotificationSpec();
        if (notice.addToCalendar)
            ServiceLocator.Get<ICalendarManager>()?.Subscribe(this);
        ServiceLocator.Get<INotificationManager>()?.Add(new NotificationData
        {
            Title = notice.title,
            Description = notice.text,
            Time = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? default,
            Level = notice.level,
            Tag = notice.tag,
            KeepInHistory = notice.keepWhileQuestRuns,
            Source = notice.keepWhileQuestRuns ? QuestRunnerGenerator.NotificationSource(QuestHandle()) : null,
        });
        EndAction(true);
    }

    // The calendar keeps the event it took at subscription; unsubscribing only stops its updates.
    protected override void OnStop(bool interrupted)
    {
        if (!skipped && spec?.Value is { addToCalendar: true })
            ServiceLocator.Get<ICalendarManager>()?.Unsubscribe(this);
        base.OnStop(interrupted);
    }

    private ulong QuestHandle() =>
        BoundGraph.Blackboard.TryGetVariable(QuestRunner.QuestIdVariable, out var handle) && handle.Value is ulong id ? id : 0;

    // The copy restored from the save table is its own entry there: the notification it stands for was posted.
    private bool IsReplayedCopy() =>
        saveData?.Value is { } table && table.TryGetValue(saveKey.Value ?? "", out var entry) && ReferenceEquals(entry.task, this);
}
