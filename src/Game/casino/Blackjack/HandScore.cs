namespace Casino.Blackjack;

/// <summary>
/// A blackjack total: <see cref="Score"/> counts each ace as 11 while that keeps it at 21 or less, else as 1;
/// <see cref="SoftScore"/> counts every ace as 1 and is 0 for a hand without an ace.
/// </summary>
public readonly record struct HandScore(int Score, int SoftScore)
{
    /// <summary>True while an ace is counted as 11.</summary>
    public bool IsSoft => SoftScore > 0 && SoftScore != Score;

    public static HandScore Of(IEnumerable<PlayingCard> cards)
    {
        ArgumentNullException.ThrowIfNull(cards);
        int score = 0;
        int aces = 0;
        foreach (var card in cards)
        {
            if (card.IsAce)
                aces++;
            else
                score += card.GetValue();
        }

        if (aces == 0)
            return new HandScore(score, 0);
        // At most one ace can count 11: two would make 22.
        int soft = score + aces;
        return new HandScore(soft + 10 <= 21 ? soft + 10 : soft, soft);
    }
}
