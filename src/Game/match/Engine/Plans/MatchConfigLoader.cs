using FootballSystem;
using Managers;
using PlayerSystem.StatSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The plan of league and quest matches: a scoreline drawn from the outcome table by the teams' strength difference,
/// goals at minutes drawn from the table's goal minutes, and the player's moments by his positioning, with a
/// substitution moment when he is not fit enough to start. His moments replace planned chances of his side: some
/// carry one of its planned goals, in the measure they are expected to score, so they do not add to its goals.
/// </summary>
public sealed class MatchConfigLoader : MatchPlanProvider
{
    public float Length { get; set; } = 90f;

    public System.Numerics.Vector2 GapRange { get; set; } = new(1f, 3f);

    public IntRange EventCountRange { get; set; } = new(15, 20);

    public IntRange SpareRange { get; set; } = new(3, 5);

    public float HomeAdvantage { get; set; } = 3f;

    public ScenarioCountTable? CountTable { get; set; }

    public SubstitutionConfig? Substitution { get; set; }

    /// <summary>The outcome table; the shared authored one unless set.</summary>
    public MatchOutcomeTable? OutcomeTable { get; set; }

    /// <summary>How his moments are expected to end; the registered match engine's simulated moments unless set.</summary>
    public SimulatedMomentTable? Moments { get; set; }

    public List<int>? CountKeys { get; private set; }

    public override MatchPlan BuildPlan(Team homeTeam, Team awayTeam, string playerTeamId)
    {
        var homeGoals = new List<float>();
        var awayGoals = new List<float>();
        var taken = new List<float>();
        var markers = new List<PlayerScenarioMarker>();
        bool playerAway = false;
        if (playerTeamId == homeTeam.Id || playerTeamId == awayTeam.Id)
        {
            playerAway = playerTeamId == awayTeam.Id;
            markers = BuildMarkers();
        }

        var table = OutcomeTable ?? MatchOutcomeTableAsset.Shared;
        float home = homeTeam.Rating.Value + HomeAdvantage;
        float away = awayTeam.Rating.Value;
        float difference = Math.Abs(home - away);
        var scoreline = table.Resolve(difference);
        bool homeStronger = away <= home;
        int homeCount = homeStronger ? scoreline.StrongerGoals : scoreline.WeakerGoals;
        int awayCount = homeStronger ? scoreline.WeakerGoals : scoreline.StrongerGoals;
        float start = GapRange.Y + 1f;
        for (int i = 0; i < homeCount; i++)
            Take(homeGoals, taken, DrawEventMinute(taken, start));
        for (int i = 0; i < awayCount; i++)
            Take(awayGoals, taken, DrawEventMinute(taken, start));
        foreach (var marker in markers)
        {
            if (marker.Minute <= 0f)
                marker.Minute = DrawEventMinute(taken, start);
            taken.Add(marker.Minute);
        }

        MoveMarkersAfterSubstitution(markers);
        var playerGoals = playerAway ? awayGoals : homeGoals;
        var moments = markers.Count > 0 ? MomentTable() : null;
        if (moments is not null)
            LeaveGoalsToMoments(markers, playerGoals, (playerAway ? homeGoals : awayGoals).Count, OddsOfHisSide(table, difference, homeStronger != playerAway), moments);
        return new MatchPlan
        {
            Length = Length,
            GapRange = GapRange,
            EventCount = EventCountRange.Draw(),
            PlayerGoalMinutes = playerGoals,
            OpponentGoalMinutes = playerAway ? homeGoals : awayGoals,
            Markers = markers,
            MomentGoalsCounted = moments is not null,
        };
    }

    /// <summary>A free minute: from the outcome table's goal minutes when it has them, else evenly in [start, length].</summary>
    public float DrawEventMinute(List<float> eventTimes, float startTime)
    {
        var table = OutcomeTable ?? MatchOutcomeTableAsset.Shared;
        return DrawEventMinute(eventTimes, () => table.DrawGoalMinute(startTime, Length), GapRange.X);
    }

