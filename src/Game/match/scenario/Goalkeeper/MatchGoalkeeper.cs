/*
 * Drives a standalone keeper from shot to catch. ReactToShot turns him, StartApproach predicts
 * where the ball crosses his plane, and Update counts down through the approach or centre delay
 * until TriggerDive fires the animation. Catching is separate from these phases: a ball hit or a
 * trigger entry leads to Catch, which attaches the ball to a hand, and Update then glides it into
 * place. Awake must have stored the plane and start pose before a shot or reset, and ResetKeeper
 * makes him ready for another catch.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Loop;
using Engine.Maths;
using Engine.Physics;
using Engine.Pools;
using Engine.Scenes;
using Engine.Tweening;
using Managers;
using UI.Audio;
using WorldSetupSystem;
using P = FootbalSystem.MatchEngine.GoalkeeperParameters;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A keeper placed in a world rather than bound to a scenario: set up with the world, it catches every scenario ball
/// that enters its trigger, and reacts to a shot with the match table of dive times. No states, no rigs.
/// </summary>
public sealed class MatchGoalkeeper : Component, IInGameWorldListener, IBallDeflector, IPausable, ISlowMotionListener, ITriggerListener
{
    private const float ShuffleDistance = 1.43f;
    private const float CentreBand = 0.5f;
    private const float CentreDelay = 0.2f;

    /// <summary>
    /// Fixed at Awake from the starting pose, so shuffling or turning later does not move the plane
    /// that crossings are predicted on.
    /// </summary>
    private Plane keeperPlane;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private float savedAnimatorSpeed = 1f;
    private float move;
    private float moveVelocity;
    private ShotTrajectory shot;
    private Vector3 crossing;
    private float ballTime;
    private float diveTime;
    /// <summary>
    /// Counts down in two phases with different ends: to diveTime during the approach, and to 0
    /// during the centre delay.
    /// </summary>
    private float remaining;
    private int phase; // 0 none, 1 turning, 2 approach, 3 centre delay
    private ShotBall? held;
    private Transform? glideAnchor;

    public event Action? ResetDone;

    public event Action? Caught;

    public SceneObject? Model { get; set; }

    public Animator? Animator { get; private set; }

    public Transform? RightHandAnchor { get; private set; }

    public Transform? LeftHandAnchor { get; private set; }

    public Collider? KeeperCollider { get; private set; }

    public bool IsHolding { get; private set; }

    public bool IsPaused { get; set; }

    public void OnWorldInitialize()
    {
        KeeperCollider = SceneObject.GetComponentInChildren<Collider>();
        RegisterPausable();
        RegisterSlowMotion();
        // The controller of the assigned model is carried over to the newly built one, so it must
        // be read before that model is destroyed.
        var cached = Model?.GetComponentInChildren<Animator>()?.Controller;
        if (Model != null)
            SceneObject.Destroy(Model);
        var model = GoalkeeperModel.Build(Transform);
        if (cached != null && model.GetComponentInChildren<Animator>() is { } animator)
            animator.Controller = cached;
        Model = model;
        Animator = model.GetComponentInChildren<Animator>();
        RightHandAnchor = Transform.FindRecursive(ScenarioGoalkeeper.RightHandAnchorName);
        LeftHandAnchor = Transform.FindRecursive(ScenarioGoalkeeper.LeftHandAnchorName);
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
    }

    /// <summary>
    /// The half turn takes 0.15 seconds. Update has no branch for phase 1, so only the tween's
    /// completion moves the reaction on.
    /// </summary>
    public void ReactToShot(ShotTrajectory trajectoryData)
    {
        shot = trajectoryData;
        phase = 1;
        Transform.RotateTo(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI), 0.15f).OnComplete(StartApproach);
    }

    public void ResetKeeper()
    {
        held = null;
        glideAnchor = null;
        IsHolding = false;
        phase = 0;
        if (Animator is { } animator)
        {
            animator.SetFloat(P.Progress, 0f);
            animator.SetFloat(P.CatchX, 0f);
            animator.SetFloat(P.CatchY, 0f);
            animator.SetBool(P.Catch, false);
            // Rebind resets the animator, and evaluating with zero time applies the pose at once
            // instead of on the next animation update.
            animator.Rebind();
            animator.Evaluate(0f);
        }

        Transform.Position = startPosition;
        Transform.Rotation = startRotation;
        if (Model is { } model)
        {
            model.Transform.LocalPosition = Vector3.Zero;
            model.Transform.Rotation = Transform.Rotation;
        }

        ResetDone?.Invoke();
    }

    /// <summary>
    /// The reset comes first because it still needs the model, which afterwards goes back to the
    /// pool; ResetDone is therefore raised here too.
    /// </summary>
    public void Release()
    {
        ResetKeeper();
        if (Model is { } model && EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Despawn(model);
        Model = null;
    }

    public void OnBallHit(ShotBall shootable, Vector3 hitNormal) => Catch(shootable);

    public Vector3 GetContactPoint(ShotBall shootable) => KeeperCollider?.Transform.Position ?? Transform.Position;

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<ScenarioBall>() is { } ball)
            Catch(ball);
    }

    public void OnTriggerExit(Collider other)
    {
    }

    public void OnPause()
    {
        // The current speed is saved before it is zeroed, so a pause during slow motion at 0.3
        // resumes at 0.3 and not at 1.
        IsPaused = true;
        if (Animator is { } animator)
        {
            savedAnimatorSpeed = animator.Speed;
            animator.Speed = 0f;
        }
    }

    public void OnUnpause()
    {
        IsPaused = false;
        if (Animator is { } animator)
            animator.Speed = savedAnimatorSpeed;
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale)
    {
        if (Animator is { } animator)
            animator.Speed = timeScale;
    }

    public void OnSlowMotionEnd()
    {
        if (Animator is { } animator)
            animator.Speed = 1f;
    }

    protected override void Awake()
    {
        var forward = Transform.Forward;
        // Normalizing a zero vector gives NaN, so a near-zero forward becomes a zero normal. The
        // distance term makes the plane pass through the keeper: normal (0, 0, 1) at z = 5 gives
        // -5.
        var normal = forward.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(forward);
        keeperPlane = new Plane(normal, -Vector3.Dot(normal, Transform.Position));
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
    }

    /// <summary>
    /// Undoes the registrations of OnWorldInitialize, so neither service keeps calling a destroyed
    /// keeper.
    /// </summary>
    protected override void OnDestroy()
    {
        UnregisterPausable();
        UnregisterSlowMotion();
    }

    protected override void Update()
    {
        float delta = Time.Delta;
        if (phase == 2)
        {
            // a pause during the approach dives at once
            if (IsPaused || remaining <= diveTime)
            {
                Dive();
            }
            else
            {
                float side = crossing.X - Transform.Position.X;
                // Beyond 1.43 to the side he shuffles at full value toward the crossing; nearer
                // than that the value eases to 0. A side of -2 gives -1.
                move = MathF.Abs(side) > ShuffleDistance ? (side >= 0f ? 1f : -1f) : Damping.SmoothDamp(move, 0f, ref moveVelocity, 0.2f, delta);
                Animator?.SetFloat(P.Move, move);
                remaining -= delta;
            }
        }
        else if (phase == 3)
        {
            remaining -= delta;
            if (remaining <= 0f)
                TriggerDive();
        }

        // The ball closes in on the hand at 10 units a second and stops within 0.03. The parent
        // check ends the glide once something else has taken the ball.
        if (held != null && glideAnchor != null && held.Transform.Parent == glideAnchor && held.Transform.LocalPosition.Length() > 0.03f)
            held.Transform.LocalPosition = Approach.MoveTowards(held.Transform.LocalPosition, Vector3.Zero, 10f * delta);
    }

    private void StartApproach()
    {
        // A shot that never crosses the keeper's plane ends the reaction without a dive.
        if (!GoalkeeperDive.TryPredictCrossing(shot, keeperPlane, out crossing, out ballTime))
        {
            phase = 0;
            return;
        }

        diveTime = GoalkeeperDive.MatchDiveTime(MathF.Abs(crossing.X - Transform.Position.X), crossing.Y - Transform.Position.Y);
        // With a ballTime of 1.5 and a diveTime of 0.5, remaining starts at 1.0 and the approach
        // lasts until it reaches 0.5. With a ballTime of 0.9 it starts at 0.4, already under
        // diveTime, so he dives at once.
        remaining = ballTime - diveTime;
        if (remaining > diveTime)
            phase = 2;
        else
            Dive();
    }

    private void Dive()
    {
        move = 0f;
        Animator?.SetFloat(P.Move, 0f);
        float catchX = crossing.X - Transform.Position.X;
        Animator?.SetFloat(P.CatchX, catchX);
        Animator?.SetFloat(P.CatchY, crossing.Y - Transform.Position.Y);
        // A ball near the middle needs no sideways travel, so the trigger waits 0.2 seconds if the
        // flight is longer than that. A catchX of 0.3 with a ballTime of 0.8 waits; a catchX of
        // 0.7 dives immediately.
        if (catchX >= -CentreBand && catchX <= CentreBand && ballTime - 0.2f > 0f)
        {
            phase = 3;
            remaining = CentreDelay;
            return;
        }

        TriggerDive();
    }

    private void TriggerDive()
    {
        // Clearing the phase stops the countdown in Update, so the trigger is set once per shot.
        phase = 0;
        Animator?.SetTrigger(P.BallIsShot);
    }

    private void Catch(ShotBall ball)
    {
        // Trigger and hit can both report the same ball; the first one wins, and only ResetKeeper
        // clears the flag.
        if (IsHolding)
            return;
        Caught?.Invoke();
        IsHolding = true;
        // A ball that cannot be caught still raises Caught and blocks further catches, but it is
        // not attached to a hand.
        if (ball is not ICatchableBall catchable)
            return;
        catchable.OnCaught();
        // The nearer hand takes the ball, with a tie going to the right; if only one anchor
        // exists, that one is used.
        var anchor = LeftHandAnchor != null && RightHandAnchor != null
            && Vector3.Distance(ball.Transform.Position, LeftHandAnchor.Position) < Vector3.Distance(ball.Transform.Position, RightHandAnchor.Position)
            ? LeftHandAnchor : RightHandAnchor ?? LeftHandAnchor;
        if (anchor != null)
        {
            ball.Transform.SetParent(anchor);
            held = ball;
            glideAnchor = anchor;
        }

        if (Animator is { } animator)
        {
            // Normalized time counts whole loops as well, so only its fraction is passed on: 2.35
            // becomes 0.35.
            float normalized = animator.GetCurrentAnimatorStateInfo(0).NormalizedTime;
            animator.SetFloat(P.Progress, normalized - MathF.Floor(normalized));
            animator.SetBool(P.Catch, true);
        }

        ServiceLocator.Get<IAudioManager>()?.PlayOneShot("FootballHitPasser", ball.Transform.Position);
    }
}
