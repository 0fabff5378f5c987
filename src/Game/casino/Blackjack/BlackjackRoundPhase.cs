namespace Casino.Blackjack;

/// <summary>Where a round stands: what the player may answer or do next.</summary>
public enum BlackjackRoundPhase
{
    /// <summary>No cards dealt; <see cref="BlackjackRound.Deal"/> starts a round.</summary>
    Idle = 0,

    /// <summary>The dealer shows an ace: insurance (or even money on a natural) waits for an answer.</summary>
    Insurance = 1,

    /// <summary>The player plays the current hand.</summary>
    PlayerTurn = 2,

    /// <summary>The dealer has played and <see cref="BlackjackRound.Settlement"/> holds what each stake returns.</summary>
    Settled = 3,
}
