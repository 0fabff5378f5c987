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
        var gameManager = ServiceLocator.Get<IGameManager>() ?? throw new InvalidOperationException("The game flow is not registered.");
        gameManager.Initialize();
        var worlds = ServiceLocator.Get<IWorldSetupService>() ?? throw new InvalidOperationException("The world setup service is not registered.");
        await worlds.SwitchWorld(WorldIds.MainMenuSetup, false);
        var loader = ServiceLocator.Get<ISceneLoader>() ?? throw new InvalidOperationException("The scene loader is not registered.");
        await loader.UnloadScene(SceneNames.SplashScreen, false);
    }

    /// <summary>Whether the main menu is up.</summary>
    public static bool IsMainMenuLoaded(SceneManager scenes) => scenes.GetByName(SceneNames.MainMenu) is { IsLoaded: true };
}
