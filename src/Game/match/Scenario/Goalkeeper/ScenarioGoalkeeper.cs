/*
 * Runs a goalkeeper through positioning, shot reaction and ball contact. Bind stores the goal and
 * ball and builds the state machine, whose run state is served by Position. ReactToShot fills the
 * reaction struct, which Update then steps from Start through an optional Approach and Delay to
 * TriggerDive. Contacts come in separately through HandleContact and end in a catch attempt or a
 * deflection. The hand and head rigs belong to the current model: SetModel collects them and
 * BindRigs ties them to the ball, so both a model and a ball must be present before they work.
 */
using Managers;
using UI.Audio;
using P = FootbalSystem.MatchEngine.GoalkeeperParameters;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The keeper who faces the player's shots: while the ball is near it walks an arc in front of the goal towards it;
/// when a shot is struck it predicts where the shot's line crosses its plane, shuffles while there is time and dives;
/// a slow ball touching a hand is caught, anything else deflected. Goals face along world z; sideways is world x.
/// </summary>
public class ScenarioGoalkeeper : GoalkeeperBase, IBallDeflector, ICollisionListener
{
    private const string Channel = "GoalKeeper";
    private const float HandRadius = 0.1f;
    /// <summary>
    /// Further from the crossing than this along x, the keeper shuffles at full speed; nearer, the
    /// shuffle eases out.
    /// </summary>
    private const float ShuffleDistance = 1.43f;
    private const float CentreBand = 0.5f;
    private const float StopDistance = 0.2f;
    private const float BlendSmoothing = 0.2f;

    private readonly List<GoalkeeperHandIk> handIks = [];
    private GoalkeeperLookAtRig? lookAtRig;
    private StateMachine? stateMachine;
    /// <summary>
    /// Taken in ReactToShot from the keeper's pose at that moment; the shuffle that follows does
    /// not move it.
    /// </summary>
    private Plane keeperPlane;
    private float moveX;
    /// <summary>
    /// SmoothDamp's running velocity, shared by the walking blend in Position and the shuffle in
    /// StepReaction.
    /// </summary>
    private float moveXVelocity;
    private float moveYVelocity;
    private float blendX;
    private float blendY;
    /// <summary>
    /// Blend targets set by PositionStep; they keep their last values while the ball is out of
    /// range.
    /// </summary>
    private float targetX;
    private float targetY;
    private Reaction reaction;
    private GameAudioSource? audioSource;

    public float moveSpeed = 5f;
    public float advanceDistance = 5f;
    public float trackingRange = 20f;
    public Transform? fallbackFocus;
    public float handReach;
    /// <summary>
    /// Scales the predicted dive time: 100 keeps it, 50 halves it, and 0 makes the keeper shuffle
    /// until the ball is due.
    /// </summary>
    public float diveTimingPercent;
    public string? kickClipId;

    public event Action? DiveStarted;

    public event Action? Deflected;

    public ScenarioShotResultBase? TargetArea { get; set; }

    public ScenarioBall? Ball { get; set; }

    public StateMachine? StateMachine => stateMachine;

    public bool IsBound { get; private set; }

    /// <summary>The crossing point and dive time of the shot being reacted to; for tests and views.</summary>
    public Vector3 PredictedCrossing => reaction.Crossing;

    public float PredictedDiveTime => reaction.DiveTime;

    public bool IsReacting => reaction.Phase != ReactionPhase.None;

    public float MoveXValue => moveX;

    /// <summary>
    /// Builds a new state machine on each call. The states are added before the change to the run
    /// state, and the rigs are bound last because BindRigs reads Ball.
    /// </summary>
    public virtual void Bind(ScenarioShotResultBase targetArea, ScenarioBall ball)
    {
        IsBound = true;
        TargetArea = targetArea;
        Ball = ball;
        KeeperCollider = SceneObject.GetComponentInChildren<Collider>();
        stateMachine = new StateMachine();
        stateMachine.Initialize();
        stateMachine.AddState(new ScenarioIdleState(stateMachine, this), isDefault: true);
        stateMachine.AddState(new ScenarioRunState(stateMachine, this));
        stateMachine.AddState(new ScenarioMoveState(stateMachine, this));
        stateMachine.ChangeState<ScenarioRunState>();
        BindRigs();
    }

    /// <summary>For the trainings: replaces the template model by a generated keeper figure, then binds the rigs.</summary>
    public void Init()
    {
        // Read before the old model is destroyed, so that the new figure can carry on with the
        // controller already in use.
        var cached = SceneObject.GetComponentInChildren<Animator>()?.Controller;
        if (Model != null)
            SceneObject.Destroy(Model);
        SetModel(GoalkeeperModel.Build(Transform));
        if (cached != null && Animator != null)
            Animator.Controller = cached;
        BindRigs();
    }

