/*
 * Checks the weighted draw first as a plain function of weights and a number, then through the
 * casino, whose fountain station is read again on each of twelve visits.
 */
using Engine.Maths;
using Game.Tests.World;
using Managers;
using NPCWorldGeneratorSystem;
using TimeSave;

namespace Game.Tests.Npc.World;

public sealed class WeightedStationSpawnerTests
{
    /// <summary>
    /// Weights 1 and 3 give running sums 1 and 4, so 1 still falls to entry 0 and 1.01 to entry 1.
    /// The result is -1 when no weight is above zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 3f }, 0f, 0)]
    [InlineData(new[] { 1f, 3f }, 1f, 0)]      // the running sum is reached, not passed
    [InlineData(new[] { 1f, 3f }, 1.01f, 1)]
    [InlineData(new[] { 1f, 3f }, 4f, 1)]
    [InlineData(new[] { 1f, 3f }, 4.5f, 1)]    // past the sum: the last weighted entry
    [InlineData(new[] { 0f, 2f }, 0f, 1)]      // a weightless entry is never drawn
    [InlineData(new[] { 2f, -1f, 0f }, 2f, 0)]
    [InlineData(new float[0], 0f, -1)]
    [InlineData(new[] { 0f, 0f }, 0f, -1)]
    public void TheDrawTakesTheFirstEntryWhoseRunningSumReachesIt(float[] weights, float r, int picked) =>
        Assert.Equal(picked, WeightedStationSpawner.Pick(weights, r));

    [Fact]
    public void TheCasinosFountainGetsOneDrawnStationAboutThreeVisitsInFourAWatchingOne()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        int watching = 0;
        const int visits = 12;
        GlobalRandom.Seed(3);
        for (int i = 0; i < visits; i++)
        {
            town.SwitchTo(SceneNames.CasinoScene);
            var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
            var fountain = Assert.Single(generator.stations, s => s.StationId == "casino_fountain_1");
            watching += fountain.setup!.genderAnimations[0].animationId.EndsWith(NpcStations.Watch, StringComparison.Ordinal) ? 1 : 0;
            // Going home between visits makes every pass enter the casino anew.
            town.SwitchTo(SceneNames.HomeScene);
        }

        // Three in four of 12 visits is 9; the upper limit of 11 also demands at least one visit
        // without the watching station.
        Assert.InRange(watching, 6, 11);
    }
}
