using Newtonsoft.Json;

namespace FootbalSystem.MatchEngine;

/// <summary>A result from the stronger side's point of view.</summary>
public enum MatchOutcome
{
    Win = 0,
    Draw = 1,
    Lose = 2,
}

public readonly record struct Scoreline(int StrongerGoals, int WeakerGoals);

/// <summary>The weights of win, draw and loss up to a strength difference.</summary>
public sealed class OutcomeProbabilityTier
{
    public OutcomeProbabilityTier()
    {
    }

    public OutcomeProbabilityTier(float maxPowerDifference, float win, float draw, float lose)
    {
        MaxPowerDifference = maxPowerDifference;
        Win = win;
        Draw = draw;
        Lose = lose;
    }

    public float MaxPowerDifference { get; set; }

    public float Win { get; set; }

    public float Draw { get; set; }

    public float Lose { get; set; }

    public bool Covers(float powerDifference) => powerDifference <= MaxPowerDifference;

    public MatchOutcome DrawOutcome()
    {
        float r = GlobalRandom.Range(0f, Win + Draw + Lose);
        return r < Win ? MatchOutcome.Win : r < Win + Draw ? MatchOutcome.Draw : MatchOutcome.Lose;
    }
}

/// <summary>The scorelines of one result up to a strength difference.</summary>
public sealed class ScorelineGroup
{
    public float MaxPowerDifference { get; set; }

    public List<Scoreline> Scorelines { get; set; } = [];

    public bool Covers(float powerDifference) => powerDifference <= MaxPowerDifference;

    public Scoreline Draw() => Scorelines.PickRandom();
}

/// <summary>The scoreline groups of one result, by rising threshold.</summary>
public sealed class ScorelineSet
{
    public List<ScorelineGroup> Groups { get; set; } = [];

    public Scoreline Draw(float powerDifference) => MatchOutcomeTable.Choose(Groups, g => g.Covers(powerDifference))?.Draw() ?? default;
}

/// <summary>A stretch of the match, in minutes from <see cref="From"/> to <see cref="To"/>, and its weight among the goals.</summary>
public sealed class GoalMinuteBand
{
    public float From { get; set; }

    public float To { get; set; }

    public float Weight { get; set; }
}

/// <summary>
/// Turns a strength difference into a scoreline: a result drawn by tier, then a scoreline of that result's group; and
/// tells when in the match the goals fall.
/// </summary>
public sealed class MatchOutcomeTable
{
    public List<OutcomeProbabilityTier> Tiers { get; set; } = [];

    /// <summary>When the goals fall: a band drawn by weight, a minute evenly inside it. Empty: evenly over the match.</summary>
    public List<GoalMinuteBand> GoalMinutes { get; set; } = [];

    public ScorelineSet WinScorelines { get; set; } = new();

    public ScorelineSet DrawScorelines { get; set; } = new();

    public ScorelineSet LoseScorelines { get; set; } = new();

    /// <summary>A table holding the construction defaults.</summary>
    public static MatchOutcomeTable CreateDefault()
    {
        var table = new MatchOutcomeTable
        {
            Tiers =
            [
                new(5, 0.4f, 0.3f, 0.3f), new(10, 0.55f, 0.25f, 0.2f), new(15, 0.7f, 0.2f, 0.1f),
                new(20, 0.8f, 0.13f, 0.07f), new(25, 0.9f, 0.07f, 0.03f),
            ],
        };
        Scoreline[] draws4 = [new(0, 0), new(1, 1), new(2, 2), new(3, 3)];
        Scoreline[] losses = [new(0, 1), new(1, 2), new(2, 3)];
        (float Threshold, Scoreline[] Win, Scoreline[] Draw)[] rows =
        [
            (5, [new(1, 0), new(2, 1), new(3, 1)], [new(0, 0), new(1, 1), new(2, 2)]),
            (10, [new(2, 0), new(2, 1), new(3, 1)], draws4),
            (20, [new(3, 1), new(3, 0), new(4, 1), new(4, 2)], draws4),
            (30, [new(4, 0), new(4, 1), new(5, 1)], draws4),
            (40, [new(5, 0), new(5, 1), new(6, 1), new(5, 2)], draws4),
        ];
        foreach (var (threshold, win, draw) in rows)
        {
            table.WinScorelines.Groups.Add(new ScorelineGroup { MaxPowerDifference = threshold, Scorelines = [.. win] });
            table.DrawScorelines.Groups.Add(new ScorelineGroup { MaxPowerDifference = threshold, Scorelines = [.. draw] });
            table.LoseScorelines.Groups.Add(new ScorelineGroup { MaxPowerDifference = threshold, Scorelines = [.. losses] });
        }

        return table;
    }

