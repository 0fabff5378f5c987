using FootballSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>A line of the top scorers: a footballer's goals for his club, or the player's own (no footballer) with his place.</summary>
public sealed record ScorerRowData(string TeamId, Footballer? Player, int Goals, string Order)
{
    public bool IsPlayer => Player is null;
}
