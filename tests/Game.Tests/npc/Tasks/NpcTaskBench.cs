using System.Numerics;
using Engine.Graphs;
using Engine.Scenes;
using FootballSystem;
using Game.Tests.Npc.World;
using Game.Tests.TimeSave;
using IntroSelectionSystem;
using Managers;
using Newtonsoft.Json.Linq;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCBrains;
using NPCBehaviorSystem.NPC_Tasks;
using PlayerSystem;
using Quarn.Utilities.Reward;
using util.NPCSystem;

namespace Game.Tests.Npc.Tasks;

/// <summary>
/// The NPC town with the player and football services, a known NPC "coach" (the one the tasks act on) and "fan"
/// placed in the world, and a running graph on the coach whose blackboard holds him as "Npc", two empty transforms
/// "Spot" and "Parent" and a string "PlayerName". Tasks run beside the graph's nodes, as independent tasks do.
/// </summary>
internal sealed class NpcTaskBench : IDisposable
{
    private const string GraphJson = """
        {
          "graph": "StateMachine", "name": "TaskBench", "start": "wait",
          "blackboard": [
            {"name": "Npc", "type": "NpcController"},
            {"name": "Spot", "type": "Transform"},
            {"name": "Parent", "type": "Transform"},
            {"name": "PlayerName", "type": "string", "value": ""}
          ],
          "states": [
            {"uid": "wait", "name": "Wait", "kind": "Action", "actions": [{"kind": "WaitSeconds", "seconds": 1000}]}
          ]
        }
        """;

    public NpcTaskBench()
    {
        Town = new NpcTown([NpcTown.Known("coach", "pitch"), NpcTown.Known("fan", "stand")]);
        NpcGraphKinds.RegisterAll();
        Player = new PlayerManager();
        ServiceLocator.Register<IPlayerManager>(Player);
        Host.Finish(Player.LoadAsync());
        FootballImages.RegisterDefaults();
        FlagArt.RegisterAll();
        Football = new FootballManager();
        ServiceLocator.Register<IFootballManager>(Football);
        Host.Finish(Football.LoadAsync());
        var (world, generator) = Town.Build(("pitch", true), ("stand", true));
        Town.Construct(world);
        Npc = generator.SpawnedControllers.Single(c => c.Record?.id == "coach");
        Host.Step();
        Graph = GraphAsset.FromJson(GraphJson, "test").Instantiate();
        Graph.Blackboard.SetValue("Npc", Npc);
        Assert.True(Graph.Start(Npc.SceneObject));
    }

    public NpcTown Town { get; }

    public Engine.Testing.HeadlessHost Host => Town.Host;

    public PlayerManager Player { get; }

    public FootballManager Football { get; }

    public NpcController Npc { get; }

    public NPCBrain Brain => (NPCBrain)Npc.brain!;

    public NpcStationAnimator Animator => Npc.stationAnimator!;

    public NpcAnimationController Body => Npc.animationController!;

    public Graph Graph { get; }

    /// <summary>Seconds the last <see cref="Run"/> took until the task ended.</summary>
    public float Elapsed { get; private set; }

    public T Task<T>(string json) where T : GraphTask
    {
        var task = (T)TaskJson.Read(JObject.Parse(json), "test");
        Assert.Empty(task.Validate(Graph));
        return task;
    }

    /// <summary>Runs the task until it ends, frame by frame; its result, or null when it still runs after <paramref name="maxSeconds"/>.</summary>
    public bool? Run(string json, float maxSeconds = 10f)
    {
        bool? result = null;
        Graph.RunIndependent(Task<ActionTask>(json), ok => result = ok);
        Elapsed = 0f;
        while (result is null && Elapsed < maxSeconds)
        {
            Host.Step();
            Graph.Update(Engine.Testing.HeadlessHost.FrameTime);
            Elapsed += Engine.Testing.HeadlessHost.FrameTime;
        }

        return result;
    }

    /// <summary>A scene object at <paramref name="position"/>, turned <paramref name="yawDegrees"/>, set into the blackboard variable <paramref name="variable"/>.</summary>
    public Transform Place(string variable, Vector3 position, float yawDegrees = 0f)
    {
        var spot = new SceneObject(variable, Host.Scene).Transform;
        spot.Position = position;
        spot.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * (MathF.PI / 180f));
        Graph.Blackboard.SetValue(variable, spot);
        return spot;
    }

    public float Relationship(RelationshipKind kind) => Football.Database!.Relationships.GetRelationship(kind);

    public void Dispose() => Town.Dispose();
}