    /// <summary>
    /// Attach runs before the rigs are collected, so a model that came without them has them by
    /// then. They are still unbound afterwards: a caller that swaps the model must have BindRigs
    /// run again, as Init does.
    /// </summary>
    public override void SetModel(SceneObject model)
    {
        GoalkeeperRigs.Attach(model); // a club's generated figure reaches and looks like the built one
        base.SetModel(model);
        handIks.Clear();
        handIks.AddRange(model.GetComponentsInChildren<GoalkeeperHandIk>());
        lookAtRig = model.GetComponentInChildren<GoalkeeperLookAtRig>();
    }

    /// <summary>Lets the model go (given back to its lender, or destroyed) and forgets it; the keeper itself may be parked.</summary>
    public virtual void Release()
    {
        // The reset comes first because it still needs the animator and lets ResetDone listeners
        // run while the model exists.
        ResetKeeper();
        if (Model is { IsDestroyed: false } model && !GiveBack(model))
            SceneObject.Destroy(model);
        Model = null;
        Animator = null;
        handIks.Clear();
        lookAtRig = null;
    }

    /// <summary>
    /// Captures the plane before the reaction starts, since StartReaction predicts the crossing
    /// against it. A second shot overwrites the running reaction and begins again at Start.
    /// </summary>
    public virtual void ReactToShot(ShotTrajectory trajectoryData)
    {
        foreach (var ik in handIks)
            ik.TrackShot(trajectoryData);
        keeperPlane = PlaneFacing(Transform);
        stateMachine?.ChangeState<ScenarioMoveState>();
        CreateReactionRoutine(trajectoryData);
    }

    /// <summary>Starts the per-frame reaction to a shot; its first step runs in the next update.</summary>
    public virtual void CreateReactionRoutine(ShotTrajectory trajectoryData) =>
        reaction = new Reaction { Phase = ReactionPhase.Start, Shot = trajectoryData };

    public virtual void ResetKeeper()
    {
        Log.Info($"[{Channel}] GoalKeeper Reset");
        ResetPose();
        if (Animator is { } animator)
        {
            // Root motion is off while the animator is switched off and on, and is on afterwards
            // whatever it was before.
            animator.ApplyRootMotion = false;
            animator.Enabled = false;
            animator.Enabled = true;
            animator.ApplyRootMotion = true;
        }

        stateMachine?.ChangeState<ScenarioRunState>();
        // Raised last, so listeners such as the head rig, which starts watching again here, find
        // the pose and state already reset.
        RaiseResetDone();
    }

    /// <summary>
    /// Reached from GoalkeeperStateHook when the animator enters a state carrying it, such as Idle
    /// after a dive. The base keeper does nothing; subclasses can override it.
    /// </summary>
    public virtual void OnReturnStateEntered()
    {
    }

    public void OnBallHit(ShotBall shootable, Vector3 hitNormal) => TryCatch(shootable);

    /// <summary>
    /// A box collider gives its point closest to the ball; another collider gives its own position,
    /// and without one the keeper's position is used.
    /// </summary>
    public Vector3 GetContactPoint(ShotBall shootable) =>
        KeeperCollider is BoxCollider box ? CurveMath.ClosestPointOnBox(box, shootable.Transform.Position) : KeeperCollider?.Transform.Position ?? Transform.Position;

    public void OnCollisionEnter(Collision collision) => HandleContact(collision);

    public virtual void HandleContact(Collision collision)
    {
        if (collision.Collider.GetComponent<ShotBall>() is not { } ball)
            return;
        // Places the ball's speed between its own minimum and maximum, so the catch test is
        // relative to each ball and not an absolute speed.
        float share = ShotMath.InverseLerp(ball.minSpeed, ball.maxSpeed, ball.speed);
        // A zero contact point counts as no point, which rules out a catch at the hand and leads
        // to the deflection path.
        bool hasPoint = collision.Point != Vector3.Zero;
        bool atHand = hasPoint && RightHandAnchor != null && LeftHandAnchor != null
            && (Vector3.Distance(collision.Point, RightHandAnchor.Position) <= HandRadius
                || Vector3.Distance(collision.Point, LeftHandAnchor.Position) <= HandRadius);
        if (GoalkeeperDive.IsCatchable(share) && atHand)
        {
            TryCatch(ball);
            return;
        }

        // A ball that cannot be deflected ends here, without sound, animation or event.
        if (ball is not IDeflectableBall deflectable)
            return;
        deflectable.OnDeflected();
        PlayKickSound(ball);
        Animator?.SetBool(P.Deflect, true);
        Deflected?.Invoke();
    }

