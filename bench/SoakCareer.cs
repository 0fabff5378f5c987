using Engine.Testing;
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
/// by hand through the devices (the morning paper put down, the talks clicked on, the moments shot, the result screen
/// and the summary gone on), as the season road test plays it.
/// </summary>
internal sealed class SoakCareer : IDisposable
{
    private const float WorldSeconds = 60f;

    private readonly Game.Tests.League.LeagueSystem.MatchDayHand hand;
    private int saves;

    private SoakCareer(HeadlessHost host)
    {
        Host = host;
        hand = new Game.Tests.League.LeagueSystem.MatchDayHand(host);
    }

    public HeadlessHost Host { get; }

    public string Folder => Path.Combine(Host.SaveRoot, "Save_0");

    public ITimeManager Clock => ServiceLocator.Require<ITimeManager>();

    public int Matches { get; private set; }

    /// <summary>The player's goals in his league matches so far.</summary>
    public int Goals { get; private set; }

    /// <summary>Shots struck at the goal and wide of it, by hand, so far.</summary>
    public (int AtGoal, int Wide) Shots => (hand.ShotsAtGoal, hand.ShotsWide);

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
        // A career lived for seasons is past its first day: the tutorial, which holds the clock in the home, is done.
        ServiceLocator.Require<IDataContainerManager>().Set(QuestSystem.QuestManager.TutorialContainer, QuestSystem.QuestManager.FirstTimeKey, false);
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

    // The match day by hand, as the season road test plays it: an injured player's fixture is simulated without him,
    // so the stadium never opens for it.
    private void PlayMatch(Fixture fixture)
    {
        var schedule = () => (PlayerRunner()?.CurrentPhase as HalfPhase)?.Schedule as PlayerLeagueSchedule;
        if (!hand.ToStadium(() => schedule()?.PlayerPending.Contains(fixture) != true))
            return;
        var (_, stats) = hand.PlayMatch();
        Goals += stats.Performance.Goals;
        Matches++;
    }

    private void WaitForWorld(string world) => Host.RunUntil(() => InWorld(world), WorldSeconds, world);

    private bool InWorld(string world) =>
        ServiceLocator.Require<IWorldSetupService>().CurrentSetupId == world
        && Host.Scenes.GetByName(world) is { IsLoaded: true }
        && Host.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true }
        && !ServiceLocator.Require<IGameManager>().IsBusy;
}
