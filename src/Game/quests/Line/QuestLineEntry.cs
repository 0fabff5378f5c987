using SaveLoadSystem;

namespace QuestSystem.Generators.QuestLineGenerator.Data;

/// <summary>A fixed event: the quest started on its date, or on that day of every year from it on when <see cref="yearly"/>.</summary>
public sealed class QuestLineEntry
{
    public SerializableDateTime date = new();
    public string groupId = "";
    public string questId = "";
    public bool yearly;

    /// <summary>Whether the event falls in the days after <paramref name="last"/> up to and including <paramref name="now"/>.</summary>
    public bool FallsBetween(DateTime last, DateTime now)
    {
        var first = date.Value.Date;
        if (!yearly)
            return first > last && first <= now;
        for (int year = Math.Max(first.Year, last.Year); year <= now.Year; year++)
        {
            var day = OnYear(first, year);
            if (day > last && day <= now)
                return true;
        }

        return false;
    }

    // 29 February falls on the 28th in the years that lack it.
    private static DateTime OnYear(DateTime first, int year) =>
        new(year, first.Month, Math.Min(first.Day, DateTime.DaysInMonth(year, first.Month)));
}
