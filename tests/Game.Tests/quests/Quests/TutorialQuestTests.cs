using Game.Tests.World;
using Managers;
using QuestSystem;
using QuestSystem.Signals;
using SaveLoadSystem;
using UI.Tutorial;
using WorldSetupSystem;

namespace Game.Tests.Quests.Quests;

/// <summary>A new career's first day in the whole game: the tutorial quest leads the tutorial from stage to stage.</summary>
public sealed class TutorialQuestTests
{
    [Fact]
    public void ANewCareersTutorialStartsInItsHomeAndFollowsThePlayerToTheFirstMatch()
    {
        using var town = TownCareer.StartInHome(firstDay: true);
        var quests = (QuestManager)ServiceLocator.Require<IQuestManager>();
        var runner = Assert.Single(quests.RunnerGenerator.Runners);
        Assert.Equal(QuestManager.TutorialQuest, runner.Definition?.questId);
        Assert.Equal("Home", Step()); // the first step is on screen: walk out of the front door
        Assert.True(town.Host.Scenes.FindFirst<TutorialPanel>() is { IsOpen: true });

        town.OpenMap();
        Assert.Equal("Map", Step());
        town.SwitchTo(ShellWorlds.Gym);
        Assert.Equal("Gym", Step());

        // What a finished gym session, a completed training level and the final whistle raise.
        QuestSignals.Raise("GymMinigame", "TreadmillNormal", 140f);
        town.Host.Step(2);
        Assert.Equal("Training", Step());

        // Saving between two stages writes the quest with its state.
        town.Host.RunUntilDone(ServiceLocator.Require<IDataManager>().SaveAllAsync(), 30f);
        Assert.Contains("\"training\"", quests.RunnerGenerator.RunnerData!.runnerDataEntries.Single().blackboard, StringComparison.Ordinal);
        QuestSignals.Raise("Training", "CompleteTraining");
        town.Host.Step(2);
        Assert.Equal("Match", Step());
        QuestSignals.Raise("League", "MatchLose");
        town.Host.Step(2);

        var next = Assert.Single(quests.RunnerGenerator.Runners); // the story of the season begins
        Assert.Equal("Story_FirstTraining", next.Definition?.questId);
        Assert.True(TutorialManager.Current is { completed: true });
        Assert.Equal(1, QuestManager.Progress!.GetCompletedCount(QuestManager.TutorialGroup, QuestManager.TutorialQuest));
        Assert.False(LockService.LockActive);
        Assert.Empty(town.ErrorLines);
    }

    private static string? Step() => TutorialManager.Current is { } tutorial && tutorial.currentStepIndex < tutorial.steps.Length
        ? tutorial.steps[tutorial.currentStepIndex].text?.heading?.Split('/')[2]
        : null;
}