    /// <summary>
    /// How readily his moments carry planned goals of his side, with the plan (g, o) of his side's goals and the other
    /// side's. With one goal planned each moment carries it at the chance min(1, result × the odds of (0, o) ÷ the odds
    /// of (1, o)): the likelier the scoreline without it, the likelier his moment is that goal, so blank sheets and level
    /// scores come out of his moments about as often as the table has them. With more goals planned each moment in turn
    /// carries one (while any is left) at min(1, result ÷ g). The result is set so that, over the scorelines the table
    /// gives (<paramref name="odds"/>, his side's goals first), the goals carried match the goals his
    /// <paramref name="moments"/> are expected to score; when even every moment carrying falls short, all that can carry.
    /// </summary>
    public static double CarryShare(IReadOnlyDictionary<(int Mine, int Theirs), double> odds, int moments, double expectedGoals)
    {
        if (moments <= 0 || !(expectedGoals > 0d))
            return 0d;
        double high = 1d;
        while (CarriedGoals(odds, moments, high) < expectedGoals)
        {
            if (high > 1e6)
                return high;
            high *= 2d;
        }

        double low = 0d;
        for (int i = 0; i < 40; i++)
        {
            double mid = (low + high) / 2d;
            if (CarriedGoals(odds, moments, mid) < expectedGoals)
                low = mid;
            else
                high = mid;
        }

        return (low + high) / 2d;
    }

    /// <summary>The chance that a moment carries one of the plan's goals of his side at the carry share.</summary>
    public static double CarryChance(IReadOnlyDictionary<(int Mine, int Theirs), double> odds, double share, (int Mine, int Theirs) plan)
    {
        if (plan.Mine <= 0)
            return 0d;
        if (plan.Mine > 1)
            return Math.Min(1d, share / plan.Mine);
        double planned = odds.GetValueOrDefault(plan);
        return planned > 0d ? Math.Min(1d, share * odds.GetValueOrDefault((plan.Mine - 1, plan.Theirs)) / planned) : Math.Min(1d, share);
    }

    // The mean of min(goals, carriers) over the table's scorelines, the carriers binomial over the moments.
    private static double CarriedGoals(IReadOnlyDictionary<(int Mine, int Theirs), double> odds, int moments, double share)
    {
        double mean = 0d;
        foreach (var (plan, chance) in odds)
        {
            double carry = CarryChance(odds, share, plan);
            for (int carriers = 1; carriers <= moments && carry > 0d; carriers++)
                mean += chance * Binomial(moments, carriers) * Math.Pow(carry, carriers) * Math.Pow(1d - carry, moments - carriers) * Math.Min(plan.Mine, carriers);
        }

        return mean;
    }

    private static double Binomial(int n, int k)
    {
        double result = 1d;
        for (int i = 1; i <= k; i++)
            result = result * (n - k + i) / i;
        return result;
    }

    // Each playing moment in turn, at the carry chance, takes the planned goal of his side nearest its minute.
    private static void LeaveGoalsToMoments(List<PlayerScenarioMarker> markers, List<float> playerGoals, int opponentGoals, IReadOnlyDictionary<(int Mine, int Theirs), double> odds, SimulatedMomentTable moments)
    {
        var playing = markers.FindAll(m => m.Difficulty != ScenarioDifficulty.None);
        double share = CarryShare(odds, playing.Count, playing.Sum(m => moments.GoalChance(m.Difficulty)));
        double chance = CarryChance(odds, share, (playerGoals.Count, opponentGoals));
        foreach (var marker in playing)
        {
            if (playerGoals.Count == 0)
                return;
            if (!(chance > 0d) || chance < GlobalRandom.Value)
                continue;
            int nearest = 0;
            for (int i = 1; i < playerGoals.Count; i++)
                nearest = Math.Abs(playerGoals[i] - marker.Minute) < Math.Abs(playerGoals[nearest] - marker.Minute) ? i : nearest;
            playerGoals.RemoveAt(nearest);
            marker.CarriesGoal = true;
        }
    }

