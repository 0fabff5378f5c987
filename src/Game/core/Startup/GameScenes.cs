using Engine.Scenes;
using UI.MainMenu;

namespace Managers;

/// <summary>Registers every scene of the game with the loop's scene manager.</summary>
public static class GameScenes
{
    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(StartScenes.SplashScreen, SplashScreenScene.Build);
        scenes.Register(StartScenes.MainMenu, MainMenuScene.Build);
        scenes.Register(StartScenes.ErrorScreen, StartupErrorScene.Build);
    }
}
