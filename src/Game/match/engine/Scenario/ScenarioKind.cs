namespace FootbalSystem.MatchEngine;

/// <summary>What a scenario is made of.</summary>
[Flags]
public enum ScenarioKind
{
    None = 0,
    Shooting = 1,
    Dialog = 8,
}
