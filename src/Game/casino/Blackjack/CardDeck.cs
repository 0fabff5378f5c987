namespace Casino.Blackjack;

/// <summary>
/// The shoe: <see cref="DeckCount"/> full decks shuffled together, drawn from the front. It is never reshuffled
/// between rounds; drawing its last card builds a fresh full shoe at once.
/// </summary>
public sealed class CardDeck
{
    public const int CardsPerDeck = 52;

    private readonly Random random;
    private readonly List<PlayingCard> cards;

    public CardDeck(int deckCount, Random? random = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(deckCount, 1);
        DeckCount = deckCount;
        this.random = random ?? CardRandom.Shared;
        cards = new List<PlayingCard>(deckCount * CardsPerDeck);
        Build();
    }

    public int DeckCount { get; }

    /// <summary>Cards left before the shoe is rebuilt.</summary>
    public int Remaining => cards.Count;

    /// <summary>How many times the shoe has been built, the first time included.</summary>
    public int Builds { get; private set; }

    public PlayingCard Draw()
    {
        var card = cards[0];
        cards.RemoveAt(0);
        if (cards.Count == 0)
            Build();
        return card;
    }

    /// <summary>Shuffles the cards left in the shoe.</summary>
    public void Reshuffle() => Shuffle();

    private void Build()
    {
        cards.Clear();
        for (int d = 0; d < DeckCount; d++)
        {
            foreach (var suit in Enum.GetValues<CardSuit>())
            {
                foreach (var rank in Enum.GetValues<CardRank>())
                    cards.Add(new PlayingCard(suit, rank));
            }
        }

        Shuffle();
        Builds++;
    }

    private void Shuffle()
    {
        for (int i = 0; i < cards.Count; i++)
        {
            int j = i + random.Next(cards.Count - i);
            (cards[i], cards[j]) = (cards[j], cards[i]);
        }
    }
}
