using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>The dribbling time and distance steps over tier points 100, 50 and 25.</summary>
public sealed class DribblingScoreStepTests
{
    private static readonly TrainingLevelData level = new() { TopTierPoints = 100, MiddleTierPoints = 50, LowTierPoints = 25 };

    [Theory]
    [InlineData(0f, 100f)] // any time up to the fast bound earns the top points
    [InlineData(9f, 100f)] // exactly the fast bound
    [InlineData(9.01f, 99f)] // just past it: nearly twice the middle points
    [InlineData(10.5f, 75f)] // halfway through the middle band
    [InlineData(12f, 50f)] // the medium bound: the middle points
    [InlineData(13.5f, 37f)] // halfway through the low band, floored
    [InlineData(15f, 25f)] // the slow bound: the low points
    [InlineData(17.5f, 12f)] // halfway to 20 s
    [InlineData(20f, 0f)] // 20 s and more earn nothing
    [InlineData(31f, 0f)]
    public void ATimeIsScoredInFallingBands(float seconds, float score)
    {
        var step = new DribblingTimeStep();
        step.SetLevelData(level);
        step.Finish(seconds);
        Assert.Equal(score, step.GetScore());
    }

    [Theory]
    [InlineData(0f, 0f)] // no distance, no points
    [InlineData(1.05f, 12f)] // half the near bound, floored
    [InlineData(2.1f, 25f)] // exactly the near bound: the low points
    [InlineData(6f, 50f)] // exactly the middle bound: the middle points
    [InlineData(7.9f, 75f)] // halfway to the far bound
    [InlineData(9.8f, 100f)] // exactly the far bound: the top points
    [InlineData(14f, 100f)] // beyond it, still the top points
    public void ADistanceIsScoredInRisingBands(float metres, float score)
    {
        var step = new DribblingDistanceStep();
        step.SetLevelData(level);
        step.Finish(metres);
        Assert.Equal(score, step.GetScore());
    }

    [Fact]
    public void TheTimeStepAddsUpItsResultsAndTheDistanceStepKeepsOnlyTheLast()
    {
        var time = new DribblingTimeStep();
        time.SetLevelData(level);
        time.Finish(10.5f);
        time.Finish(15f);
        Assert.Equal(100f, time.GetScore());

        var distance = new DribblingDistanceStep();
        distance.SetLevelData(level);
        distance.Finish(9.8f);
        distance.Finish(2.1f);
        Assert.Equal(25f, distance.GetScore());
    }
}
