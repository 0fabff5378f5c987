using Game.Tests.World;
using Managers;
using QuestSystem.ReminderBoard;
using TimeSave;
using WorldSetupSystem;

namespace Game.Tests.Quests.Panels;

/// <summary>The board a career shows is out of sight in the match's worlds and back on leaving them.</summary>
public sealed class ReminderBoardHidingTests
{
    [Theory]
    [InlineData(SceneNames.StadiumScene, false)]
    [InlineData(WorldIds.ScenarioStage, false)]
    [InlineData(SceneNames.MatchTransportationScene, false)]
    [InlineData(SceneNames.StadiumInsideScene, false)]
    [InlineData(SceneNames.PrologueEndScene, false)]
    [InlineData(SceneNames.GymScene, true)]
    public void TheBoardIsHiddenInTheMatchsWorldsAndShownAgainAtHome(string world, bool shown)
    {
        using var town = TownCareer.StartInHome();
        var board = ((ReminderBoardManager)ServiceLocator.Require<IReminderBoardManager>()).Panel!;
        Assert.True(board.IsOpen);

        town.SwitchTo(world);
        Assert.Equal(shown, board.IsOpen);

        town.SwitchTo(SceneNames.HomeScene);
        Assert.True(board.IsOpen);
    }
}
