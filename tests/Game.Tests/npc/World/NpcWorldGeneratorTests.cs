/*
 * Checks who stands where when a world is constructed, and what moving, removing and leaving do to
 * NPCs and their records. Tests take a world and generator from NpcTown.Build, adjust the
 * generator or attach listeners, and then call Construct, which seeds the random draws and fills
 * the stations. Later changes go through the world manager, and At reads back who holds a station.
 * Known NPCs belong to the library and outlast the world, while strangers are made for free
 * stations from the theme's pool.
 */
using Engine.Maths;
using Managers;
using NPCWorldGeneratorSystem;
using util.NPCSystem;

namespace Game.Tests.Npc.World;

public sealed class NpcWorldGeneratorTests
{
    private const string RepeatLine = "[NPC] Could not found non repeating NPC after 20 times. Returning a random NPC.";

    [Fact]
    public void SavedNpcsStandAtTheirStationsAndStrangersOfDifferentFiguresAtFreeOnesNeverAtReservedOnes()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")], "walker_a", "walker_b", "walker_c");
        var (world, generator) = town.Build(("bench_1", false), ("pitch", true), ("bench_2", false), ("kept", true));
        // A stranger is placed when the draw is not above the chance, so a chance of 1 fills each
        // free station whatever is drawn.
        generator.strangerChance = 1f;
        var freed = new List<string>();
        // Listeners go on before Construct, because the events of interest are raised while the
        // stations are being filled.
        foreach (var station in generator.stations)
            station.onFreed.AddListener(() => freed.Add(station.StationId));

        town.Construct(world);

