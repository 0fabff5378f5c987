using Managers;
using UI.Audio;
using P = FootbalSystem.MatchEngine.GoalkeeperParameters;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// What both keepers share: the model with its animator and hand anchors, pause and slow motion on the animator's
/// speed, the catch that glides the ball into the nearer hand, and the return to the start pose.
/// </summary>
public abstract class GoalkeeperBase : Component, IPausable, ISlowMotionListener
{
    public const string RightHandAnchorName = "RightHandAnchor";
    public const string LeftHandAnchorName = "LeftHandAnchor";

    private const float GlideSpeed = 10f;
    private const float GlideStop = 0.03f;

    private float savedAnimatorSpeed = 1f;
    private ShotBall? held;
    private Transform? glideAnchor;

    public event Action? Caught;

    public event Action? ResetDone;

    public Animator? Animator { get; set; }

    public SceneObject? Model { get; set; }

    public Transform? RightHandAnchor { get; private set; }

    public Transform? LeftHandAnchor { get; private set; }

    public Collider? KeeperCollider { get; protected set; }

    public bool IsHolding { get; private set; }

    public bool IsPaused { get; set; }

    protected Vector3 StartPosition { get; private set; }

    protected Quaternion StartRotation { get; private set; }

    /// <summary>Puts the model under the keeper, gives it the cached controller and finds the hand anchors.</summary>
    public virtual void SetModel(SceneObject model)
    {
        var cached = Animator?.Controller;
        model.Transform.SetParent(Transform, keepWorldPlacement: false);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        Model = model;
        var animator = model.GetComponentInChildren<Animator>();
        if (cached != null && animator != null && animator.Controller == null)
            animator.Controller = cached;
        Animator = animator;
        RightHandAnchor = Transform.FindRecursive(RightHandAnchorName);
        LeftHandAnchor = Transform.FindRecursive(LeftHandAnchorName);
    }

    /// <summary>The left anchor when the point is strictly nearer to it, else the right.</summary>
    public Transform? NearerHand(Vector3 point)
    {
        if (LeftHandAnchor != null && RightHandAnchor != null)
            return Vector3.Distance(point, LeftHandAnchor.Position) < Vector3.Distance(point, RightHandAnchor.Position) ? LeftHandAnchor : RightHandAnchor;
        return RightHandAnchor ?? LeftHandAnchor;
    }

    /// <summary>Catches the ball unless one is held: it glides into the nearer hand and the catch pose blends in at the current phase.</summary>
    public void TryCatch(ShotBall ball)
    {
        if (IsHolding)
            return;
        Caught?.Invoke();
        IsHolding = true;
        if (ball is not ICatchableBall catchable)
            return;
        catchable.OnCaught();
        if (NearerHand(ball.Transform.Position) is { } anchor)
        {
            ball.Transform.SetParent(anchor);
            held = ball;
            glideAnchor = anchor;
        }

        if (Animator is { } animator)
        {
            float phase = animator.GetCurrentAnimatorStateInfo(0).NormalizedTime;
            animator.SetFloat(P.Progress, phase - MathF.Floor(phase));
            animator.SetBool(P.Catch, true);
        }

        ServiceLocator.Get<IAudioManager>()?.PlayOneShot("FootballHitPasser", ball.Transform.Position);
    }

    public void OnPause()
    {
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

    /// <summary>Back to the start pose: the ball let go, the catch parameters cleared, the model at the keeper's place.</summary>
    protected void ResetPose()
    {
        held = null;
        glideAnchor = null;
        IsHolding = false;
        savedAnimatorSpeed = 1f;
        if (Animator is { } animator)
        {
            animator.SetFloat(P.Progress, 0f);
            animator.SetFloat(P.CatchX, 0f);
            animator.SetFloat(P.CatchY, 0f);
            animator.SetBool(P.Catch, false);
            ClearExtraParameters(animator);
            animator.Rebind();
            animator.Evaluate(0f);
            foreach (var parameter in animator.Parameters.Where(p => p.Type == AnimatorParameterType.Trigger))
                animator.ResetTrigger(parameter.Name);
        }

        Transform.Position = StartPosition;
        Transform.Rotation = StartRotation;
        if (Model is { } model)
        {
            model.Transform.LocalPosition = Vector3.Zero;
            model.Transform.Rotation = Transform.Rotation;
        }
    }

    /// <summary>A keeper's own animator parameters to clear at a reset.</summary>
    protected virtual void ClearExtraParameters(Animator animator)
    {
    }

    protected void RaiseResetDone() => ResetDone?.Invoke();

    protected void StepGlide()
    {
        if (held == null || glideAnchor == null || held.Transform.Parent != glideAnchor)
            return;
        var local = held.Transform.LocalPosition;
        if (local.Length() > GlideStop)
            held.Transform.LocalPosition = Approach.MoveTowards(local, Vector3.Zero, GlideSpeed * Time.Delta);
    }

    protected static Plane PlaneFacing(Transform transform)
    {
        var forward = transform.Forward;
        var normal = forward.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(forward);
        return new Plane(normal, -Vector3.Dot(normal, transform.Position));
    }

    protected override void Awake()
    {
        StartPosition = Transform.Position;
        StartRotation = Transform.Rotation;
    }
}
