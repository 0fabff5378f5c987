using FootbalSystem.MatchEngine;
using Managers;
using Newtonsoft.Json;

namespace util.RequirementSystem;

/// <summary>The relation a <see cref="ComparisonRequirement"/> tests.</summary>
public enum RequirementComparison
{
    Equals = 0,
    LessThan = 1,
    GreaterThan = 2,
    LessOrEqual = 3,
    GreaterOrEqual = 4,
}

/// <summary>The match scene and the running match as the match requirements read them; each absent outside a match.</summary>
internal static class MatchRequirementSources
{
    public static IMatchSceneController? Scene => ServiceLocator.TryGet<IMatchSceneController>(out var scene) ? scene : null;

    public static MatchStats? RunningStats => ServiceLocator.TryGet<IMatchEngineManager>(out var engine) ? engine.Context?.Stats : null;

    public static PreviousMatchRecord? Record(bool usePreviousMatch) => usePreviousMatch ? Scene?.PreviousRecord : Scene?.CurrentRecord;
}

/// <summary>Holds while the match scene is in <see cref="state"/>; never without a match scene.</summary>
public sealed class MatchStateRequirement : Requirement
{
    public MatchState state;

    public MatchStateRequirement()
    {
    }

    public MatchStateRequirement(MatchStateRequirement source)
        : base(source)
    {
        state = source.state;
    }

    public override bool IsMet(object? scenarioData = null) => MatchRequirementSources.Scene?.State == state;

    public override Requirement Clone() => new MatchStateRequirement(this);
}

/// <summary>Holds once the running match has reached <see cref="minimumMatchTime"/> minutes.</summary>
public sealed class MatchTimeRequirement : Requirement
{
    public float minimumMatchTime = 86f;

    public MatchTimeRequirement()
    {
    }

    public MatchTimeRequirement(MatchTimeRequirement source)
        : base(source)
    {
        minimumMatchTime = source.minimumMatchTime;
    }

    public override bool IsMet(object? scenarioData = null) => MatchRequirementSources.RunningStats is { } stats && stats.Minute >= minimumMatchTime;

    public override Requirement Clone() => new MatchTimeRequirement(this);
}

/// <summary>Holds while the running match's result so far for the player is <see cref="result"/>; Any never holds.</summary>
public sealed class MatchOutcomeRequirement : Requirement
{
    public MatchResultKind result;

    public MatchOutcomeRequirement()
    {
    }

    public MatchOutcomeRequirement(MatchOutcomeRequirement source)
        : base(source)
    {
        result = source.result;
    }

    public override bool IsMet(object? scenarioData = null) =>
        result != MatchResultKind.Any && MatchRequirementSources.RunningStats?.GetPlayerResult() == result;

    public override Requirement Clone() => new MatchOutcomeRequirement(this);
}

/// <summary>Holds when the latest match record has at least <see cref="minimum"/> goals.</summary>
public sealed class MatchSceneMinimumCountRequirement : Requirement
{
    public int minimum = 1;

    public MatchSceneMinimumCountRequirement()
    {
    }

    public MatchSceneMinimumCountRequirement(MatchSceneMinimumCountRequirement source)
        : base(source)
    {
        minimum = source.minimum;
    }

    public override bool IsMet(object? scenarioData = null) => MatchRequirementSources.Record(false) is { } record && record.Goals >= minimum;

    public override Requirement Clone() => new MatchSceneMinimumCountRequirement(this);
}

/// <summary>Holds when the latest match record has at least <see cref="minimum"/> missed chances (shots that did not go in).</summary>
public sealed class MatchSceneMinimumIntRequirement : Requirement
{
    public int minimum = 1;

    public MatchSceneMinimumIntRequirement()
    {
    }

    public MatchSceneMinimumIntRequirement(MatchSceneMinimumIntRequirement source)
        : base(source)
    {
        minimum = source.minimum;
    }

