using Minigames.DartGame;

namespace Game.Tests.Casino;

public sealed class DartTests
{
    [Theory]
    [InlineData(0f, 0.019f, 50f)]    // inner bull, whatever the sector
    [InlineData(0.03f, -0.03f, 25f)] // outer bull
    [InlineData(0f, 0.1f, 20f)]      // top sector, single
    [InlineData(0f, 0.17f, 60f)]     // treble
    [InlineData(0f, 0.22f, 20f)]     // between treble and double: plain value
    [InlineData(0f, 0.27f, 40f)]     // double
    [InlineData(0f, 0.35f, 20f)]     // outer single
    [InlineData(0f, 0.41f, 0f)]      // off the board
    [InlineData(0.1f, 0f, 10f)]      // a quarter turn clockwise: sector 3
    [InlineData(0f, -0.1f, 15f)]     // bottom: sector 6
    [InlineData(-0.17f, 0f, 15f)]    // treble of sector 9
    public void ADartScoresByRingAndSector(float x, float y, float points) =>
        Assert.Equal(points, new DartScoring().Score(x, y));

    [Fact]
    public void TheTwelveSectorsRunClockwiseFromTheTop()
    {
        var seen = new List<int>();
        for (int i = 0; i < 12; i++)
        {
            float angle = MathF.PI / 2f - (i * MathF.PI / 6f); // sector centres, clockwise from the top
            seen.Add(DartScoring.Sector(MathF.Cos(angle), MathF.Sin(angle)));
        }

        Assert.Equal(Enumerable.Range(0, 12), seen);
    }

    [Theory]
    [InlineData(new[] { 50f, 50f, 20f }, 0f, 10f)]       // a win; the third dart's points are cut at 0
    [InlineData(new[] { 60f, 60f, 0f }, 0f, 10f)]        // no bust rule
    [InlineData(new[] { 20f, 0f, 25f }, 55f, 5f)]        // two hits and a miss: a loss
    [InlineData(new[] { 20f, 20f, 20f, 50f }, 40f, 5f)]  // a dart after the third changes nothing
    [InlineData(new[] { 0f, 0f, 0f }, 100f, 0f)]         // three misses: a game that scored nothing earns nothing
    [InlineData(new[] { 0f, 0f, 1f }, 99f, 5f)]          // one dart on the board is a scoring game
    [InlineData(new[] { 50f, 50f }, 0f, 0f)]             // left before the last dart: nothing, even at 0
    [InlineData(new float[0], 100f, 0f)]
    public void ThreeDartsBringTheScoreDownAndOnlyAFinishedGameRewards(float[] darts, float remaining, float mood)
    {
        var round = new DartRound();
        foreach (float points in darts)
            round.Land(points);

        Assert.Equal(remaining, round.Remaining);
        Assert.Equal(mood, round.MoodReward());
    }
}
