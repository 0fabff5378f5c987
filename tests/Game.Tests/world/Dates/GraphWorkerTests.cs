/*
 * Runs graph-starting workers inside the bar of a started town and checks what reaches the graph's
 * blackboard, which calls reach the interaction state and when the player's phone is blocked. Each
 * test first calls InTheBarOnADateWith, because Player and Holder need the town's services and the
 * loaded bar scene, and then adds its workers to the object Holder makes. RecordingState logs the
 * calls it gets as text in order, and RecordingWorker counts its runs, so the tests can follow an
 * interaction without a real panel.
 */
using Engine.Scenes;
using Managers;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using TimeSave;
using WorldInteractionSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World.Dates;

/// <summary>The workers that hand an interaction's step to a graph: what they put on its blackboard and how the interaction goes on when it finishes.</summary>
public sealed class GraphWorkerTests
{
    private const string Evening = "Graphs/NPC/Date/BarEvening";

    [Fact]
    public void ADateGraphReadsTheDatedNpcAndTheRememberedStationAndWithoutTheEndFlagTheOptionsComeBack()
    {
        using var town = InTheBarOnADateWith("love_lena");
        var player = Player;
        var root = Holder(town);
        var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
        var after = new RecordingWorker();
        // The memo has to run before the graph worker: the station given to it here is the one
        // expected below under OldStationVariable.
        root.AddComponent(new DateStationMemoWorker { station = generator.FindStation(BarStations.Table1Id) }).Execute(player, null);
        // endInteraction is left unset, which is the case where the options return at the end. The
        // follow-up is passed as a scene object, so Worker wraps the recorder in one.
        var worker = root.AddComponent(new DateGraphWorker { graphPath = Evening, afterWorkerObjects = [Worker(root, after)] });
        var state = new RecordingState();

        worker.Execute(player, state);

        // No frame has been stepped since Execute, so these values must already be written when
        // Execute returns.
        var board = worker.runner!.Graph!.Blackboard;
        Assert.Same(player, board.GetValue<object>(GraphWorkerBase.PlayerControllerVariable));
        Assert.Equal("love_lena", board.GetValue<string>(DateGraphWorker.NpcIdVariable));
        Assert.Same(town.Host.Scenes.FindFirst<DateStation>()!.DateNpcController, board.GetValue<object>(DateGraphWorker.NpcControllerVariable));
        Assert.Equal(BarStations.Table1Id, board.GetValue<string>(DateGraphWorker.OldStationVariable));
        // While the graph runs the state has only been deactivated, and the phone stays blocked.
        Assert.Equal(["Deactivate"], state.Calls);
        Assert.True(player.IsPhoneBlocked);

        town.Host.RunUntil(() => after.Runs > 0, 30f, "the evening's end");
        // The list is compared whole and in order: the state hears the runner's guid first, is
        // then activated and shows its panel. A GoBack or ExitState among the calls would fail
        // here.
        Assert.Equal(["Deactivate", "Notify " + worker.runnerGuid, "Activate", "ShowPanel"], state.Calls);
        Assert.Equal(1, after.Runs);
    }

    [Fact]
    public void AnNpcThatIsNotHereLeavesTheDateGraphWorkersControllerEmptyAndTheStartersIdUnset()
    {
        using var town = InTheBarOnADateWith("love_lena");
        // As the date action leaves it: a date stored with an NPC whose station is in another world, not started here.
        var containers = ServiceLocator.Require<IDataContainerManager>();
        var record = NpcDateData.ReadOrCreate(containers);
        record.SetNpcId("love_sofia");
        // The helper began the date with love_lena, so writing the record back makes the stored id
        // differ from the NPC the date was started with.
        containers.UpdateGenericContainer(record);
        var root = Holder(town);

        var worker = root.AddComponent(new DateGraphWorker { graphPath = Evening });
        worker.Execute(Player, null);
        var starter = root.AddComponent(new DateGraphStarter { graphPath = Evening });
        starter.Execute(Player, null);

        // The worker passes on the stored id even when it finds no controller for it, while the
        // starter, run on the same graph and holder, fills in neither.
        var board = worker.runner!.Graph!.Blackboard;
        Assert.Equal("love_sofia", board.GetValue<string>(DateGraphWorker.NpcIdVariable));
        Assert.Null(board.GetValue<object>(DateGraphWorker.NpcControllerVariable));
        var started = starter.runner!.Graph!.Blackboard;
        Assert.Equal("", started.GetValue<string>(DateGraphWorker.NpcIdVariable)); // the graph's own value
        Assert.Null(started.GetValue<object>(DateGraphWorker.NpcControllerVariable));
    }

    [Fact]
    public void AGraphWorkerWithoutAStateHoldsThePlayerUntilItsGraphFinishesAndThenEndsTheInteraction()
    {
        using var town = InTheBarOnADateWith("love_lena");
        var player = Player;
        var worker = Holder(town).AddComponent(new GraphWorker { graphPath = "Graphs/NPC/AfterSign", endInteraction = true });

        worker.Execute(player, null);
        Assert.True(player.IsPhoneBlocked);
        var runner = worker.runner!;
        // Either the runner or the scene object that carries it being destroyed counts as the end
        // of the graph.
        town.Host.RunUntil(() => runner.IsDestroyed || runner.SceneObject.IsDestroyed, 30f, "the graph's end");

        // With no state to notify, the lifted phone block is the visible sign that the player was
        // let go.
        Assert.False(player.IsPhoneBlocked);
        Assert.Empty(town.ErrorLines);
    }

    private static PlayerController Player => ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();

    private static TownCareer InTheBarOnADateWith(string npcId)
    {
        var town = TownCareer.StartInHome();
        // Sets 20:00 on the career's current day before the bar is entered; the date is started
        // last, when the bar is the current world.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        ServiceLocator.Require<INpcDateService>().StartDate(npcId, SceneNames.BarScene);
        return town;
    }

    /// <summary>
    /// Needs the bar scene loaded, since it is looked up by name.
    /// </summary>
    private static SceneObject Holder(TownCareer town) => new("Test workers", town.Host.Scenes.GetByName(SceneNames.BarScene)!);

    private static SceneObject Worker(SceneObject parent, Component worker)
    {
        var obj = new SceneObject("After", parent.Transform);
        obj.AddComponent(worker);
        return obj;
    }

    private sealed class RecordingWorker : Component, IStateWorker
    {
        public int Runs { get; private set; }

        public void Execute(IPlayerController? player, IInteractionState? interactionState) => Runs++;
    }

    private sealed class RecordingState : IInteractionState
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Answers without logging, so a query for a parent never shows up in Calls.
        /// </summary>
        public bool HasParent() => false;

        public void GoBack() => Calls.Add(nameof(GoBack));

        public void ShowPanel() => Calls.Add(nameof(ShowPanel));

        public void HidePanel() => Calls.Add(nameof(HidePanel));

        public void Activate() => Calls.Add(nameof(Activate));

        public void Deactivate() => Calls.Add(nameof(Deactivate));

        public void Notify(string worker) => Calls.Add(nameof(Notify) + " " + worker);

        public void ExitState(IPlayerController? player) => Calls.Add(nameof(ExitState));
    }
}
