using Engine.Backend;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Raylib;
using Engine.Scenes;
using Managers;
using TimeSave;

namespace App;

/// <summary>Starts the game on a loop and runs frames until the window closes, the game quits or the frame budget ends.</summary>
internal static class GameRunner
{
    private const float HeadlessFrameTime = 1f / 60f;
    private const float LongestFrame = 0.1f;

    public static int Run(Switches switches, BackendSet backend)
    {
        using var loop = new EngineLoop(backend);
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        GameScenes.RegisterAll(loop.Scenes);
        bool menuReached = false;
        loop.Scenes.SceneLoaded += (scene, _) => menuReached |= scene.Name == SceneNames.MainMenu;
        // The desktop cursor follows the game's lock and visibility requests every frame.
        CursorService.AttachTo(loop);
        loop.Scenes.LoadAsync(SceneNames.SplashScreen, LoadSceneMode.Single);
        Bootstrapper.RunStartup().Forget("start-up");

        for (long frame = 1; ; frame++)
        {
            if (loop.QuitRequested || backend.Window.CloseRequested)
                break;
            bool last = switches.Frames is int n && frame >= n;
            if (last && switches.Screenshot != null)
                backend.Renderer.RequestScreenshot(Path.GetFullPath(switches.Screenshot));
            float dt = backend.Window.IsVisible ? Math.Clamp(RaylibBackend.FrameTime, 0f, LongestFrame) : HeadlessFrameTime;
            loop.Step(dt);
            if (last)
                break;
        }

        return ExitCode(switches, menuReached, backend);
    }

    private static int ExitCode(Switches switches, bool menuReached, BackendSet backend)
    {
        if (switches.Frames is null)
            return 0;
        if (!menuReached)
        {
            Log.Error($"The main menu was not reached within {switches.Frames} frames.");
            return 1;
        }

        if (switches.Screenshot is null)
            return 0;
        var shot = backend.Renderer.LastScreenshot;
        if (shot is not { Saved: true })
        {
            Log.Error($"No screenshot was saved: {shot?.Error ?? "no frame was drawn."}");
            return 2;
        }

        if (shot.DistinctColours <= 1)
        {
            Log.Error($"The screenshot '{switches.Screenshot}' is one colour: nothing was drawn.");
            return 3;
        }

        Log.Info($"Screenshot saved to '{switches.Screenshot}' ({shot.DistinctColours} colours sampled).");
        return 0;
    }
}
