using FootbalSystem.MatchEngine;
using Managers;

namespace TrainingSystem;

/// <summary>
/// The team-mate the player passes to: an aim target worth no points that receives the first ball to touch it, carries
/// it to its feet and turns to face its next pass. A ball in flight at the passer is received as soon as it enters the
/// receive volume (an upright cylinder about the passer), whether or not its body touched the passer's collider.
/// </summary>
public sealed class PositioningPasser : ShotTargetArea, IBallDeflector, IPausable, ICollisionListener
{
    public const string HitSound = "FootballHitPasser";

    public Transform? FaceTarget;
    public PasserFigure? Figure;

    /// <summary>The ball watched for the receive volume; any ball touching the collider counts as well.</summary>
    public ShotBall? Ball;
    public float ReceiveRadius = 1.5f;
    public float ReceiveHeight = 2.5f;

    private Collider? ownCollider;
    private ShotBall? touchedBy;
    private Tween carry;
    private Tween turn;

    public bool HasReceived { get; private set; }

    public bool IsPaused { get; set; }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    public override Vector3[] GetCorners() => [.. Targets.Select(t => t.Position)];

    /// <summary>Hitting the passer earns nothing.</summary>
    public override float GetPoints(Vector3 position) => 0f;

    /// <summary>The plane through the first three corners, its front on the passer's facing side (where the passes come from).</summary>
    public override Plane GetTargetPlane()
    {
        var c = GetCorners();
        if (c.Length < 3)
            return new Plane(Transform.Forward, -Vector3.Dot(Transform.Forward, Transform.Position));
        var plane = Plane.CreateFromVertices(c[0], c[1], c[2]);
        return Vector3.Dot(plane.Normal, Transform.Forward) < 0f ? new Plane(-plane.Normal, -plane.D) : plane;
    }

    public Vector3 GetContactPoint(ShotBall shootable) => ownCollider is BoxCollider box
        ? CurveMath.ClosestPointOnBox(box, shootable.Transform.Position)
        : Transform.Position;

    /// <summary>The first ball since <see cref="ResetReceive"/> is stopped, carried to the passer's feet; the passer turns to its face target.</summary>
    public void OnBallHit(ShotBall shootable, Vector3 hitNormal)
    {
        if (HasReceived)
            return;
        TrainingSounds.Play(HitSound);
        Figure?.PlayReceive();
        HasReceived = true;
        shootable.Reset();
        var toFace = FaceTarget is { } face ? face.Position - Transform.Position : Vector3.Zero;
        var d = toFace.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(toFace);
        var to = Transform.Position + (d * 0.6f) + (Vector3.UnitY * 0.15f);
        var ball = shootable.Transform;
        carry.Kill();
        carry = Tweens.To(() => ball.Position, p => ball.Position = p, to, 0.3f)
            .WithDelay(0.1f)
            .OnStart(() => TrainingSounds.Play(PositioningShotLevel.ShootSound))
            .OnUpdate(shootable.OnFlightStep)
            .LinkTo(SceneObject);
        turn.Kill();
        if (d != Vector3.Zero)
        {
            var from = Transform.Rotation;
            var end = Rotations.LookRotation(toFace);
            turn = Tweens.To(() => 0f, f => Transform.Rotation = Quaternion.Slerp(from, end, f), 1f, 0.55f).LinkTo(SceneObject);
        }

        if (IsPaused)
            OnPause();
    }

    /// <summary>Whether <paramref name="position"/> lies in the receive volume: within the radius of the passer's upright axis, from the ground to the height.</summary>
    public bool InReceiveVolume(Vector3 position)
    {
        var offset = position - Transform.Position;
        return offset.Y >= -0.5f && offset.Y <= ReceiveHeight && new Vector2(offset.X, offset.Z).Length() <= ReceiveRadius;
    }

    public void ResetReceive()
    {
        HasReceived = false;
        Figure?.Reset();
    }

    // The receive changes the ball's body, which must not happen while the physics step is telling its contacts:
    // the touch is taken up in the next frame.
    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.GetComponent<ShotBall>() is { } ball)
            touchedBy = ball;
    }

    public void OnPause()
    {
        IsPaused = true;
        carry.Pause();
        turn.Pause();
    }

    public void OnUnpause()
    {
        IsPaused = false;
        carry.Play();
        turn.Play();
    }

    protected override void Awake()
    {
        ownCollider = SceneObject.GetComponent<Collider>();
        RegisterPausable();
    }

    protected override void Update()
    {
        if (IsPaused)
            return;
        var ball = touchedBy;
        touchedBy = null;
        if (ball is null && Ball is { InFlight: true } watched && watched.TargetArea == this && InReceiveVolume(watched.Transform.Position))
            ball = watched;
        if (ball != null)
            OnBallHit(ball, Vector3.Zero);
    }

    protected override void OnDestroy()
    {
        UnregisterPausable();
        carry.Kill();
        turn.Kill();
    }
}
