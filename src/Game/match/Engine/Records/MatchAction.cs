namespace FootbalSystem.MatchEngine;

/// <summary>One timed action of a match.</summary>
public sealed class MatchAction
{
    public float Minute { get; set; }

    public bool Success { get; set; }

    /// <summary>An important action is narrated.</summary>
    public bool Important { get; set; }

    public TeamSide Side { get; set; }

    public MatchActionKind Kind { get; set; }

    public AttackKind Attack { get; set; }

    public FieldZone Zone { get; set; }

    public MatchPositionDefinition? Position { get; set; }

    public MatchActionDefinition? Definition { get; set; }

    public ScenarioDifficulty Difficulty { get; set; }

    public string ScenarioId { get; set; } = "";

    /// <summary>A planned goal: a successful goal attempt placed at a goal minute of the plan.</summary>
    public bool PlannedGoal { get; set; }

    /// <summary>A moment that carries one of its side's planned goals: scored only if the moment scores.</summary>
    public bool CarriesGoal { get; set; }
}

/// <summary>The state of play that the HUD shows.</summary>
public sealed class MatchActionInfo
{
    public TeamSide Side { get; set; }

    public MatchActionKind Kind { get; set; }

    public AttackKind Attack { get; set; }

    public FieldZone Zone { get; set; }

    public MatchHalf Half { get; set; }

    public void CopyFrom(MatchAction action)
    {
        Side = action.Side;
        Kind = action.Kind;
        Attack = action.Attack;
        Zone = action.Zone;
    }
}

/// <summary>Payload of the simulation's action events.</summary>
public readonly record struct MatchActionEventArgs(float Minute, string Name, TeamSide Side, MatchActionKind Kind, AttackKind Attack, bool Success);
