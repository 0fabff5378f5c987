namespace Casino.Blackjack;

/// <summary>The thirteen ranks, Ace to King, in the order a fresh deck is built.</summary>
public enum CardRank
{
    Ace = 0,
    Two = 1,
    Three = 2,
    Four = 3,
    Five = 4,
    Six = 5,
    Seven = 6,
    Eight = 7,
    Nine = 8,
    Ten = 9,
    Jack = 10,
    Queen = 11,
    King = 12,
}
