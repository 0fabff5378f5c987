using WorldSetupSystem;

namespace Casino;

/// <summary>
/// Builds a roulette table from primitives: the body with its felt and spots, the wheel with its ball, the view
/// over both, the table's screen, and the station whose option opens it.
/// </summary>
public static class RouletteTableBuilder
{
    /// <summary>The option of the station: the key hint shows "InputActions/" + this.</summary>
    public const string PlayOption = "PlayRoulette";

    /// <summary>The station's option at a double-zero table.</summary>
    public const string PlayAmericanOption = "PlayRouletteAmerican";

    public const float TableHeight = 0.9f;

    /// <summary>The felt's centre and the wheel's, in the table's space (z towards the player, whose left is +x).</summary>
    public static readonly Vector3 FeltAt = new(-0.45f, TableHeight + 0.002f, 0.02f);
    public static readonly Vector3 WheelAt = new(0.82f, TableHeight, -0.02f);

    private static readonly Colour wood = new(70, 38, 20);
    private static readonly Colour baize = new(16, 92, 46);

    /// <summary>The table of <paramref name="wheel"/> (European unless given) at <paramref name="at"/>, its player's side turned by <paramref name="yawDegrees"/> from +z.</summary>
    public static RouletteTableController Place(Transform parent, Vector3 at, float yawDegrees, RouletteWheel? wheel = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        wheel ??= RouletteWheel.European;
        var root = new SceneObject(wheel == RouletteWheel.American ? "RouletteTableAmerican" : "RouletteTable", parent);
        root.Transform.LocalPosition = at;
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var table = root.AddComponent(new RouletteTableController());
        table.Initialize(wheel, RouletteLayout.Load(wheel));

        var t = root.Transform;
        var body = WorldScene.Solid(t, "RouletteTableBody", Primitive.Cube, new Vector3(0f, TableHeight / 2f, 0f), new Vector3(2.6f, TableHeight, 1.2f), wood);
        WorldScene.Shape(t, "Baize", Primitive.Plane, new Vector3(0f, TableHeight + 0.001f, 0f), new Vector3(2.5f, 1f, 1.1f), baize);
        Felt(table, t);
        table.WheelView = Wheel(t, table);

        var view = CasinoStations.View(t, "RouletteView", Point(t, new Vector3(-0.1f, 2.05f, 1.25f)), Point(t, new Vector3(-0.1f, TableHeight, -0.12f)), 52f);
        var spinPose = new SceneObject("RouletteSpinView", t).Transform;
        spinPose.Position = Point(t, new Vector3(-0.03f, 1.9f, 1.05f));
        spinPose.Rotation = Engine.Maths.Rotations.LookRotation(Point(t, new Vector3(-0.03f, TableHeight, -0.2f)) - spinPose.Position);
        table.Intro = view.SceneObject.AddComponent(new TableIntroTween { target = spinPose, duration = 1f });

        var canvas = UIBuild.Canvas(root, "RouletteCanvas", sortOrder: 40);
        table.TableUI = RouletteTableScreen.Build(canvas, table);
        table.TableUI.Show(false);

        CasinoStations.Place(body, wheel == RouletteWheel.American ? PlayAmericanOption : PlayOption, view, new RouletteTableOpener { table = table }, new RouletteCloseWorker { table = table });
        return table;
    }

    // A point of the table's space in the world, for the view and the spin's pose.
    private static Vector3 Point(Transform table, Vector3 local) => Vector3.Transform(local, table.LocalToWorld);

    private static void Felt(RouletteTableController table, Transform t)
    {
        var wheel = table.Wheel;
        WorldScene.Shape(t, "Layout", Primitive.Plane, FeltAt, new Vector3(RouletteFelt.Size.X, 1f, RouletteFelt.Size.Y), Colour.White)
            .AddComponent(new RouletteFeltPicture { wheel = wheel });
        var spots = new SceneObject("Spots", t).Transform;
        spots.LocalPosition = FeltAt;
        // Winning piles fly to the dealer's side of the felt.
        var dealer = Point(t, FeltAt + new Vector3(0f, 0.01f, -0.45f));
        foreach (var spot in table.Layout?.Spots ?? [])
            RouletteBetSpot.Create(table, spots, spot, dealer);
        table.Ghost = new SceneObject("GhostChipStack", spots).AddComponent(new GhostChipStack());
    }

    private static RouletteWheelView Wheel(Transform t, RouletteTableController table)
    {
        var wheelObj = new SceneObject("RouletteWheel", t);
        wheelObj.Transform.LocalPosition = WheelAt;
        var w = wheelObj.Transform;
        WorldScene.Shape(w, "Bowl", Primitive.Cylinder, new Vector3(0f, 0.04f, 0f), new Vector3(0.86f, 0.08f, 0.86f), RouletteWheelArt.Wood);
        var rotor = new SceneObject("Rotor", w).Transform;
        WorldScene.Shape(rotor, "Face", Primitive.Plane, new Vector3(0f, 0.081f, 0f), new Vector3(0.6f, 1f, 0.6f), Colour.White, out var face);
        face.Texture = RouletteWheelArt.Paint(table.Wheel);
        WorldScene.Shape(rotor, "Turret", Primitive.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(0.05f, 0.04f, 0.05f), new Colour(214, 180, 90));
        WorldScene.Shape(rotor, "TurretKnob", Primitive.Sphere, new Vector3(0f, 0.125f, 0f), new Vector3(0.03f), new Colour(214, 180, 90));
        var holder = new SceneObject("BallHolder", w).Transform;
        var ball = WorldScene.Shape(holder, "Ball", Primitive.Sphere, Vector3.Zero, new Vector3(0.03f), Colour.White, out var ballRenderer);
        ballRenderer.Texture = BallArt;
        ball.AddComponent(new RollingBallRotation { radius = 0.015f });
        return wheelObj.AddComponent(new RouletteWheelView
        {
            face = rotor,
            ball = holder,
            path = table.Path,
            clock = () => table.Clock(),
            trackRadius = 0.38f,
            pocketRadius = RouletteWheelArt.PocketRadius * 0.6f,
            trackHeight = 0.096f,
            pocketHeight = 0.096f,
        });
    }

    // Bands round the ball, so its rolling shows.
    private static Sprite BallArt { get; } = Sprite.Generate("RouletteBall", 16, 16, (x, y) => (x / 4) % 2 == 0 ? new Colour(250, 250, 245) : new Colour(200, 200, 205));
}
