/*
 * Runs date tasks one at a time inside a real bar scene. A table of cases gives each task its
 * kind, its JSON settings, a step that prepares the bar and a check of the outcome. The theory
 * starts a career, moves it to the bar in the evening, arranges, runs a two-state graph around the
 * task, and then checks. A second test compares the table with the task types found by reflection,
 * so a new kind without a case fails.
 */
using Engine.Graphs;
using Engine.Scenes;
using Game.Tests.World;
using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPC_Date_Tasks;
using NPCBehaviorSystem.NPCBrains;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using TimeSave;
using WorldSetupSystem.PlayerInstanceController;
using UI.Input;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.Npc.DateTasks;

/// <summary>Each date task kind, run as the one action of a graph in the bar: what it changes, and that it ends with success.</summary>
public sealed class DateTaskTests
{
    private const string MoodId = "test_mood";
    private const string Keeper = "bar_keeper";

    // name → (task kind, its settings in the graph file, what stands before, what must hold after)
    private static readonly Dictionary<string, (string Kind, string Settings, Action<Bar> Arrange, Action<Bar> Check)> cases = new()
    {
        ["exit the running interaction"] = (nameof(ExitCurrentInteractionTask), "", bar =>
        {
            // Sitting down takes the input away from walking, so the check wants both the chair
            // free and the movement group active again.
            bar.Chair.Interact(0, bar.Player);
            Assert.True(bar.Chair.InUse);
        }, bar =>
        {
            Assert.False(bar.Chair.InUse);
            Assert.Equal(InputGroupNames.PlayerMovement, ServiceLocator.Require<IInputManager>().CurrentActionMapGroup());
        }),
        ["remove an active effect"] = (nameof(RemoveEffectTask), $"\"effectId\": \"{MoodId}\"",
            _ => Effects.ApplyEffect(new MoodOverTimeEffect(MoodId) { moodAmount = 1 }),
            _ => Assert.False(Effects.HasEffect(MoodId))),
        ["apply a mood effect"] = (nameof(ApplyEffectTask), $"\"effect\": {{\"id\": \"{MoodId}\", \"moodAmount\": 3, \"timeUnit\": \"Hour\"}}",
            _ => Assert.False(Effects.HasEffect(MoodId)),
            _ => Assert.Equal(3, Assert.IsType<MoodOverTimeEffect>(Effects.ActiveEffects.Single(e => e.id == MoodId)).moodAmount)),
        ["store a date over an entry of another kind"] = (nameof(SaveDateDataTask), $"\"npcId\": \"love_lena\", \"worldSetupId\": \"{SceneNames.BarScene}\"",
            _ => Containers.UpdateGenericContainer(new GenericDataContainer { Name = NpcDateData.ContainerName }),
            _ => AssertDate("love_lena", SceneNames.BarScene)),
        ["store a second date over the first"] = (nameof(SaveDateDataTask), $"\"npcId\": \"love_sofia\", \"worldSetupId\": \"{ShellWorlds.Casino}\"",
            _ => Containers.UpdateGenericContainer(new NpcDateData { Name = NpcDateData.ContainerName, NpcId = "love_lena", LocationId = SceneNames.BarScene }),
            _ => AssertDate("love_sofia", ShellWorlds.Casino)),
        ["reset the player's camera"] = (nameof(ResetPlayerCameraTask), "\"player\": {\"var\": \"Player Controller\"}",
            bar => bar.Player.SetAlternateView(),
            bar => Assert.Equal(CameraMode.FreeFPS, bar.Player.GetCameraSystem()!.Profile!.mode)),
        ["clear an occupied station"] = (nameof(ClearStationTask), $"\"stationId\": \"{BarStations.CounterId}\"",
            bar => Assert.NotNull(bar.At(BarStations.CounterId)),
            bar => Assert.Null(bar.At(BarStations.CounterId))),
        ["clear an empty station"] = (nameof(ClearStationTask), $"\"stationId\": \"{BarSceneBuilder.DateStationId}\"",
            bar => Assert.Null(bar.At(BarSceneBuilder.DateStationId)),
            bar => Assert.Null(bar.At(BarSceneBuilder.DateStationId))),
        ["enter a state of another brain"] = (nameof(SetNpcControllerStateTask), "\"npcController\": {\"var\": \"NPC Controller\"}, \"stateName\": \"Action\", \"brainName\": \"Action\"",
            bar => Assert.NotEqual("Action", Brain(bar).CurrentBrain?.id),
            bar => Assert.Equal(("Action", "Action"), (Brain(bar).CurrentBrain?.id, Brain(bar).CurrentState?.id))),
    };

    /// <summary>
    /// The theory receives plain names, and the test looks the delegates up in the table by that
    /// name.
    /// </summary>
    public static TheoryData<string> Cases => [.. cases.Keys];

