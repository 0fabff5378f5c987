/*
 * Carries a team's figures from LeagueTableList.BuildRows to a LeagueTableRow. The builder sorts
 * the rows first and then writes their places from 1, so position must stay writable.
 */
namespace PlayerSystem.CharacterPanels;

/// <summary>One team's line of the league table view; <see cref="position"/> is -1 until the list numbers the rows.</summary>
public sealed class LeagueRowData
{
    public int position;
    public string teamName;
    public Sprite? logo;
    public int played;
    public int wins;
    public int draws;
    public int losses;
    public int goalDifference;
    public int points;
    public bool isPlayerTeam;

    /// <summary>
    /// Zero counts let a team without standings be sorted with the others: it ranks above a team
    /// with 0 points and goal difference -2.
    /// </summary>
    public LeagueRowData(int position, string teamName, Sprite? logo, bool isPlayerTeam)
        : this(position, teamName, logo, 0, 0, 0, 0, 0, 0, isPlayerTeam)
    {
    }

    public LeagueRowData(int position, string teamName, Sprite? logo, int played, int wins, int draws, int losses, int goalDifference, int points, bool isPlayerTeam)
    {
        this.position = position;
        this.teamName = teamName;
        this.logo = logo;
        this.played = played;
        this.wins = wins;
        this.draws = draws;
        this.losses = losses;
        this.goalDifference = goalDifference;
        this.points = points;
        this.isPlayerTeam = isPlayerTeam;
    }
}
