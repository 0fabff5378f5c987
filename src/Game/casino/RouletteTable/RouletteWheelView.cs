namespace Casino;

/// <summary>
/// Shows the table's <see cref="RouletteBallPath"/> each frame: turns the wheel's face and carries the ball round the
/// bowl's track, down across the frets into its pocket, where it rests and turns with the wheel. Before the first spin
/// the ball lies in the zero.
/// </summary>
public sealed class RouletteWheelView : Component
{
    public Transform? face;
    public Transform? ball;

    /// <summary>Radii from the wheel's centre, metres: the track the ball runs on and the pockets it ends in.</summary>
    public float trackRadius = 0.37f;
    public float pocketRadius = 0.2f;

    /// <summary>Heights over the wheel object's origin of the ball's centre on the track and in a pocket.</summary>
    public float trackHeight = 0.075f;
    public float pocketHeight = 0.05f;

    public RouletteBallPath? path;

    /// <summary>The time the path is sampled at; the table's clock.</summary>
    public Func<double> clock = () => Time.UnscaledSinceStart;

    /// <summary>The pose last shown.</summary>
    public RouletteBallPose Pose { get; private set; }

    /// <summary>Where the ball is over the wheel, in the wheel object's space.</summary>
    public Vector3 BallAt { get; private set; }

    protected override void LateUpdate()
    {
        if (path == null)
            return;
        var pose = path.Sample(clock());
        // At rest, before any spin or after the table closed, the ball lies in the wheel's first pocket.
        if (path.Pocket == null && pose is { Drop: 0f, AngleOnWheel: 0f })
            pose = pose with { Drop = 1f, Settled = true };
        Pose = pose;
        if (face != null)
            face.LocalRotation = RouletteWheelArt.Turn(pose.WheelAngle);
        float radius = trackRadius + ((pocketRadius - trackRadius) * pose.Drop);
        // Five hops over the frets on the way down, each lower than the last.
        float hop = pose.Drop is > 0f and < 1f ? MathF.Abs(MathF.Sin(pose.Drop * 5f * MathF.PI)) * 0.03f * (1f - pose.Drop) : 0f;
        float height = trackHeight + ((pocketHeight - trackHeight) * pose.Drop) + hop;
        BallAt = (RouletteWheelArt.Direction(pose.BallAngle) * radius) + new Vector3(0f, height, 0f);
        if (ball != null)
            ball.LocalPosition = BallAt;
    }
}
