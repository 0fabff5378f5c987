using FootballSystem;
using FootballSystem.Database;
using FootballSystem.LeagueSystem;
using Game.Tests.TimeSave;
using IntroSelectionSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSystem;

namespace Game.Tests.League.LeagueSystem;

/// <summary>
/// A career headless with the real save services, clock (moved by hand), calendar, player and football services,
/// and the league service started over the game's own football tables.
/// </summary>
internal sealed class LeagueWorld : IDisposable
{
    public const int Slot = 1;

    public LeagueWorld(string? playerTeamId = "uk1_01", Action<FootballManager>? beforeLeagues = null)
    {
        Save = new SaveWorld();
        Save.LoadGlobals();
        FootballImages.RegisterDefaults();
        FlagArt.RegisterAll();
        Open(create: true, playerTeamId, beforeLeagues);
    }

    public SaveWorld Save { get; }

    public Engine.Testing.HeadlessHost Host => Save.Host;

    public TimeManager Clock { get; private set; } = null!;

    public CalendarManager Calendar { get; private set; } = null!;

    public PlayerManager Player { get; private set; } = null!;

    public FootballManager Football { get; private set; } = null!;

    public LeagueManager Leagues { get; private set; } = null!;

    public LeagueDatabase LeagueTable => Football.Database!.Leagues;

    public FootballSystem.Database.League League(string id) => LeagueTable.GetLeague(id)!;

    public LeagueRunner Runner(string id) => Leagues.GetRunner(id)!;

    /// <summary>Moves the clock on by <paramref name="span"/> in one step, as a time skip does, and lets the runners advance.</summary>
    public void Skip(TimeSpan span)
    {
        Clock.SetTime(Clock.GetCurrentTime() + span);
        Host.Step();
    }

    /// <summary>Moves the clock to <paramref name="time"/> in one step and lets the runners advance.</summary>
    public void SkipTo(DateTime time)
    {
        Clock.SetTime(time);
        Host.Step();
    }

    /// <summary>Writes every container, returns to the menu and loads the career again into new services.</summary>
    public void SaveAndReload()
    {
        Host.Finish(Save.Data.SaveAllAsync());
        ReturnToMenu();
        Open(create: false, null, null);
    }

    public void ReturnToMenu()
    {
        Save.Data.CloseProfile();
        Football.ResetForMenu();
        Player.ResetForMenu();
        Calendar.ResetForMenu();
        Clock.ResetForMenu();
        Save.Data.ClearGameData();
    }

    public void Dispose() => Save.Dispose();

    private void Open(bool create, string? playerTeamId, Action<FootballManager>? beforeLeagues)
    {
        Save.OpenCareer(Slot, create);
        Clock = Save.LoadContainersAndClock();
        Clock.StopClock(); // the tests move the clock
        Calendar = new CalendarManager();
        ServiceLocator.Register<ICalendarManager>(Calendar);
        Host.Finish(Calendar.LoadAsync());
        Player = new PlayerManager();
        ServiceLocator.Register<IPlayerManager>(Player);
        Host.Finish(Player.LoadAsync());
        Football = new FootballManager();
        ServiceLocator.Register<IFootballManager>(Football);
        Host.Finish(Football.LoadAsync());
        if (playerTeamId is not null)
            Player.GetStatRules()!.Registry.GetOrAddStat<TeamStat>()!.SetBaseValue(playerTeamId);
        beforeLeagues?.Invoke(Football);
        Save.Bus.Raise(new WorldSetupSystem.WorldConstructSignal(WorldSetupSystem.WorldIds.Home));
        Leagues = (LeagueManager)Football.LeagueManager!;
        Host.Step();
    }
}
