using FootballSystem;
using Newtonsoft.Json;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>Builds the plan of a match for its two teams and the player's team id.</summary>
[JsonConverter(typeof(KindJsonConverter<MatchPlanProvider>))]
public abstract class MatchPlanProvider
{
    public abstract MatchPlan BuildPlan(Team homeTeam, Team awayTeam, string playerTeamId);

    /// <summary>Up to 100 draws in [start, length]: the first more than the least gap from every taken minute, else the last.</summary>
    public static float DrawEventMinute(List<float> eventTimes, float startTime, float length, float gapMin) =>
        DrawEventMinute(eventTimes, () => GlobalRandom.Range(startTime, length), gapMin);

    /// <summary>Up to 100 draws of <paramref name="drawMinute"/>: the first more than the least gap from every taken minute, else the last.</summary>
    public static float DrawEventMinute(List<float> eventTimes, Func<float> drawMinute, float gapMin)
    {
        float draw = 0f;
        for (int i = 0; i < 100; i++)
        {
            draw = drawMinute();
            bool free = true;
            foreach (float taken in eventTimes)
            {
                if (Math.Abs(taken - draw) <= gapMin)
                {
                    free = false;
                    break;
                }
            }

            if (free)
                return draw;
        }

        return draw;
    }
}

/// <summary>A plan of authored values; the teams are not read.</summary>
public sealed class FixedMatchPlanProvider : MatchPlanProvider
{
    public float Length { get; set; } = 90f;

    public System.Numerics.Vector2 GapRange { get; set; } = new(1f, 3f);

    public int EventCount { get; set; } = 15;

    public List<float> PlayerGoalMinutes { get; set; } = [];

    public List<float> OpponentGoalMinutes { get; set; } = [];

    public List<PlayerScenarioMarker> Markers { get; set; } = [];

    public override MatchPlan BuildPlan(Team homeTeam, Team awayTeam, string playerTeamId) => new()
    {
        Length = Length,
        GapRange = GapRange,
        EventCount = EventCount,
        PlayerGoalMinutes = [.. PlayerGoalMinutes],
        OpponentGoalMinutes = [.. OpponentGoalMinutes],
        Markers = [.. Markers.Select(m => m.Clone())],
    };
}

/// <summary>Another provider's plan with authored markers added.</summary>
public sealed class ScriptedMatchPlanProvider : MatchPlanProvider
{
    public MatchPlanProvider? Inner { get; set; }

    public List<PlayerScenarioMarker> ExtraMarkers { get; set; } = [];

    public override MatchPlan BuildPlan(Team homeTeam, Team awayTeam, string playerTeamId)
    {
        var plan = Inner?.BuildPlan(homeTeam, awayTeam, playerTeamId) ?? new MatchPlan();
        plan.Markers.AddRange(ExtraMarkers.Select(m => m.Clone()));
        return plan;
    }
}

/// <summary>Random goals and moments in authored ranges (upper ends excluded).</summary>
public sealed class RandomMatchPlanProvider : MatchPlanProvider
{
    public float Length { get; set; } = 90f;

    public System.Numerics.Vector2 GapRange { get; set; } = new(1f, 3f);

    public IntRange EventCountRange { get; set; } = new(15, 20);

    public IntRange SpareRange { get; set; } = new(3, 5);

    public IntRange ScenarioCountRange { get; set; } = new(1, 2);

    public IntRange OpponentGoalRange { get; set; } = new(1, 3);

    public IntRange PlayerGoalRange { get; set; } = new(1, 2);

    public bool EnsureChances { get; set; } = true;

    public override MatchPlan BuildPlan(Team homeTeam, Team awayTeam, string playerTeamId)
    {
        int playerGoals = PlayerGoalRange.Draw(), opponentGoals = OpponentGoalRange.Draw(), moments = ScenarioCountRange.Draw();
        if (EnsureChances && opponentGoals - moments >= 0 && opponentGoals - moments + 1 >= moments)
            moments = opponentGoals - moments + 1;
        float start = GapRange.Y + 1f;
        var taken = new List<float>();
        var plan = new MatchPlan { Length = Length, GapRange = GapRange, EventCount = EventCountRange.Draw() };
        for (int i = 0; i < playerGoals; i++)
            plan.PlayerGoalMinutes.Add(Take(taken, start));
        for (int i = 0; i < opponentGoals; i++)
            plan.OpponentGoalMinutes.Add(Take(taken, start));
        for (int i = 0; i < moments; i++)
            plan.Markers.Add(new PlayerScenarioMarker { Minute = Take(taken, start), Difficulty = (ScenarioDifficulty)GlobalRandom.Range(0, 2) });
        return plan;
    }

    private float Take(List<float> taken, float start)
    {
        float minute = DrawEventMinute(taken, start, Length, GapRange.X);
        taken.Add(minute);
        return minute;
    }
}

/// <summary>An int range whose upper end is excluded.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    public int Draw() => GlobalRandom.Range(Min, Max);
}
