namespace Casino.Blackjack;

/// <summary>
/// The one random source every shoe shuffles with, so two shuffles made in the same instant still differ.
/// Tests hand a seeded <see cref="Random"/> to the deck instead.
/// </summary>
public static class CardRandom
{
    public static Random Shared { get; } = new();
}
