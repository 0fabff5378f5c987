namespace TrainingSystem;

/// <summary>
/// Places the player, the target zone, the ball and the passer for a new positioning try. Positions are local to the
/// pieces' common parent: the drill's frame, whose depth runs away from the goal.
/// </summary>
public abstract class PositioningSpotBase : Component
{
    public Transform? Zone;
    public Transform? Player;
    public Transform? BallStart;
    public Random Random = Random.Shared;

    public abstract void PlaceDrill();

    /// <summary>A uniform draw in [<paramref name="a"/>, <paramref name="b"/>].</summary>
    protected float R(float a, float b) => Random.Between(a, b);

    /// <summary>A draw per axis between <paramref name="min"/> and <paramref name="max"/>.</summary>
    protected Vector3 R(Vector3 min, Vector3 max) => new(R(min.X, max.X), R(min.Y, max.Y), R(min.Z, max.Z));

    /// <summary>The player somewhere in front of the goal, 20 to 30 m up the pitch.</summary>
    protected Vector3 PlacePlayer(float sideways = 4f)
    {
        var at = new Vector3(R(-sideways, sideways), 0f, R(20f, 30f));
        if (Player != null)
            Player.LocalPosition = at;
        return at;
    }

    /// <summary>The zone shown, the player placed and the zone at a random offset from the player.</summary>
    protected (Vector3 Player, Vector3 Zone) PlacePlayerAndZone(Vector3 zoneMin, Vector3 zoneMax)
    {
        Zone?.SceneObject.SetActive(true);
        var player = PlacePlayer();
        var zone = player + R(zoneMin, zoneMax);
        if (Zone != null)
            Zone.LocalPosition = zone;
        return (player, zone);
    }

    /// <summary>Turns <paramref name="who"/> upright towards <paramref name="target"/>.</summary>
    protected static void Face(Transform who, Vector3 target)
    {
        var direction = target - who.Position;
        direction.Y = 0f;
        if (direction.LengthSquared() > 1e-10f)
            who.Rotation = Rotations.LookRotation(direction);
    }

    /// <summary>The sign of <paramref name="x"/>; a zone exactly on the centre line counts as the positive side.</summary>
    protected static float Side(float x) => x < 0f ? -1f : 1f;

    protected void ResetLook() => Player?.SceneObject.GetComponent<PositioningPlayerMover>()?.ResetLook();

    /// <summary>A figure at the ball's spot on the ground, facing <paramref name="target"/>, half a metre back from it.</summary>
    protected static void PlaceFigureBehind(Transform figure, Vector3 ball, Vector3 target)
    {
        figure.LocalPosition = ball with { Y = 0f };
        Face(figure, target);
        figure.Position -= figure.Forward * 0.5f;
    }
}

/// <summary>Level 1: a zone near the player and the ball with the passer beside it, on the zone's outer side.</summary>
public sealed class RunToZoneLayout : PositioningSpotBase
{
    public Vector3 ZoneMin = new(-8f, 0f, -8f);
    public Vector3 ZoneMax = new(8f, 0f, -3f);
    public Vector3 BallMin = new(6f, 0f, -2f);
    public Vector3 BallMax = new(10f, 0f, 4f);
    public Transform? Figure;

    public override void PlaceDrill()
    {
        var (player, zone) = PlacePlayerAndZone(ZoneMin, ZoneMax);
        var ball = new Vector3(zone.X + (R(BallMin.X, BallMax.X) * Side(zone.X)), zone.Y + 0.12f, zone.Z + R(BallMin.Z, BallMax.Z));
        if (BallStart != null)
            BallStart.LocalPosition = ball;
        var zoneInWorld = Zone?.Position ?? zone;
        if (Figure != null)
            PlaceFigureBehind(Figure, ball, zoneInWorld);
        if (Player != null)
            Face(Player, zoneInWorld);
        ResetLook();
    }
}

/// <summary>Level 4: the defensive line across the pitch, the player 5 m behind it, the zone far up the pitch.</summary>
public sealed class OffsideLayout : PositioningSpotBase
{
    public const float PlayerBehindLine = 5f;

    public Transform? Line;
    public float Sideways = 20f;

    public override void PlaceDrill()
    {
        float z = R(10f, 15f);
        if (Line != null)
            Line.LocalPosition = new Vector3(0f, 0f, z);
        if (Player != null)
            Player.LocalPosition = new Vector3(R(-Sideways, Sideways), 0f, z - PlayerBehindLine);
        if (Zone != null)
            Zone.LocalPosition = new Vector3(R(-Sideways, Sideways), 0f, R(25f, 35f));
    }
}

/// <summary>Level 3: a chain of three zones stepping on from the player, only the first shown, and the passer at one of its spots.</summary>
public sealed class ZoneChainLayout : PositioningSpotBase
{
    public Vector3 StepMin = new(-7f, 0f, -7f);
    public Vector3 StepMax = new(7f, 0f, -3f);
    public Transform? SecondZone;
    public Transform? ThirdZone;
    public Transform[] PasserSpots = [];
    public Transform? Figure;

    public override void PlaceDrill()
    {
        var player = PlacePlayer();
        var first = player + R(StepMin, StepMax);
        var second = first + R(StepMin, StepMax);
        var third = second + R(StepMin, StepMax);
        Place(Zone, first, active: true);
        Place(SecondZone, second, active: false);
        Place(ThirdZone, third, active: false);
        var firstInWorld = Zone?.Position ?? first;
        if (Player != null)
            Face(Player, firstInWorld);
        if (PasserSpots.Length > 0)
        {
            var ball = PasserSpots[Random.Next(0, PasserSpots.Length)].LocalPosition;
            if (BallStart != null)
                BallStart.LocalPosition = ball;
            if (Figure != null)
                PlaceFigureBehind(Figure, ball, firstInWorld);
        }

        ResetLook();
    }

    private static void Place(Transform? zone, Vector3 at, bool active)
    {
        if (zone is null)
            return;
        zone.LocalPosition = at;
        zone.SceneObject.SetActive(active);
    }
}

/// <summary>Level 2: a zone near the player and the passer off to the zone's side; the ball lies at the player's feet.</summary>
public sealed class PassAndRunLayout : PositioningSpotBase
{
    public Vector3 ZoneMin = new(-8f, 0f, -8f);
    public Vector3 ZoneMax = new(8f, 0f, -3f);
    public Vector3 PassMin = new(8f, 0f, -10f);
    public Vector3 PassMax = new(12f, 0f, -6f);
    public Transform? Passer;

    public override void PlaceDrill()
    {
        var (player, zone) = PlacePlayerAndZone(ZoneMin, ZoneMax);
        var offset = new Vector3(R(PassMin.X, PassMax.X) * Side(zone.X), R(PassMin.Y, PassMax.Y), R(PassMin.Z, PassMax.Z));
        if (Passer != null && Player != null)
        {
            Passer.LocalPosition = player + offset;
            Face(Passer, Player.Position);
            Face(Player, Passer.Position);
        }

        if (BallStart != null && Player != null)
            BallStart.Position = Player.Position + (Player.Forward * 0.3f) + (Player.Up * 0.3f);
        ResetLook();
    }
}
