using Engine.Scenes;
using TimeSave;
using WorldSetupSystem;

namespace Managers;

/// <summary>The scenes of start-up: the splash shown at launch, the main menu and the error screen.</summary>
public static class StartScenes
{
    public const string SplashScreen = SceneNames.SplashScreen;
    public const string MainMenu = SceneNames.MainMenu;
    public const string ErrorScreen = "StartupErrorScene";

    /// <summary>Initialises the game flow, brings up the main-menu world without saving, then unloads the splash.</summary>
    public static async Task LoadMainMenuAsync()
    {
        ServiceLocator.Require<IGameManager>().Initialize();
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.MainMenuSetup, false);
        await ServiceLocator.Require<ISceneLoader>().UnloadScene(SplashScreen, false);
    }

    /// <summary>Whether the main menu is up.</summary>
    public static bool IsMainMenuLoaded(SceneManager scenes) => scenes.GetByName(MainMenu) is { IsLoaded: true };
}
