using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>One step of a <see cref="QuestTimeSpec"/>: add to, set, or copy from a date one part of the moment.</summary>
public sealed class QuestTimeSpecInput
{
    public TimeSpecUnit unit;
    public TimeSpecMode mode;

    [JsonConverter(typeof(ParameterJsonConverter<DateTime>))]
    public BBParameter<DateTime> date = new();

    public int addMinutes;
    public int setMinute;
    public int addHours;
    public int setHour;
    public int addDays;
    public int setDay;
    public int addMonths;
    public int setMonth;
    public int addYears;
    public int setYear;

    /// <summary>Which of the ten amounts the step uses, in field order; -1 when it copies from <see cref="date"/>.</summary>
    [JsonIgnore]
    public int ActiveField => mode switch
    {
        TimeSpecMode.Add when unit is >= TimeSpecUnit.Minute and <= TimeSpecUnit.Year => (int)unit * 2,
        TimeSpecMode.InternalReservation when unit is >= TimeSpecUnit.Minute and <= TimeSpecUnit.Year => ((int)unit * 2) + 1,
        _ => -1,
    };

    [JsonIgnore]
    public bool UsesDate => mode == TimeSpecMode.ExactTime;

    public QuestTimeSpecInput Copy()
    {
        var copy = (QuestTimeSpecInput)MemberwiseClone();
        copy.date = date is { VariableName: { } name } ? BBParameter<DateTime>.Bound(name) : new BBParameter<DateTime>(date?.Value ?? default);
        return copy;
    }
}
