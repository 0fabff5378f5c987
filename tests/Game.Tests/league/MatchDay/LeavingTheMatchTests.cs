using Engine.Input;
using FootballSystem.LeagueSystem;
using Game.Tests.Core;
using Game.Tests.League.LeagueSystem;
using Game.Tests.World;
using Managers;
using SaveLoadSystem;
using TimeSave;
using UI;
using WorldSetupSystem;

namespace Game.Tests.League.MatchDayWorlds;

public sealed class LeavingTheMatchTests
{
    public enum Road
    {
        WorldMap,   // the pause menu's World map
        MainMenu,   // the pause menu's main menu, then the career continued
        WindowClose, // the window closed (the career written as the game ends), then the career continued
    }

    public enum Stage
    {
        BeforeKickOff, // the captain's word before the kick-off
        MidMatch,      // minute 30 at the fastest speed
        ResultScreen,  // the result counted, its button up
    }

    [Theory]
    [InlineData(Road.WorldMap, Stage.BeforeKickOff)]
    [InlineData(Road.WorldMap, Stage.MidMatch)]
    [InlineData(Road.WorldMap, Stage.ResultScreen)]
    [InlineData(Road.MainMenu, Stage.MidMatch)]
    [InlineData(Road.MainMenu, Stage.ResultScreen)]
    [InlineData(Road.WindowClose, Stage.MidMatch)]
    [InlineData(Road.WindowClose, Stage.ResultScreen)]
    public void ALeagueMatchLeftByAnyRoadIsRecordedAndTheSeasonTheClockAndTheSavesGoOnTheNextDay(Road road, Stage stage)
    {
        using var town = TownCareer.StartInHome();
        var runner = LeagueRoad.PlayerRunner();
        string club = PlayerCareer.TeamId();
        var first = runner.SeasonPlan!.FixturesOf(club).First();
        int saves = 0;
        ServiceLocator.Require<SignalBusService>().SubscribeTo((ref DataSavedSignal _) => saves++);
        var hand = new MatchDayHand(town.Host);
        town.Clock.SetTime(first.KickOff.AddHours(-1).AddMinutes(-1));
        town.Host.RunFor(2f);
        hand.ToStadium();
        if (stage == Stage.ResultScreen)
            hand.PlayToResultScreen();
        else if (stage == Stage.MidMatch)
            hand.PlayToMinute(30f);

        if (road == Road.WindowClose)
        {
            town.Host.RunUntilDone(ServiceLocator.Require<IGameManager>().SaveBeforeExitAsync(), 30f);
            Assert.Contains(SavedHistory(town, runner.League.Id), m => m.Date == first.KickOff && m.PlayerStats is not null); // written as the game ends
        }

        if (road == Road.WorldMap)
        {
            Pause(town, "MapButton");
            town.WaitForWorld(SceneNames.MapScene);
        }
        else
        {
            Pause(town, "MainMenuButton");
            town.WaitForWorld(WorldIds.MainMenuSetup);
            PointerPress.Press(town.Host, "ContinueButton");
            town.WaitForWorld(WorldIds.Home);
            runner = LeagueRoad.PlayerRunner();
        }

        town.Host.Step(3);
        var schedule = LeagueRoad.Schedule(runner)!;
        Assert.False(schedule.MatchInProgress);
        Assert.DoesNotContain(schedule.PlayerPending, f => f.KickOff == first.KickOff);
        Assert.Single(runner.League.History!.Seasons[0].Rounds[first.Round].Matches, m => m.Date == first.KickOff && m.PlayerStats is not null);
        Assert.Equal(1, runner.League.Standings!.Rows[club].Played);
        Assert.False(DataManager.SavingSuspended);
        Assert.False(town.Clock.IsClockStopped());
        var now = town.Clock.GetCurrentTime();
        town.Host.RunFor(2f);
        Assert.True(town.Clock.GetCurrentTime() > now, "the clock runs");

        // The next morning comes and is saved, with the match in the career's files. A save still under way began
        // before the match was recorded: it is let finish first, so the save waited for is the morning's.
        town.Host.RunUntil(() => !ServiceLocator.Require<IDataManager>().IsSaving, 20f, "the saves under way");
        int saved = saves;
        var morning = town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(8);
        town.Clock.SetTime(morning);
        town.Host.RunUntil(() => saves > saved, 20f, "the next day's save");
        Assert.Contains(SavedHistory(town, runner.League.Id), m => m.Date == first.KickOff && m.PlayerStats is not null);
        Assert.DoesNotContain(town.ErrorLines, l => !l.Contains("is not in the team database", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStadiumsPauseMenuOffersTheMapButNoRestartOfTheLeagueMatch()
    {
        using var town = TownCareer.StartInHome();
        var first = LeagueRoad.PlayerRunner().SeasonPlan!.FixturesOf(PlayerCareer.TeamId()).First();
        var hand = new MatchDayHand(town.Host);
        town.Clock.SetTime(first.KickOff.AddHours(-1).AddMinutes(-1));
        town.Host.RunFor(2f);
        hand.ToStadium();
        hand.PlayToMinute(5f);

        town.Host.Input.Tap(Key.Escape);
        town.Host.Step(2);
        var menu = (PauseMenu)ServiceLocator.Require<IUIManager>().GetUI(nameof(PauseMenu));
        Assert.True(menu.IsOpen);
        var buttons = town.Host.Scenes.FindAll<Engine.UI.UIButton>().Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.SceneObject.Name).ToList();
        Assert.Contains("MapButton", buttons);
        Assert.DoesNotContain("ReloadButton", buttons); // a second go at a league match would be a second result
    }

    private static void Pause(TownCareer town, string button)
    {
        town.Host.Input.Tap(Key.Escape);
        town.Host.Step(2);
        PointerPress.Press(town.Host, button, 5f);
    }

    // The league's history as its file on disk holds it.
    private static List<FootballSystem.Database.MatchRecord> SavedHistory(TownCareer town, string leagueId)
    {
        var read = ServiceLocator.Require<ISaveService>().LoadWithStatusAsync<FootballSystem.Database.LeagueCollection>(new FootballSystem.Database.LeagueCollection().FilePath);
        town.Host.RunUntilDone(read, 10f);
        var league = read.Result.Data!.GetEntry<FootballSystem.Database.LeagueDatabase>(nameof(FootballSystem.Database.LeagueDatabase))!.GetLeague(leagueId)!;
        return [.. league.History?.Seasons.Values.SelectMany(s => s.Rounds.Values).SelectMany(d => d.Matches) ?? []];
    }
}
