using WorldSetupSystem;

namespace Casino.Blackjack;

/// <summary>
/// The card table in the room, built from primitives: the felt on its base, the dealer behind it, the shoe, the
/// hands' cards and a pile of chip discs for every bet kind.
/// </summary>
public sealed class BlackjackTableView
{
    public const float FeltTop = 0.9f;

    /// <summary>The vertical field of view of the player's view over the table, degrees.</summary>
    public const float ViewFieldOfView = 60f;

    // Seen from the player's chair the table's +x runs to the left: hands fan out towards -x.
    public static readonly Vector3 MainAnchor = new(0.1f, FeltTop + 0.003f, 0.2f);
    public static readonly Vector3 SplitMainAnchor = new(-0.22f, FeltTop + 0.003f, 0.2f);
    public static readonly Vector3 SplitAnchor = new(0.55f, FeltTop + 0.003f, 0.2f);
    public static readonly Vector3 DealerAnchor = new(0.1f, FeltTop + 0.003f, -0.3f);
    public static readonly Vector3 ShoeAt = new(-0.78f, FeltTop + 0.1f, -0.38f);

    // Discs of 0.5, 1, 5, 10, 25 and 100.
    private static readonly Colour[] chipColours =
        [new(230, 150, 190), new(236, 236, 230), new(200, 40, 40), new(40, 80, 200), new(40, 150, 70), new(30, 30, 34)];

    private static readonly Dictionary<BlackjackBetType, Vector3> pileAt = new()
    {
        [BlackjackBetType.Standard] = new(0.02f, FeltTop, 0.56f),
        [BlackjackBetType.Double] = new(-0.2f, FeltTop, 0.56f),
        [BlackjackBetType.Split] = new(0.55f, FeltTop, 0.56f),
        [BlackjackBetType.DoubleSplit] = new(0.33f, FeltTop, 0.56f),
        [BlackjackBetType.Insurance] = new(-0.5f, FeltTop, -0.02f),
    };

    private readonly Transform root;
    private readonly Dictionary<BlackjackBetType, Transform> piles = [];

    private BlackjackTableView(Transform root)
    {
        this.root = root;
        CardFaces.Register();
    }

    public Transform Root => root;

    public CardHandView Main { get; } = new(MainAnchor);

    public CardHandView SplitHand { get; } = new(SplitAnchor);

    public CardHandView Dealer { get; } = new(DealerAnchor);

    /// <summary>The object the player's station sits on: the table's base, which the interaction ray hits.</summary>
    public SceneObject Base { get; private set; } = null!;

    public static BlackjackTableView Build(Transform root)
    {
        var view = new BlackjackTableView(root);
        view.Base = WorldScene.Solid(root, "TableBase", Primitive.Cylinder, new Vector3(0f, 0.43f, 0f), new Vector3(2.3f, 0.86f, 1.5f), new Colour(90, 55, 30)).Static();
        WorldScene.Shape(root, "Felt", Primitive.Cylinder, new Vector3(0f, FeltTop - 0.02f, 0f), new Vector3(2.2f, 0.04f, 1.4f), new Colour(20, 110, 60));
        foreach (var type in new[] { BlackjackBetType.Standard, BlackjackBetType.Split })
            WorldScene.Shape(root, type + "Circle", Primitive.Cylinder, pileAt[type] - new Vector3(0.11f, -0.001f, 0f), new Vector3(0.5f, 0.004f, 0.22f), new Colour(40, 140, 80));
        WorldScene.Shape(root, "DealerSpot", Primitive.Cube, new Vector3(0f, FeltTop + 0.001f, -0.62f), new Vector3(0.5f, 0.002f, 0.06f), new Colour(200, 170, 60));
        BuildDealer(root);
        WorldScene.Shape(root, "Shoe", Primitive.Cube, ShoeAt - new Vector3(0f, 0.05f, 0f), new Vector3(0.2f, 0.1f, 0.3f), new Colour(110, 25, 35));
        foreach (var (type, at) in pileAt)
        {
            var pile = new SceneObject(type + "Pile", root);
            pile.Transform.LocalPosition = at;
            view.piles[type] = pile.Transform;
        }

        return view;
    }

