/*
 * Checks the card shoe by drawing whole shoes: a seeded deck is run to its last card to see it
 * refill, and two unseeded decks are compared to see that their orders differ.
 */
using Casino.Blackjack;

namespace Game.Tests.Casino.Blackjack;

public sealed class CardDeckTests
{
    [Fact]
    public void DrawingTheLastCardBuildsAFreshFullShoe()
    {
        var deck = new CardDeck(BlackjackRound.DeckCount, new Random(7));
        int size = BlackjackRound.DeckCount * CardDeck.CardsPerDeck;

        var drawn = Enumerable.Range(0, size).Select(_ => deck.Draw()).ToList();

        Assert.Equal(size, deck.Remaining);
        // The shoe made by the constructor is the first build; the draw that empties it makes the
        // second, so Remaining is already back at size.
        Assert.Equal(2, deck.Builds);
        Assert.All(drawn.CountBy(c => (c.Suit, c.Rank)), group => Assert.Equal(BlackjackRound.DeckCount, group.Value));
        Assert.Equal(CardDeck.CardsPerDeck, drawn.CountBy(c => (c.Suit, c.Rank)).Count());
        deck.Draw();
        Assert.Equal(size - 1, deck.Remaining);
    }

    [Fact]
    public void ShoesMadeAtOnceAreShuffledApart()
    {
        var first = new CardDeck(1);
        var second = new CardDeck(1);

        // Nothing is drawn yet: the query is lazy, and cards leave the deck only as the comparison
        // enumerates it.
        var a = Enumerable.Range(0, CardDeck.CardsPerDeck).Select(_ => first.Draw());
        var b = Enumerable.Range(0, CardDeck.CardsPerDeck).Select(_ => second.Draw());

        Assert.NotEqual(a, b);
    }
}
