namespace League.Finance;

/// <summary>One period of a <see cref="Recurrence"/>: a day, a week, a calendar month or a calendar year.</summary>
public static class RecurrencePeriods
{
    /// <summary>The date one period on; a month or year step to a shorter month takes its last day (31 January gives 28 or 29 February).</summary>
    public static DateTime Next(DateTime date, Recurrence recurrence) => recurrence switch
    {
        Recurrence.Daily => date.AddDays(1),
        Recurrence.Weekly => date.AddDays(7),
        Recurrence.Monthly => date.AddMonths(1),
        Recurrence.Yearly => date.AddYears(1),
        _ => throw new ArgumentOutOfRangeException(nameof(recurrence), recurrence, "There is no such recurrence."),
    };

    /// <summary>The date one period back.</summary>
    public static DateTime Previous(DateTime date, Recurrence recurrence) => recurrence switch
    {
        Recurrence.Daily => date.AddDays(-1),
        Recurrence.Weekly => date.AddDays(-7),
        Recurrence.Monthly => date.AddMonths(-1),
        Recurrence.Yearly => date.AddYears(-1),
        _ => throw new ArgumentOutOfRangeException(nameof(recurrence), recurrence, "There is no such recurrence."),
    };
}
