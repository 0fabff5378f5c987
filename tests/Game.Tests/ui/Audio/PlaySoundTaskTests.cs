/*
 * Runs a small state graph whose one action plays a sound, on an AudioBed and inside a real
 * GraphOwner. The graph is read from JSON, so the task is also found by its kind name.
 */
using Engine.Graphs;
using Engine.Scenes;
using Managers;

namespace Game.Tests.UI.Audio;

public sealed class PlaySoundTaskTests
{
    [Fact]
    public void AGraphPlaysItsSoundOnceAndGoesOnInTheSameTick()
    {
        using var bed = new AudioBed();
        // The kinds are registered before the JSON that names PlaySoundTask is read.
        GameGraphKinds.RegisterAll();
        var graph = GraphAsset.FromJson("""
            {
              "graph": "StateMachine", "name": "Sound", "start": "play",
              "states": [
                {"uid": "play", "name": "Play", "kind": "Action",
                 "actions": [{"kind": "PlaySoundTask", "sound": "Click"}],
                 "transitions": [{"to": "done"}]},
                {"uid": "done", "name": "Done", "kind": "Finish", "success": true}
              ]
            }
            """, "Graphs/Test").Instantiate();
        var finished = new List<bool>();
        graph.Finished += finished.Add;
        var owner = new SceneObject("graph", bed.Host.Scene).AddComponent(new GraphOwner());
        owner.SetGraph(graph);

        owner.StartBehaviour();
        // One step has to cover the action, the transition and the finish state, although the
        // click lasts 0.1 s.
        bed.Host.Step();

        Assert.Equal([true], finished);
        Assert.Equal(1, bed.InUse);
        Assert.Single(bed.Device.Voices);
    }
}
