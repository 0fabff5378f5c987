namespace Casino.Blackjack;

/// <summary>The label a settled hand shows.</summary>
public enum BlackjackOutcome
{
    Win = 0,
    NoWin = 1,
    Push = 2,
    Bust = 3,
    Blackjack = 4,
}
