namespace FootbalSystem.MatchEngine;

/// <summary>The match scenarios' timeline initializer, as the gameplay manager drives it for every scenario of a chain.</summary>
public interface IScenarioTimelineSetup : TimelineInitializer
{
    /// <summary>
    /// Loads <paramref name="scenarioData"/>'s timeline, binds the fixed tracks and spawns its actors, dressed in the teams
    /// of <paramref name="matchData"/> (its scenario is the base of the chain); the actors register with the manager.
    /// </summary>
    void Setup(ScenarioMatchData matchData, IScenarioData scenarioData);
}
