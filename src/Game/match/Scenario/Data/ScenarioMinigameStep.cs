namespace FootbalSystem.MatchEngine;

/// <summary>One skill test of a minigame scenario and the branch each of its results takes.</summary>
public sealed class ScenarioMinigameStep
{
    /// <summary>The resource path of the minigame's template (an object with a <see cref="ScenarioMinigameBase"/>).</summary>
    public string MinigameTemplate { get; set; } = "";

    /// <summary>Authored for the reader of the data; the player reports the handler's own result.</summary>
    public ScenarioOutcome SuccessOutcome { get; set; }

    public int SuccessBranch { get; set; }

    /// <summary>Authored for the reader of the data; the player reports the handler's own result.</summary>
    public ScenarioOutcome FailureOutcome { get; set; }

    public int FailureBranch { get; set; }
}
