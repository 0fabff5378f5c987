/*
 * Runs a small quest graph whose one action state starts a tutorial and then signals its first
 * step, once with the tutorial service registered and once without. The manager is built and
 * loaded in both cases, so the registration alone decides whether the tasks reach it. Either way
 * the graph must reach its Finish state, and a missing service shows up as a log line.
 */
using Engine.Graphs;
using Engine.Resources;
using Engine.Scenes;
using Game.Tests.UI.Popups;
using Managers;
using UI.Tutorial;

namespace Game.Tests.UI.Tutorial;

public sealed class TutorialTasksTests
{
    [Theory]
    [InlineData(true)]  // the tutorial starts and hears the signal
    [InlineData(false)] // no tutorial service: each task logs it and the quest goes on
    public void AQuestGraphStartsATutorialAndSignalsItThenGoesOn(bool registered)
    {
        using var bed = new PanelsBed();
        Resources.Register(TutorialDatabase.ResourcePath, new TutorialDatabase { tutorials = [Definition()] });
        var manager = new TutorialManager();
        manager.LoadAsync();
        if (registered)
            ServiceLocator.Register<ITutorialManager>(manager);
        var finished = new List<bool>();

        Run(bed, finished);
        bed.Host.Step(2);

        // One entry means the graph finished once, and its value is the "success" of the Done
        // state, the same in both cases.
        Assert.Equal([true], finished);
        if (!registered)
        {
            Assert.True(bed.Host.LogLines.Contains("ITutorialManager not registered."));
            Assert.False(TutorialManager.IsRunning);
            return;
        }

        Assert.True(TutorialManager.IsRunning);
        // "ReachedMap" meets the condition of the first step alone, so the panel has moved on to
        // "Second", which waits for "ReachedGym".
        Assert.Equal([true, false], TutorialManager.Current!.steps.Select(s => s.done));
        Assert.Equal("Second", bed.Panel<TutorialPanel>(TutorialPanel.PanelId).Heading!.Text);
    }

    // One state that starts the tutorial and signals its first step, then the end of the graph.
    private static void Run(PanelsBed bed, List<bool> finished)
    {
        // Registered before the JSON is read, which names its states and tasks by kind.
        GameGraphKinds.RegisterAll();
        const string json = """
            {
              "graph": "StateMachine", "name": "FirstDay", "start": "run",
              "states": [
                {"uid": "run", "name": "Run", "kind": "Action",
                 "actions": [{"kind": "StartTutorialTask", "tutorial": "Basics"}, {"kind": "TutorialSignalTask", "signal": "ReachedMap"}],
                 "transitions": [{"to": "done"}]},
                {"uid": "done", "name": "Done", "kind": "Finish", "success": true}
              ]
            }
            """;
        var graph = GraphAsset.FromJson(json, "Graphs/Test").Instantiate();
        // Subscribed before the owner starts, so a graph that finishes during the start is still
        // recorded.
        graph.Finished += finished.Add;
        var owner = new SceneObject("quest", bed.Host.Scene).AddComponent(new GraphOwner());
        owner.SetGraph(graph);
        owner.StartBehaviour();
    }

    private static TutorialDefinition Definition() => new()
    {
        name = "Basics",
        steps =
        [
            new TutorialStep { text = new TutorialText { heading = "First" }, conditions = [new TutorialCondition { signal = "ReachedMap" }] },
            new TutorialStep { text = new TutorialText { heading = "Second" }, conditions = [new TutorialCondition { signal = "ReachedGym" }] },
        ],
    };
}
