using TimeSave.Quality;
using UI.Audio;
using UI.Util;

namespace Managers;

/// <summary>What runs when the game has loaded, before the first scene and before the services are registered.</summary>
public static class GameLoadHooks
{
    public static void Run()
    {
        GameLayers.NameAll();
        QualityStartup.Run(Environment.GetCommandLineArgs());
        AudioPoolRoot.CreateAtLoad();
        if (Engine.Loop.EngineLoop.Current is { } loop)
            MemoryCleaner.CreateAtLoad(loop.Scenes);
        UIShowcase.RunFromArguments(Environment.GetCommandLineArgs());
        WorldSetupSystem.PlayerInstanceController.PlayerShowcase.RunFromArguments(Environment.GetCommandLineArgs());
        FootbalSystem.MatchEngine.ShotShowcase.RunFromArguments(Environment.GetCommandLineArgs());
        FootbalSystem.MatchEngine.ScenarioShowcase.RunFromArguments(Environment.GetCommandLineArgs());
        TrainingSystem.TrainingShowcase.RunFromArguments(Environment.GetCommandLineArgs());
        TrainingSystem.TechniqueShowcase.RunFromArguments(Environment.GetCommandLineArgs());
        TrainingSystem.PositioningShowcase.RunFromArguments(Environment.GetCommandLineArgs());
        TrainingSystem.DribblingShowcase.RunFromArguments(Environment.GetCommandLineArgs());
        CommandLineArgs.Default.ProcessArguments();
    }
}
