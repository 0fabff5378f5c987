namespace Casino;

/// <summary>
/// The motion of wheel and ball as plain functions of time, for a view to sample each frame. The wheel turns at a
/// steady speed; the launched ball runs against it until <see cref="Settle"/> names the drawn pocket, then slows along
/// a cubic curve that ends at rest on that pocket, dropping from the rim over the curve's last
/// <see cref="DropDuration"/> seconds, and turns on with the wheel.
/// </summary>
public sealed class RouletteBallPath
{
    /// <summary>Seconds from the draw until the ball rests in its pocket.</summary>
    public const float SettleDuration = 6f;

    /// <summary>Seconds of the drop from the rim into the pocket, at the end of the settle.</summary>
    public const float DropDuration = 1.3f;

    // The curve starts at the ball's speed and ends at rest; aimed at about half the distance a steady slowing would
    // cover, it only stays one-way (never rolling back) while that distance is at least three half-turns wide.
    private const float MinimumSweep = 1080f;

    private readonly RouletteWheel wheel;
    private readonly float wheelSpeed;
    private readonly float relativeSpeed;
    private State state;
    private double launchedAt;
    private double settleAt;
    private float settleFrom;
    private float settleTo;

    /// <param name="wheel">The wheel whose pockets the ball settles in.</param>
    /// <param name="wheelSpeed">The wheel's turn, degrees a second.</param>
    /// <param name="ballSpeed">The ball's turn while it runs, degrees a second, usually against the wheel.</param>
    public RouletteBallPath(RouletteWheel wheel, float wheelSpeed = 18f, float ballSpeed = -300f)
    {
        ArgumentNullException.ThrowIfNull(wheel);
        if (Math.Abs(ballSpeed - wheelSpeed) * SettleDuration < MinimumSweep)
            throw new ArgumentOutOfRangeException(nameof(ballSpeed), ballSpeed,
                $"The ball must run at least {MinimumSweep / SettleDuration} degrees a second against the wheel, or it would roll back while settling.");
        this.wheel = wheel;
        this.wheelSpeed = wheelSpeed;
        relativeSpeed = ballSpeed - wheelSpeed;
    }

    private enum State
    {
        Idle,
        Running,
        Settling,
    }

    /// <summary>The pocket the ball settles in; null before <see cref="Settle"/> of this spin.</summary>
    public int? Pocket { get; private set; }

    /// <summary>Sends the ball round from the rim at <paramref name="now"/>, dropping the previous spin's pocket.</summary>
    public void Launch(double now)
    {
        state = State.Running;
        launchedAt = now;
        Pocket = null;
    }

    /// <summary>Back to rest, ball off the wheel: the table closed.</summary>
    public void Reset()
    {
        state = State.Idle;
        Pocket = null;
    }

    /// <summary>Steers the running ball into <paramref name="pocket"/> from <paramref name="now"/>; ignored unless the ball runs.</summary>
    public void Settle(int pocket, double now)
    {
        if (state != State.Running)
            return;
        float target = wheel.PocketAngle(pocket);
        settleFrom = RouletteBallPose.Wrap(relativeSpeed * (now - launchedAt));
        float aim = settleFrom + (relativeSpeed * SettleDuration / 2f);
        settleTo = target + (360f * MathF.Round((aim - target) / 360f));
        settleAt = now;
        state = State.Settling;
        Pocket = pocket;
    }

    /// <summary>The time the ball comes to rest; null unless it is settling.</summary>
    public double? RestsAt => state == State.Settling ? settleAt + SettleDuration : null;

    public RouletteBallPose Sample(double now)
    {
        float wheelAngle = RouletteBallPose.Wrap(wheelSpeed * now);
        switch (state)
        {
            case State.Running:
                return new RouletteBallPose(wheelAngle, RouletteBallPose.Wrap(relativeSpeed * (now - launchedAt)), 0f, false);
            case State.Settling:
                float t = Math.Clamp((float)(now - settleAt) / SettleDuration, 0f, 1f);
                // Hermite from (settleFrom, slope relativeSpeed) to (settleTo, slope 0) over the settle.
                float t2 = t * t;
                float t3 = t2 * t;
                float onWheel = (((2f * t3) - (3f * t2) + 1f) * settleFrom) + ((t3 - (2f * t2) + t) * relativeSpeed * SettleDuration)
                    + (((-2f * t3) + (3f * t2)) * settleTo);
                float dropStart = 1f - (DropDuration / SettleDuration);
                float drop = Math.Clamp((t - dropStart) / (1f - dropStart), 0f, 1f);
                return new RouletteBallPose(wheelAngle, RouletteBallPose.Wrap(onWheel), drop * drop * (3f - (2f * drop)), t >= 1f);
            default:
                return new RouletteBallPose(wheelAngle, 0f, 0f, false);
        }
    }
}
