using FootballSystem.Database;
using FootballLeague = FootballSystem.Database.League;
using Managers;
using TimeSystem;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The table of the player's league: every team of the league, ordered by points, goal difference and name, in
/// zone colours. A reopening within <see cref="refreshInterval"/> seconds of game time keeps the last rows.
/// </summary>
public sealed class LeagueTableList : PooledListPanel<LeagueTableRow>
{
    public float refreshInterval = 180f;

    private DateTime lastBuild = DateTime.MinValue;
    private ITimeManager? timeManager;

    /// <summary>Set before an opening to show that league instead of the player's (the end-of-match screen, the showcase).</summary>
    public Func<PlayerLeague?> source = PlayerLeague.Current;

    /// <summary>The player's team's wins, draws and losses as a pie, when the table has one.</summary>
    public ProgressBarPercent? recordPie;

    /// <summary>The rows of <paramref name="league"/>: a team without a standings row has zero counts; numbered from 1.</summary>
    public static List<LeagueRowData> BuildRows(FootballLeague league, TeamDatabase teams, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(league);
        ArgumentNullException.ThrowIfNull(teams);
        var rows = new List<LeagueRowData>();
        foreach (string id in league.TeamIds)
        {
            var team = teams.GetTeam(id);
            string name = team?.Name ?? id;
            bool isPlayer = id == playerTeamId;
            if (league.Standings?.Rows.TryGetValue(id, out var row) == true)
                rows.Add(new LeagueRowData(-1, name, team?.GetLogo(), row.Played, row.Wins, row.Draws, row.Losses, row.GetGoalDifference(), row.GetPoints(), isPlayer));
            else
                rows.Add(new LeagueRowData(-1, name, team?.GetLogo(), isPlayer));
        }

        var ordered = rows.OrderByDescending(r => r.points).ThenByDescending(r => r.goalDifference).ThenBy(r => r.teamName, StringComparer.Ordinal).ToList();
        for (int i = 0; i < ordered.Count; i++)
            ordered[i].position = i + 1;
        return ordered;
    }

    public void Open()
    {
        timeManager = ServiceLocator.Get<ITimeManager>();
        var now = timeManager?.GetCurrentTime() ?? DateTime.MinValue;
        if (lastBuild != DateTime.MinValue && (now - lastBuild).TotalSeconds < refreshInterval)
        {
            Show().Forget("showing the league table");
            return;
        }

        Flush();
        Show().Forget("showing the league table");
        lastBuild = now;
        if (source() is not { } current)
            return;
        var rows = BuildRows(current.League, current.Teams, current.PlayerTeamId);
        if (recordPie != null && rows.FirstOrDefault(r => r.isPlayerTeam) is { } own)
            recordPie.Values = [own.wins, own.draws, own.losses];
        foreach (var data in rows)
        {
            var row = Get();
            row.Set(data);
            row.SetZoneColor(data.position, rows.Count);
            row.SceneObject.Transform.SetAsLastSibling();
        }
    }

    public void Close() => Hide().Forget("hiding the league table");

    /// <summary>The next opening rebuilds whatever the time.</summary>
    public void Invalidate() => lastBuild = DateTime.MinValue;
}
