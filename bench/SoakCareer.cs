using Engine.Testing;
using FootbalSystem.MatchEngine;
using FootballSystem.LeagueSystem;
using IntroSelectionSystem;
using IntroSelectionSystem.Arguments;
using Managers;
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using TimeSave;
using TimeSystem;
using WorldSetupSystem;

namespace Bench;

/// <summary>
/// A whole game booted headless with a new career in its home, lived a day at a time: the clock skips to the next
/// morning (the day-change save is waited for) or to the hour before the player's next league match, which is played
/// in the stadium at the fastest speed through its break and result screen, as the season road test plays it.
/// </summary>
internal sealed class SoakCareer : IDisposable
{
    private const float WorldSeconds = 60f;
    private const float HalfSeconds = 300f;

    private int saves;

    private SoakCareer(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public string Folder => Path.Combine(Host.SaveRoot, "Save_0");

    public ITimeManager Clock => ServiceLocator.Require<ITimeManager>();

    public int Matches { get; private set; }

    public int Days { get; private set; }

    /// <summary>
    /// Boots to the main menu, starts a career in slot 0 with the first club of the first league and waits in its
    /// home; every line logged from the boot on also goes to <paramref name="log"/>.
    /// </summary>
    public static SoakCareer Start(Engine.Diagnostics.ILogSink log)
    {
        // A failing component is logged and switched off, as in the game, so the soak counts it and goes on.
        var host = HeadlessHost.Create(rethrow: false);
        Engine.Diagnostics.Log.Current.AddSink(log);
        Engine.Maths.GlobalRandom.Seed(2026);
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        var career = new SoakCareer(host);
        ServiceLocator.Require<SignalBusService>().SubscribeTo((ref DataSavedSignal _) => career.saves++);
        ServiceLocator.Require<SignalBusService>().Raise(new NewGameRequestedSignal(0));
        career.WaitForWorld(WorldIds.TeamSelection);
        host.RunFor(0.5f);
        var start = host.Scenes.FindFirst<CareerStartHandler>() ?? throw new InvalidOperationException("The team selection has no career start.");
        start.Cutscene = null; // the welcome waits for clicks
        start.SecondScenario = null;
        var football = ServiceLocator.Require<IFootballManager>().Database ?? throw new InvalidOperationException("The football tables did not load.");
        var league = football.Leagues.Leagues.Where(l => l.TeamIds.Count > 0).OrderBy(l => l.Country).ThenBy(l => l.Order).First();
        var team = football.Teams.GetTeam(league.TeamIds[0]);
        start.OnSelectionConfirmed(new SelectionArguments(null, "Soak Player", league.Country, league.Country, league, 60, 70, 65, 60, team));
        career.WaitForWorld(WorldIds.Home);
        return career;
    }

    /// <summary>The runner of the league the player's club plays in now.</summary>
    public static LeagueRunner? PlayerRunner()
    {
        string club = PlayerCareer.TeamId();
        return ServiceLocator.Require<IFootballManager>().LeagueManager?.Runners.FirstOrDefault(r => r.League.TeamIds.Contains(club));
    }

    /// <summary>One step of the career: the next match when it falls before tomorrow morning, else the next day.</summary>
    public void Step()
    {
        var runner = PlayerRunner();
        var next = ((runner?.CurrentPhase as HalfPhase)?.Schedule as PlayerLeagueSchedule)?.PlayerPending.FirstOrDefault();
        var tomorrow = Clock.GetCurrentTime().Date.AddDays(1).AddHours(8);
        if (next is not null && next.KickOff.AddHours(-1) < tomorrow)
        {
            Clock.SetTime(next.KickOff.AddHours(-1).AddMinutes(-1));
            PlayMatch(next);
            return;
        }

        int saved = saves;
        Clock.SetTime(tomorrow);
        Host.RunUntil(() => saves > saved, WorldSeconds, "the day-change save of " + tomorrow.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        Host.LogLines.Clear(); // the tally keeps the counts; the host's memory of every line would grow for good
        Days++;
    }

    public void Dispose() => Host.Dispose();

    // The bus arrives and the dressing room is left at once; true, so it can lead a wait's condition.
    private bool HurryToThePitch()
    {
        if (InWorld(SceneNames.MatchTransportationScene) && Host.Scenes.FindFirst<FootballSystem.MatchDayWorlds.MatchDayRide>() is { HasArrived: false } ride)
            ride.Arrive();
        if (InWorld(SceneNames.StadiumInsideScene) && Host.Scenes.FindFirst<FootballSystem.MatchDayWorlds.DressingRoom>() is { IsGoingOut: false } room)
            room.GoOut();
        return true;
    }

    // An injured player's fixture is simulated without him: the stadium never opens for it.
    private void PlayMatch(Fixture fixture)
    {
        var schedule = () => (PlayerRunner()?.CurrentPhase as HalfPhase)?.Schedule as PlayerLeagueSchedule;
        Host.RunUntil(() => HurryToThePitch() && (InWorld(PlayerLeagueSchedule.LeagueStadium) || schedule()?.PlayerPending.Contains(fixture) != true), WorldSeconds, "the stadium");
        if (!InWorld(PlayerLeagueSchedule.LeagueStadium))
            return;
        var hud = Host.Scenes.FindFirst<MatchHud>() ?? throw new InvalidOperationException("The stadium has no match HUD.");
        var controller = (MatchSceneController)ServiceLocator.Require<IMatchSceneController>();
        Host.RunUntil(() => controller.State == MatchState.MatchInProgress, WorldSeconds, "the kick-off");
        hud.speedButtons[^1].Button.Click();
        Host.RunUntil(() => controller.State == MatchState.Halftime, HalfSeconds, "half time");
        var panel = hud.breakPanel ?? throw new InvalidOperationException("The match HUD has no break panel.");
        Host.RunUntil(() => panel.Alpha >= 1f, WorldSeconds, "the break panel");
        panel.continueButton?.Click();
        Host.RunUntil(() => controller.State == MatchState.Postgame, HalfSeconds, "the final whistle");
        Host.RunUntil(() => panel.Alpha >= 1f, WorldSeconds, "the full-time panel");
        panel.continueButton?.Click();
        var screen = controller.resultScreen ?? throw new InvalidOperationException("The stadium has no result screen.");
        Host.RunUntil(() => screen.Finished, WorldSeconds, "the counted lines");
        screen.continueButton?.Click();
        WaitForWorld(SceneNames.MapScene);
        Host.Step(2);
        Matches++;
    }

    private void WaitForWorld(string world) => Host.RunUntil(() => InWorld(world), WorldSeconds, world);

    private bool InWorld(string world) =>
        ServiceLocator.Require<IWorldSetupService>().CurrentSetupId == world
        && Host.Scenes.GetByName(world) is { IsLoaded: true }
        && Host.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true }
        && !ServiceLocator.Require<IGameManager>().IsBusy;
}
