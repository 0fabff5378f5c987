using Engine.Loop;
using Engine.Scenes;

namespace Managers;

/// <summary>The scenes of start-up: the splash shown at launch, the main menu and the error screen.</summary>
public static class StartScenes
{
    public const string SplashScreen = "SplashScreen";
    public const string MainMenu = "MainMenuScene";
    public const string ErrorScreen = "StartupErrorScene";

    /// <summary>Leaves the splash for the main menu.</summary>
    public static async Task LoadMainMenuAsync()
    {
        var scenes = Scenes;
        var load = scenes.LoadAsync(MainMenu, LoadSceneMode.Single)
            ?? throw new InvalidOperationException($"The main-menu scene '{MainMenu}' is not registered.");
        await load.Task;
    }

    /// <summary>Whether the main menu is up.</summary>
    public static bool IsMainMenuLoaded(SceneManager scenes) => scenes.GetByName(MainMenu) is { IsLoaded: true };

    private static SceneManager Scenes =>
        EngineLoop.Current?.Scenes ?? throw new InvalidOperationException("Start-up needs a running loop.");
}
