using FootballSystem.Database;

namespace FootballSystem;

/// <summary>Splits a club's goal total over its outfield footballers by rating: forwards 60 %, midfielders 35 %, defenders the rest.</summary>
public static class GoalDistribution
{
    private const float ForwardShare = 0.6f;
    private const float MidfielderShare = 0.35f;

    public static List<ScorerEntry> Distribute(string teamId, IReadOnlyList<Footballer> squad, int goals)
    {
        ArgumentNullException.ThrowIfNull(squad);
        var forwards = squad.Where(f => f.Position == FootballerPosition.Forward).ToList();
        var midfielders = squad.Where(f => f.Position == FootballerPosition.Midfielder).ToList();
        var defenders = squad.Where(f => f.Position == FootballerPosition.Defender).ToList();
        int forwardGoals = (int)MathF.Floor(goals * ForwardShare);
        int midfielderGoals = (int)MathF.Floor(goals * MidfielderShare);
        int defenderGoals = goals - forwardGoals - midfielderGoals;

        var rows = new List<Row>();
        AddRows(rows, forwards, forwardGoals);
        AddRows(rows, midfielders, midfielderGoals);
        AddRows(rows, defenders, defenderGoals);

        int leftover = goals - rows.Sum(r => r.Goals);
        var ordered = rows.OrderByDescending(r => r.Remainder).ToList(); // stable: equal remainders keep the squad order
        // A squad without outfield footballers has nobody to give the leftover to; the total is then short and logged.
        for (int i = 0; i < leftover && ordered.Count > 0; i++)
            ordered[i % ordered.Count].Goals++;

        var result = ordered.Where(r => r.Goals > 0).Select(r => new ScorerEntry(teamId, r.Player, r.Goals)).ToList();
        int total = result.Sum(r => r.Goals);
        if (total != goals)
            LogChannel.Info("FootballSystem", $"Total goals distributed: {total}, Expected: {goals}");
        return result;
    }

    private static void AddRows(List<Row> rows, List<Footballer> group, int quota)
    {
        float sum = group.Sum(f => (float)f.Rating);
        foreach (var footballer in group)
        {
            // A group rated 0 in all shares its quota evenly rather than dividing by zero.
            float share = sum > 0f ? footballer.Rating / sum * quota : (float)quota / group.Count;
            int goals = (int)MathF.Floor(share);
            rows.Add(new Row(footballer, goals, share - goals));
        }
    }

    private sealed class Row(Footballer player, int goals, float remainder)
    {
        public Footballer Player { get; } = player;

        public int Goals { get; set; } = goals;

        public float Remainder { get; } = remainder;
    }
}