    /// <summary>
    /// Read anew on each access, so a case sees the manager of the town running now and not one
    /// from an earlier case.
    /// </summary>
    private static EffectManager Effects => WorkerEffects.Manager!;

    private static IDataContainerManager Containers => ServiceLocator.Require<IDataContainerManager>();

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachTaskDoesItsOneThingAndEndsWithSuccess(string name)
    {
        var (kind, settings, arrange, check) = cases[name];
        using var town = TownCareer.StartInHome();
        // The hour is set to 20:00 before the switch, so the bar is entered with the evening
        // already in force.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        // Must come after the switch to the bar: the constructor looks up the player and the date
        // station's chair at once.
        var bar = new Bar(town);
        arrange(bar);

        var finished = new List<bool>();
        var graph = Run(bar, kind, settings, finished);
        town.Host.Step(2);

        // One entry with the value true means the graph finished exactly once and with success.
        Assert.Equal([true], finished);
        // The Done state reports success by its own setting, so the graph's result says little
        // about the task. Its own status is therefore checked as well.
        var task = graph.Nodes.OfType<Engine.Graphs.StateMachines.ActionState>().Single().Actions.Actions[0];
        Assert.Equal(GraphStatus.Success, Assert.IsAssignableFrom<ActionTask>(task).Status);
        check(bar);
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void TheCasesCoverEveryDateTaskKindAndEachKindIsRegisteredUnderItsName()
    {
        GameGraphKinds.RegisterAll();
        var kinds = typeof(DateGraphKinds).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(DateGraphKinds).Namespace && t.IsSubclassOf(typeof(ActionTask)))
            .ToList();

        // Distinct is needed because saving a date and clearing a station have two cases each:
        // nine cases cover seven kinds. Both sides are sorted, as reflection order means nothing
        // here.
        Assert.Equal(kinds.Select(k => k.Name).Order(), cases.Values.Select(c => c.Kind).Distinct().Order());
        Assert.All(kinds, k => Assert.Equal(k.Name, GraphKinds.KindOf(k)));
    }

    private static Graph Run(Bar bar, string kind, string settings, List<bool> finished)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert values. Empty
        // settings add no comma, so the action object stays valid.
        string json = $$"""
            {
              "graph": "StateMachine", "name": "DateTask", "start": "run",
              "blackboard": [{"name": "Player Controller", "type": "object"}, {"name": "NPC Controller", "type": "object"}],
              "states": [
                {"uid": "run", "name": "Run", "kind": "Action", "actions": [{"kind": "{{kind}}"{{(settings.Length > 0 ? ", " + settings : "")}}}],
                 "transitions": [{"to": "done"}]},
                {"uid": "done", "name": "Done", "kind": "Finish", "success": true}
              ]
            }
            """;
        var graph = GraphAsset.FromJson(json, "Graphs/Test/DateTask").Instantiate();
        // Both variables are set on every run, whether or not the task uses them. The NPC is
        // whoever stands at the counter after the arrange step.
        graph.Blackboard.SetValue("Player Controller", bar.Player);
        graph.Blackboard.SetValue("NPC Controller", bar.At(BarStations.CounterId));
        // Subscribed before the behaviour starts, so a graph that finishes straight away is still
        // recorded. From then on the owner in the bar scene ticks it with the host's steps.
        graph.Finished += finished.Add;
        var owner = new SceneObject("date task graph", bar.Town.Host.Scenes.GetByName(SceneNames.BarScene)!).AddComponent(new GraphOwner());
        owner.SetGraph(graph);
        owner.StartBehaviour();
        return graph;
    }

    private static NPCBrain Brain(Bar bar) => Assert.IsType<NPCBrain>(bar.At(BarStations.CounterId)!.brain);

    private static void AssertDate(string npcId, string worldId)
    {
        Assert.True(Containers.TryGetContainer(NpcDateData.ContainerName, true, out var entry));
        var record = Assert.IsType<NpcDateData>(entry);
        Assert.Equal((npcId, worldId), (record.NpcId, record.LocationId));
    }

    private sealed class Bar(TownCareer town)
    {
        public TownCareer Town { get; } = town;

        public PlayerController Player { get; } =
            ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();

        public InteractObject Chair { get; } = town.Host.Scenes.FindFirst<DateStation>()!.pairs[0].normalObject!;

        /// <summary>
        /// Looks the station up on each call, so a check sees who stands there after the task. It
        /// gives null both for an unknown id and for a station without an NPC.
        /// </summary>
        public NpcController? At(string stationId)
        {
            var generator = ServiceLocator.Require<NPCWorldGeneratorSystem.INpcWorldManager>().GetGenerator()!;
            return generator.stations.Find(s => s.StationId == stationId) is { } station ? generator.ControllerAt(station) : null;
        }
    }
}
