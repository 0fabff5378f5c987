using Game.Tests.World;
using Managers;
using QuestSystem.ReminderBoard;
using TimeSave;
using UI.Tutorial;
using WorldSetupSystem;

namespace Game.Tests.Quests.Panels;

/// <summary>The board a career shows and a tutorial's card are out of sight in the match's worlds and back on leaving them.</summary>
public sealed class ReminderBoardHidingTests
{
    [Theory]
    [InlineData(SceneNames.StadiumScene, false)]
    [InlineData(WorldIds.ScenarioStage, false)]
    [InlineData(SceneNames.MatchTransportationScene, false)]
    [InlineData(SceneNames.StadiumInsideScene, false)]
    [InlineData(SceneNames.PrologueEndScene, false)]
    [InlineData(SceneNames.GymScene, true)]
    public void TheBoardAndATutorialsCardAreHiddenInTheMatchsWorldsAndShownAgainAtHome(string world, bool shown)
    {
        using var town = TownCareer.StartInHome();
        var board = ((ReminderBoardManager)ServiceLocator.Require<IReminderBoardManager>()).Panel!;
        ServiceLocator.Require<ITutorialManager>().StartTutorial(TutorialShowcase.FirstDay);
        town.Host.Step(2);
        OnboardingRoad.CloseTutorialPages(town.Host); // the first day's pages, read by the keys
        var card = town.Host.Scenes.FindFirst<TutorialPanel>(includeInactive: true)!.Card!;
        Assert.True(board.IsOpen);
        Assert.True(card.ActiveInHierarchy);

        town.SwitchTo(world);
        town.Host.Step(2);
        Assert.Equal(shown, board.IsOpen);
        Assert.Equal(shown, card.ActiveInHierarchy);

        town.SwitchTo(SceneNames.HomeScene);
        town.Host.Step(2);
        Assert.True(board.IsOpen);
        Assert.True(card.ActiveInHierarchy);
    }
}
