namespace TrainingSystem;

/// <summary>Technique level 2: the ball lies still; each try first runs the player in from a random start, then arms the shot.</summary>
public sealed class RunUpShotLevel : ShootingTrainingBase
{
    public RunUpMover? RunUp;

    public override void Init()
    {
        RunUp?.Prepare();
        PlaceBallAtSpot();
        base.Init();
    }

    /// <summary>The countdown starts with the first run; the kicker is armed once the runner is at the ball.</summary>
    public override void StartTraining()
    {
        Countdown?.Start();
        Run();
    }

    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        RunUp?.Prepare();
        PutBallBack();
        Kicker?.EndShot();
        Run();
    }

    public void OnRunUpDone() => Kicker?.BeginShot();

    private void Run()
    {
        if (RunUp != null)
            RunUp.Run(OnRunUpDone);
        else
            OnRunUpDone();
    }
}
