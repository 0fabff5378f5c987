using Managers;
using SaveLoadSystem;

namespace TimeSystem;

/// <summary>
/// Changes the bound clock record and reports which calendar units changed. The list handed to the callback is reused
/// by the next detection: it holds only during the call, and is not to be changed.
/// </summary>
public sealed class GameDateTime
{
    /// <summary>The list a change of the minute alone is reported with: 59 game minutes in 60 need no list filled.</summary>
    internal static readonly List<TimeChangeTypes> MinuteOnly = [TimeChangeTypes.Minute];

    private readonly Action<List<TimeChangeTypes>> onChanged;
    private readonly List<TimeChangeTypes> changes = new(6);
    private TimeManagerData timeData = new();
    private DateTime previousTime;
    private DayOfWeek storedDayOfWeek;

    // The starts of the hour and the minute of the last detection: a move within the same hour, as 59 game minutes in
    // 60 are, is told without splitting the date.
    private long hourStart;
    private long minuteStart;

    public GameDateTime(Action<List<TimeChangeTypes>> onChanged)
    {
        ArgumentNullException.ThrowIfNull(onChanged);
        this.onChanged = onChanged;
    }

    public DateTime Current => timeData.CurrentTime;

    public void Bind(TimeManagerData timeData)
    {
        ArgumentNullException.ThrowIfNull(timeData);
        this.timeData = timeData;
        Remember(timeData.CurrentTime);
        storedDayOfWeek = timeData.CurrentTime.DayOfWeek;
    }

    public void AddTime(int minute, int hour, int day, int month, int year)
    {
        // A zero part is skipped: adding it changes nothing, and months and years cost a full date split each.
        var time = timeData.CurrentTime;
        if (minute != 0)
            time = time.AddTicks(minute * TimeSpan.TicksPerMinute); // whole minutes: the same as AddMinutes, without its fraction arithmetic
        if (hour != 0)
            time = time.AddHours(hour);
        if (day != 0)
            time = time.AddDays(day);
        if (month != 0)
            time = time.AddMonths(month);
        if (year != 0)
            time = time.AddYears(year);
        timeData.CurrentTime = time;
        DetectChanges();
    }

    public void AddTime(int amount, TimeChangeTypes timeChangeType)
    {
        timeData.CurrentTime = TimeChangeHelper.Apply(timeData.CurrentTime, amount, timeChangeType);
        DetectChanges();
    }

    public void SetTime(DateTime time)
    {
        timeData.CurrentTime = time;
        DetectChanges();
    }

    /// <summary>Compares the value with the one at the last detection; only the named field counts for Minute and Hour.</summary>
    public void DetectChanges()
    {
        var now = timeData.CurrentTime;
        long ticks = now.Ticks;
        bool sameHour = ticks - hourStart is >= 0 and < TimeSpan.TicksPerHour;
        bool sameMinute = ticks - minuteStart is >= 0 and < TimeSpan.TicksPerMinute;
        if (sameHour && !sameMinute)
        {
            Remember(now);
            onChanged(MinuteOnly);
            return;
        }

        changes.Clear();
        if (now.Minute != previousTime.Minute)
            changes.Add(TimeChangeTypes.Minute);
        if (now.Hour != previousTime.Hour)
            changes.Add(TimeChangeTypes.Hour);
        if (now.Date != previousTime.Date)
        {
            changes.Add(TimeChangeTypes.Day);
            if (now.DayOfWeek == DayOfWeek.Sunday && storedDayOfWeek != DayOfWeek.Sunday)
                changes.Add(TimeChangeTypes.Week);
            storedDayOfWeek = now.DayOfWeek;
            if (now.Month != previousTime.Month)
                changes.Add(TimeChangeTypes.Month);
            if (now.Year != previousTime.Year)
                changes.Add(TimeChangeTypes.Year);
        }

        // The record is the container's own object, changed in place; it is handed back when more than the minute
        // moved, so a record put in its place meanwhile is replaced within the hour, without three lookups a game minute.
        if (changes.Count != 1 || changes[0] != TimeChangeTypes.Minute)
            ServiceLocator.Get<IDataManager>()?.UpdateData(timeData);
        Remember(now);
        onChanged(changes);
    }

    private void Remember(DateTime time)
    {
        previousTime = time;
        long ticks = time.Ticks;
        hourStart = ticks - (ticks % TimeSpan.TicksPerHour);
        minuteStart = ticks - (ticks % TimeSpan.TicksPerMinute);
    }
}
