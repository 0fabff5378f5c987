using Newtonsoft.Json;

namespace QuestSystem.Tasks;

/// <summary>How long a quest state may last; no limit by default.</summary>
public sealed class QuestTimeLimit
{
    public bool noLimit = true;
    public int hours = 1;
    public int days;
    public int months;

    [JsonIgnore]
    public bool HasLimit => !noLimit;

    /// <summary><paramref name="from"/> plus the hours, then the days, then calendar months.</summary>
    public DateTime DeadlineFrom(DateTime from) => from.AddHours(hours).AddDays(days).AddMonths(months);
}
