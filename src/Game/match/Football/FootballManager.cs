using FootbalSystem.MatchEngine;
using FootballSystem.Database;
using FootballSystem.LeagueSystem;
using Managers;
using Quarn.Utilities.Reward;
using SaveLoadSystem;
using WorldSetupSystem;

namespace FootballSystem;

/// <summary>
/// Owns the football world of a career: loads (or, for a new career, seeds) the five football collections as a
/// profile loads and builds the <see cref="FootballDatabase"/> over them. The league system starts at the first
/// world construction after a load, announced by <see cref="FirstWorldConstructed"/>, and stops on the return to the menu.
/// </summary>
public sealed class FootballManager : IFootballManager, IInGameManager
{
    private const string Channel = "FootbalManager";

    // The bus this service listens on while it waits for a career's first world; null when it waits for none.
    private SignalBusService? waitingOn;
    private LeagueManager? leagueManager;

    public FootballDatabase? Database { get; private set; }

    public Models.FootballerModelGenerator? ModelGenerator { get; private set; }

    public ILeagueManager? LeagueManager => leagueManager;

    /// <summary>Raised once per loaded career, at its first world construction: the moment the league system starts.</summary>
    public event Action? FirstWorldConstructed;

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
        StopWaiting();
        StopLeagueSystem();
    }

    public async Task LoadAsync()
    {
        var data = ServiceLocator.Require<IDataManager>();
        await data.LoadContainerAsync(new FootballerCollection());
        await data.LoadContainerAsync(new TeamCollection());
        await data.LoadContainerAsync(new LeagueCollection());
        await data.LoadContainerAsync(new CoachCollection());
        await data.LoadContainerAsync(new FootballRelationshipCollection());
        Database = new FootballDatabase();
        ModelGenerator = new Models.FootballerModelGenerator(Database.Footballers, Database.Teams, Database.Coaches);
        try
        {
            // One wait per career: a load after a return to the menu that came before any world replaces the earlier wait.
            StopWaiting();
            waitingOn = ServiceLocator.Require<SignalBusService>();
            waitingOn.SubscribeTo<WorldConstructSignal>(OnWorldConstructed);
        }
        catch (Exception e)
        {
            Engine.Diagnostics.Log.Error("Failed to initialize LeagueManager on game start: " + e.Message);
            throw;
        }
    }

    public void ResetForMenu()
    {
        StopWaiting();
        StopLeagueSystem();
        Database = null;
        ModelGenerator = null;
    }

    public void IncreaseRelationship(RelationshipKind kind, float amount)
    {
        if (Database is null)
        {
            LogChannel.Warning(Channel, $"No career is loaded; the {kind} relationship stays as it is.");
            return;
        }

        Database.Relationships.IncreaseRelationship(kind, amount);
    }

    public Sprite? GetCoachPortrait(string teamId)
    {
        if (Database?.Teams.Teams.GetValueOrDefault(teamId) is not { CoachId: { } coachId })
            return null;
        return Database.Coaches.GetCoach(coachId)?.GetPortrait();
    }

    public void OnWorldConstructed(ref WorldConstructSignal eventdata)
    {
        StopWaiting();
        try
        {
            StartLeagueSystem();
            FirstWorldConstructed?.Invoke();
        }
        catch (Exception e)
        {
            // The world goes on without a league system rather than failing its construction.
            LogChannel.Error(Channel, "Error during FootballManager.OnWorldConstructed: " + e.Message);
            Engine.Diagnostics.Log.Exception("FootballManager.OnWorldConstructed", e);
        }
    }

    /// <summary>A new league service for the career; it also answers the result screen for the player's next match.</summary>
    private void StartLeagueSystem()
    {
        StopLeagueSystem();
        var started = new LeagueManager();
        leagueManager = started;
        ServiceLocator.Register<ILeagueManager>(started);
        ServiceLocator.Register<INextFixtureSource>(started);
        started.Start(this).Forget("starting the league system");
    }

    private void StopLeagueSystem()
    {
        if (leagueManager is not { } stopping)
            return;
        leagueManager = null;
        stopping.Stop();
        ServiceLocator.Unregister(typeof(ILeagueManager), stopping);
        ServiceLocator.Unregister(typeof(INextFixtureSource), stopping);
    }

    private void StopWaiting()
    {
        waitingOn?.UnsubscribeFrom<WorldConstructSignal>(OnWorldConstructed);
        waitingOn = null;
    }
}
