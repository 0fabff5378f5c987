namespace FootbalSystem.MatchEngine;

/// <summary>The localization keys and action names of the scenario overlays.</summary>
public static class ScenarioTexts
{
    /// <summary>The "Player" action held to skip.</summary>
    public const string SkipAction = "Interact_3";

    public const string Skip = "Scenario/Skip";
}
