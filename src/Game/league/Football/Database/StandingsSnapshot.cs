using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The table as of <see cref="Date"/>, by team id.</summary>
public sealed class StandingsSnapshot : ISaveChecked
{
    public DateTime Date { get; set; }

    public Dictionary<string, StandingRow> Rows { get; set; } = [];

    /// <summary>The fixtures (home id "_" away id) already counted that kick off exactly at <see cref="Date"/>, so a reload at that moment plays none of them again.</summary>
    public List<string> PlayedAtDate { get; set; } = [];

    public void SetDate(DateTime time) => Date = time;

    /// <summary>The table's order: points, then goal difference, highest first; rows level on both keep their order here.</summary>
    public List<KeyValuePair<string, StandingRow>> GetTableOrder() =>
        [.. Rows.OrderByDescending(r => r.Value.GetPoints()).ThenByDescending(r => r.Value.GetGoalDifference())];

    /// <summary>Moves the date on; the fixtures counted at the old date no longer need naming.</summary>
    public void MoveTo(DateTime time)
    {
        if (time != Date)
            PlayedAtDate.Clear();
        Date = time;
    }

    /// <summary>Stamps the table with the kick-off of a fixture just counted.</summary>
    public void MarkPlayed(DateTime kickOff, string fixtureKey)
    {
        MoveTo(kickOff);
        PlayedAtDate.Add(fixtureKey);
    }

    /// <summary>Whether a fixture of <paramref name="kickOff"/> is still to be counted by this table.</summary>
    public bool IsPending(DateTime kickOff, string fixtureKey) => kickOff > Date || (kickOff == Date && !PlayedAtDate.Contains(fixtureKey));

    public void Check(SaveCheck check)
    {
        // Only the rules every record follows: the rows' teams are checked by their league.
    }
}
