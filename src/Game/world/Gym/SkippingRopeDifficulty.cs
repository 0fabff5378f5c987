namespace GymSystem;

/// <summary>The skipping rope's tuning: the good zone by fitness, marker spawn rate and speed over the session, points per jump.</summary>
public sealed class SkippingRopeDifficulty : MinigameDifficulty
{
    public float zoneStart = 0.7f;

    public float zoneBaseSize = 0.2f;

    public float minFitnessFactor = 0.3f;

    public float fitnessFloor = 25f;

    /// <summary>Markers per second by the session's progress (0..1).</summary>
    public MinigameCurve spawnRateCurve = MinigameCurve.Constant(0.4f);

    /// <summary>Marker speed in bar lengths per second by progress.</summary>
    public MinigameCurve speedCurve = MinigameCurve.Constant(0.4f);

    public int pointsPerJump = 1;

    /// <summary>Play starts: the bar's one good zone from the player's fitness (set directly, drawn when the bar binds).</summary>
    public void Bind(SkippingRopeMinigame runner)
    {
        if (runner.timingBar?.zoneLayout is { } layout)
            layout.zones = [GoodZoneFor(CurrentFitness())];
    }

    public TimingZone GoodZoneFor(float fitnessValue)
    {
        float factor = Remap(fitnessValue, fitnessFloor, 100f, 1f, 2f);
        float size = zoneBaseSize * Math.Max(minFitnessFactor, factor);
        return new TimingZone { kind = TimingZoneKind.GoodZone, start = Math.Min(zoneStart, 1f - size), width = size };
    }

    /// <summary>One frame: every marker advances by the speed at this progress, and a marker spawns when one is due.</summary>
    public void Tick(SkippingRopeMinigame runner, float deltaTime)
    {
        float progress = runner.elapsed / duration;
        runner.timingBar?.AdvanceMarkers(speedCurve.Evaluate(progress) * deltaTime);
        float rate = spawnRateCurve.Evaluate(progress);
        // A rate of 0 means no spawn: 1 / 0 is infinite.
        if (runner.elapsed >= runner.lastSpawnTime && runner.elapsed >= runner.lastSpawnTime + (1f / rate))
            runner.Spawn();
    }

    public void Release()
    {
    }
}