    // The dealer behind the far edge: a dark waistcoat over a white shirt front, the arms reaching down to the felt.
    private static void BuildDealer(Transform root)
    {
        var suit = new Colour(25, 25, 30);
        var skin = new Colour(222, 184, 150);
        WorldScene.Shape(root, "Dealer", Primitive.Capsule, new Vector3(0f, 0.72f, -1.1f), new Vector3(0.4f, 0.66f, 0.3f), suit);
        WorldScene.Shape(root, "DealerShirt", Primitive.Cube, new Vector3(0f, 1.22f, -0.965f), new Vector3(0.11f, 0.14f, 0.02f), new Colour(235, 235, 228));
        WorldScene.Shape(root, "DealerTie", Primitive.Cube, new Vector3(0f, 1.265f, -0.953f), new Vector3(0.08f, 0.035f, 0.01f), new Colour(150, 20, 30));
        WorldScene.Shape(root, "DealerHead", Primitive.Sphere, new Vector3(0f, 1.47f, -1.1f), new Vector3(0.22f, 0.26f, 0.22f), skin);
        foreach (float side in new[] { -1f, 1f })
        {
            var arm = WorldScene.Shape(root, "DealerArm", Primitive.Capsule, new Vector3(side * 0.24f, 1.02f, -0.94f), new Vector3(0.09f, 0.2f, 0.09f), suit);
            arm.Transform.LocalRotation = Rotations.FromEulerDegrees(new Vector3(-35f, 0f, side * 8f));
            WorldScene.Shape(root, "DealerHand", Primitive.Sphere, new Vector3(side * 0.27f, FeltTop + 0.03f, -0.8f), new Vector3(0.08f, 0.05f, 0.1f), skin);
        }
    }

    /// <summary>A card out of the shoe, face up or down, not yet given to a hand.</summary>
    public CardView SpawnCard(PlayingCard card, bool faceDown)
    {
        var obj = WorldScene.Shape(root, "Card " + card.MeshName, Primitive.Cube, ShoeAt, CardView.Size, Colour.White, out var renderer);
        return new CardView(obj, renderer, card, faceDown);
    }

    /// <summary>Rebuilds the pile of <paramref name="type"/> as the discs of <paramref name="amount"/>.</summary>
    public void ShowPile(BlackjackBetType type, float amount)
    {
        var pile = piles[type];
        foreach (var child in pile.Children.ToList())
            SceneObject.Destroy(child.SceneObject);
        var chips = BlackjackChipPile.Of(amount);
        for (int i = 0; i < chips.Count; i++)
            WorldScene.Shape(pile, "Chip", Primitive.Cylinder, new Vector3(0f, 0.01f + (i * 0.02f), 0f), new Vector3(0.1f, 0.018f, 0.1f), chipColours[chips[i]]);
    }

    /// <summary>Where the pile of <paramref name="type"/> stands on the table.</summary>
    public static Vector3 PileAt(BlackjackBetType type) => pileAt[type];

    public int ChipCount(BlackjackBetType type) => piles[type].Children.Count(c => c.SceneObject is { IsDestroyed: false, IsDestroyPending: false });

    public void Tick(float delta)
    {
        Main.Tick(delta);
        SplitHand.Tick(delta);
        Dealer.Tick(delta);
    }

    public void ClearCards()
    {
        Main.Clear(MainAnchor);
        SplitHand.Clear(SplitAnchor);
        Dealer.Clear(DealerAnchor);
    }

    /// <summary>A table point in the world.</summary>
    public Vector3 World(Vector3 local) => Vector3.Transform(local, root.LocalToWorld);

    /// <summary>The view over the table from the player's chair: the dealer whole, head to hands, above the cards and piles.</summary>
    public Engine.Cameras.VirtualCamera BuildView() =>
        Camera = CasinoStations.View(root, "BlackjackView", World(new Vector3(0f, 2f, 1.45f)), World(new Vector3(0f, 0.88f, -0.21f)), ViewFieldOfView);

    public Engine.Cameras.VirtualCamera? Camera { get; private set; }

    internal static Quaternion Yaw(float degrees) => Rotations.FromEulerDegrees(new Vector3(0f, degrees, 0f));
}
