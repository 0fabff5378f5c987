using FootbalSystem.MatchEngine;
using Managers;
using UI.Hud;
using UI.Input;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// Free training: the player walks the pitch in first person, dribbles by walking into the ball, calls the ball back
/// through the air with one button, and shoots it at the keeper's goal with the other when it is within reach. After
/// each shot the ball is simply free again.
/// </summary>
public sealed class FreeTrainingController : PausableComponent, IInGameWorldListener
{
    public SceneObject? HintObject;
    public SceneObject? PullHint;
    public float PushFactor = 0.1f;
    public float PullDuration = 1.5f;
    public ShotKicker? Kicker;
    public ScenarioShotResultBase? GoalArea;
    public ScenarioBall? Ball;
    public ScenarioGoalkeeper? Goalkeeper;
    public FreeTrainingBallTrigger? BallTrigger;
    public CharacterController? Controller;
    public FreeTrainingPlayerMover? Mover;
    public Dictionary<string, List<InputActionOverride>>? OverrideInputActions;

    private InputAction? pull;
    private InputAction? shoot;
    private string? inputCommandId;
    private Tween pullMove;

    public ScenarioBall? BallInRange { get; private set; }

    public bool Ready { get; private set; }

    public bool Pulling { get; private set; }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldInitialize()
    {
        var input = ServiceLocator.Get<IInputManager>();
        inputCommandId = input?.PushInputGroup(InputGroupNames.PlayerFootballGroup, OverrideInputActions);
        // The mover initializes first: it lives on the same object, ahead of this component.
        Mover?.EnableMovement();
        if (Controller != null)
            Controller.ColliderHit += OnControllerHit;
        if (BallTrigger != null)
        {
            BallTrigger.Init();
            BallTrigger.BallInRange += OnBallInRange;
        }

        pull = input?.Actions?.Player.Emote1;
        shoot = input?.Actions?.Player.Emote2;
        if (pull != null)
            pull.Started += OnPullPressed;
        if (shoot != null)
            shoot.Performed += OnShootPressed;
        if (Kicker != null)
            Kicker.ShotPerformed += OnShotPerformed;
        // The hint stays up until the first shot is armed, so a new player reads it.
        if (Goalkeeper != null && GoalArea != null && Ball != null)
        {
            Goalkeeper.Bind(GoalArea, Ball);
            Goalkeeper.Init();
        }

        RegisterPausable();
        Ready = true;
    }

    public void OnWorldDeconstruct()
    {
        if (pull != null)
            pull.Started -= OnPullPressed;
        if (shoot != null)
            shoot.Performed -= OnShootPressed;
        pull = shoot = null;
        if (Controller != null)
            Controller.ColliderHit -= OnControllerHit;
        if (BallTrigger != null)
            BallTrigger.BallInRange -= OnBallInRange;
        if (Kicker != null)
            Kicker.ShotPerformed -= OnShotPerformed;
        pullMove.Kill();
        UnregisterPausable();
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommandId);
        inputCommandId = null;
        Ready = false;
    }

    /// <summary>Walking into the ball pushes it on: the dribble.</summary>
    public void OnControllerHit(ControllerColliderHit hit)
    {
        if (hit.Collider.GetComponent<ScenarioBall>() is { } ball)
            ball.AddVelocity(hit.Controller.Velocity * PushFactor);
    }

    public void OnBallInRange(ScenarioBall? ball)
    {
        if (IsPaused)
            return;
        var mobile = MobileUISystem.Instance;
        if (mobile != null && ball != null)
            mobile.UIMode = MobileUISystem.Mode.StartShooting;
        PullHint?.SetActive(false);
        if (mobile != null && ball == null && !Pulling)
            mobile.UIMode = MobileUISystem.Mode.PullTheBall;
        BallInRange = ball;
    }

    public void OnShootPressed(InputActionContext context) => Shoot();

    public void OnPullPressed(InputActionContext context) => PullBack();

    /// <summary>Arms the kicker at the ball in reach; movement stops while the player aims.</summary>
    public bool Shoot()
    {
        if (IsPaused || !Ready || BallInRange is not { } ball || Kicker is not { } kicker || kicker.isActive || GoalArea is null)
            return false;
        HintObject?.SetActive(false);
        kicker.Setup(ball, GoalArea, effectedByPlayerStats: true);
        kicker.BeginShot();
        Mover?.DisableMovement();
        ball.ScaleVelocity(0f);
        BallInRange = null;
        BallTrigger?.SetArmed(false);
        return true;
    }

    /// <summary>Calls the ball back through the air to land just ahead of the player; a pull cancels aiming.</summary>
    public bool PullBack()
    {
        if (IsPaused || !Ready || BallInRange != null || Pulling || Ball is not { } ball)
            return false;
        if (Kicker is { isActive: true } kicker)
        {
            kicker.EndShot();
            Mover?.EnableMovement();
            BallTrigger?.SetArmed(true);
        }

        ball.EnableGravity();
        ball.ClearInFlight();
        Pulling = true;
        PullHint?.SetActive(false);
        var (c1, c2, end) = PullPath(Transform, ball.Transform.Position);
        var start = ball.Transform.Position;
        ball.SetKinematic(true);
        var ballTransform = ball.Transform;
        pullMove.Kill();
        pullMove = Tweens.To(() => 0f, u => ballTransform.Position = Cubic(start, c1, c2, end, u), 1f, PullDuration)
            .WithEase(Ease.Linear)
            .LinkTo(ball.SceneObject)
            .OnComplete(() =>
            {
                ball.SetKinematic(false);
                Pulling = false;
            });
        if (IsPaused)
            pullMove.Pause();
        return true;
    }

    /// <summary>
    /// The pull's curve to 1.5 m ahead of and 1.7 m above the player: both control points over the midpoint, raised
    /// by up to 5 m (reached at 10 m away) and bent as far to the player's right or left.
    /// </summary>
    public static (Vector3 Control1, Vector3 Control2, Vector3 End) PullPath(Transform player, Vector3 ball)
    {
        var end = player.Position + (1.5f * player.Forward) + (1.7f * player.Up);
        var mid = (end + ball) / 2f;
        float h = MathF.Min(Vector3.Distance(end, ball) / 10f, 1f) * 5f;
        float s = end.X - ball.X >= 0f ? h : -h;
        var control = mid + (h * Vector3.UnitY) + (s * player.Right);
        return (control, control, end);
    }

    public void OnShotPerformed(ShotTrajectory data)
    {
        Kicker?.EndShot();
        Mover?.EnableMovement();
        BallTrigger?.SetArmed(true);
        Goalkeeper?.ReactToShot(data);
    }

    public override void OnPause()
    {
        IsPaused = true;
        pullMove.Pause();
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        pullMove.Play();
    }

    private static Vector3 Cubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u)
    {
        float v = 1f - u;
        return (v * v * v * a) + (3f * v * v * u * b) + (3f * v * u * u * c) + (u * u * u * d);
    }
}
