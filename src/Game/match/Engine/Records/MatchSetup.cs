using FootballSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>What a caller hands the match engine: the player's side, the opponent, the definitions and the plan.</summary>
public sealed class MatchSetup
{
    public TeamSide PlayerSide { get; set; }

    /// <summary>The opponent's team.</summary>
    public Team? Team { get; set; }

    /// <summary>The opponent side's position definitions.</summary>
    public List<MatchPositionDefinition> Positions { get; set; } = [];

    public List<MatchActionDefinition> Actions { get; set; } = [];

    public MatchPlan Plan { get; set; } = new();
}
