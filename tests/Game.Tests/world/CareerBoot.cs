using Engine.Testing;
using Managers;
using TimeSave;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The whole game booted headless into a new career in slot 0, as far as the team selection.</summary>
internal static class CareerBoot
{
    /// <summary>The whole game booted headless as far as the main menu.</summary>
    public static HeadlessHost ToMainMenu()
    {
        var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        return host;
    }

    public static HeadlessHost ToTeamSelection(bool firstDay = false)
    {
        var host = ToMainMenu();
        ServiceLocator.Require<SignalBusService>().Raise(new NewGameRequestedSignal(0));
        host.RunUntil(() => InWorld(WorldIds.TeamSelection), 30f, "team selection");
        if (!firstDay)
            SkipFirstDay();
        return host;
    }

    /// <summary>The new career is one that has had its first day: no tutorial takes systems away from the test.</summary>
    public static void SkipFirstDay() =>
        ServiceLocator.Require<IDataContainerManager>().Set(QuestSystem.QuestManager.TutorialContainer, QuestSystem.QuestManager.FirstTimeKey, false);

    /// <summary>Whether <paramref name="world"/> is the constructed world and the game flow is idle.</summary>
    public static bool InWorld(string world) =>
        Engine.Loop.EngineLoop.Current!.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true } found && found.worldId == world
        && ServiceLocator.Get<IGameManager>() is GameManager { IsBusy: false };
}
