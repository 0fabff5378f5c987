using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using UI.Hud;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Turns aiming, holding and dragging into one kick. Callers use <see cref="Setup"/>, <see cref="BeginShot"/>,
/// <see cref="EndShot"/>, <see cref="RestoreState"/>, <see cref="ShotPerformed"/> and <see cref="isActive"/>; the five
/// shot states do the rest and change only when a state or the kicker asks.
/// </summary>
public sealed class ShotKicker : Component, IPausable
{
    /// <summary>The shooting value used when no player's stats can be read.</summary>
    public const float DefaultShootingValue = 50f;

    private ShotTargetArea? targetArea;
    private ShotBall? ball;
    private StateMachine? stateMachine;
    private ShotAccuracySettings accuracySettings;
    private ShotCurveSettings curveSettings;
    private string? shootPrompt;

    public SceneObject? shotUiRoot;
    public bool useCurveShot;
    public bool limitAimToTarget;
    public ShotTrajectory trajectory;
    public Vector2 virtualCursor = ShotScreen.Centre;
    public ShotController? controller;
    public ShotTrajectoryView? trajectoryView;
    public Transform? crossingMarker;
    public ShotKickSettings kickSettings;
    public ShotTrajectory lastTrajectory;
    public bool isActive;

    public event Action<ShotTrajectory>? ShotPerformed;

    /// <summary>Raised once a shot, as its aim first shows over the goal's centre; the shot's window is timed from here.</summary>
    public event Action? AimShown;

    /// <summary>Whether the current shot's aim has shown.</summary>
    public bool IsAimShown { get; private set; }

    public ShotAccuracySettings AccuracySettings
    {
        get => accuracySettings;
        set => accuracySettings = value;
    }

    public ShotCurveSettings CurveSettings
    {
        get => curveSettings;
        set => curveSettings = value;
    }

    public ShotTargetArea? TargetArea => targetArea;

    public ShotBall? Ball => ball;

    public StateMachine? StateMachine => stateMachine;

    /// <summary>The shooting stat's modified value taken at set-up.</summary>
    public float ShootingValue { get; private set; } = DefaultShootingValue;

    public bool IsPaused { get; set; }

    public void Setup(ShotBall shotBall, ShotTargetArea target, bool effectedByPlayerStats)
    {
        targetArea = target;
        ball = shotBall;
        shotBall.SetTarget(target);
        trajectory.speed = shotBall.speed;
        stateMachine = new StateMachine();
        stateMachine.Initialize();
        stateMachine.AddState(new ShotIdleState(stateMachine, this), isDefault: true);
        stateMachine.AddState(new ShotTargetingState(stateMachine, this));
        stateMachine.AddState(new ShotCurveState(stateMachine, this));
        stateMachine.AddState(new ShotPowerState(stateMachine, this));
        stateMachine.AddState(new ShotKickState(stateMachine, this));
        ApplyStats(effectedByPlayerStats);
        virtualCursor = ShotScreen.Centre;
    }

    public void BeginShot()
    {
        shotUiRoot?.SetActive(true);
        isActive = true;
        IsAimShown = false;
        stateMachine?.ChangeState<ShotTargetingState>();
        ShowShootPrompt();
        CursorService.HideCursor(this);
        if (MobileUISystem.Instance is { } mobile)
            mobile.UIMode = MobileUISystem.Mode.FootballShot;
    }

    public void EndShot()
    {
        shotUiRoot?.SetActive(false);
        isActive = false;
        IsAimShown = false;
        trajectory.end = Vector3.Zero;
        trajectory.control = Vector3.Zero;
        stateMachine?.ChangeState<ShotIdleState>();
        HideShootPrompt();
        CursorService.ReleaseCursorVisibility(this);
    }

    /// <summary>Marks the aim shown and raises <see cref="AimShown"/>, once a shot.</summary>
    internal void OnAimShown()
    {
        if (IsAimShown)
            return;
        IsAimShown = true;
        AimShown?.Invoke();
    }

    public void RestoreState()
    {
        trajectory = lastTrajectory;
        stateMachine?.ChangeState<ShotKickState>();
    }

    /// <summary>The mobile curve-shot button's press, as the targeting state handles it.</summary>
    public void PressShootButton() => stateMachine?.GetState<ShotTargetingState>()?.OnShootButton();

    public void OnPause()
    {
        IsPaused = true;
        stateMachine?.CurrentState?.OnPause();
    }

    public void OnUnpause()
    {
        IsPaused = false;
        stateMachine?.CurrentState?.OnUnpause();
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    internal void Kick()
    {
        lastTrajectory = trajectory;
        HideShootPrompt();
        ball?.LaunchAlong(trajectory);
        ShotPerformed?.Invoke(trajectory);
    }

    protected override void Awake() => RegisterPausable();

    protected override void Update()
    {
        if (isActive && !IsPaused)
            stateMachine?.Update();
    }

    protected override void OnDestroy()
    {
        HideShootPrompt();
        UnregisterPausable();
    }

    private static InputActionOverride Shoot => new("Interact_1", true, PromptAnchor.Bottom, true, "Shoot", false);

    // The shoot hint (with the curve hint while technique allows a bend) is the aim's and the power swing's alone: the
    // screens around a shot (a match, a level, a result) show none, so it is pushed as the shot begins and popped once
    // the ball is kicked or the shot ends.
    private void ShowShootPrompt()
    {
        if (shootPrompt != null || !ServiceLocator.TryGet<IInputManager>(out var input))
            return;
        shootPrompt = input.PushInputGroup(InputGroupNames.PlayerFootballGroup, new()
        {
            ["Player"] = curveSettings.curveFactor > 0f
                ? [Shoot, new InputActionOverride("Curve", true, PromptAnchor.Bottom, true, "CurveShot", false)]
                : [Shoot],
        });
    }

    private void HideShootPrompt()
    {
        if (shootPrompt is null)
            return;
        if (ServiceLocator.TryGet<IInputManager>(out var input))
            input.PopInputGroup(shootPrompt);
        shootPrompt = null;
    }

    private void ApplyStats(bool effectedByPlayerStats)
    {
        var registry = ServiceLocator.TryGet<IPlayerManager>(out var players) ? players.GetStatRules()?.Registry : null;
        var shooting = registry?.GetStat<ShootingStat>();
        var technique = registry?.GetStat<TechniqueStat>();
        ShootingValue = shooting?.ModifiedValue ?? DefaultShootingValue;
        float shootingFactor = shooting == null ? 1f
            : shooting.Min == shooting.Max ? 0f
            : Math.Clamp((shooting.ModifiedValue - shooting.Min) / (shooting.Max - shooting.Min), 0f, 1f);
        bool applied = effectedByPlayerStats && registry != null;
        accuracySettings.accuracy = applied ? shootingFactor : 1f;
        curveSettings.curveFactor = applied && technique != null ? technique.ModifiedValue / 100f : 1f;
        if (ball != null)
        {
            ball.speed = ShotMath.Lerp(ball.minSpeed, ball.maxSpeed, Math.Clamp(ShootingValue / 100f, 0f, 1f));
            trajectory.speed = ball.speed;
        }
    }
}
