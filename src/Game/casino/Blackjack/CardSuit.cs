namespace Casino.Blackjack;

/// <summary>The four suits, in the order a fresh deck is built.</summary>
public enum CardSuit
{
    Clubs = 0,
    Diamonds = 1,
    Hearts = 2,
    Spades = 3,
}
