using FootballSystem.Database;
using FootballLeague = FootballSystem.Database.League;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The ten best scorers of the player's league with the player among them: when the player is not in the ten, his
/// line follows as an eleventh with his real place. Rebuilt at every opening.
/// </summary>
public sealed class TopScorersList : PooledListPanel<TopScorerRow>
{
    public const int Shown = 10;

    public SceneObject? emptyMessage;

    /// <summary>Set before an opening to show that league instead of the player's.</summary>
    public Func<PlayerLeague?> source = PlayerLeague.Current;

    public TeamDatabase? Teams { get; private set; }

    /// <summary>
    /// The lines to show: scorers by goals (the player before footballers on equal goals, then the higher rated
    /// footballer), the first ten counted from 1, and the player's own line after them when he is not among them.
    /// </summary>
    public static List<ScorerRowData> BuildRows(IEnumerable<ScorerEntry> scorers, string playerTeamId, int playerGoals)
    {
        var entries = FootballLeague.GetTopScorers(scorers, -1).Select(s => (TeamId: s.TeamId, Player: (FootballSystem.Footballer?)s.Player, s.Goals)).ToList();
        entries.Add((playerTeamId, null, playerGoals));
        entries = [.. entries.OrderByDescending(e => e.Goals).ThenBy(e => e.Player is null ? 0 : 1).ThenByDescending(e => e.Player?.Rating ?? 0)];
        int playerIndex = entries.FindIndex(e => e.TeamId == playerTeamId && e.Player is null && e.Goals == playerGoals);
        string playerPlace = (playerIndex + 1).ToString(CultureInfo.InvariantCulture);
        var rows = new List<ScorerRowData>();
        for (int i = 0; i < Math.Min(Shown, entries.Count); i++)
        {
            var e = entries[i];
            rows.Add(new ScorerRowData(e.TeamId, e.Player, e.Goals, e.Player is null ? playerPlace : (i + 1).ToString(CultureInfo.InvariantCulture)));
        }

        if (playerIndex >= Shown)
            rows.Add(new ScorerRowData(playerTeamId, null, playerGoals, playerPlace));
        return rows;
    }

    public void Open()
    {
        Flush();
        Show().Forget("showing the top scorers");
        var current = source();
        Teams = current?.Teams;
        if (current is null || current.League.Standings?.Rows is not { Count: > 0 })
        {
            emptyMessage?.SetActive(true);
            return;
        }

        emptyMessage?.SetActive(false);
        int playerGoals = current.League.PlayerStats?.Goals ?? 0;
        foreach (var data in BuildRows(current.League.GetScorerEntries(), current.PlayerTeamId, playerGoals))
        {
            var team = Teams?.GetTeam(data.TeamId);
            var row = Get();
            if (data.Player is { } footballer)
                row.Set(team, footballer, data.Goals, data.Order, isPlayer: false);
            else
                row.Set(team, current.PlayerName, data.Goals, data.Order, isPlayer: true);
            row.SceneObject.Transform.SetAsLastSibling();
        }
    }

    public void Close()
    {
        Flush();
        Hide().Forget("hiding the top scorers");
    }
}
