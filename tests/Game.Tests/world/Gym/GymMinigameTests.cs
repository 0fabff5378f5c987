using GymSystem;

namespace Game.Tests.World.Gym;

public sealed class GymMinigameTests
{
    [Fact]
    public void TreadmillAlternateStepsRunTheDistance()
    {
        var difficulty = new TreadmillDifficulty { duration = 30f, starTiers = [GymStation<TreadmillMinigame>.Tier(1000f, 1f)] };
        using var gym = new GymStation<TreadmillMinigame>(difficulty);
        gym.StartPlay(difficulty);
        gym.Tap("Minigame/Left");
        gym.Tap("Minigame/Left"); // the wrong key stops the run
        Assert.Equal(0, gym.Minigame.Combo);
        Assert.False(gym.Minigame.IsRunning);
        for (int i = 0; i < 20; i++)
            gym.Tap(i % 2 == 0 ? "Minigame/Right" : "Minigame/Left");
        Assert.Equal(20, gym.Minigame.Combo);
        Assert.True(gym.Minigame.GetScore() > 0f);
        gym.Host.RunFor(1f); // no step for half a second: the run stops and so does the distance
        float stopped = gym.Minigame.GetScore();
        gym.Host.RunFor(0.5f);
        Assert.Equal(stopped, gym.Minigame.GetScore());
        Assert.Equal(20, gym.Minigame.GetBestCombo());
    }

    [Theory]
    // 12.34 m shows one decimal.
    [InlineData(12.34f, "12.3m")]
    // Below 1 m there is no leading zero.
    [InlineData(0.5f, ".5m")]
    [InlineData(0f, ".0m")]
    public void TreadmillDistanceText(float metres, string text) => Assert.Equal(text, TreadmillMinigame.FormatDistance(metres));

    [Fact]
    public void DumbbellCorrectPressesLiftAndWrongOnesBreakTheCombo()
    {
        // A flat lift of a third and no drain: three correct presses fill the gauge.
        var difficulty = new DumbbellDifficulty
        {
            duration = 30f,
            starTiers = [GymStation<DumbbellMinigame>.Tier(1f, 1f)],
            dropCurve = MinigameCurve.Constant(0f),
            liftCurve = MinigameCurve.Constant(0.35f),
        };
        using var gym = new GymStation<DumbbellMinigame>(difficulty);
        gym.StartPlay(difficulty);
        gym.Minigame.liftMultiplier = 1f;
        gym.Tap("Minigame/Left");
        gym.Tap("Minigame/Left");
        Assert.Equal(2, gym.Minigame.Combo);
        gym.Tap("Minigame/Right"); // the other arm's key
        Assert.Equal(0, gym.Minigame.Combo);
        gym.Tap("Minigame/Left");
        Assert.Equal(1f, gym.Minigame.GetScore()); // a full gauge is one repetition and switches the arm
        Assert.Equal(SideDirection.Right, gym.Minigame.activeSide);
        Assert.Equal(2, gym.Minigame.GetBestCombo());
    }

    [Fact]
    public void RopeJumpsInTheZoneStumblesOutsideAndMissesAtTheEnd()
    {
        var difficulty = new SkippingRopeDifficulty { duration = 60f, starTiers = [GymStation<SkippingRopeMinigame>.Tier(1f, 1f)] };
        using var gym = new GymStation<SkippingRopeMinigame>(difficulty);
        var bar = gym.Minigame.SceneObject.AddComponent(new GymTimingBar());
        bar.zoneLayout = gym.Minigame.SceneObject.AddComponent(new TimingZoneLayout());
        gym.Minigame.timingBar = bar;
        gym.Minigame.jumpMarkerTemplate = () => new Engine.Scenes.SceneObject("Marker", bar.Transform).AddComponent(new RopeJumpMarker());
        gym.StartPlay(difficulty);
        var zone = bar.zoneLayout.zones[0];

        gym.Tap("Minigame/Action"); // the first marker is at the start of the bar: a stumble
        Assert.Equal(1, gym.Minigame.Failures);
        gym.Host.RunUntil(() => bar.markers.Count > 0 && bar.markers[0].value >= zone.start + 0.02f, 10f, "a marker in the zone");
        gym.Tap("Minigame/Action");
        Assert.Equal(1f, gym.Minigame.GetScore());
        Assert.Equal(1, gym.Minigame.Combo);
        gym.Host.RunUntil(() => gym.Minigame.Failures == 2, 10f, "a marker running off the end");
        Assert.Equal(0, gym.Minigame.Combo);
        Assert.Equal(1, gym.Minigame.GetJumpCount());
    }
}
