using FootbalSystem.MatchEngine;
using UI;

namespace TrainingSystem;

/// <summary>
/// Positioning level 2: the player first passes to the team-mate, then runs to the zone; in time, the team-mate lofts
/// the ball back for a shot at the goal. Each try's run time is taken when the pass to the team-mate is kicked.
/// </summary>
public sealed class PositioningLevel2 : PositioningShotLevel
{
    public const float PassHeight = 0.5f;

    public PositioningZoneIndicator? Zone;
    public PositioningPasser? Passer;

    public enum Phase
    {
        PassToPasser = 0,
        ShootAtGoal = 1,
    }

    public Phase CurrentPhase { get; private set; } = Phase.PassToPasser;

    public override void Init()
    {
        base.Init();
        if (Passer != null)
            Passer.Ball = Ball;
        if (Ball != null && Passer != null)
            Kicker?.Setup(Ball, Passer, effectedByPlayerStats: true);
    }

    /// <summary>Play: the level's clock and the pass to the team-mate; the run begins with the kick.</summary>
    public override void StartTraining()
    {
        RestartRunTimer(Zone);
        if (Ball != null && Passer != null)
            Kicker?.Setup(Ball, Passer, effectedByPlayerStats: true);
        Countdown?.Start();
        Kicker?.BeginShot();
    }

    public override void OnFrame()
    {
        if (!HasStarted || IsPaused || RunTimer is not { } timer)
            return;
        base.OnFrame();
        timer.Tick(Time.Delta);
        if (Mover != null && Zone != null && Zone.Contains(Mover.Transform.Position))
            timer.Stop();
    }

    public override void OnShotPerformed(ShotTrajectory trajectoryData)
    {
        if (CurrentPhase == Phase.ShootAtGoal)
        {
            base.OnShotPerformed(trajectoryData);
            return;
        }

        RestartRunTimer(Zone);
        RunTimer?.Start();
        Mover?.EnableMovement();
        MessageToast.ShowText(PositioningTexts.RunToGreen);
    }

    public override void OnPointsScored(float pointsEarned)
    {
        if (CurrentPhase == Phase.ShootAtGoal)
        {
            base.OnPointsScored(pointsEarned);
            return;
        }

        RunTimer?.Pause();
        Later(NextTry);
    }

    public override void OnShotResult(ScenarioOutcome shootResult)
    {
        if (CurrentPhase == Phase.ShootAtGoal)
        {
            base.OnShotResult(shootResult);
            return;
        }

        RunTimer?.Pause();
        Later(NextTry);
    }

    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        FadeAround(() =>
        {
            Mover?.DisableMovement();
            Layout?.PlaceDrill();
            CurrentPhase = Phase.PassToPasser;
            Ball?.Reset();
            PutBallBack();
            if (Ball != null && Passer != null)
                Kicker?.Setup(Ball, Passer, effectedByPlayerStats: true);
            Passer?.ResetReceive();
            Kicker?.EndShot();
        }, () => Kicker?.BeginShot());
    }

    /// <summary>Judges the run: in the zone the team-mate lofts the ball back, too late it goes into the zone.</summary>
    public override void OnRunTimerStopped() => JudgeRunToZone(Zone, PassHeight);

    /// <summary>Slow motion has begun: the shot now goes at the goal.</summary>
    protected override void OnSlowed()
    {
        CurrentPhase = Phase.ShootAtGoal;
        Ball?.Reset();
        if (Ball != null && GoalArea != null)
            Kicker?.Setup(Ball, GoalArea, effectedByPlayerStats: true);
        Kicker?.BeginShot();
    }
}
