/*
 * Turns one shot at goal into a goal or a miss through flags and timers that its callers and its
 * per-frame check share. LaunchAlong starts the flight clock and listens for post hits; Update
 * then runs CheckFlight while the ball is in flight, where the plane, line and velocity tests lead
 * to RegisterGoal, RegisterMiss or EndWithMiss. OnDeflected only marks the ball, so that later
 * frames judge it by its velocity, while OnCaught settles the shot at once. resultReported guards
 * these reports, and Reset clears it for the next shot.
 */
using Managers;
using UI.Audio;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The ball of match scenarios: it decides each shot's one result. Every frame of its flight it checks where its line
/// of travel meets the goal's plane and whether it has crossed it, and it reacts to keepers catching or deflecting it.
/// A goal leaves through <see cref="ShotBall.HitPosition"/>, a miss through <see cref="ShotBall.Result"/>; each shot
/// raises exactly one of them, then none until <see cref="Reset"/>.
/// </summary>
public class ScenarioBall : ShotBall, ICatchableBall, IDeflectableBall
{
    public const float MaxTimeOutDistance = 20f;
    public const float RollOutSeconds = 3f;
    public const float RestSeconds = 3f;

    private const float StopSpeed = 0.1f;
    private const float FloorHeight = 0.05f;
    private const float LiftHeight = 0.2f;
    private const float BounceRadius = 0.12f;
    private const float BounceDistance = 3f;

    private Transform? homeParent;
    private bool subscribed;

    /// <summary>Spawn-pool template played at a registered hit; none is fine.</summary>
    public string? goalEffect;
    public bool showPointsPopup = true;
    public bool debugLogging;

    public bool resultReported;
    public bool missTargetHit;
    /// <summary>
    /// Set when physics takes the ball on at the plane; both crossing tests are false from then on,
    /// so one crossing is not registered again.
    /// </summary>
    public bool stopped;
    public float rollOutTimer;
    public float flightTimer;
    public float restTimer;

    public bool IsDeflected { get; set; }

    public virtual void OnDeflected()
    {
        // Only the first touch of a flight counts. InFlight is left alone here, as the
        // deflected-ball steps of CheckFlight need it true.
        if (!InFlight || IsDeflected)
            return;
        trail?.SetActive(false);
        IsDeflected = true;
        EnableGravity();
    }

    public virtual void OnCaught()
    {
        EnableGravity();
        // The ball is held even when a result is already out; only the report below is skipped
        // then.
        InFlight = false;
        SetKinematic(true);
        if (resultReported)
            return;
        Report(ScenarioOutcome.MissedOnTarget);
        ShowMiss();
    }

    public override void LaunchAlong(ShotTrajectory trajectoryData)
    {
        base.LaunchAlong(trajectoryData);
        flightTimer = 0f;
        ServiceLocator.Get<IAudioManager>()?.PlayOneShot("FootballShoot", Transform.Position);
        if (Transform.Children.Count > 0)
            Transform.Children[0].LocalPosition = Vector3.Zero;
        if (trail != null)
        {
            trail.Transform.LocalPosition = Vector3.Zero;
            trail.SetActive(true);
        }

        if (!subscribed && ServiceLocator.Get<SignalBusService>() is { } bus)
        {
            bus.SubscribeTo<MissTargetHitSignal>(OnMissTargetHit);
            subscribed = true;
        }
    }

    public override void Reset()
    {
        base.Reset();
        rollOutTimer = 0f;
        restTimer = 0f;
        resultReported = false;
        missTargetHit = false;
        stopped = false;
        IsDeflected = false;
        SetKinematic(true);
        if (Transform.Parent != homeParent)
            Transform.SetParent(homeParent);
        // A post touched between shots can then not set missTargetHit, cleared above; the next
        // launch subscribes again.
        Unsubscribe();
        EnableGravity();
    }

    public bool IsInFrontOfTargetPlane()
    {
        var plane = TargetPlane();
        // A ball exactly on the plane gives 0 and counts as crossed. So does the default plane
        // used without a target, whose normal is zero.
        return Vector3.Dot(plane.Normal, Transform.Position) + plane.D > 0f;
    }

    public bool WillHitTargetArea()
    {
        if (TargetArea is not { } target)
            return false;
        var plane = target.GetTargetPlane();
        var direction = Normalise(GetDirection());
        float den = Vector3.Dot(plane.Normal, direction);
        // A negative t is kept because the crossing tests need it: 0.2 past the plane on a head-on
        // line, t is -0.2 and the tested point is where the ball came through. A line parallel to
        // the plane tests the ball's own position.
        float t = IsZero(den) ? 0f : -(Vector3.Dot(plane.Normal, Transform.Position) + plane.D) / den;
        return CurveMath.IsPointInPolygon(target.GetCorners(), Transform.Position + (direction * t));
    }

