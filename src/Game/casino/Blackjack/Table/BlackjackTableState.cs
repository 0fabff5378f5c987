namespace Casino.Blackjack;

/// <summary>What the card table is doing: taking chips, dealing, waiting for the player, or showing the result.</summary>
public enum BlackjackTableState
{
    OnIdle = 0,
    OnDealing = 1,
    OnPlay = 2,
    OnRewards = 3,
}
