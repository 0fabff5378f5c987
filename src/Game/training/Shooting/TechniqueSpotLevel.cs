namespace TrainingSystem;

/// <summary>Technique level 1: every try starts at once from a new spot in front of the goal, a figure ahead of the ball.</summary>
public sealed class TechniqueSpotLevel : ShootingTrainingBase
{
    public TechniqueSpotPlacer? Placer;

    public override void Init()
    {
        Placer?.Place();
        base.Init();
    }

    /// <summary>No fade: the ball is put back and the next shot armed in one step.</summary>
    public override void NextTry()
    {
        if (IsTimeUp)
        {
            Complete();
            return;
        }

        Ball?.Reset();
        Placer?.Place();
        Goalkeeper?.ResetKeeper();
        Kicker?.EndShot();
        Kicker?.BeginShot();
    }
}
