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

    /// <summary>
    /// The plan handed part of his side's goals to his moments (the markers that carry one), in the measure his moments
    /// are expected to score: a moment's goal is then his side's own and takes the place of no other planned goal.
    /// </summary>
    public bool MomentGoalsCounted { get; set; }

    /// <summary>His side's planned goals: the goal minutes and the goals his moments carry.</summary>
    public int PlannedPlayerGoals() => PlayerGoalMinutes.Count + Markers.Count(m => m is { CarriesGoal: true });
}

/// <summary>One planned interactive moment of the player; a minute of 0 or less is drawn by the plan provider.</summary>
public sealed class PlayerScenarioMarker
{
    public const string SubstituteId = "Substitute";

    public float Minute { get; set; }

    public ScenarioDifficulty Difficulty { get; set; }

    public string ScenarioId { get; set; } = "";

    /// <summary>The moment carries one of his side's planned goals: that goal is scored only if the moment scores.</summary>
    public bool CarriesGoal { get; set; }

    public PlayerScenarioMarker Clone() => new() { Minute = Minute, Difficulty = Difficulty, ScenarioId = ScenarioId, CarriesGoal = CarriesGoal };
}
