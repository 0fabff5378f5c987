using Casino.Blackjack;

namespace Game.Tests.Casino.Blackjack;

/// <summary>
/// Steers the shoe's shuffle so that its first cards come out with the given ranks, in order; the rest stay unshuffled.
/// Replays the shuffle on a copy of the fresh shoe to know where each wanted rank lies.
/// </summary>
internal sealed class StackedRandom : Random
{
    private readonly Queue<CardRank> wanted;
    private readonly List<PlayingCard> shadow = [];
    private int step;

    public StackedRandom(int deckCount, IEnumerable<CardRank> ranks)
    {
        wanted = new Queue<CardRank>(ranks);
        for (int d = 0; d < deckCount; d++)
        {
            foreach (var suit in Enum.GetValues<CardSuit>())
                shadow.AddRange(Enum.GetValues<CardRank>().Select(rank => new PlayingCard(suit, rank)));
        }
    }

    public override int Next(int maxValue)
    {
        int offset = 0;
        if (wanted.Count > 0 && step < shadow.Count)
        {
            var rank = wanted.Dequeue();
            offset = shadow.FindIndex(step, c => c.Rank == rank) - step;
            (shadow[step], shadow[step + offset]) = (shadow[step + offset], shadow[step]);
        }

        step++;
        return offset;
    }

    public static CardRank Parse(char c) => c switch
    {
        'A' => CardRank.Ace,
        'T' => CardRank.Ten,
        'J' => CardRank.Jack,
        'Q' => CardRank.Queen,
        'K' => CardRank.King,
        >= '2' and <= '9' => (CardRank)(c - '1'),
        _ => throw new ArgumentException($"No rank '{c}'."),
    };

    public static IEnumerable<CardRank> Ranks(string cards) => cards.Where(c => c != ' ').Select(Parse);
}
