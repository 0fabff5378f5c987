using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>One played match: its kick-off, the two teams, the score from each side and, when the player played, his statistics.</summary>
public sealed class MatchRecord : ISaveChecked
{
    public DateTime Date { get; set; }

    public string HomeTeamId { get; set; } = "";

    public string AwayTeamId { get; set; } = "";

    public GoalCount HomeScore { get; set; } = new();

    public GoalCount AwayScore { get; set; } = new();

    public MatchRecordStats? PlayerStats { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(HomeTeamId, nameof(HomeTeamId));
        check.NotEmpty(AwayTeamId, nameof(AwayTeamId));
        check.Required(HomeScore, nameof(HomeScore));
        check.Required(AwayScore, nameof(AwayScore));
    }
}
