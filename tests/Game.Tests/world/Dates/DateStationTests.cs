/*
 * Follows a date from its start to its end, mostly in a booted town with the player in the bar. A
 * date begins in one of two ways: StartDate seats it at once in the present world, while a record
 * written by Store is picked up when its world is built. DateStation then holds the NPC, and using
 * its date object runs the evening that ends the date. The save test works without a town:
 * OpenCareer builds a fresh date service over stored data and reports the dates that start while
 * it loads. InTheBarAt, Evening and Store carry the set-up the tests share.
 */
using Game.Tests.TimeSave;
using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using SaveLoadSystem;
using TimeSave;
using util.NPCSystem;
using UI.Input;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.World.Dates;

/// <summary>A date at its station: where it seats the NPC and the player, its evening's graph, its end, and its record across a save.</summary>
public sealed class DateStationTests
{
    private const string Lena = "love_lena";

    [Fact]
    public void ADateAtTheBarSeatsBothAndItsEveningRunsToTheEndAndEndsTheDate()
    {
        using var town = InTheBarAt20();
        var dates = ServiceLocator.Require<INpcDateService>();
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
        var station = town.Host.Scenes.FindFirst<DateStation>()!;
        // The pair holds two objects for one place: the ordinary one for when there is no date,
        // and the date's own. Their used flags swap when a date starts and swap back when it ends,
        // and an object marked used is not on offer.
        var (chair, candle) = (station.pairs[0].normalObject!, station.pairs[0].dateObject!);
        Assert.False(chair.used);
        Assert.True(candle.used); // no date: only the ordinary chair is offered

        dates.StartDate(Lena, SceneNames.BarScene);

        // No frame is stepped between the start and these checks, so the seating, the input group
        // and the effect must be in place when StartDate returns.
        var lena = station.DateNpcController;
        Assert.NotNull(lena);
        Assert.Same(station.station, lena.station);
        Assert.Equal(NpcInteractionKind.Date, lena.GetStateCode());
        // Exactly one spawned controller may carry her record; a second would mean that another
        // body was made for the date.
        Assert.Equal(1, ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Count(c => c.Record?.id == Lena)); // moved, not copied
        Assert.True(System.Numerics.Vector3.Distance(station.playerSeat!.Position, player.GetPlayerObject().Transform.Position) < 1e-3f);
        Assert.Equal(InputGroupNames.DateGroup, Input.CurrentActionMapGroup());
        Assert.True(chair.used);
        Assert.False(candle.used);
        Assert.True(WorkerEffects.Manager!.HasEffect(DateCorner.EffectId));

        // Using the candle starts the evening. One second later the date must still be active,
        // which shows that the use alone does not end it.
        candle.Interact(0, player);
        town.Host.RunFor(1f);
        Assert.True(dates.IsDateActive()); // the evening's graph holds the player
        Assert.True(player.IsPhoneBlocked);
        town.Host.RunUntil(() => !dates.IsDateActive(), 30f, "the evening's end");

        // From here on the checks undo the list above: seat, phone, input group, both objects and
        // the effect must be back as they were before the date.
        Assert.False(lena.onDate);
        Assert.Equal("", dates.GetDateNpcId());
        Assert.False(candle.InUse);
        Assert.False(player.IsPhoneBlocked);
        Assert.Equal(InputGroupNames.PlayerMovement, Input.CurrentActionMapGroup());
        Assert.False(chair.used);
        Assert.True(candle.used);
        Assert.False(WorkerEffects.Manager!.HasEffect(DateCorner.EffectId));
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void AnEveningAtTheBarRaisesTheScoreRoundByRoundWithinTheDaysLimitAndTheNextDayAgain()
    {
        const string alder = "neighbour_alder";
        using var town = InTheBarAt(19);
        var dates = ServiceLocator.Require<INpcDateService>();
        var toast = ServiceLocator.Require<global::UI.IUIManager>().GetUI(global::UI.UIIds.MessageToast) as global::UI.MessageToast;

        // The seated callback runs before the evening starts and adds just enough to bring the
        // score to 45. Three rounds of 5 then give 60.
        Assert.Equal(60f, Evening(
            town,
            dates,
            alder,
            midway: npc => Assert.Equal("Date", ((NPCBehaviorSystem.NPCBrains.NPCBrain)npc.brain!).CurrentState?.id),
            seated: social => social.AddSocialScore(45f - social.socialScore))); // asked at 45: three rounds of 5
        // The count kept under the NPC's id has come down to 0, so the second evening of the same
        // day has nothing left to give.
        Assert.Equal(0, ServiceLocator.Require<IDataContainerManager>().GetInt(NPCBehaviorSystem.Night_Club_Systems.NightClubAllowance.ContainerName, alder, -1));

        Assert.Equal(60f, Evening(town, dates, alder, midway: _ => Assert.Equal("You have kept them company enough for today. Come back tomorrow.", toast?.Message))); // the day's gains are spent

        // The new hour is set in one jump while the player stays in the bar, so the renewed gains
        // come from the clock and not from entering the world again.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(19));
        town.Host.RunFor(1.5f); // a minute passes in the bar on the new day: the gains come back
        // The score carries over between evenings: 60 from the day before plus three rounds of 5
        // is 75.
        Assert.Equal(75f, Evening(town, dates, alder));
        Assert.Empty(town.ErrorLines);
    }

    // A date with the NPC at the bar's table, spent at the candle to its end; the NPC's social score after it.
    private static float Evening(TownCareer town, INpcDateService dates, string npcId, Action<NpcController>? midway = null, Action<NPCSocialData>? seated = null)
    {
        dates.StartDate(npcId, SceneNames.BarScene);
        var station = town.Host.Scenes.FindFirst<DateStation>()!;
        var npc = station.DateNpcController!;
        // The score is adjusted once the NPC is seated but before the candle is used, so each gain
        // of the evening comes on top of it.
        seated?.Invoke(npc.Record!.social);
        station.pairs[0].dateObject!.Interact(0, ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController());
        // Four seconds in, the evening is under way and its state or message can be read; a midway
        // check after the end would find neither reliably.
        town.Host.RunFor(4f);
        midway?.Invoke(npc);
        town.Host.RunUntil(() => !dates.IsDateActive(), 40f, "the evening's end");
        return npc.Record!.social.socialScore;
    }

    [Fact]
    public void AStoredDateStartsWhenItsWorldIsBuiltAndLeavingThatWorldClearsTheRecord()
    {
        using var town = InTheBarAt20();
        var dates = ServiceLocator.Require<INpcDateService>();
        var started = new List<string>();
        // The handler is added before any world switch, because a stored date starts while its
        // world is being built.
        dates.DateStarted += (npc, world) => started.Add(npc + "@" + world);

        // As the date action does: the record is written, then the world switched to (here the bar, again).
        Store(Lena, ShellWorlds.Casino);
        // The record names the casino, so building the bar must leave it alone. The empty list
        // proves that the world is compared and not just the presence of a record.
        town.SwitchTo(SceneNames.BarScene);
        Assert.Empty(started);
        Store(Lena, SceneNames.BarScene);
        town.SwitchTo(SceneNames.BarScene);

        // The list holds one entry, so the date started once, with the stored NPC and world.
        Assert.Equal([Lena + "@" + SceneNames.BarScene], started);
        var station = town.Host.Scenes.FindFirst<DateStation>()!;
        Assert.True(station.DateNpcController?.onDate);
        Assert.Equal(BarSceneBuilder.DateStationId, dates.GetStationId());

        // Opening the map leaves the bar. The record itself stays in the container and only its
        // contents are cleared, which is why it is read as non-null and then found inactive.
        town.OpenMap();
        var record = NpcDateData.Read(ServiceLocator.Require<IDataContainerManager>())!;
        Assert.False(record.IsActive);
        Assert.Equal(("", ""), (record.NpcId, record.LocationId));
    }

    public static TheoryData<string, string> Corners
    {
        // The cases come from the same table the game uses for its corners, so a world added there
        // is tested without a change here.
        get
        {
            var corners = new TheoryData<string, string>();
            foreach (var (world, station) in DateCorner.StationsByWorld)
                corners.Add(world, station);
            return corners;
        }
    }

    [Theory]
    [MemberData(nameof(Corners))]
    public void EachDateWorldSeatsAStoredDateAtItsCornerWithItsEveningReady(string world, string stationId)
    {
        const string npcId = "love_sofia"; // known, and at home in neither world
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        // The record has to be stored before the switch, since no StartDate is called here and
        // building the world is what seats the date.
        Store(npcId, world);
        town.SwitchTo(world);

        var station = Assert.Single(town.Host.Scenes.FindAll<DateStation>());
        Assert.Equal(stationId, station.station!.StationId);
        Assert.Equal(npcId, station.DateNpcController?.Record?.id);
        var evening = Assert.Single(station.SceneObject.GetComponentsInChildren<DateGraphWorker>());
        // This only proves that the evening's graph can be loaded, with the loader's error as the
        // message; the evening is not played in this test.
        Assert.True(Engine.Graphs.GraphAssets.TryLoad(evening.graphPath, out _, out var error), error);
        Assert.False(station.pairs[0].dateObject!.used);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void TheDateStationConfigurationNamesEachCornersWorldOnceWithTheStationItsBuilderPlaces()
    {
        // The file is read as plain JSON from the test's output folder, past the game's own
        // loading, so a wrong key name shows up as a null in the comparison.
        string file = Path.Combine(AppContext.BaseDirectory, "content", DateCorner.StationsResource + ".json");
        var entries = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(file))["entries"]!
            .Select(e => ((string?)e["worldID"], (string?)e["stationId"])).ToList();

        // Both sides are sorted, so the order of entries in the file is free, but a world that is
        // missing, extra or listed twice fails.
        Assert.Equal(DateCorner.StationsByWorld.Select(c => ((string?)c.Key, (string?)c.Value)).Order(), entries.Order());
    }

    [Fact]
    public void TheDateSurvivesASaveAndALoadAndStartsAgainWhileTheCareerLoads()
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        var dates = OpenCareer(world, create: true, out _);
        Assert.False(dates.IsDateActive());
        dates.StartDate(Lena, SceneNames.BarScene);
        dates.SetStationId("bar_table_1");
        // The date is written with the general data container, and the save must finish before the
        // profile is closed below.
        world.Host.Finish(world.Data.SaveContainerAsync(nameof(GeneralData)));

        // Closing the profile and clearing the game data empties the memory, so what the next
        // service knows can only come from the save.
        world.Data.CloseProfile();
        world.Data.ClearGameData();
        var reloaded = OpenCareer(world, create: false, out var startedWhileLoading);

        Assert.True(reloaded.IsDateActive());
        Assert.Equal(Lena, reloaded.GetDateNpcId());
        Assert.Equal([(Lena, SceneNames.BarScene)], startedWhileLoading);
        Assert.Equal("", reloaded.GetStationId()); // kept in memory only

        // The second round checks the opposite: an ended date, once saved, must neither be active
        // after loading nor raise the start event.
        reloaded.EndDate();
        world.Host.Finish(world.Data.SaveContainerAsync(nameof(GeneralData)));
        world.Data.CloseProfile();
        world.Data.ClearGameData();
        Assert.False(OpenCareer(world, create: false, out var none).IsDateActive());
        Assert.Empty(none);
    }

