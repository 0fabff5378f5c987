/*
 * Drives the quest manager in a QuestBed to check how quests are started, stopped, saved and
 * restored. A test defines its story quests, reports a world as ready where quests have to run,
 * and then reads the runners, their blackboards and the static QuestManager.Progress.
 * SaveAndReload alone brings no runner back; they appear at the next WorldReady, so a restore
 * needs both calls in that order.
 */
using Engine.Graphs.StateMachines;
using QuestSystem;
using QuestSystem.Generators.RunnerGenerator;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Quests;

public sealed class QuestRunnerTests
{
    [Fact]
    public void RunningQuestsComeBackInTheirStatesAndKeepTheirHandles()
    {
        using var bed = new QuestBed(null, QuestBed.Story("Errands", "A"), QuestBed.Story("Errands", "B"), QuestBed.Story("Errands", "C"));
        bed.WorldReady();
        ulong a = bed.Quests.StartQuest("Errands", "A", null);
        ulong b = bed.Quests.StartQuest("Errands", "B", null);
        ulong c = bed.Quests.StartQuest("Errands", "C", new QuestArguments(QuestVariable.String("Who", "maya"), QuestVariable.Int("Missing", 3)));
        Assert.Equal((1ul, 2ul, 3ul), (a, b, c));
        bed.Go(a);
        // Leaves a gap in the handles: 1 and 3 must come back as they are and not be renumbered to
        // 1 and 2.
        bed.Quests.StopQuest(b, false);

        bed.SaveAndReload();
        bed.WorldReady();

        Assert.Equal([1ul, 3ul], bed.Quests.RunnerGenerator.Runners.Select(r => r.Handle));
        Assert.Equal("second", ((StateMachineGraph)bed.Graph(a)).CurrentState?.Uid);
        Assert.Equal("wait", ((StateMachineGraph)bed.Graph(c)).CurrentState?.Uid);
        Assert.Equal("maya", bed.Graph(c).Blackboard.GetValue<string>("Who"));
        Assert.False(bed.Graph(c).Blackboard.Has("Missing")); // arguments only set what the graph declares
        // The handle counter is restored too. The last handle given was 3, so this start gets 4,
        // and the free 2 is not reused.
        Assert.Equal(4ul, bed.Quests.StartQuest("Errands", "B", null));
        var progress = QuestManager.Progress!;
        Assert.Equal(1, progress.GetGeneratedCount("Errands", "A")); // a restored quest is not generated again
        // B was generated once before the save and once by the start just above.
        Assert.Equal(2, progress.GetGeneratedCount("Errands", "B"));
        Assert.True(progress.IsActive("Errands", "C"));
    }

    [Fact]
    public void AQuestRestoredRunsItsSavedTasksOnceAndAfterwardsFinishesFromItsState()
    {
        using var bed = new QuestBed(null, QuestBed.Story("Errands", "A", tags: "busy"));
        bed.WorldReady();
        ulong a = bed.Quests.StartQuest("Errands", "A", null);
        bed.Go(a);
        var table = bed.Graph(a).Blackboard.GetValue<SavedTaskTable>(QuestRunner.SaveDataVariable)!;
        // Put into the saved table by hand, so the restore has a task to run. Level shows the
        // runs: it is 1 afterwards when the task ran exactly once.
        table["count"] = new SavedTaskEntry("count", new QuestBed.CountingTask());

        bed.SaveAndReload();
        Assert.Empty(bed.Quests.RunnerGenerator.Runners); // nothing runs before the first world
        bed.WorldReady();

        Assert.Equal(1, bed.Graph(a).Blackboard.GetValue<int>("Level"));
        Assert.True(QuestManager.Progress!.HasTag("busy"));
        // The first Go took the quest from "wait" to "second" before the save. This one leaves
        // "second" and ends the quest, which also takes away its tag and its saved entry.
        bed.Go(a);
        Assert.Empty(bed.Quests.RunnerGenerator.Runners);
        Assert.Equal(1, QuestManager.Progress.GetCompletedCount("Errands", "A"));
        Assert.False(QuestManager.Progress.HasTag("busy"));
        Assert.Empty(bed.Quests.RunnerGenerator.RunnerData!.runnerDataEntries);
    }

