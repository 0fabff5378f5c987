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
        var count = default(Count);
        foreach (var card in cards)
            count.Add(card);
        return count.Score;
    }

    /// <summary>A running count, for a caller that walks its own cards without an enumerable.</summary>
    public struct Count
    {
        private int score;
        private int aces;

        public void Add(PlayingCard card)
        {
            if (card.IsAce)
                aces++;
            else
                score += card.GetValue();
        }

        public readonly HandScore Score
        {
            get
            {
                if (aces == 0)
                    return new HandScore(score, 0);
                // At most one ace can count 11: two would make 22.
                int soft = score + aces;
                return new HandScore(soft + 10 <= 21 ? soft + 10 : soft, soft);
            }
        }
    }
}
