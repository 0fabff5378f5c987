/*
 * Steers one hand's IK target and weight from a few state flags. Bind subscribes the hand to a
 * keeper and a ball, whose events only flip those flags, and TrackShot supplies the shot and a
 * first catch point. LateUpdate then reads the flags each frame and either follows the ball,
 * raising the weight, or lets the weight fall. ResetIk clears the flags for the next shot, since a
 * dive, catch or deflection otherwise stays set.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>
/// One keeper hand's reach: it predicts where the shot meets the hand's depth, follows the ball there while the keeper
/// dives and the ball comes within reach, and fades out after a catch or a deflection.
/// </summary>
public sealed class GoalkeeperHandIk : Component, IKeptFigurePart
{
    private ScenarioGoalkeeper? keeper;
    private ScenarioBall? ball;
    private Vector3 catchPoint;
    private ShotTrajectory trajectory;
    // The reach area's corners, read again into the same array each frame.
    private Vector3[] corners = [];

    public TwoBoneIkConstraint? ikConstraint;
    public Transform? restAnchor;
    public Transform? lookReference;
    public Transform? planeAnchor;
    public Transform? reachArea;
    /// <summary>
    /// Weight change per second, scaled by case. At 5 a full rise while following takes 0.2 s, a
    /// normal fade 0.4 s and the fade after a catch about 0.07 s.
    /// </summary>
    public float blendSpeed = 5f;

    public Transform? IkTarget { get; set; }

    public bool IsDiving { get; private set; }

    public bool IsCaught { get; private set; }

    public bool IsDeflected { get; private set; }

    public bool IsTracking { get; private set; }

    public Vector3 CatchPoint => catchPoint;

    public float Weight => ikConstraint?.Weight ?? 0f;

    /// <summary>Whether it follows a keeper and a ball.</summary>
    public bool IsBound => keeper != null || ball != null;

    public void Bind(ScenarioGoalkeeper goalkeeper, ScenarioBall shotBall)
    {
        // Must run before the fields are replaced, because Unbind reads them to find the old pair;
        // otherwise the former keeper and ball would go on driving this hand, and binding the same
        // pair twice would run each handler twice.
        Unbind();
        Log.Info("[GoalKeeper] Goalkeeper trying to subscribe");
        keeper = goalkeeper;
        ball = shotBall;
        keeper.ResetDone += ResetIk;
        keeper.Caught += OnCaught;
        keeper.Deflected += OnDeflected;
        keeper.DiveStarted += OnDive;
        ball.Result += OnBallResult;
        ball.HitPosition += OnBallHit;
    }

    /// <summary>
    /// Drops the subscriptions only: keeper and ball stay set, so IsBound remains true until
    /// Restore clears them. Repeating it is harmless, as removing an absent handler does nothing.
    /// </summary>
    public void Unbind()
    {
        if (ball != null)
        {
            ball.Result -= OnBallResult;
            ball.HitPosition -= OnBallHit;
        }

        if (keeper != null)
        {
            keeper.ResetDone -= ResetIk;
            keeper.Caught -= OnCaught;
            keeper.Deflected -= OnDeflected;
            keeper.DiveStarted -= OnDive;
        }
    }

    // A kept keeper figure's hand, taken again: unbound and not reaching, as built.
    void IKeptFigurePart.Restore()
    {
        Unbind();
        keeper = null;
        ball = null;
        catchPoint = default;
        trajectory = default;
        IsDiving = IsCaught = IsDeflected = IsTracking = false;
    }

    public void ResetIk()
    {
        IsDiving = IsCaught = IsDeflected = IsTracking = false;
        SetWeight(0f);
        if (IkTarget != null && restAnchor != null)
        {
            IkTarget.Position = restAnchor.Position;
            IkTarget.Rotation = restAnchor.Rotation;
        }
    }

    public void TrackShot(ShotTrajectory shot)
    {
        trajectory = shot;
        IsTracking = true;
        if (IkTarget != null && restAnchor != null)
            IkTarget.Position = restAnchor.Position;
        // The first estimate lies on the shot's curve 0.4 before the hand on world Z: a hand at Z
        // 10 gives the point at Z 9.6. Follow refines it once the ball is close.
        catchPoint = CurveMath.BezierPointAtZ(shot.start, shot.control, shot.end, Transform.Position.Z - 0.4f, 0.001f);
    }

    protected override void LateUpdate()
    {
        if (ball == null)
            return;
        float delta = Time.Delta;
        bool entersReach = BallEntersReach();
        // Holds the target at rest while the ball's line misses the reach area, so a later follow
        // starts from the rest anchor.
        if (IsTracking && IsDiving && !entersReach && IkTarget != null && restAnchor != null)
            IkTarget.Position = restAnchor.Position;
        if (IsCaught)
        {
            SetWeight(Weight - (blendSpeed * 3f * delta));
            return;
        }

        // Measured against the catch point as the last Follow left it. With no keeper the reach is
        // 0, and a ball more than 0.5 past the hand on Z no longer counts.
        bool withinReach = Vector3.Distance(ball.Transform.Position, catchPoint) <= (keeper?.handReach ?? 0f)
            && ball.Transform.Position.Z <= Transform.Position.Z + 0.5f;
        if (IsTracking && entersReach && withinReach && IsDiving && !IsDeflected)
            Follow(delta);
        else
            SetWeight(Weight - (blendSpeed * 0.5f * delta));
    }

    protected override void OnDisable() => Unbind();

    protected override void OnDestroy() => Unbind();

    private void Follow(float delta)
    {
        SetWeight(Weight + (blendSpeed * delta));
        float rate = 10f;
        var heading = Normalise(ball!.GetDirection());
        // Within 2 units the curve estimate gives way to the ball's present heading, met with the
        // plane through planeAnchor that faces along the keeper's forward. With the plane 1 unit
        // ahead on that line, the catch point lands 1.1 ahead of the ball. If the heading runs
        // along the plane, or the plane is already behind, the previous point stays.
        if (Vector3.Distance(ball.Transform.Position, catchPoint) <= 2f && planeAnchor != null && keeper != null)
        {
            var normal = Normalise(keeper.Transform.Forward);
            float den = Vector3.Dot(normal, heading);
            if (MathF.Abs(den) > 1e-6f)
            {
                float distance = Vector3.Dot(normal, planeAnchor.Position - ball.Transform.Position) / den;
                if (distance > 0f)
                    catchPoint = ball.Transform.Position + (heading * (distance + 0.1f));
            }

            rate = 30f;
        }

        if (IkTarget == null)
            return;
        // The clamp stops a long frame from overshooting. At 60 frames a second, rate 10 closes
        // about a sixth of the gap per frame and rate 30 half of it.
        IkTarget.Position = Vector3.Lerp(IkTarget.Position, catchPoint, Math.Clamp(rate * delta, 0f, 1f));
        if (lookReference != null && heading != Vector3.Zero)
        {
            var look = Normalise(lookReference.Position - IkTarget.Position);
            var forward = Vector3.Cross(look, heading);
            // When the look direction and the heading are parallel their cross product vanishes,
            // so the target keeps its last rotation.
            if (forward.LengthSquared() > 1e-10f)
                IkTarget.Rotation = Rotations.LookRotation(Vector3.Normalize(forward), heading);
        }
    }

    private bool BallEntersReach()
    {
        // The first three children define the plane, and the child order is the polygon's outline.
        if (reachArea == null || reachArea.Children.Count < 3 || ball == null)
            return false;
        var children = reachArea.Children;
        if (corners.Length != children.Count)
            corners = new Vector3[children.Count];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = children[i].Position;
        var normal = Normalise(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        var heading = Normalise(ball.GetDirection());
        float den = Vector3.Dot(normal, heading);
        // A heading parallel to the plane, or a ball with no direction, gives 0, so the ball's own
        // position is tested. A negative value extends the line backwards for a ball already past
        // the plane.
        float t = MathF.Abs(den) < 8f * float.Epsilon ? 0f : Vector3.Dot(normal, corners[0] - ball.Transform.Position) / den;
        return CurveMath.IsPointInPolygon(corners, ball.Transform.Position + (heading * t));
    }

    private void SetWeight(float weight)
    {
        if (ikConstraint != null)
            ikConstraint.Weight = Math.Clamp(weight, 0f, 1f);
    }

    private void OnCaught() => IsCaught = true;

    private void OnDeflected() => IsDeflected = true;

    private void OnDive() => IsDiving = true;

    private void OnBallResult(ScenarioOutcome outcome) => IsTracking = false;

    private void OnBallHit(float points) => IsTracking = false;

    /// <summary>
    /// Returns zero for a near-zero vector, where a plain normalise would yield NaN and spread it
    /// into the target's position.
    /// </summary>
    private static Vector3 Normalise(Vector3 v) => v.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(v);
}