    [Fact]
    public void ASavedStateTheGraphNoLongerHasRestartsTheQuest()
    {
        using var bed = new QuestBed(null, QuestBed.Story("Errands", "A"));
        bed.WorldReady();
        ulong a = bed.Quests.StartQuest("Errands", "A", null);
        bed.Go(a);
        // Changes only the stored name of the state. The restore looks the state up by that name,
        // finds none, logs the uid and begins again at "wait" instead of "second".
        bed.Graph(a).Blackboard.SetValue(QuestRunner.CurrentStateVariable, "gone"); // as if the graph lost that state

        bed.SaveAndReload();
        bed.WorldReady();

        Assert.Equal("wait", ((StateMachineGraph)bed.Graph(a)).CurrentState?.Uid);
        Assert.Contains(bed.Host.LogLines.Lines, l => l.Message.Contains("prime node could not be found with uid gone", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void StoppingRemovesTheQuestAndCountsACompletionOnlyOnSuccess(bool success, int completed)
    {
        using var bed = new QuestBed(null, QuestBed.Story("Errands", "A"));
        bed.WorldReady();
        ulong a = bed.Quests.StartQuest("Errands", "A", null);

        // Without a second argument StopQuest counts as a success. Both branches must leave no
        // runner, no saved entry and no active mark, and differ only in the completion count.
        if (success)
            bed.Quests.StopQuest(a);
        else
            bed.Quests.StopQuest(a, false);

        Assert.Empty(bed.Quests.RunnerGenerator.Runners);
        Assert.Empty(bed.Quests.RunnerGenerator.RunnerData!.runnerDataEntries);
        Assert.Equal(completed, QuestManager.Progress!.GetCompletedCount("Errands", "A"));
        Assert.False(QuestManager.Progress.IsActive("Errands", "A"));
    }

    [Fact]
    public void BadRequestsAreRefusedWithTheirWarnings()
    {
        using var bed = new QuestBed(null, QuestBed.Story("Errands", "A"));

        // A refused start returns 0, which is never a valid handle, and must not use up a number:
        // handleCounter is still 0 at the end.
        Assert.Equal(0ul, bed.Quests.StartQuest("", "Quest_World_FirstFlow", null));
        Assert.Equal(0ul, bed.Quests.StartQuest("Errands", "Nope", null));
        Assert.Equal(0ul, bed.Quests.StartQuest("Errands", "ItsATrap", null));
        bed.Quests.PauseQuest(0);
        bed.Quests.StopQuest(0, true);

        var lines = bed.Host.LogLines.Lines.Select(l => l.Message).ToList();
        Assert.Contains(lines, l => l.EndsWith("Attempted to start quest with invalid groupId or questId: /Quest_World_FirstFlow", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("Attempted to pause quest with invalid ID (0)", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith("Attempted to stop quest with invalid ID (0)", StringComparison.Ordinal));
        Assert.Equal(0ul, bed.Quests.RunnerGenerator.RunnerData!.handleCounter);
    }

    [Fact]
    public void ANewCareerStartsItsTutorialOnceAtItsFirstInGameWorld()
    {
        using var bed = new QuestBed(null, QuestBed.Story(QuestManager.TutorialGroup, QuestManager.TutorialQuest));

        // Team selection is not yet an in-game world, so nothing starts. The next world starts the
        // tutorial, and the map after it must not start a second one.
        bed.WorldReady("TeamSelectionScene");
        Assert.Empty(bed.Quests.RunnerGenerator.Runners);
        bed.WorldReady();
        bed.WorldReady("MapScene");

        var runner = Assert.Single(bed.Quests.RunnerGenerator.Runners);
        Assert.Equal(QuestManager.TutorialQuest, runner.Definition?.questId);
        // With the tutorial stopped there is no runner to restore, so one found after the reload
        // could only be a newly started tutorial.
        bed.Quests.StopQuest(runner.Handle);
        bed.SaveAndReload();
        bed.WorldReady();
        Assert.Empty(bed.Quests.RunnerGenerator.Runners); // the flag is the career's: never again
    }
}
