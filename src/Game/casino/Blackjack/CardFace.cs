namespace Casino.Blackjack;

/// <summary>Which way up a card lies on the table.</summary>
public enum CardFace
{
    FlipUp = 0,
    FlipDown = 1,
}
