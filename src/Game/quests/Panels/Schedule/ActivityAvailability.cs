namespace QuestSystem.Schedule;

/// <summary>
/// Which activities a slot may hold by day and by night, in the enum's order: the skill trainings on the pitch
/// (shooting, dribbling, positioning, technique) are day-time only.
/// </summary>
public static class ActivityAvailability
{
    private const ScheduleActivity Last = ScheduleActivity.Psychologist;

    private static readonly bool[] byDay = [true, true, true, true, true, true, true, true, true, true, true, true];
    private static readonly bool[] byNight = [true, false, false, false, false, true, true, true, true, true, true, true];

    public static bool IsAvailable(ScheduleActivity activity, bool isNight)
    {
        var table = Table(isNight);
        return (int)activity >= 0 && (int)activity < table.Length && table[(int)activity];
    }

    /// <summary>The activity at position <paramref name="activity"/> among the available ones; None past their end.</summary>
    public static ScheduleActivity GetAvailableActivity(int activity, bool isNight)
    {
        var table = Table(isNight);
        if (activity < 0 || activity >= table.Length)
            return ScheduleActivity.None;
        int position = -1;
        for (int i = 0; i < table.Length; i++)
        {
            if (table[i] && ++position == activity)
                return (ScheduleActivity)i;
        }

        return ScheduleActivity.None;
    }

    /// <summary>The count of available activities up to and including <paramref name="activity"/>, less one.</summary>
    public static int GetAvailableIndex(ScheduleActivity activity, bool isNight)
    {
        var table = Table(isNight);
        int index = -1;
        for (int i = 0; i <= (int)activity && i < table.Length; i++)
        {
            if (table[i])
                index++;
        }

        return index;
    }

    /// <summary>The available activities in the enum's order.</summary>
    public static IEnumerable<ScheduleActivity> Available(bool isNight) =>
        Enumerable.Range(0, GetAvailableIndex(Last, isNight) + 1).Select(position => GetAvailableActivity(position, isNight));

    private static bool[] Table(bool isNight) => isNight ? byNight : byDay;
}
