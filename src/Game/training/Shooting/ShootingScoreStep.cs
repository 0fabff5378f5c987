namespace TrainingSystem;

/// <summary>The score of the ball-at-goal levels: every credited try adds its points, and the score never drops below 0.</summary>
public sealed class ShootingScoreStep : TrainingStepBase
{
    public override void Finish(float finishDistance)
    {
        float sum = Score + finishDistance;
        Score = sum <= 0f ? 0f : sum;
    }
}
