/*
 * Tests the graph tasks that fade the screen, each inside a one-action state machine on a
 * CameraRigBed. StartGraph builds the graph from JSON, starts it and collects its result in the
 * given list, so an empty list means the graph is still waiting. The cases cover a fade that runs
 * to its end, one that is not waited for, one cut by another fade and a missing camera service.
 */
using Engine.Graphs;
using Engine.Scenes;
using Managers;
using UI.Cameras;

namespace Game.Tests.UI.Cameras;

public sealed class FadeTaskTests
{
    // One state that runs the fade task, then the end of the graph.
    private static Graph StartGraph(CameraRigBed bed, string kind, bool waitForFade, List<bool> finished)
    {
        GameGraphKinds.RegisterAll();
        // With two dollar signs, single braces are plain JSON and only double ones insert a value.
        // The bool is spelt out because its own text would be "True", which JSON does not accept.
        string json = $$"""
            {
              "graph": "StateMachine", "name": "Fade", "start": "fade",
              "states": [
                {"uid": "fade", "name": "Fade", "kind": "Action",
                 "actions": [{"kind": "{{kind}}", "waitForFade": {{(waitForFade ? "true" : "false")}}, "fadeDuration": 1}],
                 "transitions": [{"to": "done"}]},
                {"uid": "done", "name": "Done", "kind": "Finish", "success": true}
              ]
            }
            """;
        var graph = GraphAsset.FromJson(json, "Graphs/Test").Instantiate();
        // The handler is added before the start, since the graph's first tick runs inside
        // StartBehaviour and a task may end there.
        graph.Finished += finished.Add;
        var owner = new SceneObject("graph", bed.Host.Scene).AddComponent(new GraphOwner());
        owner.SetGraph(graph);
        owner.StartBehaviour();
        return graph;
    }

    [Theory]
    [InlineData(nameof(FadeInTask), 1f)]
    [InlineData(nameof(FadeOutTask), 0f)]
    public void AWaitingTaskEndsWithItsFadeAndANonWaitingOneInTheTickItStarts(string kind, float cover)
    {
        using var bed = new CameraRigBed();
        // The fade-out case needs a covered screen to begin with; a fade-in of zero length gives
        // it one.
        if (cover == 0f)
            bed.Manager.FadeIn(0f);
        bed.Host.Step(2);
        var finished = new List<bool>();

        StartGraph(bed, kind, waitForFade: true, finished);
        // The fade lasts one second: at 0.9 s the graph must still wait, and at 1.1 s it must be
        // done.
        bed.Host.RunFor(0.9f);
        Assert.Empty(finished);
        bed.Host.RunFor(0.2f);
        Assert.Equal([true], finished);
        Assert.Equal(cover, bed.Manager.OverlayAlpha);

        var quick = new List<bool>();
        var graph = StartGraph(bed, kind, waitForFade: false, quick);
        var task = Assert.IsAssignableFrom<FadeTask>(graph.Nodes.OfType<Engine.Graphs.StateMachines.ActionState>().Single().Actions.Actions[0]);
        // No step has run since StartGraph returned, so the status comes from the starting tick
        // alone.
        Assert.Equal(GraphStatus.Success, task.Status); // ended in the tick it started
        bed.Host.Step();
        Assert.Equal([true], quick);
        Assert.True(bed.Manager.IsOverlayShown); // while its fade goes on
    }

    [Fact]
    public void AWaitingTaskWhoseFadeIsCutByAnotherFadeStillEnds()
    {
        using var bed = new CameraRigBed();
        var finished = new List<bool>();
        StartGraph(bed, nameof(FadeInTask), waitForFade: true, finished);
        bed.Host.RunFor(0.3f);

        // The new fade takes two seconds but only two steps follow, so the task can end only
        // because its own fade was cut.
        bed.Manager.FadeOut(2f); // a world worker clears the screen meanwhile
        bed.Host.Step(2);

        Assert.Equal([true], finished);
    }

    [Fact]
    public void WithoutTheCameraServiceTheTaskFailsRatherThanWaiting()
    {
        // The rig exists here but is not registered, so the task's lookup of the service fails.
        using var bed = new CameraRigBed(registered: false);
        var finished = new List<bool>();
        StartGraph(bed, nameof(FadeInTask), waitForFade: true, finished);
        bed.Host.Step(2);
        Assert.True(bed.Host.LogLines.Contains("ICameraManager not registered."));
        // The graph must end exactly once; whether it reports success or failure is not checked.
        Assert.Single(finished);
    }
}