    public override bool IsMet(object? scenarioData = null) => MatchRequirementSources.Record(false) is { } record && record.MissedChances >= minimum;

    public override Requirement Clone() => new MatchSceneMinimumIntRequirement(this);
}

/// <summary>Holds when a latest match record exists with a rating of at least <see cref="minimum"/>.</summary>
public sealed class MatchSceneMinimumFloatRequirement : Requirement
{
    public float minimum;

    public MatchSceneMinimumFloatRequirement()
    {
    }

    public MatchSceneMinimumFloatRequirement(MatchSceneMinimumFloatRequirement source)
        : base(source)
    {
        minimum = source.minimum;
    }

    public override bool IsMet(object? scenarioData = null) => MatchRequirementSources.Record(false) is { } record && record.Rating >= minimum;

    public override Requirement Clone() => new MatchSceneMinimumFloatRequirement(this);
}

/// <summary>Holds when the selected record exists and its result is <see cref="result"/> (Any: every result).</summary>
public sealed class ScenarioResultRequirement : Requirement
{
    public MatchResultKind result;

    public bool usePreviousMatch;

    public ScenarioResultRequirement()
    {
    }

    public ScenarioResultRequirement(ScenarioResultRequirement source)
        : base(source)
    {
        result = source.result;
        usePreviousMatch = source.usePreviousMatch;
    }

    public override bool IsMet(object? scenarioData = null) =>
        MatchRequirementSources.Record(usePreviousMatch) is { } record && (result == MatchResultKind.Any || record.Result == result);

    public override Requirement Clone() => new ScenarioResultRequirement(this);
}

/// <summary>Holds when the selected record exists and its success ratio compared with <see cref="value"/> by <see cref="comparison"/> is true.</summary>
public sealed class ComparisonRequirement : Requirement
{
    public float value = 1f;

    public RequirementComparison comparison = RequirementComparison.GreaterOrEqual;

    public bool usePreviousMatch;

    public ComparisonRequirement()
    {
    }

    public ComparisonRequirement(ComparisonRequirement source)
        : base(source)
    {
        value = source.value;
        comparison = source.comparison;
        usePreviousMatch = source.usePreviousMatch;
    }

    public override bool IsMet(object? scenarioData = null) =>
        MatchRequirementSources.Record(usePreviousMatch) is { } record && Compare(record.SuccessRatio, value, comparison);

    public override Requirement Clone() => new ComparisonRequirement(this);

    /// <summary>The record value on the left; a relation outside the five fails.</summary>
    public static bool Compare(float left, float right, RequirementComparison relation) => relation switch
    {
        RequirementComparison.Equals => left == right,
        RequirementComparison.LessThan => left < right,
        RequirementComparison.GreaterThan => left > right,
        RequirementComparison.LessOrEqual => left <= right,
        RequirementComparison.GreaterOrEqual => left >= right,
        _ => false,
    };
}

/// <summary>
/// Holds when the selected record exists and lists <see cref="scenario"/> among its played scenarios. Without an authored
/// scenario it asks about the scenario it is evaluated for; that scenario is not kept, so a shared set answers each one.
/// </summary>
public sealed class ScenarioPlayedRequirement : Requirement
{
    [JsonConverter(typeof(ScenarioReferenceConverter))]
    public ScenarioData? scenario;

    public bool usePreviousMatch;

    public ScenarioPlayedRequirement()
    {
    }

    public ScenarioPlayedRequirement(ScenarioPlayedRequirement source)
        : base(source)
    {
        scenario = source.scenario;
        usePreviousMatch = source.usePreviousMatch;
    }

    public override bool IsMet(object? scenarioData = null) =>
        (scenario ?? scenarioData as ScenarioData) is { } asked
        && MatchRequirementSources.Record(usePreviousMatch)?.PlayedScenarios is { } played
        && played.Contains(asked.Name);

    public override Requirement Clone() => new ScenarioPlayedRequirement(this);
}
