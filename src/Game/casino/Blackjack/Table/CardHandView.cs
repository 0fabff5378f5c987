namespace Casino.Blackjack;

/// <summary>The cards of one hand as they lie on the table, fanned from the hand's anchor.</summary>
public sealed class CardHandView(Vector3 anchor)
{
    public static readonly Vector3 SlotOffset = new(-0.1f, 0.005f, 0f);

    private readonly List<CardView> cards = [];

    public Vector3 Anchor { get; private set; } = anchor;

    public IReadOnlyList<CardView> Cards => cards;

    /// <summary>The total of the cards that have landed face up: what the player can read off the table.</summary>
    public HandScore Shown
    {
        get
        {
            var score = default(HandScore.Count);
            foreach (var card in cards)
            {
                if (IsShown(card))
                    score.Add(card.Card);
            }

            return score.Score;
        }
    }

    public bool HasShownCards
    {
        get
        {
            foreach (var card in cards)
            {
                if (IsShown(card))
                    return true;
            }

            return false;
        }
    }

    /// <summary>The slot the next card flies to.</summary>
    public Vector3 NextSlot => Anchor + (SlotOffset * cards.Count);

    public void Add(CardView card)
    {
        cards.Add(card);
        card.FlyTo(Anchor + (SlotOffset * (cards.Count - 1)));
    }

    public CardView TakeLast()
    {
        var card = cards[^1];
        cards.RemoveAt(cards.Count - 1);
        return card;
    }

    /// <summary>Moves the hand (a split sets its two hands apart); its cards slide along.</summary>
    public void MoveTo(Vector3 anchor)
    {
        Anchor = anchor;
        for (int i = 0; i < cards.Count; i++)
            cards[i].FlyTo(anchor + (SlotOffset * i));
    }

    /// <summary>Moves the cards still in the air.</summary>
    public void Tick(float delta)
    {
        foreach (var card in cards)
            card.Tick(delta);
    }

    private static bool IsShown(CardView card) => card.IsLanded && !card.IsFaceDown;

    public void Clear(Vector3 anchor)
    {
        foreach (var card in cards)
            Engine.Scenes.SceneObject.Destroy(card.Object);
        cards.Clear();
        Anchor = anchor;
    }
}
