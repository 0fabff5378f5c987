namespace FootbalSystem.MatchEngine;

/// <summary>How a scenario's goal mouth scores a shot.</summary>
public enum ScenarioGoalMouth
{
    /// <summary>Every goal is a goal.</summary>
    Plain,

    /// <summary>A top corner is the finest goal, a bottom corner the next, anywhere else a goal.</summary>
    Corners,
}
