/*
 * BlackjackRound calls Settle once its cards are final, and the hands and stakes are only read
 * here. Result grades one hand against the dealer into a return factor and a label, and Add
 * applies that factor to a placed stake, so a double shares the fate of its hand.
 */
namespace Casino.Blackjack;

/// <summary>
/// Reckons what each stake of a finished round returns. A bust hand always loses, whatever the dealer holds, and a
/// dealer natural beats every hand but the player's own natural: a split hand's two cards of 21 are no blackjack.
/// </summary>
internal static class BlackjackSettler
{
    public static BlackjackSettlement Settle(BlackjackRound round, bool evenMoney)
    {
        bool dealerNatural = round.Dealer.IsNatural;
        var results = new List<BlackjackStakeResult>();
        // Even money is taken before any play, so the main stake is the only one on the table; a
        // dealer natural is reported but does not change the return.
        if (evenMoney)
        {
            Add(results, round, BlackjackBetType.Standard, BlackjackRound.EvenMoneyReturn);
            return new BlackjackSettlement(results, BlackjackOutcome.Win, null, dealerNatural);
        }

        bool playerNatural = !round.IsSplit && round.Main.IsNatural;
        var (mainReturn, mainOutcome) = Result(round.Main, playerNatural, round.Dealer);
        Add(results, round, BlackjackBetType.Standard, mainReturn);
        Add(results, round, BlackjackBetType.Double, mainReturn);
        BlackjackOutcome? splitOutcome = null;
        if (round.IsSplit)
        {
            var (splitReturn, outcome) = Result(round.SplitHand, false, round.Dealer);
            Add(results, round, BlackjackBetType.Split, splitReturn);
            Add(results, round, BlackjackBetType.DoubleSplit, splitReturn);
            splitOutcome = outcome;
        }

        // With 10 on the main bet and 5 on insurance, a dealer natural returns 0 and 15, exactly
        // the 15 staked.
        Add(results, round, BlackjackBetType.Insurance, dealerNatural ? BlackjackRound.InsuranceReturn : 0f);
        return new BlackjackSettlement(results, mainOutcome, splitOutcome, dealerNatural);
    }

    private static (float Return, BlackjackOutcome Outcome) Result(CardHand hand, bool isBlackjack, CardHand dealer)
    {
        if (isBlackjack)
            return dealer.IsNatural ? (BlackjackRound.PushReturn, BlackjackOutcome.Blackjack) : (BlackjackRound.NaturalReturn, BlackjackOutcome.Blackjack);
        // Tested before the dealer's bust, because after a split one hand can bust while the
        // dealer draws against the other.
        if (hand.IsBust)
            return (0f, BlackjackOutcome.Bust);

        // Must precede the score comparison, or a three-card 21 would push against the dealer's
        // natural.
        if (dealer.IsNatural)
            return (0f, BlackjackOutcome.NoWin);
        if (dealer.IsBust || hand.Score > dealer.Score)
            return (BlackjackRound.WinReturn, BlackjackOutcome.Win);
        return hand.Score == dealer.Score ? (BlackjackRound.PushReturn, BlackjackOutcome.Push) : (0f, BlackjackOutcome.NoWin);
    }

    /// <summary>
    /// A stake that was not placed adds no entry, so Settle can pass a type unchecked; 10 at a
    /// factor of 2.5 returns 25.
    /// </summary>
    private static void Add(List<BlackjackStakeResult> results, BlackjackRound round, BlackjackBetType type, float factor)
    {
        if (round.Stakes.TryGetValue(type, out float stake))
            results.Add(new BlackjackStakeResult(type, stake, stake * factor));
    }
}
