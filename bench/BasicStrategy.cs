using Casino.Blackjack;

namespace Bench;

/// <summary>
/// Basic strategy for the table's rules. Columns are the dealer's up card 2 to 10, then ace; H hit, S stand,
/// D double (hit where doubling is not allowed), P split, '-' play the pair as its total. With no hole-card peek a
/// dealer natural takes doubled and split stakes too, so 11 is not doubled and 8s are not split against a ten or an ace.
/// </summary>
internal static class BasicStrategy
{
    private static readonly Dictionary<int, string> hard = new()
    {
        [9] = "HDDDDHHHHH",
        [10] = "DDDDDDDDHH",
        [11] = "DDDDDDDDHH",
        [12] = "HHSSSHHHHH",
        [13] = "SSSSSHHHHH",
        [14] = "SSSSSHHHHH",
        [15] = "SSSSSHHHHH",
        [16] = "SSSSSHHHHH",
    };

    // Soft 15 to 17 would double against a weak dealer, but doubling stops at 14: they hit.
    private static readonly Dictionary<int, string> soft = new()
    {
        [13] = "HHHDDHHHHH",
        [14] = "HHHDDHHHHH",
        [18] = "SSSSSSSHHH",
    };

    private static readonly Dictionary<CardRank, string> pairs = new()
    {
        [CardRank.Ace] = "PPPPPPPPPH",
        [CardRank.Nine] = "PPPPPSPPSS",
        [CardRank.Eight] = "PPPPPPPP--",
        [CardRank.Seven] = "PPPPPP----",
        [CardRank.Six] = "PPPPP-----",
        [CardRank.Four] = "---PP-----",
        [CardRank.Three] = "PPPPPP----",
        [CardRank.Two] = "PPPPPP----",
    };

    public static void Play(BlackjackRound round)
    {
        var up = round.Dealer.Cards[0];
        int column = up.IsAce ? 9 : up.GetValue() - 2;
        var total = round.Current.Total;
        if (round.CanSplit && pairs.TryGetValue(round.Main.Cards[0].Rank, out var pairRow) && pairRow[column] == 'P')
        {
            round.Split();
            return;
        }

        char move = total.IsSoft ? SoftMove(total.Score, column) : HardMove(total.Score, column);
        if (move == 'D' && round.CanDouble)
            round.Double();
        else if (move == 'S')
            round.Stand();
        else
            round.Hit();
    }

    private static char HardMove(int score, int column) =>
        score >= 17 ? 'S' : hard.TryGetValue(score, out var row) ? row[column] : 'H';

    private static char SoftMove(int score, int column) =>
        score >= 19 ? 'S' : soft.TryGetValue(score, out var row) ? row[column] : 'H';
}
