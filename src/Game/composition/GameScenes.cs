using TimeSave;

namespace Managers;

/// <summary>Registers every scene and scene-level template of the game, and the graph kinds their graphs may name.</summary>
public static class GameScenes
{
    /// <summary>The scenes in build order: a scene's build index is its place here.</summary>
    public static IReadOnlyList<string> BuildOrder => SceneNames.BuildOrder;

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(SceneNames.SplashScreen, SplashScreenScene.Build);
        scenes.Register(SceneNames.StartupErrorScene, StartupErrorScene.Build);
        foreach (var module in GameComposition.Modules)
            module.RegisterScenes(scenes);
        // Graph files are read once a career runs: the menu does not wait for the kinds.
        GraphKinds.RegisterAtFirstUse(GameGraphKinds.RegisterAll);
    }
}
