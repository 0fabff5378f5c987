using FootbalSystem.MatchEngine;
using FootballSystem.LeagueSystem;
using FootballSystem.MatchDayWorlds;
using Game.Tests.World;
using Managers;
using Quarn.Utilities.Reward;
using TimeSave;
using UI;

namespace Game.Tests.League.LeagueSystem;

/// <summary>The player's league in a whole game booted headless, and a league match played in the stadium as a player does.</summary>
internal static class LeagueRoad
{
    public static LeagueRunner PlayerRunner()
    {
        var leagues = ServiceLocator.Require<IFootballManager>().LeagueManager!;
        return leagues.Runners.Single(r => r.League.TeamIds.Contains(PlayerCareer.TeamId()));
    }

    public static PlayerLeagueSchedule? Schedule(LeagueRunner runner) => (runner.CurrentPhase as HalfPhase)?.Schedule as PlayerLeagueSchedule;

    /// <summary>Plays the match in the league's stadium at the fastest speed through the break, the result screen and the summary back to the map.</summary>
    public static MatchResultScreen PlayInStadium(TownCareer town)
    {
        // A morning paper that opens on the way is read and put down, and the ride and the dressing room are left at
        // once, as a player in a hurry does.
        town.Host.RunUntil(() => ReadTheNews() && HurryToThePitch(town) && town.InWorld(PlayerLeagueSchedule.LeagueStadium), 30f, PlayerLeagueSchedule.LeagueStadium);
        var hud = town.Host.Scenes.FindFirst<MatchHud>()!;
        var controller = (MatchSceneController)ServiceLocator.Require<IMatchSceneController>();
        town.Host.RunUntil(() => controller.State == MatchState.MatchInProgress, 10f, "the kick-off");
        hud.speedButtons[^1].Button.Click();
        town.Host.RunUntil(() => controller.State == MatchState.Halftime, 120f, "half time");
        town.Host.RunUntil(() => hud.breakPanel!.Alpha >= 1f, 5f, "the break panel");
        hud.breakPanel!.continueButton!.Click();
        town.Host.RunUntil(() => controller.State == MatchState.Postgame, 120f, "the final whistle");
        town.Host.RunUntil(() => hud.breakPanel.Alpha >= 1f, 5f, "the full-time panel");
        hud.breakPanel.continueButton!.Click();
        var screen = controller.resultScreen!;
        town.Host.RunUntil(() => screen.Finished, 60f, "the counted lines");
        screen.continueButton!.Click();
        controller.summaryPanel!.continueButton!.Click();
        town.WaitForWorld(SceneNames.MapScene);
        town.Host.Step(2);
        return screen;
    }

    // Arrives from the bus and goes out of the dressing room; true, so it can lead a wait's condition.
    private static bool HurryToThePitch(TownCareer town)
    {
        if (town.InWorld(SceneNames.MatchTransportationScene) && town.Host.Scenes.FindFirst<MatchDayRide>() is { HasArrived: false } ride)
            ride.Arrive();
        if (town.InWorld(SceneNames.StadiumInsideScene) && town.Host.Scenes.FindFirst<DressingRoom>() is { IsGoingOut: false } room)
            room.GoOut();
        return true;
    }

    // Closes a news flash that is open; true, so it can lead a wait's condition.
    private static bool ReadTheNews()
    {
        if (ServiceLocator.Require<IUIManager>().GetUI(UIIds.NewsFlashPanel) is { IsOpen: true } news)
            news.Hide();
        return true;
    }
}
