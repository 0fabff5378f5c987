/*
 * Runs quest action tasks inside small graphs and checks both the status they end with and what
 * they leave on the graph's blackboard. A test makes a QuestBed first, so the kinds and services
 * are registered, wraps its tasks in a graph, and passes that to QuestBed.Run, which validates,
 * starts and steps it. The save table, the saved action lists and the Count variable all live on
 * that blackboard, so entries a task must find are put there before the run and results are read
 * back after it.
 */
using Engine.Graphs;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Tasks;

public sealed class QuestActionTaskTests
{
    [Theory]
    [InlineData(false, false, 1, false)] // a plain task acts and never registers
    [InlineData(true, false, 1, true)] // persistent: acts, then registers when it ends
    [InlineData(true, true, 0, true)] // persistent with its key saved: skips, ends, does not register again
    public void APersistentTaskActsUnlessItsKeyIsSavedAndRegistersWhenItEnds(bool persistent, bool saved, int expectedRaises, bool expectedKey)
    {
        using var bed = new QuestBed();
        // Subscribed before the run, since a signal raised before the recorder exists could not be
        // counted.
        using var heard = new SignalRecorder(("Quest", "Step"));
        var task = new RaiseQuestSignalTask { persistent = persistent, saveKey = "step-1", groupId = "Quest", signalId = "Step" };
        var graph = QuestBed.Quest(task);
        var earlier = new MarkerTask();
        // The entry has to be in the table before the run, because the task looks for its key when
        // it executes. It holds a different task, so a later overwrite can be told apart.
        if (saved)
            QuestBed.SaveData(graph)["step-1"] = new SavedTaskEntry("step-1", earlier);

        QuestBed.Run(graph);

        Assert.Equal(GraphStatus.Success, task.Status);
        Assert.Equal(expectedRaises, heard.Raised.Count);
        Assert.Equal(expectedKey, QuestBed.SaveData(graph).ContainsKey("step-1"));
        // ContainsKey would also pass if the entry had been replaced; comparing the instance shows
        // that the skipped task left it alone.
        if (saved)
            Assert.Same(earlier, QuestBed.SaveData(graph)["step-1"].task);
    }

    [Fact]
    public void ARegisteredTaskRegistersOnceAndItsRestoredCopyNeverRegistersAgain()
    {
        using var bed = new QuestBed();
        var task = new MarkerTask { persistent = true, saveKey = "met-coach" };
        var graph = QuestBed.Quest(task);
        QuestBed.Run(graph);
        // Taken after the task has registered, so the JSON carries the task with its persistent
        // flag already cleared, which the restored copy shows below.
        string saved = BlackboardJson.Serialize(graph.Blackboard);

        // Executed and interrupted again: the cleared flag keeps it from registering a second time.
        var table = QuestBed.SaveData(graph);
        // With the key still present the task would skip for that reason alone. Emptying the table
        // leaves the cleared flag as the one thing that can stop a second registration.
        table.Clear();
        task.Execute();
        task.Interrupt();
        Assert.Empty(table);

        var restoredGraph = QuestBed.Quest();
        Assert.True(BlackboardJson.Deserialize(restoredGraph.Blackboard, saved));
        var restored = QuestBed.SaveData(restoredGraph);
        var copy = Assert.IsType<MarkerTask>(Assert.Single(restored).Value.task);
        Assert.False(copy.persistent);
        // Emptied for the same reason as above: an entry under the copy's key would hide whether
        // the copy tries to register.
        restored.Clear();
        // Zero frames: the graph is started but not stepped, and the copy then runs outside its
        // state's own action list.
        QuestBed.Run(restoredGraph, frames: 0);
        restoredGraph.RunIndependent(copy);
        Assert.Equal(GraphStatus.Success, copy.Status);
        Assert.Empty(restored);
    }

    [Fact]
    public void AParallelListStoppedTwiceUnderOneKeyKeepsOneEntryForItsLatestList()
    {
        using var bed = new QuestBed();
        var parallel = new ParallelActionsTask { saveKey = "errands" };
        parallel.actions.Actions.Add(new IncrementIntTask { value = BBParameter<int>.Bound("Count") });
        var graph = QuestBed.Quest(parallel);
        QuestBed.Run(graph);
        // Second pass over the same task and key. Run took Count from 0 to 1 and this takes it to
        // 2, yet the table must still hold a single entry.
        parallel.Execute();

        var lists = graph.Blackboard.GetValue<SavedActionListTable>(SavedActionListTable.TypeName)!;
        var entry = Assert.Single(lists);
        Assert.Equal("errands", entry.Key);
        // The entry refers to the task's own list object, not to a copy of it.
        Assert.Same(parallel.actions, entry.Value.actions);
        Assert.Equal(2, QuestBed.Count(graph));

        // Replayed after loading: a copy of the saved list runs once more.
        var replay = new RunSavedActionListsTask();
        // The replay finds its lists through the graph's blackboard, so it must run in the graph
        // that holds the table. The one saved list adds one more step, from 2 to 3.
        graph.RunIndependent(replay);
        Assert.Equal(GraphStatus.Success, replay.Status);
        Assert.Equal(3, QuestBed.Count(graph));
        Assert.True(bed.Log.Contains("errands is executing"));
    }

