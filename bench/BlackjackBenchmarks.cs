using System.Diagnostics;
using System.Globalization;
using Casino.Blackjack;

namespace Bench;

/// <summary>
/// A million blackjack rounds played by basic strategy on one continuous six-deck shoe: the house edge they leave,
/// beside the textbook figure, and whether the two lie within 0.3 points.
/// </summary>
internal static class BlackjackBenchmarks
{
    private const int Rounds = 1_000_000;
    private const float Stake = 1f;
    // The textbook edge of six decks, dealer standing on soft 17, double on any two, double after split, resplits, no
    // surrender and a peeking dealer, moved by the usual rule effects for this table's rules.
    private const double BaseEdgePercent = 0.41;
    private const double NoPeekPoints = 0.11;      // a dealer natural takes doubles and splits
    private const double OneSplitPoints = 0.03;    // no resplits
    private const double DoubleLimitPoints = 0.10; // doubling on hard 8 to 14 only, no soft doubles
    private const double TextbookEdgePercent = BaseEdgePercent + NoPeekPoints + OneSplitPoints + DoubleLimitPoints;
    private const double TolerancePoints = 0.3;

    public static IEnumerable<string> Run()
    {
        var round = new BlackjackRound(new CardDeck(BlackjackRound.DeckCount, new Random(2027)));
        double net = 0;
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < Rounds; i++)
        {
            round.Deal(Stake);
            if (round.Phase == BlackjackRoundPhase.Insurance)
                round.DeclineInsurance();
            while (round.Phase == BlackjackRoundPhase.PlayerTurn)
                BasicStrategy.Play(round);
            var settlement = round.Settlement!; // the loop leaves only once the round is settled
            net += settlement.TotalReturned - settlement.TotalStaked;
        }

        clock.Stop();
        double edge = -net / (Rounds * (double)Stake) * 100;
        bool within = Math.Abs(edge - TextbookEdgePercent) <= TolerancePoints;
        yield return string.Create(CultureInfo.InvariantCulture, $"blackjack: {Rounds:N0} rounds of basic strategy in {clock.Elapsed.TotalSeconds:F1} s");
        yield return "  rules: six decks, dealer stands on all 17, natural 3:2, double on two cards of 8 to 14, double after split, one split, split aces one card each, no surrender, no hole-card peek (a dealer natural takes doubles and splits), insurance declined";
        yield return string.Create(CultureInfo.InvariantCulture, $"  house edge: {edge:F2}% of the initial stakes");
        yield return string.Create(CultureInfo.InvariantCulture, $"  textbook: {TextbookEdgePercent:F2}% for these rules: {BaseEdgePercent:F2}% (six decks, dealer stands on soft 17, double on any two, double after split, resplits, no surrender, dealer peeks) + {NoPeekPoints:F2} no peek + {OneSplitPoints:F2} one split + {DoubleLimitPoints:F2} doubling on 8 to 14 only");
        yield return string.Create(CultureInfo.InvariantCulture, $"  within {TolerancePoints} points: {(within ? "yes" : "no")} ({edge - TextbookEdgePercent:+0.00;-0.00} points)");
    }
}
