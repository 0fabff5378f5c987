namespace FootballSystem.Database;

/// <summary>Season parameters: the weeks between the two halves and the month a season starts in.</summary>
public sealed class LeagueConfig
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
}
