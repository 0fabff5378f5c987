namespace GymSystem;

/// <summary>The treadmill's tuning: running speed by fitness and combo, and how long a step may take.</summary>
public sealed class TreadmillDifficulty : MinigameDifficulty
{
    public float fitnessFloor = 25f;

    public int maxCombo = 10;

    public MinigameCurve speedCurve = new(new Vector2(0f, 0.5f), new Vector2(1f, 1.5f));

    public float baseSpeed = 5f;

    public float stepTimeout = 0.5f;

    /// <summary>Play starts: the runner's speed scale from the player's fitness, and the step timeout.</summary>
    public void Bind(TreadmillMinigame runner)
    {
        runner.speedScale = Remap(CurrentFitness(), fitnessFloor, 100f, 1f, 2f) * baseSpeed;
        runner.stepTimeout = stepTimeout;
    }

    /// <summary>The speed factor at <paramref name="comboPoint"/> steps in a row.</summary>
    public float SpeedFactor(float comboPoint) => speedCurve.Evaluate(comboPoint / maxCombo);

    public void Release()
    {
    }

    public override string? Problem() =>
        base.Problem() ?? (maxCombo <= 0 ? $"The treadmill difficulty '{difficultyName}' needs a highest combo above 0." : null);
}
