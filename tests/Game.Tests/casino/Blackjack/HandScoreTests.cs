/*
 * Pins how a blackjack hand is totalled and when two cards make a pair, with hands written as rank
 * letters that StackedRandom.Ranks parses.
 */
using Casino.Blackjack;

namespace Game.Tests.Casino.Blackjack;

public sealed class HandScoreTests
{
    /// <summary>
    /// The soft column counts aces as one, and is 0 without an ace. A5T is 1 + 5 + 10 = 16, since
    /// an eleven would make 26.
    /// </summary>
    [Theory]
    [InlineData("A6", 17, 7, true)]
    [InlineData("AA", 12, 2, true)]
    [InlineData("AA9", 21, 11, true)]
    [InlineData("A5", 16, 6, true)]
    [InlineData("A5T", 16, 16, false)]
    [InlineData("AA55", 12, 12, false)]
    [InlineData("AK", 21, 11, true)]
    [InlineData("KQ", 20, 0, false)]
    [InlineData("T6K", 26, 0, false)]
    public void CountsOneAceAsElevenWhileTheHandStaysAtMostTwentyOne(string cards, int score, int soft, bool isSoft)
    {
        var total = HandScore.Of(StackedRandom.Ranks(cards).Select(r => new PlayingCard(CardSuit.Hearts, r)));

        Assert.Equal((score, soft, isSoft), (total.Score, total.SoftScore, total.IsSoft));
    }

    /// <summary>
    /// King and Queen both count ten but are no pair: rank decides, not value.
    /// </summary>
    [Theory]
    [InlineData(CardRank.King, CardRank.Queen, false)]
    [InlineData(CardRank.Eight, CardRank.Eight, true)]
    public void APairIsTwoCardsOfOneRank(CardRank first, CardRank second, bool isPair)
    {
        var hand = new CardHand();
        hand.Add(new PlayingCard(CardSuit.Clubs, first));
        hand.Add(new PlayingCard(CardSuit.Spades, second));

        Assert.Equal(isPair, hand.IsPair);
    }
}
