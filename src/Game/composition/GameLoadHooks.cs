using Developer;
using TimeSave.Quality;
using UI.Audio;

namespace Managers;

/// <summary>What runs when the game has loaded, once the splash is drawn and before the services are registered.</summary>
public static class GameLoadHooks
{
    public static void Run()
    {
        GameLayers.NameAll();
        QualityStartup.Run([.. CommandLineArgs.ProcessArgs]);
        AudioPoolRoot.CreateAtLoad();
        if (Engine.Loop.EngineLoop.Current is { } loop)
            MemoryCleaner.CreateAtLoad(loop.Scenes);
        UI.Util.UIShowcase.UseScreens(GameComposition.Modules.SelectMany(m => m.Screens));
        DeveloperShowcases.RunAll(GameComposition.Modules.SelectMany(m => m.Showcases), CommandLineArgs.ProcessArgs);
        CommandLineArgs.Default.ProcessArguments();
    }
}
