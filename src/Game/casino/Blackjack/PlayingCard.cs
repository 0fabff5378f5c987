namespace Casino.Blackjack;

/// <summary>One card of the shoe, shared by reference between the shoe, the hands and the table.</summary>
public sealed record PlayingCard(CardSuit Suit, CardRank Rank)
{
    public const string FacePrefix = "Cards/";

    /// <summary>The localized "{0} of {1}" that names a card from its rank's and suit's names.</summary>
    public const string NameKey = "UI/Casino/Cards/Name";

    /// <summary>Lower-case rank name followed by the lower-case suit name ("acespades").</summary>
    public string MeshName => (Rank.ToString() + Suit.ToString()).ToLower(CultureInfo.InvariantCulture);

    /// <summary>The resource path of the card's face picture.</summary>
    public string FaceName => FacePrefix + MeshName;

    /// <summary>The localization keys of the rank's and suit's names.</summary>
    public string RankKey => "UI/Casino/Cards/Rank/" + Rank;

    public string SuitKey => "UI/Casino/Cards/Suit/" + Suit;

    public bool IsAce => Rank == CardRank.Ace;

    /// <summary>Ace 1 (the hand decides when it counts 11), pips their number, ten and faces 10.</summary>
    public int GetValue() => Math.Min((int)Rank + 1, 10);
}