    public bool HasCrossedInsideTarget() => !IsInFrontOfTargetPlane() && !stopped && WillHitTargetArea();

    public bool HasCrossedOutsideTarget() => !IsInFrontOfTargetPlane() && !stopped && !WillHitTargetArea();

    public bool IsFlightTimeUp()
    {
        // Asking advances the clock, so a second call in a frame would use up the time twice as
        // fast.
        flightTimer += Time.Delta;
        float distance = TargetArea is { } target ? Vector3.Distance(FlightTrajectory.start, target.Transform.Position) : 0f;
        // Allows the straight flight time plus 5%: at speed 20, a distance of 11 gives 0.5775 s,
        // and 30 is capped to 20, giving 1.05 s.
        return Math.Min(distance, MaxTimeOutDistance) / speed * 1.05f <= flightTimer;
    }

    public bool WillVelocityHitTargetArea() => IsDeflected && VelocityMeetsPlane(out var p) && InsideRaised(p);

    /// <summary>
    /// Not the opposite of the test above: both are false for a ball that is undeflected, at rest
    /// or moving away from the plane.
    /// </summary>
    public bool WillVelocityMissTargetArea() => IsDeflected && VelocityMeetsPlane(out var p) && !InsideRaised(p);

    public bool WillBounceTowardTarget()
    {
        var direction = Normalise(GetDirection());
        if (direction == Vector3.Zero || EngineLoop.Current?.Physics is not { } physics)
            return false;
        var origin = Transform.Position + (direction * BounceRadius);
        if (!physics.Raycast(new Ray(origin, direction), out var hit, BounceDistance) || hit.Collider == BallCollider)
            return false;
        var reflected = Normalise(Vector3.Reflect(direction, hit.Normal));
        // The bounce need only meet the plane somewhere, not inside the goal's corners, to keep
        // the ball in play.
        return RayMeetsPlaneAhead(hit.Point, reflected, out _);
    }

    public bool IsDeflectedAway()
    {
        if (!IsDeflected)
            return false;
        var velocity = Body?.Velocity ?? Vector3.Zero;
        // A ball lying still has no direction to judge; false leaves it to the rest timer, which
        // makes it a save.
        if (velocity.LengthSquared() < 1e-10f)
            return false;
        return !VelocityMeetsPlane(out _) && !WillBounceTowardTarget();
    }

