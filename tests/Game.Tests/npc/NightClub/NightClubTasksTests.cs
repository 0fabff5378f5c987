/*
 * Runs a small state machine, written as JSON, to check the tasks that find an NPC at a station
 * and start and stop particles. The test builds a town with one NPC, fills the blackboard, then
 * updates the graph by hand until it finishes. Both rows must finish with success, whether or not
 * the station has anyone.
 */
using Engine.Graphs;
using Engine.Rendering;
using Engine.Scenes;
using Game.Tests.Npc.World;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPC_Tasks;

namespace Game.Tests.Npc.NightClub;

public sealed class NightClubTasksTests
{
    [Theory]
    [InlineData("stool", true)]
    [InlineData("nowhere", false)] // nobody there: none, and the graph goes on
    public void AGraphFindsTheNpcAtAStationAndPlaysAndStopsParticles(string stationId, bool found)
    {
        using var town = new NpcTown([NpcTown.Known("bar_regular_otto", "stool")]);
        // The JSON names its tasks by kind, so the kinds are registered before the graph is read.
        NpcGraphKinds.RegisterAll();
        var (world, generator) = town.Build(("stool", true));
        town.Construct(world);
        // Not playing on enable means that any emission comes from the graph, and looping means
        // that the particles do not run out before the stop task.
        var sparks = new SceneObject("Sparks", world.Transform).AddComponent(new ParticleSystem { PlayOnEnable = false, Looping = true });
        string json = """
            {
              "graph": "StateMachine", "name": "Club", "start": "find",
              "blackboard": [{"name": "Npc Controller", "type": "object"}, {"name": "Sparks", "type": "SceneObject"}],
              "states": [
                {"uid": "find", "name": "Find", "kind": "Action", "actions": [
                  {"kind": "FindStationNpcTask", "stationId": "STATION"},
                  {"kind": "PlayParticlesTask", "particles": {"var": "Sparks"}}
                ], "transitions": [{"to": "stop"}]},
                {"uid": "stop", "name": "Stop", "kind": "Action", "actions": [
                  {"kind": "StopParticlesTask", "particles": {"var": "Sparks"}}
                ], "transitions": [{"to": "done"}]},
                {"uid": "done", "name": "Done", "kind": "Finish", "success": true}
              ]
            }
            """.Replace("STATION", stationId, StringComparison.Ordinal);
        var graph = GraphAsset.FromJson(json, "test").Instantiate();
        graph.Blackboard.SetValue("Npc Controller", generator.SpawnedControllers.Single()); // a stale value is overwritten
        graph.Blackboard.SetValue("Sparks", sparks.SceneObject);
        bool? result = null;
        bool playedOnTheWay = false;
        graph.Finished += ok => result = ok;

        graph.Start(world.SceneObject);
        // Emission lasts only from the first state to the second, so it is sampled before each
        // update. The cap of five updates ends the loop if the graph gets stuck.
        for (int i = 0; i < 5 && graph.IsRunning; i++)
        {
            playedOnTheWay |= sparks.IsEmitting;
            graph.Update(0.02f);
        }

        // The result stays null until Finished is raised, so this also fails for a graph that
        // never ended.
        Assert.True(result);
        Assert.Equal(found ? generator.SpawnedControllers.Single() : null, graph.Blackboard.GetValue<NpcController>("Npc Controller"));
        Assert.True(playedOnTheWay);
        Assert.False(sparks.IsEmitting);
    }
}
