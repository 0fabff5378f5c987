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
        var gameManager = ServiceLocator.Get<IGameManager>() ?? throw new InvalidOperationException("The game flow is not registered.");
        gameManager.Initialize();
        var worlds = ServiceLocator.Get<IWorldSetupService>() ?? throw new InvalidOperationException("The world setup service is not registered.");
        await worlds.SwitchWorld(WorldIds.MainMenuSetup, false);
        var loader = ServiceLocator.Get<ISceneLoader>() ?? throw new InvalidOperationException("The scene loader is not registered.");
        await loader.UnloadScene(SplashScreen, false);
    }

    /// <summary>Whether the main menu is up.</summary>
    public static bool IsMainMenuLoaded(SceneManager scenes) => scenes.GetByName(MainMenu) is { IsLoaded: true };
}
