/*
 * Shots run in a loop driven by the ball's events and one countdown. Start wires the handlers and
 * calls NextShot; the ball's HitPosition and Result events both lead to End, which records the
 * shot and arms resetTimer, and Update runs that down until NextShot disarms it and begins again.
 * Kicker, ball and goal must be set before Start, or nothing is wired; the keeper is optional.
 * OnDestroy undoes what Start set up.
 */
using Managers;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The practice loop of the shot test world: binds the kicker, ball and keeper, starts a shot, and after each result
/// waits a moment, puts ball and keeper back and starts the next.
/// </summary>
public sealed class ShotPractice : Component
{
    public const float ResultPause = 2f;

    private string? inputCommand;
    /// <summary>
    /// Negative means no countdown is running; zero still counts as running.
    /// </summary>
    private float resetTimer = -1f;

    public ShotKicker? kicker;
    public ScenarioBall? ball;
    public ScenarioGoalkeeper? keeper;
    public ScenarioShotResultBase? goal;
    public Vector3 ballSpot;

    public int Shots { get; private set; }

    public ScenarioOutcome LastOutcome { get; private set; }

    /// <summary>
    /// Written on a goal only, so after a miss it still holds the points of the last goal.
    /// </summary>
    public float LastPoints { get; private set; }

    public event Action<ScenarioOutcome>? ShotEnded;

    protected override void Start()
    {
        if (kicker == null || ball == null || goal == null)
            return;
        kicker.Setup(ball, goal, effectedByPlayerStats: true);
        keeper?.Bind(goal, ball);
        if (keeper != null)
            kicker.ShotPerformed += keeper.ReactToShot;
        ball.HitPosition += OnGoal;
        ball.Result += OnMiss;
        inputCommand = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.PlayerFootballGroup);
        NextShot();
    }

    protected override void Update()
    {
        if (resetTimer < 0f)
            return;
        // From 2 with frames of 0.5 s, the fourth frame reaches exactly 0 and the fifth, at -0.5,
        // starts the shot.
        resetTimer -= Time.Delta;
        if (resetTimer < 0f)
            NextShot();
    }

    protected override void OnDestroy()
    {
        if (kicker != null && keeper != null)
            kicker.ShotPerformed -= keeper.ReactToShot;
        if (ball != null)
        {
            ball.HitPosition -= OnGoal;
            ball.Result -= OnMiss;
        }

        kicker?.EndShot();
        // Null when Start returned early or found no input manager, so only a group that was
        // pushed is popped.
        if (inputCommand != null)
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommand);
    }

    private void NextShot()
    {
        // Disarmed first, so Update stays idle until the next result.
        resetTimer = -1f;
        kicker?.EndShot();
        if (ball != null)
        {
            ball.Reset();
            ball.Transform.Position = ballSpot;
            ball.Transform.Rotation = Quaternion.Identity;
        }

        keeper?.ResetKeeper();
        kicker?.BeginShot();
    }

    private void OnGoal(float points)
    {
        LastPoints = points;
        End(ScenarioOutcome.Goal);
    }

    private void OnMiss(ScenarioOutcome outcome) => End(outcome);

    private void End(ScenarioOutcome outcome)
    {
        Shots++;
        LastOutcome = outcome;
        resetTimer = ResultPause;
        ShotEnded?.Invoke(outcome);
    }
}
