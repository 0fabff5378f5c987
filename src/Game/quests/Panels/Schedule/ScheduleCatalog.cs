namespace QuestSystem.Schedule;

/// <summary>The authored work schedule: its weekday rows with their trainer fees and slot ids, and each activity's weekly limit and gains.</summary>
public sealed class ScheduleCatalog
{
    public const string ResourcePath = "schedule/WorkSchedule";

    public List<ScheduleDayData> days = [];

    public List<ScheduleActivityData> activities = [];

    /// <summary>The catalogue with its broken entries left out and logged; an empty one (no rows) when the file cannot be read.</summary>
    public static ScheduleCatalog Load()
    {
        var catalogue = Resources.Load<ScheduleCatalog>(ResourcePath);
        if (catalogue is null)
        {
            Log.Error($"'{ResourcePath}' could not be read; the work schedule has no days.");
            return new ScheduleCatalog();
        }

        catalogue.days.RemoveAll(d => Broken(d?.Problem()));
        catalogue.activities.RemoveAll(a => Broken(a?.Problem()));
        return catalogue;
    }

    public ScheduleActivityData? Find(ScheduleActivity activity) => activities.Find(a => a.activity == activity);

    /// <summary>The weekly limit of <paramref name="activity"/>: -1 for unlimited, null when the catalogue does not know it.</summary>
    public int? WeeklyLimit(ScheduleActivity activity) => activity == ScheduleActivity.None ? -1 : Find(activity)?.weeklyLimit;

    private static bool Broken(string? problem)
    {
        if (problem != null)
            Log.Error($"'{ResourcePath}': {problem} The entry is left out.");
        return problem != null;
    }
}

/// <summary>One weekday row of the schedule.</summary>
public sealed class ScheduleDayData
{
    public DayOfWeek day;
    public bool enabled = true;
    public int trainerCost;
    public List<string> slots = [];

    /// <summary>The row's slots that lie in the evening, which offer only the activities open at night.</summary>
    public List<string> nightSlots = [];

    public string? Problem() =>
        slots.Count == 0 ? $"The {day} row has no slots."
        : nightSlots.Except(slots).FirstOrDefault() is { } stray ? $"The {day} row's night slot '{stray}' is not one of its slots."
        : slots.Any(string.IsNullOrWhiteSpace) ? $"The {day} row has a slot without id."
        : trainerCost < 0 ? $"The {day} row's trainer cost {trainerCost} is negative."
        : null;
}

/// <summary>One activity: how many slots of a week may hold it (-1: any number), its gains, and the effect it grants ("" for none).</summary>
public sealed class ScheduleActivityData
{
    public ScheduleActivity activity;
    public int weeklyLimit = -1;
    public string effect = "";
    public List<PlanResultData> results = [];

    public string? Problem() =>
        !Enum.IsDefined(activity) || activity == ScheduleActivity.None ? $"An activity '{activity}' cannot be authored."
        : weeklyLimit < -1 ? $"{activity}'s weekly limit {weeklyLimit} is below -1."
        : results.Any(r => r is null || string.IsNullOrWhiteSpace(r.statType)) ? $"{activity} has a result without stat."
        : null;
}

/// <summary>An authored gain: points added to a stat by its type name.</summary>
public sealed class PlanResultData
{
    public string statType = "";
    public string icon = "";
    public int amount;
}
