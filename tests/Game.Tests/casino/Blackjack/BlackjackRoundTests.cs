/*
 * Plays single blackjack rounds on a stacked deck, without table, money or interface, and checks
 * phases, offers and payouts. Dealt turns short rank strings into a deck in dealing order and
 * deals at a fixed stake; Play then turns each letter of a choice string into a call on the round.
 * The order of the letters and of the drawn cards matters, because each choice takes the next
 * cards from the same deck and may finish the round.
 */
using Casino.Blackjack;

namespace Game.Tests.Casino.Blackjack;

public sealed class BlackjackRoundTests
{
    /// <summary>
    /// The expected returns in the data are written for this stake and include it: a natural gives
    /// 10 + 15 = 25, and insurance of 5 gives 15. Changing it means changing the rows.
    /// </summary>
    private const float Stake = 10f;

    // Player's two cards, dealer's up and hole card, the cards drawn after the deal, the player's choices
    // (H hit, S stand, D double, P split, I insurance, N no insurance, E even money), what each stake returns.
    public static TheoryData<string, string, string, string, string> Settlements => new()
    {
        { "AK", "97", "T", "", "Standard=25" },
        { "AK", "KA", "", "", "Standard=10" },
        { "T8", "T8", "", "S", "Standard=10" },
        { "T5", "TA", "6", "H", "Standard=0" },
        { "T6", "T6", "TT", "H", "Standard=0" },
        { "T7", "T6", "T", "S", "Standard=20" },
        { "56", "T7", "T", "D", "Standard=20 Double=20" },
        { "56", "TA", "9", "D", "Standard=0 Double=0" },
        { "88", "T6", "K4K6", "PSH", "Standard=0 Split=20" },
        { "88", "T6", "3T9T", "PDS", "Standard=20 Split=20 DoubleSplit=20" },
        { "AA", "T7", "K9", "P", "Standard=20 Split=20" },
        { "KK", "TA", "AA", "P", "Standard=0 Split=0" },        // split 21s are no blackjack: the dealer's natural beats both
        { "AA", "AK", "KK", "NP", "Standard=0 Split=0" },
        { "TT", "A6", "5", "NS", "Standard=20" },
        { "T9", "AK", "", "IS", "Standard=0 Insurance=15" },
        { "T9", "A7", "", "IS", "Standard=20 Insurance=0" },
        { "AK", "AK", "", "E", "Standard=20" },
        { "AK", "A6", "", "E", "Standard=20" },
        { "AK", "AK", "", "N", "Standard=10" },
    };

    [Theory]
    [MemberData(nameof(Settlements))]
    public void SettlesEachStake(string player, string dealer, string draws, string choices, string returns)
    {
        var round = Dealt(player, dealer, draws);
        // For 88 against T6 with 3T9T and PDS, the split hand gets the 3 and the first hand the T.
        // The split hand is played first: D takes the 9 for 20, S stands on 18, and the dealer
        // draws T to 16 and busts, so three stakes of 10 return 20 each. An empty string means the
        // deal alone settles the round.
        foreach (char choice in choices)
            Play(round, choice);

        Assert.Equal(BlackjackRoundPhase.Settled, round.Phase);
        var settlement = round.Settlement!;
        var expected = returns.Split(' ').Select(r => r.Split('=')).ToDictionary(r => Enum.Parse<BlackjackBetType>(r[0]), r => float.Parse(r[1], System.Globalization.CultureInfo.InvariantCulture));
        // Comparing whole dictionaries also fails on a stake that is missing or was never
        // expected.
        Assert.Equal(expected, settlement.Stakes.ToDictionary(s => s.Type, s => s.Returned));
        Assert.Equal(round.Stakes.Values.Sum(), settlement.TotalStaked);
    }

