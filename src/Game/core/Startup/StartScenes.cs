using Engine.Diagnostics;
using Engine.Scenes;
using TimeSave;
using WorldSetupSystem;

namespace Managers;

/// <summary>Brings up the main menu at the end of start-up.</summary>
public static class StartScenes
{
    /// <summary>Initialises the game flow, brings up the main-menu world without saving, then unloads the splash.</summary>
    public static async Task LoadMainMenuAsync()
    {
        ServiceLocator.Require<IGameManager>().Initialize();
        StartupTrace.Mark("game manager initialized");
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.MainMenuSetup, false);
        StartupTrace.Mark("main-menu world switched");
        await ServiceLocator.Require<ISceneLoader>().UnloadScene(SceneNames.SplashScreen, false);
    }

    /// <summary>Whether the main menu is up.</summary>
    public static bool IsMainMenuLoaded(SceneManager scenes) => scenes.GetByName(SceneNames.MainMenu) is { IsLoaded: true };
}