    /// <summary>
    /// The service is looked up at each use, because every test boots its own game and a stored
    /// reference would point to an earlier one.
    /// </summary>
    private static IInputManager Input => ServiceLocator.Require<IInputManager>();

    [Theory]
    [InlineData(12, false)] // the bar is closed: asking is locked, with the reason
    [InlineData(20, true)]
    public void AskingANeighbourOutInTheEveningTakesThePlayerToTheBarWhereTheDateIsSeated(int hour, bool goes)
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(hour));
        var npc = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Single(c => c.Record!.id == "neighbour_alder");
        // Both cases add the same score, so the hour alone decides whether asking is unlocked.
        npc.Record!.social.AddSocialScore(45f);
        var actions = (NPCBehaviorSystem.NPCInteractionController)npc.interactionController!;
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
        var open = (InteractionExternal)actions.CreatePlayerInteraction();
        // Begin and Execute open the NPC's action menu as a player's use would. The step
        // afterwards lets the menu fill before its selections are read.
        open.Begin(() => { });
        open.Execute(player);
        town.Host.Step();
        var ask = actions.menuView!.Selections.Single(s => s.Item.Title == "AskForDate");

        Assert.Equal(goes, ask.IsUnlocked());
        if (!goes)
        {
            // The locked case ends here: the requirement's own text is checked, and no trip
            // follows.
            Assert.Equal("Ask in the evening, when the bar is open.", actions.actions.First(a => a.Title == "AskForDate").FirstUnmetRequirement!.FailureText);
            return;
        }

        Game.Tests.UI.Radial.RingPick.Choose(town.Host, actions.menuView.Menu!, ask);
        var dates = ServiceLocator.Require<INpcDateService>();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        // Both conditions are needed: the world's id alone does not tell that the station has been
        // built and has received its NPC, which the checks below read.
        town.Host.RunUntil(() => worlds.CurrentSetupId == SceneNames.BarScene && town.Host.Scenes.FindFirst<DateStation>()?.DateNpcController is not null, 20f, "the date at the bar");

        Assert.Equal("neighbour_alder", dates.GetDateNpcId());
        Assert.Equal("neighbour_alder", town.Host.Scenes.FindFirst<DateStation>()!.DateNpcController!.Record!.id);
    }

    private static TownCareer InTheBarAt20() => InTheBarAt(20);

    /// <summary>
    /// The clock is set before the switch, so the bar is built for the hour the test wants.
    /// </summary>
    private static TownCareer InTheBarAt(int hour)
    {
        var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(hour));
        town.SwitchTo(SceneNames.BarScene);
        return town;
    }

    /// <summary>
    /// Writes the date record as if a date had been agreed, reusing an existing record if there is
    /// one. The change counts only once the container is updated with it, and nothing starts until
    /// the named world is built.
    /// </summary>
    private static void Store(string npcId, string worldId)
    {
        var containers = ServiceLocator.Require<IDataContainerManager>();
        var record = NpcDateData.ReadOrCreate(containers);
        record.SetNpcId(npcId);
        record.SetLocationId(worldId);
        containers.UpdateGenericContainer(record);
    }

    /// <summary>
    /// Opens career 1 and loads a new date service over it. The containers are registered and
    /// loaded first, since the service reads its record from them, and the handler is added before
    /// LoadAsync because a stored date raises its event during the load. The service is
    /// deinitialized before it is returned, yet the test still starts, queries and ends dates on it
    /// directly.
    /// </summary>
    private static NpcDateService OpenCareer(SaveWorld world, bool create, out List<(string, string)> started)
    {
        world.OpenCareer(1, create);
        var containers = new DataContainerManager();
        ServiceLocator.Register<IDataContainerManager>(containers);
        world.Host.Finish(containers.LoadAsync());
        var dates = new NpcDateService();
        var heard = new List<(string, string)>();
        dates.DateStarted += (npc, at) => heard.Add((npc, at));
        dates.Initialize();
        world.Host.Finish(dates.LoadAsync());
        dates.Deinitialize();
        started = heard;
        return dates;
    }
}