    [Theory]
    [InlineData("AK", "97", "", 2, BlackjackOutcome.Blackjack)]
    [InlineData("TT", "A6", "NS", 2, BlackjackOutcome.Win)]
    [InlineData("T6", "T6", "H", 2, BlackjackOutcome.Bust)]
    [InlineData("T8", "T6", "S", 3, BlackjackOutcome.Win)]
    public void TheDealerStandsOnSoftSeventeenAndDrawsNothingAgainstANaturalOrABust(string player, string dealer, string choices, int dealerCards, BlackjackOutcome main)
    {
        // Two tens stay in the deck in each case, so a dealer who drew when he should stand would
        // show a third card. In the T8 row he must draw: 16 and a ten make 26.
        var round = Dealt(player, dealer, "TT");
        foreach (char choice in choices)
            Play(round, choice);

        Assert.Equal(dealerCards, round.Dealer.Count);
        Assert.Equal(main, round.Settlement!.MainOutcome);
    }

    [Fact]
    public void SplitAcesTakeOneCardEachAndTwentyOneMadeSoIsNoBlackjack()
    {
        var round = Dealt("AA", "T7", "K9");

        round.Split();

        // Nobody stands here: the split itself ends both hands at 21 and 20 against 17. The split
        // stake returns 20, where a blackjack would return 25.
        Assert.False(round.CanHit);
        Assert.Equal((BlackjackOutcome.Win, BlackjackOutcome.Win), (round.Settlement!.MainOutcome, round.Settlement.SplitOutcome!.Value));
        Assert.Equal(2 * Stake, round.Settlement.ReturnedFor(BlackjackBetType.Split));
    }

    [Theory]
    [InlineData("25", "", false)]
    [InlineData("26", "", true)]
    [InlineData("95", "", true)]
    [InlineData("96", "", false)]
    [InlineData("A3", "", true)]
    [InlineData("23", "6", false)]
    public void DoubleIsOfferedOnTwoCardsFromEightToFourteen(string player, string hits, bool canDouble)
    {
        var round = Dealt(player, "T7", hits);
        foreach (char _ in hits)
            round.Hit();

        // The rows sit on the edges: 7 and 15 are refused, 8 and 14 allowed. A3 counts as 14 with
        // the ace as 11, and 2, 3 and 6 make 11 but on three cards.
        Assert.Equal(canDouble, round.CanDouble);
    }

    [Fact]
    public void InsuranceAndEvenMoneyWaitForAnAnswerOnADealerAce()
    {
        var plain = Dealt("T9", "A7", "");
        var natural = Dealt("AK", "A7", "");

        // A natural is offered even money in place of insurance. The other hand can't hit until
        // the question is answered, and its insurance stake of 5 can be read before it is
        // accepted.
        Assert.Equal((true, false, false), (plain.IsInsuranceOffered, plain.IsEvenMoneyOffered, plain.CanHit));
        Assert.Equal((false, true), (natural.IsInsuranceOffered, natural.IsEvenMoneyOffered));
        Assert.Equal(Stake / 2, plain.InsuranceStake);
    }

    private static BlackjackRound Dealt(string player, string dealer, string draws)
    {
        // Cards alternate between player and dealer, so AK against 97 is stacked as A9K7, followed
        // by the draws. Both hands need two characters.
        string order = $"{player[0]}{dealer[0]}{player[1]}{dealer[1]}{draws}";
        var round = new BlackjackRound(new CardDeck(BlackjackRound.DeckCount, new StackedRandom(BlackjackRound.DeckCount, StackedRandom.Ranks(order))));
        round.Deal(Stake);
        return round;
    }

    private static void Play(BlackjackRound round, char choice)
    {
        switch (choice)
        {
            case 'H': round.Hit(); break;
            case 'S': round.Stand(); break;
            case 'D': round.Double(); break;
            case 'P': round.Split(); break;
            case 'I': round.AcceptInsurance(); break;
            case 'N': round.DeclineInsurance(); break;
            case 'E': round.TakeEvenMoney(); break;
            // A mistyped letter in a data row fails the test instead of being skipped.
            default: throw new ArgumentException($"No choice '{choice}'.");
        }
    }
}
