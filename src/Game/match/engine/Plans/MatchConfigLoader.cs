/*
 * Builds the timeline of a match from team ratings, the player's stats and random draws. BuildPlan
 * first gets the player's markers if his team takes part, then resolves the scoreline, draws goal
 * minutes, and gives minutes to markers that lack one. One shared list of taken minutes runs
 * through these draws, so goals and markers are spaced against each other. Markers that fall at or
 * before a substitution are moved last, once their minutes are known.
 */
using Engine.Maths;
using FootballSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The plan of league and quest matches: a scoreline drawn from the outcome table by the teams' strength difference,
/// goals at random minutes, and the player's moments by his positioning, with a substitution moment when he is not fit
/// enough to start.
/// </summary>
public sealed class MatchConfigLoader : MatchPlanProvider
{
    public float Length { get; set; } = 90f;

    /// <summary>
    /// X is the least distance handed to the minute draw; Y sets the earliest minute, Y + 1, so the
    /// default starts at 4.
    /// </summary>
    public System.Numerics.Vector2 GapRange { get; set; } = new(1f, 3f);

    public IntRange EventCountRange { get; set; } = new(15, 20);

    public IntRange SpareRange { get; set; } = new(3, 5);

    /// <summary>
    /// Added to the home rating before the comparison: home 70 against away 72 counts as 73 to 72,
    /// so the home side is the stronger by 1.
    /// </summary>
    public float HomeAdvantage { get; set; } = 3f;

    public ScenarioCountTable? CountTable { get; set; }

    public SubstitutionConfig? Substitution { get; set; }

    /// <summary>The outcome table; the shared authored one unless set.</summary>
    public MatchOutcomeTable? OutcomeTable { get; set; }

    /// <summary>
    /// The row thresholds of CountTable, in row order; null until LoadTables has run.
    /// </summary>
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

        float home = homeTeam.Rating.Value + HomeAdvantage;
        float away = awayTeam.Rating.Value;
        var scoreline = (OutcomeTable ?? MatchOutcomeTableAsset.Shared).Resolve(Math.Abs(home - away));
        // Equal strength counts as the home side being stronger, so it receives StrongerGoals.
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
            // BuildMarkers leaves scenario markers at 0 to be drawn here, while the substitution
            // marker already has its minute and keeps it.
            if (marker.Minute <= 0f)
                marker.Minute = DrawEventMinute(taken, start);
            taken.Add(marker.Minute);
        }

        MoveMarkersAfterSubstitution(markers);
        // The home goals go to the player's side unless he plays away, which also covers a match
        // his team is not in.
        return new MatchPlan
        {
            Length = Length,
            GapRange = GapRange,
            EventCount = EventCountRange.Draw(),
            PlayerGoalMinutes = playerAway ? awayGoals : homeGoals,
            OpponentGoalMinutes = playerAway ? homeGoals : awayGoals,
            Markers = markers,
        };
    }

    public float DrawEventMinute(List<float> eventTimes, float startTime) => DrawEventMinute(eventTimes, startTime, Length, GapRange.X);

    public List<PlayerScenarioMarker> BuildMarkers()
    {
        LoadTables();
        float positioning = PlayerStatValues.Current<PositioningStat>(0f);
        int total = 0, easy = 0;
        // The first row whose threshold is strictly above the positioning decides, so rows need
        // ascending thresholds. With thresholds 20 and 50, a positioning of 20 takes the second
        // row. When no row is above it, the total stays 0 and no scenario marker is made.
        foreach (var row in CountTable!.Rows)
        {
            if (row.Threshold > positioning)
            {
                var entry = row.Entry ?? new ScenarioCountEntry();
                // A range that is empty or reversed falls back to MinCount. The total is floored
                // at 0 because Math.Clamp below throws when its upper bound is under its lower
                // one.
                total = Math.Max(0, entry.MaxCount > entry.MinCount ? GlobalRandom.Range(entry.MinCount, entry.MaxCount) : entry.MinCount);
                easy = Math.Clamp(entry.EasyCount, 0, total);
                break;
            }
        }

        var markers = new List<PlayerScenarioMarker>();
        // The first markers are the easy ones: a total of 5 with 2 easy gives two Easy and three
        // Normal, and the shuffle then mixes their order.
        for (int i = 0; i < total; i++)
            markers.Add(new PlayerScenarioMarker { Difficulty = i < easy ? ScenarioDifficulty.Easy : ScenarioDifficulty.Normal });
        markers.Shuffle();
        var substitution = Substitution!;
        // The substitution marker is added after the shuffle, so it is last in the list and
        // BuildPlan draws the other minutes before reaching it.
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
            // The upper bound stays at least 1 past the substitution, so the range cannot invert
            // late in the match. A substitution at 60 of 90 draws from 60.1 to 90; one at 89.5
            // draws from 89.6 to 90.5.
            marker.Minute = DrawMinuteExcluding(substitute.Minute + 0.1f, Math.Max(Length, substitute.Minute + 1f), excluded);
            excluded.Add(marker.Minute);
        }
    }

    /// <summary>A draw in [min, max] that is none of the listed minutes (a few redraws at most).</summary>
    public static float DrawMinuteExcluding(float minimumThreshold, float maximumThreshold, List<float>? timeListToExclude)
    {
        float draw = GlobalRandom.Range(minimumThreshold, maximumThreshold);
        // Contains compares floats exactly, so only an identical minute is redrawn. After 100
        // redraws the last value is returned even if it is listed; a null or empty list accepts
        // the first draw.
        for (int i = 0; i < 100 && timeListToExclude is { Count: > 0 } && timeListToExclude.Contains(draw); i++)
            draw = GlobalRandom.Range(minimumThreshold, maximumThreshold);
        return draw;
    }

    public void LoadTables()
    {
        // Tables assigned beforehand are kept and only missing ones are loaded. BuildMarkers
        // relies on this call to make CountTable and Substitution non-null.
        if (CountTable is null || Substitution is null || CountKeys is null)
        {
            CountTable ??= ScenarioCountTable.Load();
            Substitution ??= SubstitutionConfig.Load();
            CountKeys = [.. CountTable.Rows.Select(r => r.Threshold)];
        }
    }

    /// <summary>
    /// Records a goal both for its team and in the shared list, so later draws of either team see
    /// it.
    /// </summary>
    private static void Take(List<float> goals, List<float> taken, float minute)
    {
        goals.Add(minute);
        taken.Add(minute);
    }
}
