using Game.Tests.Player;
using PlayerSystem.StatSystem;
using TrainingSystem;

namespace Game.Tests.Training;

public sealed class TrainingLevelTests
{
    [Theory]
    [InlineData(false, 100f, 3f)] // at the top threshold
    [InlineData(false, 99f, 2f)] // just under it: middle
    [InlineData(false, 30f, 1f)] // at the low threshold
    [InlineData(false, 29f, 0f)] // under every tier: only the fixed reward
    [InlineData(true, 30f, 3f)] // timed: at the top time
    [InlineData(true, 45f, 2f)] // at the middle time
    [InlineData(true, 60f, 1f)] // at the low time
    [InlineData(true, 60.5f, 0f)] // slower than every tier
    public void TheScoreEarnsItsTiersRewardsAndTheFixedCostOnce(bool lowerIsBetter, float score, float shootingGain)
    {
        using var world = new PlayerWorld();
        var shooting = world.Stats.GetStat<ShootingStat>()!;
        var energy = world.Stats.GetStat<EnergyStat>()!;
        float shootingBefore = shooting.BaseValue;
        float energyBefore = energy.BaseValue;
        var run = TrainingFixtures.LevelObject(world, TrainingFixtures.Level(lowerIsBetter), lowerIsBetter).Results!;
        run.SetLevelData(TrainingFixtures.Level(lowerIsBetter));

        var granted = run.GrantRewards(score);

        Assert.Equal(shootingBefore + shootingGain, shooting.BaseValue);
        Assert.Equal(energyBefore - 20f, energy.BaseValue);
        Assert.Equal(shootingGain > 0f ? 1 : 0, granted.Count); // the tier's list, without the fixed reward
        Assert.Equal(score, run.LastScore);
    }

    [Theory]
    [InlineData(100f, 30f, 1f)]
    [InlineData(80f, 30f, 0.8333334f)]
    [InlineData(45f, 30f, 0.5f)]
    [InlineData(15f, 30f, 0.165f)]
    [InlineData(15f, 0f, 0.41666669f)] // a low threshold of 0: 15 lies a quarter of the way to the middle
    [InlineData(-5f, 0f, 0f)] // below a low threshold of 0
    public void TheBarFillsAThirdPerTier(float score, float low, float expected) =>
        Assert.Equal(expected, TrainingTiers.Progress(score, 100f, 60f, low), 5);

    [Theory]
    [InlineData(false, 120f, "TopFocus")] // higher is better: the best score earns the best effects
    [InlineData(false, 50f, "LowFocus")]
    [InlineData(false, 10f, null)]
    [InlineData(true, 20f, "TopFocus")] // a fast time
    [InlineData(true, 50f, "LowFocus")]
    [InlineData(true, 90f, null)]
    public void LeavingTheWorldMovesTheClockOnUnfreezesEnergyAndAppliesTheTiersEffects(bool lowerIsBetter, float score, string? effect)
    {
        using var world = new PlayerWorld();
        var level = TrainingFixtures.LevelObject(world, TrainingFixtures.Level(lowerIsBetter), lowerIsBetter);
        var energy = world.Stats.GetStat<EnergyStat>()!;
        var start = world.Clock.GetCurrentTime();
        level.Init();
        level.OnWorldConstruct();
        float energyInLevel = energy.BaseValue;
        world.RunMinutes(120); // the energy rule would take 8 here
        Assert.Equal(energyInLevel, energy.BaseValue);

        level.Step!.Finish(score);
        level.ShowEndPanel();
        level.OnWorldDeconstruct();

        Assert.Equal(start.AddHours(2).AddMinutes(120), world.Clock.GetCurrentTime());
        world.RunMinutes(15);
        // the cost, then the normal rate again: over the two hours of the jump (8) and the quarter hour after (1)
        Assert.Equal(energyInLevel - 20f - 8f - 1f, energy.BaseValue);
        Assert.Equal(effect is null ? [] : [effect], world.Effects.ActiveEffects.Select(e => e.id).Where(id => id.EndsWith("Focus", StringComparison.Ordinal)));
    }

    [Fact]
    public void ALevelLeftBeforeItsEndAppliesNoEffects()
    {
        using var world = new PlayerWorld();
        var level = TrainingFixtures.LevelObject(world, TrainingFixtures.Level(lowerIsBetter: true), lowerIsBetter: true);
        level.Init();
        level.OnWorldConstruct();

        level.OnWorldDeconstruct(); // an unplayed timed level's score of 0 would read as the best time

        Assert.DoesNotContain(world.Effects.ActiveEffects, e => e.id.EndsWith("Focus", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(20f, -50f, 0f)] // a penalty never takes the score below 0
    [InlineData(20f, 3f, 23f)]
    [InlineData(0f, 0f, 0f)]
    public void TheShootingScoreAddsEveryTryAndStaysAtOrAboveZero(float before, float points, float expected)
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        var step = new Engine.Scenes.SceneObject("Step", host.Scene).AddComponent(new ShootingScoreStep());
        step.Finish(before);

        step.Finish(points);

        Assert.Equal(expected, step.GetScore());
    }
}
