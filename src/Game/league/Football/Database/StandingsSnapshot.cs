namespace FootballSystem.Database;

/// <summary>The table as of <see cref="Date"/>, by team id.</summary>
public sealed class StandingsSnapshot
{
    public DateTime Date { get; set; }

    public Dictionary<string, StandingRow> Rows { get; set; } = [];

    public void SetDate(DateTime time) => Date = time;
}
