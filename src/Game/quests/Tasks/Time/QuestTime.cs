using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// A moment of game time named as steps from now (add ten minutes, set the hour to 18, take the day from a date).
/// A set or copy step that would form a date that does not exist is clamped to the nearest valid one.
/// </summary>
public sealed class QuestTimeSpec
{
    private const string Channel = "QuestSystem";

    public QuestTimeSpecInput[] entries = [];

    /// <summary>The moment these steps name, from the current game time.</summary>
    public DateTime Compute()
    {
        var clock = ServiceLocator.Get<ITimeManager>();
        return Compute(clock?.GetCurrentTime() ?? TimeManager.GetGameStartDate());
    }

    /// <summary>The moment these steps name, from <paramref name="now"/>.</summary>
    public DateTime Compute(DateTime now)
    {
        var t = now;
        foreach (var step in entries ?? [])
        {
            if (step is null)
                continue;
            try
            {
                t = Apply(step, t);
            }
            catch (ArgumentOutOfRangeException e)
            {
                LogChannel.Error(Channel, $"A time step ({step.unit} {step.mode}) leaves the calendar from {t:yyyy-MM-dd HH:mm:ss} and is skipped: {e.Message}");
            }
        }

        return t;
    }

    /// <summary>Binds the date of every step to <paramref name="graph"/>'s blackboard; the problems.</summary>
    public IEnumerable<string> Validate(Graph graph)
    {
        ArgumentNullException.ThrowIfNull(graph);
        var problems = new List<string>();
        for (int i = 0; i < (entries?.Length ?? 0); i++)
        {
            if (entries![i]?.date?.Bind(graph.Blackboard) is { } error) // the loop bound reads entries' length
                problems.Add($"entries[{i}].date {error}");
        }

        return problems;
    }

    /// <summary>A copy whose steps can be changed without touching these.</summary>
    public QuestTimeSpec Copy() => new() { entries = [.. (entries ?? []).Where(e => e is not null).Select(e => e.Copy())] };

    /// <summary>Appends <paramref name="step"/>.</summary>
    public void Add(QuestTimeSpecInput step) => entries = [.. entries ?? [], step];

    private static DateTime Apply(QuestTimeSpecInput step, DateTime t) => (step.unit, step.mode) switch
    {
        (TimeSpecUnit.Minute, TimeSpecMode.Add) => t.AddMinutes(step.addMinutes),
        (TimeSpecUnit.Minute, TimeSpecMode.InternalReservation) => Make(t.Year, t.Month, t.Day, t.Hour, step.setMinute),
        (TimeSpecUnit.Minute, TimeSpecMode.ExactTime) => Make(t.Year, t.Month, t.Day, t.Hour, DateOf(step).Minute),
        (TimeSpecUnit.Hour, TimeSpecMode.Add) => t.AddHours(step.addHours),
        (TimeSpecUnit.Hour, TimeSpecMode.InternalReservation) => Make(t.Year, t.Month, t.Day, step.setHour, t.Minute),
        (TimeSpecUnit.Hour, TimeSpecMode.ExactTime) => Make(t.Year, t.Month, t.Day, DateOf(step).Hour, t.Minute),
        (TimeSpecUnit.Day, TimeSpecMode.Add) => t.AddDays(step.addDays),
        (TimeSpecUnit.Day, TimeSpecMode.InternalReservation) => Make(t.Year, t.Month, step.setDay, t.Hour, t.Minute),
        (TimeSpecUnit.Day, TimeSpecMode.ExactTime) => Make(t.Year, t.Month, DateOf(step).Day, t.Hour, t.Minute),
        (TimeSpecUnit.Month, TimeSpecMode.Add) => t.AddMonths(step.addMonths),
        (TimeSpecUnit.Month, TimeSpecMode.InternalReservation) => Make(t.Year, step.setMonth, t.Day, t.Hour, t.Minute),
        (TimeSpecUnit.Month, TimeSpecMode.ExactTime) => Make(t.Year, DateOf(step).Month, t.Day, t.Hour, t.Minute),
        (TimeSpecUnit.Year, TimeSpecMode.Add) => t.AddYears(step.addYears),
        (TimeSpecUnit.Year, TimeSpecMode.InternalReservation) => Make(step.setYear, t.Month, t.Day, t.Hour, t.Minute),
        (TimeSpecUnit.Year, TimeSpecMode.ExactTime) => Make(DateOf(step).Year, t.Month, t.Day, t.Hour, t.Minute),
        _ => t,
    };

    // A date parameter bound to a variable the graph does not declare reads as the default date instead of throwing.
    private static DateTime DateOf(QuestTimeSpecInput step) =>
        step.date is { } date && (!date.IsBound || date.Variable is not null) ? date.Value : default;

    // Set and copy steps clear the seconds; each part is clamped so that no impossible date escapes.
    private static DateTime Make(int year, int month, int day, int hour, int minute)
    {
        year = Math.Clamp(year, 1, 9999);
        month = Math.Clamp(month, 1, 12);
        day = Math.Clamp(day, 1, DateTime.DaysInMonth(year, month));
        return new DateTime(year, month, day, Math.Clamp(hour, 0, 23), Math.Clamp(minute, 0, 59), 0);
    }
}
