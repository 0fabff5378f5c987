namespace Casino.Blackjack;

/// <summary>A settled round: what every stake returns and the label of each hand.</summary>
public sealed record BlackjackSettlement(
    IReadOnlyList<BlackjackStakeResult> Stakes,
    BlackjackOutcome MainOutcome,
    BlackjackOutcome? SplitOutcome,
    bool DealerHasBlackjack)
{
    /// <summary>The one earning the table posts at the end of the round (also when it is 0).</summary>
    public float TotalReturned => Stakes.Sum(s => s.Returned);

    public float TotalStaked => Stakes.Sum(s => s.Stake);

    /// <summary>What the stake of <paramref name="type"/> returns; 0 when it was not placed.</summary>
    public float ReturnedFor(BlackjackBetType type) => Stakes.Where(s => s.Type == type).Sum(s => s.Returned);
}