    [Fact]
    public void ReplayingAnEmptyTableEndsAtOnceAndLogsNothing()
    {
        using var bed = new QuestBed();
        var replay = new RunSavedActionListsTask();
        var graph = QuestBed.Quest(replay);
        QuestBed.Run(graph);
        Assert.Equal(GraphStatus.Success, replay.Status);
        Assert.False(bed.Log.Contains("is executing"));
    }

    [Theory]
    [InlineData(true, false, false, 1, GraphStatus.Success)] // condition holds: the action runs, the task ends
    [InlineData(false, true, true, 1, GraphStatus.Success)] // inverted false holds too; it waits for the action, which ends at once
    [InlineData(true, true, false, 0, GraphStatus.Success)] // both true: nothing runs, and without waiting it ends
    [InlineData(true, true, true, 0, GraphStatus.Running)] // nothing runs and it waits: it never ends by itself
    public void ARunConditionalActionRunsWhenExactlyOneOfConditionAndInvertHolds(bool condition, bool invert, bool wait, int expectedCount, GraphStatus expected)
    {
        using var bed = new QuestBed();
        var task = new RunConditionalActionTask
        {
            condition = condition,
            invert = invert,
            waitForAction = wait,
            action = new IncrementIntTask { value = BBParameter<int>.Bound("Count") },
        };
        var graph = QuestBed.Quest(task);
        // Several frames, so that a Running result means the task is really waiting and not merely
        // one step short of its end.
        QuestBed.Run(graph, frames: 5);
        // The action runs when condition and invert differ: true with false, or false with true,
        // gives 1, while true with true gives 0.
        Assert.Equal(expectedCount, QuestBed.Count(graph));
        Assert.Equal(expected, task.Status);
    }

    [Theory]
    [InlineData(0, false, -1)] // no lower bound
    [InlineData(41, true, 42)]
    public void CountersStepTheirBlackboardValueByOne(int start, bool up, int expected)
    {
        using var bed = new QuestBed();
        var counter = BBParameter<int>.Bound("Count");
        var graph = QuestBed.Quest(up ? new IncrementIntTask { value = counter } : new DecrementIntTask { value = counter });
        // Replaces the 0 that Quest declares, and must come before the run: 41 then steps up to
        // 42, and 0 steps down to -1.
        graph.Blackboard.SetValue("Count", start);
        QuestBed.Run(graph);
        Assert.Equal(expected, QuestBed.Count(graph));
    }

    [Fact]
    public void ForgettingKeysAbsentOrPresentLeavesTheOthers()
    {
        using var bed = new QuestBed();
        var graph = QuestBed.Quest(new ForgetSavedTasksTask { keys = [new("a"), new("missing")] });
        var table = QuestBed.SaveData(graph);
        table["a"] = new SavedTaskEntry("a", new MarkerTask());
        table["b"] = new SavedTaskEntry("b", new MarkerTask());
        QuestBed.Run(graph);
        Assert.Equal(["b"], table.Keys);
    }

    [Fact]
    public void APersistentTaskInAGraphWithoutASaveTableSaysSoAndStaysWritable()
    {
        using var bed = new QuestBed();
        var task = new MarkerTask { persistent = true, saveKey = "loose" };
        // Built by hand because QuestBed.Quest would declare the save table whose absence is being
        // tested.
        var graph = new Engine.Graphs.StateMachines.StateMachineGraph("tree");
        graph.AddState(new Engine.Graphs.StateMachines.ActionState { Uid = "run", Actions = ActionList.Of(ActionListMode.Sequential, task) });
        // No frame is needed: starting the graph enters its state, and the task has ended by the
        // time Start returns.
        QuestBed.Run(graph, frames: 0);

        Assert.Equal(GraphStatus.Success, task.Status);
        Assert.True(bed.Log.Contains("has no SaveData table; 'loose' is not kept"));
        // The failed lookup leaves the parameter empty, and the task can still be written as JSON
        // afterwards.
        Assert.Null(task.saveData.Value);
        Assert.NotNull(TaskJson.Write(task));
    }
}
