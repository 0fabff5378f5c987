using Managers;
using util.RequirementSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Holds unless the previous match's record lists the scenario named <see cref="scenario"/> (its asset name): a
/// scenario behind it plays every other match, and in the first one. Without a name it asks about the scenario it is
/// evaluated for.
/// </summary>
public sealed class PreviousMatchWithoutScenarioRequirement : Requirement
{
    public string scenario = "";

    public PreviousMatchWithoutScenarioRequirement()
    {
    }

    public PreviousMatchWithoutScenarioRequirement(PreviousMatchWithoutScenarioRequirement source)
        : base(source)
    {
        scenario = source.scenario;
    }

    public override bool IsMet(object? scenarioData = null)
    {
        string asked = scenario.Length > 0 ? scenario : (scenarioData as ScenarioData)?.Name ?? "";
        if (asked.Length == 0)
            return true;
        var previous = ServiceLocator.TryGet<IMatchSceneController>(out var scene) ? scene.PreviousRecord : PreviousMatchContainer.Load();
        return previous?.PlayedScenarios?.Contains(asked) != true;
    }

    public override Requirement Clone() => new PreviousMatchWithoutScenarioRequirement(this);
}
