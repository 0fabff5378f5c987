using System.Numerics;
using Game.Tests.World;
using Managers;
using UI.Cameras;
using Minigames.DartGame;
using PlayerSystem;
using PlayerSystem.StatSystem;
using WorldMap;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Casino.Darts;

public sealed class DartsBoardStationTests
{
    [Fact]
    public void TheBoardIsPlayedFromItsStationAndTheThirdDartPaysTheMoodAndStepsBack()
    {
        using var career = TownCareer.StartInHome(firstDay: true);
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens in the evening
        career.SwitchTo(ShellWorlds.Casino);
        var station = StandAtTheLine(career);
        var mood = career.Stats.GetStat<MoodStat>()!;
        float before = mood.BaseValue;

        // The button that chose the station is still down: the first press only arms the throw.
        career.Host.RunFor(0.2f);
        for (int i = 0; i < 3; i++)
        {
            career.Host.Input.Press("Player/Interact_1");
            career.Host.RunFor(0.3f);
            Assert.True(station.Power > 0f);
            career.Host.Input.Release("Player/Interact_1");
            career.Host.RunFor(0.1f);
        }

        Assert.Equal(3, station.Darts.Count);
        Assert.False(station.Game!.IsRunning);
        Assert.Equal(before + station.Game.Round!.MoodReward(), mood.BaseValue, 3);
        Assert.True(station.Game.Round.MoodReward() > 0f);

        career.Host.RunFor(DartsBoardStation.ResultSeconds + 0.5f);
        Assert.Empty(station.Darts);
        Assert.True(((PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!).interaction!.detecting);
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void TheExitKeyLeavesBeforeTheThirdDartAndPaysNothing()
    {
        using var career = TownCareer.StartInHome();
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens in the evening
        career.SwitchTo(ShellWorlds.Casino);
        var station = StandAtTheLine(career);
        var mood = career.Stats.GetStat<MoodStat>()!;
        float before = mood.BaseValue;
        station.Aim(new Vector2(0f, 0f), 0f);
        station.Throw(1f);

        career.Host.Input.Press("UI/Exit");
        career.Host.Step();
        career.Host.Input.Release("UI/Exit");
        career.Host.RunFor(0.3f);

        Assert.False(station.Game!.IsRunning);
        Assert.Equal(before, mood.BaseValue, 3);
        Assert.Empty(station.Darts);
    }

    private static DartsBoardStation StandAtTheLine(TownCareer career)
    {
        career.Host.RunUntilDone(HomeShowcase.LookFrom(ShellSceneBuilder.CasinoDartsThrow, 180f, 8f, true), 10f);
        career.Host.RunFor(0.3f);
        var station = career.Host.Scenes.FindFirst<DartsBoardStation>()!;
        Assert.True(station.Game is { IsRunning: true }, "the station opens its game");
        Assert.Equal("DartsView", ServiceLocator.Require<ICameraManager>().ActiveVirtualCamera?.SceneObject.Name);
        return station;
    }
}
