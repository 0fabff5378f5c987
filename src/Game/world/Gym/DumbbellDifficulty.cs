namespace GymSystem;

/// <summary>The dumbbell's tuning: how fast a gauge drains and how much a correct press lifts it.</summary>
public sealed class DumbbellDifficulty : MinigameDifficulty
{
    public float fitnessFloor = 25f;

    public MinigameCurve dropCurve = new(new Vector2(0f, 0f), new Vector2(1f, 0.5f));

    public MinigameCurve liftCurve = new(new Vector2(0.2f, 0f), new Vector2(1f, 0.1f));

    /// <summary>Play starts: the lift multiplier from the player's fitness (25 gives 1, 100 gives 2, not clamped).</summary>
    public void Bind(DumbbellMinigame worker) => worker.liftMultiplier = Remap(CurrentFitness(), fitnessFloor, 100f, 1f, 2f);

    /// <summary>Gauge drop per second at gauge <paramref name="value"/>.</summary>
    public float DropRate(DumbbellMinigame worker, float value) => dropCurve.Evaluate(value);

    /// <summary>Gauge raise of one correct press at gauge <paramref name="value"/>.</summary>
    public float LiftAmount(DumbbellMinigame worker, float value) => liftCurve.Evaluate(value) * worker.liftMultiplier;

    public void Release()
    {
    }

    /// <inheritdoc/>
    public override string? Problem()
    {
        if (base.Problem() is { } problem)
            return problem;
        // Straight between its keys, the lift is lowest at an empty gauge, at a key or where the gauge counts as full.
        const float full = GymFillMeter.DefaultFullThreshold;
        foreach (float at in liftCurve.Keys.Select(k => k.X).Where(x => x > 0f && x < full).Prepend(0f).Append(full))
        {
            if (liftCurve.Evaluate(at) <= 0f)
                return $"The lift curve of '{difficultyName}' lifts nothing at the gauge value {at}: no number of presses could fill the gauge.";
        }

        return null;
    }
}
