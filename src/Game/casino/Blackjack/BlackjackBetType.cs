namespace Casino.Blackjack;

/// <summary>The stakes of a round, one chip pile each.</summary>
public enum BlackjackBetType
{
    Standard = 0,
    Split = 1,
    Double = 2,
    DoubleSplit = 3,
    Insurance = 4,
}
