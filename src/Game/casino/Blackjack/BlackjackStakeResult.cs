namespace Casino.Blackjack;

/// <summary>One stake of a settled round and what comes back for it, the stake included (0 when it is lost).</summary>
public readonly record struct BlackjackStakeResult(BlackjackBetType Type, float Stake, float Returned)
{
    /// <summary>What the stake won over its own amount; minus the stake when it is lost.</summary>
    public float Net => Returned - Stake;
}
