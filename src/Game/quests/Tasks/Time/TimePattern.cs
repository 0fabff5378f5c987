/*
 * Holds the calendar parts that TimedActionTask.Matches compares with the game time. All enabled
 * parts must agree, so hour 9 with Monday fits any minute from 09:00 to 09:59 on a Monday, and a
 * pattern with no flag set fits every moment.
 */
using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>A calendar pattern; each value is tested only when its flag is set.</summary>
public sealed class TimePattern
{
    public bool useMinute;
    public int minute;
    public bool useHour;
    public int hour;
    public bool useDayOfWeek;
    public DayOfWeek dayOfWeek;
    public bool useDay;
    public int day = 1;
    public bool useMonth;
    public int month = 1;

    [JsonIgnore]
    public bool UseMinute => useMinute;

    [JsonIgnore]
    public bool UseHour => useHour;

    [JsonIgnore]
    public bool UseDayOfWeek => useDayOfWeek;

    [JsonIgnore]
    public bool UseDay => useDay;

    [JsonIgnore]
    public bool UseMonth => useMonth;
}
