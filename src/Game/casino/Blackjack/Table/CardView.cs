namespace Casino.Blackjack;

/// <summary>One card on the table: a thin box carrying its face (or the back while face down) that flies to its slot.</summary>
public sealed class CardView
{
    public static readonly Vector3 Size = new(0.18f, 0.003f, 0.252f);

    private readonly MeshRenderer renderer;
    private Vector3 from;
    private Vector3 to;
    private float flown = CardDealQueue.FlightTime;

    public CardView(SceneObject obj, MeshRenderer renderer, PlayingCard card, bool faceDown)
    {
        Object = obj;
        this.renderer = renderer;
        Card = card;
        IsFaceDown = faceDown;
        from = to = obj.Transform.LocalPosition;
        renderer.Texture = CardSprites.For(faceDown ? null : card);
    }

    public SceneObject Object { get; }

    public PlayingCard Card { get; }

    public bool IsFaceDown { get; private set; }

    public bool IsLanded => flown >= CardDealQueue.FlightTime;

    /// <summary>Where the card lies or is flying to, in the table's space.</summary>
    public Vector3 Target => to;

    public void FlyTo(Vector3 target)
    {
        from = Object.Transform.LocalPosition;
        to = target;
        flown = 0f;
    }

    public void TurnUp()
    {
        IsFaceDown = false;
        renderer.Texture = CardSprites.For(Card);
        from = to + new Vector3(0f, 0.05f, 0f);
        Object.Transform.LocalPosition = from;
        flown = 0f;
    }

    public void Tick(float delta)
    {
        if (IsLanded)
            return;
        flown = Math.Min(flown + delta, CardDealQueue.FlightTime);
        float t = MathF.Sin(flown / CardDealQueue.FlightTime * MathF.PI / 2f);
        // A small arc, so a card passes over the cards it lands on.
        var lift = new Vector3(0f, MathF.Sin(t * MathF.PI) * 0.04f, 0f);
        Object.Transform.LocalPosition = Vector3.Lerp(from, to, t) + lift;
    }
}
