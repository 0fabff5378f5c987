using Engine.Diagnostics;
using Engine.Testing;
using Game.Tests.Core;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using TimeSystem;
using WorldMap;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>A whole game booted headless with a new career standing in its home, and helpers to walk the town.</summary>
internal sealed class TownCareer : IDisposable
{
    private TownCareer(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public IWorldSetupService Worlds => ServiceLocator.Require<IWorldSetupService>();

    public ITimeManager Clock => ServiceLocator.Require<ITimeManager>();

    public StatRegistry Stats => ServiceLocator.Require<IPlayerManager>().GetStatRules()!.Registry;

    public string Location => Stats.GetStat<LocationStat>()!.BaseValue;

    /// <summary>
    /// A new career in its home; with <paramref name="firstDay"/> its tutorial runs as for a new player, its video pages
    /// closed unless <paramref name="keepPages"/>. <paramref name="booting"/> sees the host before the game starts in it.
    /// </summary>
    public static TownCareer StartInHome(bool firstDay = false, Action<HeadlessHost>? booting = null, bool keepPages = false)
    {
        var host = HeadlessHost.Create();
        booting?.Invoke(host);
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        return FromMenu(host, firstDay, keepPages);
    }

    /// <summary>From the main menu of a booted <paramref name="host"/>, a new career in its home.</summary>
    public static TownCareer FromMenu(HeadlessHost host, bool firstDay = false, bool keepPages = false)
    {
        var career = new TownCareer(host);
        PointerPress.Press(host, "NewCareerButton");
        career.WaitForWorld(WorldIds.TeamSelection);
        if (!firstDay)
            CareerBoot.SkipFirstDay();
        OnboardingRoad.ToHome(host, keepPages: keepPages);
        return career;
    }

    /// <summary>Switches to <paramref name="world"/> without the fade and waits until the player is in it.</summary>
    public void SwitchTo(string world)
    {
        Host.RunUntilDone(Worlds.SwitchWorld(world, false), 30f);
        WaitForWorld(world);
    }

    public void WaitForWorld(string world) =>
        Host.RunUntil(() => InWorld(world), 30f, world);

    public bool InWorld(string world) =>
        Worlds.CurrentSetupId == world
        && Host.Scenes.GetByName(world) is { IsLoaded: true }
        && Host.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true }
        && !ServiceLocator.Require<IGameManager>().IsBusy;

    /// <summary>Switches to the map and waits for its panel.</summary>
    public MapPanel OpenMap()
    {
        Host.RunUntilDone(Worlds.SwitchWorld(SceneNames.MapScene, false), 30f);
        WaitForWorld(SceneNames.MapScene);
        return Host.Scenes.FindFirst<MapPanel>()!;
    }

    public static MapPoint Point(MapPanel map, string world) => map.points.First(p => p.location.worldSetupId == world);

    public IEnumerable<string> ErrorLines => Host.LogLines.Lines.Where(l => l.Level >= LogLevel.Error).Select(l => l.Message);

    public void Dispose() => Host.Dispose();
}
