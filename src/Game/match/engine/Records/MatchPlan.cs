using System.Numerics;

namespace FootbalSystem.MatchEngine;

/// <summary>The timeline plan of one match: its length, the gaps between actions, the narrated count, the goals and the player's moments.</summary>
public sealed class MatchPlan
{
    public float Length { get; set; } = 90f;

    /// <summary>Min and max of the random gap in minutes; the min is also the least distance between two drawn event minutes.</summary>
    public Vector2 GapRange { get; set; } = new(1f, 3f);

    public int EventCount { get; set; } = 15;

    public List<float> PlayerGoalMinutes { get; set; } = [];

    public List<float> OpponentGoalMinutes { get; set; } = [];

    public List<PlayerScenarioMarker> Markers { get; set; } = [];
}

/// <summary>One planned interactive moment of the player; a minute of 0 or less is drawn by the plan provider.</summary>
public sealed class PlayerScenarioMarker
{
    public const string SubstituteId = "Substitute";

    public float Minute { get; set; }

    public ScenarioDifficulty Difficulty { get; set; }

    public string ScenarioId { get; set; } = "";

    public PlayerScenarioMarker Clone() => new() { Minute = Minute, Difficulty = Difficulty, ScenarioId = ScenarioId };
}
