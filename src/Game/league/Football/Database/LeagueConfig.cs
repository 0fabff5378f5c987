using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>Season parameters: the weeks between the two halves and the month a season starts in.</summary>
public sealed class LeagueConfig : ISaveChecked
{
    public LeagueConfig()
    {
    }

    public LeagueConfig(int halfBreakWeeks, int startMonth)
    {
        HalfBreakWeeks = halfBreakWeeks;
        StartMonth = startMonth;
    }

    public int HalfBreakWeeks { get; set; } = 30;

    public int StartMonth { get; set; } = 6;

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.InRange(HalfBreakWeeks, 0, 52, nameof(HalfBreakWeeks));
        check.InRange(StartMonth, 1, 12, nameof(StartMonth));
    }
}
