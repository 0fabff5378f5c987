/*
 * Turns a caught pass into a scripted return: a collision, or the drill itself, calls OnBallHit,
 * which takes the ball out of physics and moves it by tween to the layout's catch point. Received
 * is raised at the catch, ReadyToShoot at most once during the flight, and Missed when the ball
 * arrives with nobody having cancelled the return. Busy spans the flight and blocks a second
 * catch. The tween is shared state: pause, slow motion and Cancel act on it, and the layout must
 * be placed before the ball arrives.
 */
using FootbalSystem.MatchEngine;
using Managers;

namespace TrainingSystem;

/// <summary>
/// The passer of the one-two: the kicker's target during the pass, it catches the ball and plays it back at 30 % of
/// the flight speed to the runner's catch point, saying when the return is close enough for the slow-motion strike.
/// </summary>
public sealed class ShootingPasser : ShotTargetArea, IBallDeflector, ICollisionListener, IPausable, ISlowMotionListener
{
    public const float ReturnShare = 0.3f;
    public const string HitSound = "FootballHitPasser";

    public OneTwoLayout? Layout;

    private Tween passBack;
    private bool readyRaised;
    private float windowScale = 1f;

    public event Action? Missed;

    public event Action? ReadyToShoot;

    public event Action? Received;

    public bool Busy { get; private set; }

    public bool IsPaused { get; set; }

    public override Vector3[] GetCorners()
    {
        // There are four corners whatever Targets holds: extra targets are ignored, and with only
        // two, corners 2 and 3 stay at (0, 0, 0).
        var corners = new Vector3[4];
        for (int i = 0; i < Math.Min(4, Targets.Length); i++)
            corners[i] = Targets[i].Position;
        return corners;
    }

    /// <summary>A pass is never worth points.</summary>
    public override float GetPoints(Vector3 position) => -1f;

    public override Plane GetTargetPlane()
    {
        var c = GetCorners();
        var normal = Vector3.Cross(c[1] - c[0], c[2] - c[0]);
        // Three corners in a line, or coinciding, span no plane; their cross product is near zero
        // and normalizing it would give unusable numbers, so the default plane is returned.
        if (normal.LengthSquared() < 1e-12f)
            return default;
        normal = Vector3.Normalize(normal);
        // D is chosen so that dot(normal, p) + D is 0 on the plane: normal (0, 0, 1) with a corner
        // at z = 5 gives D = -5.
        return new Plane(normal, -Vector3.Dot(normal, c[0]));
    }

    public Vector3 GetContactPoint(ShotBall shootable) =>
        GetComponent<BoxCollider>() is { } box ? CurveMath.ClosestPointOnBox(box, shootable.Transform.Position) : Transform.Position;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.GetComponent<ShotBall>() is { } ball)
            OnBallHit(ball, Vector3.Zero);
    }

    /// <summary>Catches the ball (once per return) and plays it back to the runner's catch point.</summary>
    public void OnBallHit(ShotBall shootable, Vector3 hitNormal)
    {
        if (Busy || Layout is null)
            return;
        if (shootable is IDeflectableBall)
            shootable.EnableGravity();
        // The caught ball's judging stops: the return is scripted.
        shootable.ClearInFlight();
        // Kinematic, so that physics does not move the ball while the tween sets its position.
        shootable.SetKinematic(true);
        Received?.Invoke();
        Busy = true;
        readyRaised = false;
        var catchPoint = Layout.CatchPoint;
        // At speed 25 the return flies at 7.5 per second, so 15 units take 2 seconds.
        // OneTwoLayout.Place uses the same 0.3 share for the second leg of RunTime; change both
        // together or runner and ball no longer arrive at the same time.
        float duration = Vector3.Distance(Transform.Position, catchPoint) / (ReturnShare * shootable.speed);
        var ball = shootable.Transform;
        ball.Position = Transform.Position + new Vector3(0f, 1f, 0f) + (0.5f * Transform.Forward);
        passBack.Kill();
        passBack = ball.MoveTo(catchPoint, duration)
            .WithEase(Ease.Linear)
            .LinkTo(SceneObject)
            .OnUpdate(() =>
            {
                var ahead = catchPoint - ball.Position;
                if (ahead.LengthSquared() > 1e-8f)
                    ball.Rotation = Engine.Maths.Rotations.LookRotation(Vector3.Normalize(ahead));
                float remaining = duration - passBack.Elapsed;
                if (!readyRaised && SlowMotionWindow.Fits(remaining))
                {
                    // Flag and scale are set before the event because the drill's handler begins
                    // slow motion, and OnSlowMotionBegin reads both to choose this tween's scale.
                    readyRaised = true;
                    windowScale = SlowMotionWindow.ScaleFor(remaining);
                    ReadyToShoot?.Invoke();
                }
            })
            .OnComplete(() =>
            {
                Busy = false;
                Missed?.Invoke();
            });
        // Slow motion or a pause that began before this tween existed could not reach it through
        // the callbacks, so the current state is applied here.
        if (SlowMotionService.IsActive)
            passBack.TimeScale = SlowMotionService.Scale;
        if (IsPaused)
            passBack.Pause();
        TrainingSounds.Play(HitSound);
    }

    public void Cancel()
    {
        passBack.Kill();
        Busy = false;
    }

    public void ClearBusy() => Busy = false;

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    public void OnPause()
    {
        IsPaused = true;
        passBack.Pause();
    }

    public void OnUnpause()
    {
        IsPaused = false;
        passBack.Play();
    }

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    /// <summary>
    /// Once the strike window has opened, the return runs at the scale computed for its remaining
    /// time; before that it follows the general one.
    /// </summary>
    public void OnSlowMotionBegin(float timeScale) => passBack.TimeScale = readyRaised ? windowScale : timeScale;

    public void OnSlowMotionEnd() => passBack.TimeScale = 1f;

    protected override void Awake()
    {
        RegisterPausable();
        RegisterSlowMotion();
    }

    protected override void OnDestroy()
    {
        UnregisterPausable();
        UnregisterSlowMotion();
        passBack.Kill();
    }
}