    public virtual void RegisterGoal()
    {
        // Comes before the guard, so a ball timed out earlier in the same frame is still handed to
        // physics.
        StopAtThePlane();
        if (resultReported)
            return;
        // Set before the event is raised, so a handler that leads back here cannot raise a second
        // result.
        resultReported = true;
        float points = TargetArea?.GetPoints(Transform.Position) ?? 0f;
        RaiseHitPosition(points);
        (TargetArea as ScenarioShotResultBase)?.ShowResult(points);
        if (goalEffect != null && EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Spawn(goalEffect, SceneObject.Scene, Transform.Position, Quaternion.Identity);
    }

    public virtual void RegisterMiss()
    {
        StopAtThePlane();
        if (resultReported)
            return;
        Report(ScenarioOutcome.MissedOffTarget);
        ShowMiss();
    }

    protected override void Awake() => homeParent = Transform.Parent;

    protected override void OnFlightBegin()
    {
        if (Body is { } b)
            b.UseGravity = false;
    }

    protected override bool ShouldEndFlight() => IsDeflected;

    protected override void Update()
    {
        base.Update();
        if (InFlight && !IsPaused && TargetArea != null)
            CheckFlight(Time.Delta);
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    /// <summary>
    /// A crossing is settled before the deflection steps, so a deflected ball that goes in is a
    /// goal. Steps 3 to 6 test InFlight afresh because an earlier step may have ended the flight.
    /// </summary>
    private void CheckFlight(float delta)
    {
        // 1. time-out: the timer only runs in frames whose line of travel misses the target
        if (!WillHitTargetArea() && IsFlightTimeUp())
        {
            EnableGravity();
            EndWithMiss(ScenarioOutcome.MissedOffTarget);
        }

        // 2. crossing the plane
        if (HasCrossedInsideTarget())
            RegisterGoal();
        else if (HasCrossedOutsideTarget())
            RegisterMiss();

        // 3. knocked away from the goal
        if (InFlight && IsDeflectedAway())
        {
            if (debugLogging)
                Log.Info("Ball is deflected away from goal and event is called");
            // Off the post or bar and away counts as on target; turned away without touching them
            // counts as off target.
            EndWithMiss(missTargetHit ? ScenarioOutcome.MissedOnTarget : ScenarioOutcome.MissedOffTarget);
        }

        // 4. rolling out past the posts
        if (InFlight && !resultReported && WillVelocityMissTargetArea())
        {
            // The seconds add up over the shot: 2 s heading wide, a spell toward the goal and 1 s
            // more wide reach the limit of 3.
            rollOutTimer += delta;
            if (debugLogging)
                Log.Info("Rolling out timer: " + rollOutTimer);
            if (!IsInFrontOfTargetPlane() || GetSpeed() <= StopSpeed || rollOutTimer >= RollOutSeconds)
                EndWithMiss(ScenarioOutcome.MissedOffTarget);
        }

        // 5. a deflected ball that comes to rest in front of the goal, going nowhere: a save
        if (InFlight && !resultReported && IsDeflected && (Body?.Velocity ?? Vector3.Zero).Length() <= StopSpeed)
        {
            restTimer += delta;
            if (restTimer >= RestSeconds)
                EndWithMiss(ScenarioOutcome.MissedOnTarget);
        }

        // 6. the floor
        if (InFlight && Transform.Position.Y < FloorHeight && !IsKinematic())
            Transform.Position = Transform.Position with { Y = LiftHeight };
    }

    // The ball has crossed the goal's plane: its flight is over and physics takes it on.
    private void StopAtThePlane()
    {
        stopped = true;
        EnableGravity();
        InFlight = false;
        SetKinematic(false);
    }

    private void EndWithMiss(ScenarioOutcome outcome)
    {
        if (!resultReported)
        {
            Report(outcome);
            ShowMiss();
        }

        InFlight = false;
    }

    private void Report(ScenarioOutcome outcome)
    {
        resultReported = true;
        RaiseResult(outcome);
    }

    private void ShowMiss() => (TargetArea as ScenarioShotResultBase)?.ShowResult(-1f);

    /// <summary>
    /// MissTarget deflects the ball before raising this, so step 3 finds both flags set.
    /// </summary>
    private void OnMissTargetHit(ref MissTargetHitSignal signal) => missTargetHit = true;

    private void Unsubscribe()
    {
        if (!subscribed)
            return;
        ServiceLocator.Get<SignalBusService>()?.UnsubscribeFrom<MissTargetHitSignal>(OnMissTargetHit);
        subscribed = false;
    }

    private Plane TargetPlane() => TargetArea?.GetTargetPlane() ?? default;

    private bool VelocityMeetsPlane(out Vector3 point) =>
        RayMeetsPlaneAhead(Transform.Position, Normalise(Body?.Velocity ?? Vector3.Zero), out point);

    private bool RayMeetsPlaneAhead(Vector3 origin, Vector3 direction, out Vector3 point)
    {
        point = Vector3.Zero;
        var plane = TargetPlane();
        float den = Vector3.Dot(plane.Normal, direction);
        if (IsZero(den))
            return false;
        // Unlike in WillHitTargetArea, only a plane ahead counts: 4 in front and moving straight
        // away gives -4, so no meeting.
        float distance = -(Vector3.Dot(plane.Normal, origin) + plane.D) / den;
        if (distance <= 0f)
            return false;
        point = origin + (direction * distance);
        return true;
    }

    private bool InsideRaised(Vector3 point)
    {
        // A line meeting the plane at height 0.02 or -0.3 is tested at 0.1, so a low ball is not
        // judged wide for its height alone.
        var raised = point with { Y = Math.Max(point.Y, 0.1f) };
        bool inside = TargetArea is { } target && CurveMath.IsPointInPolygon(target.GetCorners(), raised);
        if (debugLogging)
            Log.Info("VelocityTarget: " + inside + " " + raised);
        return inside;
    }

    /// <summary>
    /// The limit is about 1e-44, so in effect only an exact zero passes; a nearly parallel line
    /// still gets a far-off meeting point.
    /// </summary>
    private static bool IsZero(float value) => MathF.Abs(value) < 8f * float.Epsilon;

    /// <summary>
    /// Normalising a zero vector would give NaN, which would spread through the plane tests; zero
    /// makes them report no meeting instead.
    /// </summary>
    private static Vector3 Normalise(Vector3 v) => v.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(v);
}
