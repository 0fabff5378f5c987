namespace FootbalSystem.MatchEngine;

/// <summary>What a running simulation asks of the service that owns it: commentary and the bench marker.</summary>
public interface IMatchSimulationOwner
{
    void QueuePositionCommentary(MatchAction action);

    void QueueScenarioIntro(MatchAction action);

    void QueueOutcomeCommentary(MatchAction action, ScenarioOutcome result);

    /// <summary>The player came on: the HUD hides its bench marker.</summary>
    void HideBench();
}
