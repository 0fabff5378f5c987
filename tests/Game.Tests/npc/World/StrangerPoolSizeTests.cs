/*
 * Visits six worlds in one started career, at eight in the evening of the following day, and
 * compares each generator's unreserved stations, category by category, with the figures in its
 * theme's pool. Shortfalls are collected as text and asserted only after the last world, so one
 * run reports them together. The host's log is then searched for the message about a non-repeating
 * pick that failed.
 */
using Game.Tests.World;
using Managers;
using NPCWorldGeneratorSystem;
using TimeSave;
using util.NPCSystem;

namespace Game.Tests.Npc.World;

/// <summary>Each world's stranger pool has a figure of its own for every station a stranger can take, category by category.</summary>
public sealed class StrangerPoolSizeTests
{
    private static readonly string[] worlds =
    [
        SceneNames.HomeScene, SceneNames.TrainingArea, SceneNames.ClubFacility, SceneNames.GymScene, SceneNames.BarScene, SceneNames.CasinoScene,
    ];

    [Fact]
    public void NoWorldHasMoreStrangerStationsOfACategoryThanItsPoolHasFigures()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(20));
        var registry = ServiceLocator.Require<INPCManager>().GetRegistry()!;
        var short_ = new List<string>();
        foreach (string world in worlds)
        {
            town.SwitchTo(world);
            foreach (var generator in town.Host.Scenes.FindAll<NpcWorldGenerator>())
            {
                if (string.IsNullOrEmpty(generator.strangerTheme) || !registry.poolsByTheme.TryGetValue(generator.strangerTheme, out var pool))
                    continue;
                // A category the pool does not list falls back to the sum over the pool's
                // categories: with lists of 3 and 4 figures, a station without a setup, grouped
                // under the empty name, may have up to 7.
                int Figures(string category) => pool.FindCategory(category)?.templatePaths.Count ?? pool.categories.Sum(c => c.templatePaths.Count);
                foreach (var stations in generator.stations.Where(s => !s.reserved).GroupBy(s => s.setup?.category ?? ""))
                {
                    if (stations.Count() > Figures(stations.Key))
                        short_.Add($"{world}: {stations.Count()} stations of '{stations.Key}', the pool '{pool.theme}' has {Figures(stations.Key)} figures");
                }
            }
        }

        Assert.True(short_.Count == 0, string.Join("\n", short_));
        Assert.False(town.Host.LogLines.Contains("Could not found non repeating NPC"), town.Host.LogLines.ToString());
    }
}