    /// <summary>One positioning step of the run state.</summary>
    public void Position()
    {
        if (Ball is not { } ball)
            return;
        // Out of range the keeper stops walking, but the smoothing below still runs towards the
        // last targets.
        if (TargetArea is { } target && Vector3.Distance(ball.Transform.Position, target.Transform.Position) <= trackingRange)
            PositionStep(target, ball);
        blendX = Damping.SmoothDamp(blendX, targetX, ref moveXVelocity, BlendSmoothing, Time.Delta);
        blendY = Damping.SmoothDamp(blendY, targetY, ref moveYVelocity, BlendSmoothing, Time.Delta);
        SetFloat(P.MoveX, blendX);
        SetFloat(P.MoveY, blendY);
    }

    /// <summary>Where the keeper walks to for a focus point: towards it from the goal centre, at most 0.8 × the advance distance, never behind the goal plane.</summary>
    public Vector3 GoalPointFor(Vector3 targetPosition, Vector3 targetForward, Vector3 focus)
    {
        var offset = focus - targetPosition;
        float d = offset.Length();
        // With an advance distance of 5, a focus 10 away gives advance 1 and a walk of 4; one 2.5
        // away gives 0.5 and a walk of 2. The zero check avoids dividing by zero and keeps the
        // keeper at the centre.
        float advance = advanceDistance == 0f ? 0f : Math.Clamp(d / advanceDistance, 0f, 1f);
        var u = d < 0.00001f ? Vector3.Zero : offset / d;
        float a = advance * advanceDistance * 0.8f;
        var goal = new Vector3(targetPosition.X + (u.X * a), 0f, targetPosition.Z + (u.Z * a));
        // A negative value is the depth behind the goal plane. Subtracting it along the forward,
        // which must be of unit length, puts the point back on the plane and keeps its sideways
        // offset.
        float behind = Vector3.Dot(targetForward, goal - targetPosition);
        if (behind < 0f)
            goal -= targetForward * behind;
        return goal;
    }

    public void SetFloat(int hash, float value) => Animator?.SetFloat(hash, value);

    /// <summary>
    /// HandleContact sets Deflect as a bool, which does not reset itself as a trigger does.
    /// </summary>
    protected override void ClearExtraParameters(Animator animator) => animator.SetBool(P.Deflect, false);

    /// <summary>Whether the model's lender took it back at a release, so it is not destroyed; a keeper of its own keeps none.</summary>
    protected virtual bool GiveBack(SceneObject model) => false;

    protected override void OnEnable()
    {
        RegisterPausable();
        RegisterSlowMotion();
    }

    protected override void OnDisable()
    {
        UnregisterPausable();
        UnregisterSlowMotion();
    }

    protected override void Update()
    {
        // A pause stops the state machine here; StepReaction makes its own pause check for the
        // approach.
        if (IsBound && !IsPaused)
            stateMachine?.Update();
        StepReaction(Time.Delta);
        StepGlide();
    }

    private void BindRigs()
    {
        // Lets Init run before Bind: with no ball yet nothing is bound, and Bind calls this again.
        if (Ball is not { } ball)
            return;
        foreach (var ik in handIks)
            ik.Bind(this, ball);
        lookAtRig?.Bind(this, ball);
    }

