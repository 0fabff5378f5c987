namespace Casino.Blackjack;

/// <summary>The cards of one blackjack hand, in deal order, with its score and the tests the rules ask of it.</summary>
public sealed class CardHand
{
    private readonly List<PlayingCard> cards = [];

    public IReadOnlyList<PlayingCard> Cards => cards;

    public int Count => cards.Count;

    public HandScore Total => HandScore.Of(cards);

    public int Score => Total.Score;

    public bool IsBust => Score > 21;

    /// <summary>Two cards totalling 21, whatever hand they are in (a split hand's is still no blackjack).</summary>
    public bool IsNatural => cards.Count == 2 && Score == 21;

    /// <summary>Two cards of the same rank: a king and a queen are no pair.</summary>
    public bool IsPair => cards.Count == 2 && cards[0].Rank == cards[1].Rank;

    public bool IsPairOfAces => IsPair && cards[0].IsAce;

    public void Add(PlayingCard card)
    {
        ArgumentNullException.ThrowIfNull(card);
        cards.Add(card);
    }

    public PlayingCard TakeLast()
    {
        if (cards.Count == 0)
            throw new InvalidOperationException($"{nameof(TakeLast)} needs a card in the hand.");
        var card = cards[^1];
        cards.RemoveAt(cards.Count - 1);
        return card;
    }

    public void Clear() => cards.Clear();
}