    private static Dictionary<(int Mine, int Theirs), double> OddsOfHisSide(MatchOutcomeTable table, float difference, bool stronger) =>
        table.ScorelineOdds(difference).ToDictionary(
            o => stronger ? (o.Key.StrongerGoals, o.Key.WeakerGoals) : (o.Key.WeakerGoals, o.Key.StrongerGoals), o => o.Value);

    private SimulatedMomentTable? MomentTable() =>
        Moments ?? (ServiceLocator.TryGet<IMatchEngineManager>(out var engine) ? engine.MomentOutcomes : null);

    public List<PlayerScenarioMarker> BuildMarkers()
    {
        LoadTables();
        float positioning = PlayerStatValues.Current<PositioningStat>(0f);
        int total = 0, easy = 0;
        foreach (var row in CountTable!.Rows)
        {
            if (row.Threshold > positioning)
            {
                var entry = row.Entry ?? new ScenarioCountEntry();
                total = Math.Max(0, entry.MaxCount > entry.MinCount ? GlobalRandom.Range(entry.MinCount, entry.MaxCount) : entry.MinCount);
                easy = Math.Clamp(entry.EasyCount, 0, total);
                break;
            }
        }

        var markers = new List<PlayerScenarioMarker>();
        for (int i = 0; i < total; i++)
            markers.Add(new PlayerScenarioMarker { Difficulty = i < easy ? ScenarioDifficulty.Easy : ScenarioDifficulty.Normal });
        markers.Shuffle();
        var substitution = Substitution!;
        if (PlayerStatValues.Current<MatchConditionStat>(100f) < substitution.ConditionThreshold)
        {
            var range = substitution.MinuteRange ?? new SubstitutionMinuteRange();
            markers.Add(new PlayerScenarioMarker
            {
                Difficulty = ScenarioDifficulty.None,
                ScenarioId = PlayerScenarioMarker.SubstituteId,
                Minute = GlobalRandom.Range(range.Min, range.Max),
            });
        }

        return markers;
    }

    /// <summary>Every marker at or before the substitution minute moves to a free minute after it.</summary>
    public void MoveMarkersAfterSubstitution(List<PlayerScenarioMarker> matchRulePlayerScenarioMarkers)
    {
        var substitute = matchRulePlayerScenarioMarkers.Find(m => m.ScenarioId == PlayerScenarioMarker.SubstituteId);
        if (substitute is null)
            return;
        var excluded = new List<float> { substitute.Minute };
        foreach (var marker in matchRulePlayerScenarioMarkers)
        {
            if (marker == substitute || marker.Minute > substitute.Minute)
                continue;
            marker.Minute = DrawMinuteExcluding(substitute.Minute + 0.1f, Math.Max(Length, substitute.Minute + 1f), excluded);
            excluded.Add(marker.Minute);
        }
    }

    /// <summary>A draw in [min, max] that is none of the listed minutes (a few redraws at most).</summary>
    public static float DrawMinuteExcluding(float minimumThreshold, float maximumThreshold, List<float>? timeListToExclude)
    {
        float draw = GlobalRandom.Range(minimumThreshold, maximumThreshold);
        for (int i = 0; i < 100 && timeListToExclude is { Count: > 0 } && timeListToExclude.Contains(draw); i++)
            draw = GlobalRandom.Range(minimumThreshold, maximumThreshold);
        return draw;
    }

    public void LoadTables()
    {
        if (CountTable is null || Substitution is null || CountKeys is null)
        {
            CountTable ??= ScenarioCountTable.Load();
            Substitution ??= SubstitutionConfig.Load();
            CountKeys = [.. CountTable.Rows.Select(r => r.Threshold)];
        }
    }

    private static void Take(List<float> goals, List<float> taken, float minute)
    {
        goals.Add(minute);
        taken.Add(minute);
    }
}
