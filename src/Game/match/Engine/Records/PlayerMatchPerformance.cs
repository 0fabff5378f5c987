namespace FootbalSystem.MatchEngine;

/// <summary>The player's own figures in one match.</summary>
public sealed class PlayerMatchPerformance
{
    public int Goals { get; set; }

    /// <summary>Shots on target, goals included.</summary>
    public int ShotsOnTarget { get; set; }

    public int MissedShots { get; set; }

    public float Rating { get; set; }

    public int ScenariosPlayed { get; set; }

    public int ScenariosSucceeded { get; set; }

    public int ScenariosFailed { get; set; }
}
