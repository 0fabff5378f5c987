namespace TrainingSystem;

/// <summary>Shooting level 1: every try starts from a new random spot, chosen behind the fade.</summary>
public sealed class ShootingSpotLevel : ShootingTrainingBase
{
    public ShotSpotRandomizer? SpotPlacer;

    public override void Init()
    {
        base.Init();
        SpotPlacer?.Place();
    }

    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        Log.Info($"{LogChannel}: Training Reset");
        FadeAround(() =>
        {
            Ball?.Reset();
            Goalkeeper?.ResetKeeper();
            SpotPlacer?.Place();
            Kicker?.EndShot();
        });
    }
}