    public Scoreline Resolve(float powerDifference) => DrawScoreline(DrawOutcome(powerDifference), powerDifference);

    /// <summary>The first tier covering the difference, else the last; a table without tiers gives a draw.</summary>
    public MatchOutcome DrawOutcome(float powerDifference) =>
        Choose(Tiers, t => t.Covers(powerDifference))?.DrawOutcome() ?? MatchOutcome.Draw;

    public Scoreline DrawScoreline(MatchOutcome result, float powerDifference) => result switch
    {
        MatchOutcome.Win => WinScorelines.Draw(powerDifference),
        MatchOutcome.Lose => LoseScorelines.Draw(powerDifference),
        _ => DrawScorelines.Draw(powerDifference),
    };

    /// <summary>
    /// A goal minute up to <paramref name="to"/>: from the bands (each cut to [0, <paramref name="to"/>]) by weight, else
    /// evenly in [<paramref name="from"/>, <paramref name="to"/>].
    /// </summary>
    public float DrawGoalMinute(float from, float to)
    {
        float total = 0f;
        foreach (var band in GoalMinutes)
            total += BandWeight(band, to);
        if (!(total > 0f))
            return GlobalRandom.Range(from, to);
        float r = GlobalRandom.Range(0f, total);
        foreach (var band in GoalMinutes)
        {
            float weight = BandWeight(band, to);
            if (weight <= 0f)
                continue;
            if (r <= weight)
                return GlobalRandom.Range(Math.Max(band.From, 0f), Math.Min(band.To, to));
            r -= weight;
        }

        var last = GoalMinutes.FindLast(b => BandWeight(b, to) > 0f)!;
        return GlobalRandom.Range(Math.Max(last.From, 0f), Math.Min(last.To, to));
    }

    /// <summary>The chance of each scoreline at a strength difference, as <see cref="Resolve"/> draws them.</summary>
    public Dictionary<Scoreline, double> ScorelineOdds(float powerDifference)
    {
        var odds = new Dictionary<Scoreline, double>();
        var tier = Choose(Tiers, t => t.Covers(powerDifference));
        float win = Math.Max(tier?.Win ?? 0f, 0f), draw = Math.Max(tier?.Draw ?? 1f, 0f), lose = Math.Max(tier?.Lose ?? 0f, 0f);
        float total = win + draw + lose;
        if (!(total > 0f))
            (lose, total) = (1f, 1f);
        foreach (var (set, weight) in new[] { (WinScorelines, win), (DrawScorelines, draw), (LoseScorelines, lose) })
        {
            if (weight <= 0f)
                continue;
            var scorelines = Choose(set.Groups, g => g.Covers(powerDifference))?.Scorelines;
            if (scorelines is not { Count: > 0 })
                scorelines = [default];
            foreach (var scoreline in scorelines)
                odds[scoreline] = odds.GetValueOrDefault(scoreline) + (weight / (double)total / scorelines.Count);
        }

        return odds;
    }

    internal static T? Choose<T>(List<T> entries, Func<T, bool> covers) where T : class
    {
        foreach (var entry in entries)
        {
            if (covers(entry))
                return entry;
        }

        return entries.Count > 0 ? entries[^1] : null;
    }

    private static float BandWeight(GoalMinuteBand band, float to) =>
        band.Weight > 0f && Math.Min(band.To, to) > Math.Max(band.From, 0f) ? band.Weight * (Math.Min(band.To, to) - Math.Max(band.From, 0f)) / (band.To - band.From) : 0f;
}

/// <summary>The authored outcome table, loaded from the resources on first use and kept for the run.</summary>
public sealed class MatchOutcomeTableAsset
{
    public const string ResourceName = "Match Configs/MatchOutcomeTable";

    private static MatchOutcomeTable? shared;

    // Replaced whole when read, so the authored lists stand alone instead of following the defaults' entries.
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public MatchOutcomeTable Table { get; set; } = MatchOutcomeTable.CreateDefault();

    /// <summary>The shared table; the construction defaults (logged) when the asset is missing or unreadable.</summary>
    public static MatchOutcomeTable Shared
    {
        get
        {
            if (shared is null)
            {
                shared = Resources.Load<MatchOutcomeTableAsset>(ResourceName)?.Table;
                if (shared is null || shared.Tiers.Count == 0)
                {
                    MatchLog.Error($"The outcome table '{ResourceName}' is missing or has no tiers; the built-in table is used.");
                    shared = MatchOutcomeTable.CreateDefault();
                }
            }

            return shared;
        }
        set => shared = value;
    }
}
