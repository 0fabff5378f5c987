using Casino.Chips;
using WorldSetupSystem;

namespace Casino;

/// <summary>
/// One clickable spot of the felt: its collider takes the pointer, its pile shows the stake on it, and it lights up
/// while the pointer is over it. Money and stakes are the table's; the spot only shows them.
/// </summary>
public sealed class RouletteBetSpot : Component
{
    /// <summary>Seconds a winning pile stays before it flies to the dealer, and the flight.</summary>
    public const float FlyDelay = 1.5f;
    public const float FlyDuration = 1f;

    private static readonly Colour glow = new(255, 226, 120);

    private SceneObject? highlight;
    private Vector3 flyTarget;
    private Tween flight;

    public RouletteSpot Spot { get; private set; } = null!; // set by Create before the spot is used

    public RouletteTableController Table { get; private set; } = null!; // set by Create

    public ChipStack Stack { get; } = new();

    public ChipStackPile Pile { get; private set; } = null!; // set by Create

    public Vector2 Area { get; private set; }

    public bool IsHighlighted => highlight is { ActiveSelf: true };

    /// <summary>The spot on <paramref name="felt"/> (whose local x-z plane is the felt's, x mirrored) at its place for the table's wheel.</summary>
    public static RouletteBetSpot Create(RouletteTableController table, Transform felt, RouletteSpot spot, Vector3 flyTarget)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(felt);
        ArgumentNullException.ThrowIfNull(spot);
        var (centre, area, onEdge) = RouletteFelt.Place(spot, table.Wheel);
        var obj = new SceneObject(spot.Id, felt);
        // Spots on edges lie a little higher, so the ray finds them before the cells around them.
        obj.Transform.LocalPosition = new Vector3(-centre.X, onEdge ? 0.006f : 0.003f, centre.Y);
        obj.AddComponent(new BoxCollider { Size = new Vector3(area.X, 0.004f, area.Y) });
        var view = obj.AddComponent(new RouletteBetSpot { Spot = spot, Table = table, Area = area, flyTarget = flyTarget });
        view.Pile = ChipStackSpawner.Create(obj.Transform, view.Stack);
        table.RegisterSpot(view);
        return view;
    }

    protected override void OnDestroy() => flight.Kill();

    /// <summary>Shows <paramref name="amount"/> as the spot's pile.</summary>
    public void ShowStake(float amount)
    {
        flight.Kill();
        Pile.Transform.LocalPosition = Vector3.Zero;
        Stack.SetAmount(amount);
        Pile.Rebuild();
    }

    /// <summary>The spin's outcome for the spot: a losing pile goes at once, a winning one grows to its return and flies off.</summary>
    public void Settle(float returned)
    {
        flight.Kill();
        if (!(returned > 0f))
        {
            ShowStake(0f);
            return;
        }

        Stack.SetAmount(returned);
        Stack.FlyingAway = true;
        Pile.Rebuild();
        var pile = Pile.Transform;
        flight = pile.MoveTo(flyTarget, FlyDuration).WithDelay(FlyDelay).WithEase(Ease.InSine).LinkTo(SceneObject)
            .OnComplete(() => ShowStake(0f));
    }

    public void SetHighlight(bool on)
    {
        if (on && highlight == null)
            highlight = Frame();
        highlight?.SetActive(on);
    }

    // A glowing frame around the spot's area, so its printed number stays readable.
    private SceneObject Frame()
    {
        var frame = new SceneObject("Highlight", Transform);
        const float bar = 0.006f;
        var half = Area / 2f;
        foreach (var (at, size) in new[]
        {
            (new Vector3(0f, 0f, -half.Y), new Vector3(Area.X, 0.002f, bar)),
            (new Vector3(0f, 0f, half.Y), new Vector3(Area.X, 0.002f, bar)),
            (new Vector3(-half.X, 0f, 0f), new Vector3(bar, 0.002f, Area.Y)),
            (new Vector3(half.X, 0f, 0f), new Vector3(bar, 0.002f, Area.Y)),
        })
        {
            WorldScene.Shape(frame.Transform, "Bar", Primitive.Cube, at, size, glow, out var renderer);
            renderer.Emissive = true;
        }

        return frame;
    }
}
