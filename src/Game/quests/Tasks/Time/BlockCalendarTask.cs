/*
 * Acts as a calendar event source while it runs: OnExecute subscribes it, and the calendar obtains
 * the blocked period from GetCalendarEvents. Nothing ends the task by itself, so it runs until the
 * published Finish callback is invoked or it is stopped; both paths unsubscribe it.
 */
using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>Blocks a period of the calendar until its finish callback is called or its state is left.</summary>
public sealed class BlockCalendarTask : QuestActionTask, ICalendarEventSource
{
    public const string EventNameKey = "UI/Calendar/EventName/Tutorial Block";

    public BBParameter<QuestTimeSpec?> from = new();
    public BBParameter<QuestTimeSpec?> to = new();
    public BBParameter<Action?> finish = new();

    private ICalendarManager? calendar;

    /// <summary>The blocked period, computed at each request so that specs relative to now follow the clock.</summary>
    public IReadOnlyList<ICalendarEvent> GetCalendarEvents()
    {
        // A missing parameter or spec falls back to a default QuestTimeSpec, so Compute has an
        // object to work on.
        var a = (from?.Value ?? new QuestTimeSpec()).Compute();
        var b = (to?.Value ?? new QuestTimeSpec()).Compute();
        return
        [
            new SimpleTimedCalendarEvent
            {
                // The Id is built from both computed times, so it changes whenever a relative
                // period moves.
                Id = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:yyyy-MM-dd HH:mm:ss}-{1:yyyy-MM-dd HH:mm:ss}", a, b),
                Name = EventNameKey,
                Description = "Block the calendar for a specific time period.",
                Source = this,
                Date = a,
                EndDate = b,
            },
        ];
    }

    public bool HandleEventAction(string eventId, CalendarEventAction actionType) => false;

    public void Finish()
    {
        calendar?.Unsubscribe(this);
        EndAction(true);
    }

    protected override string? OnValidate()
    {
        from ??= new BBParameter<QuestTimeSpec?>();
        to ??= new BBParameter<QuestTimeSpec?>();
        finish ??= new BBParameter<Action?>();
        // Returns the first problem found: the base's, then that of from, then that of to. Bound
        // parameters are skipped because their value comes from the blackboard and may not be set
        // yet.
        return base.OnValidate()
            ?? (from.IsBound ? null : from.Value?.Validate(BoundGraph).FirstOrDefault())
            ?? (to.IsBound ? null : to.Value?.Validate(BoundGraph).FirstOrDefault());
    }

    protected override void OnExecute()
    {
        calendar = ServiceLocator.Get<ICalendarManager>();
        calendar?.Subscribe(this);
        // Hands out the callback through the parameter, replacing any delegate it held; when
        // bound, other nodes can reach it on the blackboard.
        finish.Value = Finish;
    }

    protected override void OnStop(bool interrupted)
    {
        base.OnStop(interrupted);
        calendar?.Unsubscribe(this);
    }
}