        Assert.True(town.Worlds.HasGenerator());
        Assert.Same(town.Npcs.GetNpc("coach"), At(generator, "pitch")!.Record);
        var strangers = new[] { At(generator, "bench_1")!, At(generator, "bench_2")! };
        Assert.All(strangers, s => Assert.False(s.Record!.IsSaved));
        Assert.Equal(new NPCStationRef(NpcTown.WorldName, "bench_2").npcStationId, strangers[1].Record!.station.npcStationId);
        Assert.Equal(NpcTown.WorldName, strangers[1].Record!.station.sceneName);
        // The body object is named after its figure, as in "Body walker_a", so different names
        // mean different figures.
        Assert.NotEqual(strangers[0].animationController!.SceneObject.Name, strangers[1].animationController!.SceneObject.Name);
        Assert.Null(At(generator, "kept"));
        // Only the reserved station without a known NPC reports itself freed; the three occupied
        // ones must stay silent.
        Assert.Equal(["kept"], freed);
        Assert.Equal(3, generator.SpawnedControllers.Count);
        Assert.All(generator.SpawnedControllers, c => Assert.True(c.IsActive));
    }

    [Theory]
    [InlineData(0.8f, true)]   // a draw at the chance still receives a stranger
    [InlineData(0.81f, false)] // a draw above it leaves the station empty
    public void AFreeStationReceivesAStrangerWhenTheDrawIsNotAboveTheChance(float draw, bool placed)
    {
        using var town = new NpcTown([], "walker_a");
        var (world, generator) = town.Build(("bench_1", false));
        // Initialize and Construct are called directly, because the town's Construct would seed
        // the random source again and replace the scripted draws.
        world.Initialize();
        // Installed after Initialize, so the scripted value is kept for the station's draw during
        // construction.
        GlobalRandom.Use(new ScriptedDraws(draw));

        world.Construct();

        Assert.Equal(placed, At(generator, "bench_1") is not null);
        Assert.Equal(!placed, generator.stations[0].IsFree);
    }

    [Fact]
    public void APoolOfOneFigureGivesTheSecondStationTheSameStrangerAfterTheLogLine()
    {
        using var town = new NpcTown([], "walker_a");
        var (world, generator) = town.Build(("bench_1", false), ("bench_2", false));
        // Both benches must be filled, so that the second has to look for a figure other than the
        // only one there is.
        generator.strangerChance = 1f;

        town.Construct(world);

        Assert.Equal("Body walker_a", At(generator, "bench_1")!.animationController!.SceneObject.Name);
        Assert.Equal("Body walker_a", At(generator, "bench_2")!.animationController!.SceneObject.Name);
        Assert.Equal(1, town.Host.LogLines.Count(RepeatLine));

        // The second world uses up its retries in the same way, so an unchanged count shows that
        // the line is limited per run and not per world.
        var (again, second) = town.Build(("bench_1", false), ("bench_2", false)); // the world built once more
        second.strangerChance = 1f;
        town.Construct(again);
        Assert.Equal("Body walker_a", At(second, "bench_2")!.animationController!.SceneObject.Name);
        Assert.Equal(1, town.Host.LogLines.Count(RepeatLine)); // said once a run
    }

    [Fact]
    public void PlacingAtATakenStationFreesItFirstAndMovingOrRemovingKeepsTheRecordAndItsStation()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")], "walker_a", "walker_b");
        var (world, generator) = town.Build(("bench_1", false), ("pitch", true));
        generator.strangerChance = 1f;
        town.Construct(world);
        // Held before the move, since the station no longer leads to this controller afterwards.
        var stranger = At(generator, "bench_1")!;
        var events = new List<string>();
        // Attached after Construct, so the list holds only the events of the move.
        generator.stations[0].onFreed.AddListener(() => events.Add("freed"));
        generator.stations[0].onOccupied.AddListener(() => events.Add("occupied"));
        var coach = town.Npcs.GetNpc("coach")!;

        town.Worlds.MoveNpcToStation("coach", "bench_1");

        Assert.Equal(["freed", "occupied"], events);
        Assert.False(stranger.IsActive);
        Assert.DoesNotContain(stranger, generator.SpawnedControllers);
        Assert.Same(coach, At(generator, "bench_1")!.Record);
        Assert.Equal("pitch", coach.station.npcStationId); // placing is for this visit: the saved station stays
        Assert.Null(At(generator, "pitch")); // and the coach is not at both
        town.Worlds.RemoveNpc("coach");
        Assert.Null(At(generator, "bench_1"));
        Assert.True(generator.stations[0].IsFree);
        // Removal takes the NPC out of the scene only; the library still returns the same record.
        Assert.Same(coach, town.Npcs.GetNpc("coach"));
        // The second removal finds nobody standing, so it logs a line and does not throw.
        town.Worlds.RemoveNpc("coach");
        Assert.True(town.Host.LogLines.Contains("[NPCSystem] Npc with id coach could not be found in the scene"));
        town.Worlds.MoveNpcToStation("coach", "harbour");
        Assert.True(town.Host.LogLines.Contains("[NPCSystem] No station found with Id harbour"));
    }

    [Fact]
    public void LeavingTheWorldSavesAKnownNpcsRecordToItsContainerNotAStrangersAndDropsTheGenerator()
    {
        using var town = new NpcTown([NpcTown.Known("coach", "pitch")], "walker_a");
        var (world, generator) = town.Build(("bench_1", false), ("pitch", true));
        generator.strangerChance = 1f;
        town.Construct(world);
        var coach = town.Npcs.GetNpc("coach")!;
        // The changed score marks the live record, so finding 33 in the container shows that
        // leaving copied the current state.
        coach.social.socialScore = 33f;
        var containers = ServiceLocator.Require<IDataContainerManager>();

        world.Deconstruct();

        // The container is filed under the NPC's id.
        Assert.True(containers.TryGetContainer("coach", generic: true, out var saved));
        Assert.Equal(33f, Assert.IsType<NPCDataContainer>(saved).socialScore);
        Assert.False(containers.TryGetContainer("", generic: true, out _));
        Assert.All(generator.SpawnedControllers, c => Assert.False(c.IsActive));
        Assert.False(town.Worlds.HasGenerator());
        // With the generator dropped, asking for a new NPC gives null.
        Assert.Null(town.Worlds.GenerateNpc());
    }

    [Fact]
    public void AGeneratedNpcIsAnUnsavedYusyusThatNoStationHolds()
    {
        using var town = new NpcTown([], "walker_a");
        var (world, generator) = town.Build(("bench_1", false));
        // The bench should stay empty for the later placement. Only a draw of exactly 0 would pass
        // a chance of 0, and the fixed seed makes the draw the same on each run.
        generator.strangerChance = 0f;
        town.Construct(world);

        var record = town.Worlds.GenerateNpc()!;

        Assert.Equal(("", "yusyus", ""), (record.id, record.nameKey, record.station.npcStationId));
        Assert.Equal(town.Npcs.GetDefaultNpcTemplate(), record.controllerTemplate);
        Assert.Null(At(generator, "bench_1"));
        town.Worlds.PlaceNpcAtStation(record, "bench_1");
        Assert.Same(record, At(generator, "bench_1")!.Record);
    }

    [Fact]
    public void TheWorldsDataListsHoldItsStationsBrainsItsOwnNpcsAndThePoolOfItsTheme()
    {
        var away = NpcTown.Known("barman", "bar");
        // Known puts each record in the test world, so the barman's station is replaced with one
        // elsewhere; he must then be missing from this world's list.
        away.station = new NPCStationRef("Elsewhere", "bar");
        using var town = new NpcTown([NpcTown.Known("coach", "pitch"), away], "walker_a");
        var (world, generator) = town.Build(("bench_1", false), ("pitch", true));
        var lists = generator.GetComponent<NpcDataLists>()!;

        town.Construct(world);

        // Stations may share brains, so the expected list drops repeats but keeps the order of the
        // stations.
        Assert.Equal(generator.stations.SelectMany(s => s.setup!.brains).Distinct(), lists.brains);
        // Two empty lists would also be equal, so this keeps the comparison above meaningful.
        Assert.NotEmpty(lists.brains);
        Assert.Equal(["coach"], lists.npcs.Select(r => r.id));
        var pool = Assert.Single(lists.pools);
        Assert.Equal(NpcTown.Theme, pool.theme);
        Assert.Equal(["walker"], lists.poolCategories.Select(c => c.category));
        Assert.Equal(town.Npcs.GetRegistry()!.defaultActions, lists.actions);
    }

    /// <summary>
    /// An unknown station id makes First throw, so a null result means that the station is empty
    /// and not that the id is misspelt.
    /// </summary>
    private static NPCBehaviorSystem.NpcController? At(NpcWorldGenerator generator, string stationId) =>
        generator.ControllerAt(generator.stations.First(s => s.StationId == stationId));

    // The stranger draws come in order; the pools' own picks keep a seeded generator.
    private sealed class ScriptedDraws(params float[] draws) : Random(7)
    {
        /// <summary>
        /// Index of the next scripted draw; once they are used up, calls fall through to the seeded
        /// base generator.
        /// </summary>
        private int next;

        /// <summary>
        /// The upper bound of Next is exclusive, so 16,777,217 marks a draw of whole steps up to
        /// 2^24, and that bound is how a stranger draw is told from other calls. A scripted 0.8
        /// becomes 13,421,773, which divided by 2^24 is 0.8f again. If the generator drew over
        /// another range, the script would be ignored.
        /// </summary>
        public override int Next(int minValue, int maxValue) =>
            maxValue == 16_777_217 && next < draws.Length ? (int)MathF.Round(draws[next++] * 16_777_216f) : base.Next(minValue, maxValue);
    }
}