    private void PositionStep(ScenarioShotResultBase target, ScenarioBall ball)
    {
        var targetTransform = target.Transform;
        var focus = ball.Transform.Position;
        // In the goal's local space a Z of zero or less means the ball is on or behind the goal
        // plane; the keeper then attends to the fallback focus if one is set.
        bool behind = Vector3.Transform(focus - targetTransform.Position, Quaternion.Inverse(targetTransform.Rotation)).Z <= 0f;
        if (behind && fallbackFocus != null)
            focus = fallbackFocus.Position;
        var goal = GoalPointFor(targetTransform.Position, targetTransform.Forward, focus);
        var position = Transform.Position;
        if (Vector3.Distance(position, goal) <= StopDistance)
        {
            SetFloat(P.MoveSpeed, 0f);
            // Zero targets let the walking blend ease out instead of stopping dead.
            targetX = targetY = 0f;
            return;
        }

        Transform.Position = Approach.MoveTowards(position, goal, moveSpeed * Time.Delta);
        var look = new Vector3(focus.X - Transform.Position.X, 0f, focus.Z - Transform.Position.Z);
        // Skips a focus directly above or below, where normalising a near-zero vector would give
        // no usable direction. The turn covers 40% of the angle in a 0.01 s frame and all of it
        // from 0.025 s up.
        if (look.LengthSquared() > 1e-10f)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.LookRotation(Vector3.Normalize(look)), Math.Min(Time.Delta * 40f, 1f));
        targetX = focus.X - Transform.Position.X;
        targetY = focus.Z - Transform.Position.Z;
        SetFloat(P.MoveSpeed, moveSpeed);
    }

    private void StepReaction(float delta)
    {
        switch (reaction.Phase)
        {
            case ReactionPhase.Start:
                StartReaction();
                break;
            case ReactionPhase.Approach:
                if (IsPaused)
                    return;
                float side = reaction.Crossing.X - Transform.Position.X;
                moveX = MathF.Abs(side) > ShuffleDistance ? (side >= 0f ? 1f : -1f) : Damping.SmoothDamp(moveX, 0f, ref moveXVelocity, BlendSmoothing, delta);
                SetFloat(P.MoveX, moveX);
                // The same moveX drives the animation and the step, so the shuffle covers at most
                // one unit per second.
                Transform.Position += new Vector3(moveX * delta, 0f, 0f);
                reaction.Remaining -= delta;
                // Remaining already has the dive time taken off, so the dive starts two dive times
                // before the ball is due. With a ball time of 1.0 and a dive time of 0.3, it
                // starts at 0.7 and reaches 0.3 after 0.4 s.
                if (reaction.Remaining <= reaction.DiveTime)
                    Dive();
                break;
            case ReactionPhase.Delay:
                reaction.Remaining -= delta;
                if (reaction.Remaining <= 0f)
                    TriggerDive();
                break;
        }
    }

    private void StartReaction()
    {
        // A shot with no predicted crossing ends the reaction without a dive.
        if (!GoalkeeperDive.TryPredictCrossing(reaction.Shot, keeperPlane, out var crossing, out float ballTime))
        {
            reaction.Phase = ReactionPhase.None;
            return;
        }

        float dx = MathF.Abs(crossing.X - Transform.Position.X);
        float dy = crossing.Y - Transform.Position.Y;
        reaction.Crossing = crossing;
        reaction.BallTime = ballTime;
        reaction.DiveTime = GoalkeeperDive.ScenarioDiveTime(dx, dy) * diveTimingPercent * 0.01f;
        reaction.Remaining = ballTime - reaction.DiveTime;
        if (reaction.Remaining > reaction.DiveTime)
            reaction.Phase = ReactionPhase.Approach;
        else
            Dive();
    }

    private void Dive()
    {
        moveX = 0f;
        SetFloat(P.MoveX, 0f);
        float catchX = reaction.Crossing.X - Transform.Position.X;
        // Flips the side when the shot started against the goal's forward as seen from the keeper.
        // A crossing at +1.2 becomes -1.2, which selects DiveRight instead of DiveLeft in
        // GoalkeeperModel's controller.
        if (TargetArea is { } target && Vector3.Dot(reaction.Shot.start - Transform.Position, target.Transform.Forward) < 0f)
            catchX = -catchX;
        SetFloat(P.CatchX, catchX);
        SetFloat(P.CatchY, reaction.Crossing.Y - Transform.Position.Y);
        reaction.CatchX = catchX;
        // A central shot waits before the catch, unless its whole flight takes 0.2 s or less. The
        // wait is half the flight, capped at 0.2 s: a flight of 0.3 s waits 0.15 s, one of 0.6 s
        // waits 0.2 s.
        if (catchX >= -CentreBand && catchX <= CentreBand && reaction.BallTime - 0.2f > 0f)
        {
            reaction.Phase = ReactionPhase.Delay;
            reaction.Remaining = Math.Min(reaction.BallTime * 0.5f, 0.2f);
            return;
        }

        TriggerDive();
    }

    /// <summary>
    /// CatchX must be written before this, because the controller's dive transitions test it
    /// together with the trigger. The phase is cleared first, so DiveStarted listeners already see
    /// IsReacting as false.
    /// </summary>
    private void TriggerDive()
    {
        reaction.Phase = ReactionPhase.None;
        Animator?.SetTrigger(P.BallIsShot);
        DiveStarted?.Invoke();
    }

    private void PlayKickSound(ShotBall ball)
    {
        // Taken at the first deflection and kept; while no audio manager is available, the next
        // deflection tries again.
        audioSource ??= ServiceLocator.Get<IAudioManager>()?.TakeSource(null);
        if (audioSource == null || audioSource.IsPlaying || kickClipId == null)
            return;
        audioSource.SetClip(kickClipId, Math.Clamp(ball.GetSpeed() / ball.maxSpeed, 0.1f, 1f));
        audioSource.PlayAt(ball.Transform.Position, ball.Transform.Rotation);
    }

    private enum ReactionPhase
    {
        None,
        Start,
        Approach,
        Delay,
    }

    /// <summary>
    /// Replaced whole for a new shot, so nothing carries over from the last one. Its default phase
    /// is None, which leaves a new keeper idle.
    /// </summary>
    private struct Reaction
    {
        public ReactionPhase Phase;
        public ShotTrajectory Shot;
        public Vector3 Crossing;
        public float BallTime;
        public float DiveTime;
        /// <summary>
        /// In Approach it is the ball time less the dive time, counting down; in Delay it is the
        /// wait left before the trigger.
        /// </summary>
        public float Remaining;
        public float CatchX;
    }
}
