using System.Diagnostics;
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
    /// <summary>Real time a run with a frame budget waits for the saved data to load before it gives up.</summary>
    public static readonly TimeSpan DataLoadTimeout = TimeSpan.FromSeconds(30);

    private const float HeadlessFrameTime = 1f / 60f;

    // How long a closed window waits for the career's last save.
    private static readonly TimeSpan saveOnExitTimeout = TimeSpan.FromSeconds(10);
    private const float LongestFrame = 0.1f;

    // How long a headless run waiting for outside work blocks before it runs a frame anyway (frame-based waits need frames).
    private static readonly TimeSpan idleWait = TimeSpan.FromMilliseconds(10);

    /// <summary>How a run of frames ended.</summary>
    public enum RunEnd
    {
        /// <summary>The game quit or its window was closed.</summary>
        Closed,

        /// <summary>The frame budget was spent.</summary>
        FramesDone,

        /// <summary>The frame budget never started: what it counts from did not finish in time.</summary>
        NotReady,
    }

    /// <summary>Runs the game; <paramref name="startupOver"/> runs once the first main-menu frame is drawn, or the start-up error screen is up.</summary>
    public static int Run(Switches switches, BackendSet backend, Action? startupOver = null)
    {
        using var loop = new EngineLoop(backend);
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        StartupTrace.Mark("loop built");
        GameScenes.RegisterAll(loop.Scenes);
        bool menuReached = false;
        loop.Scenes.SceneLoaded += (scene, _) => menuReached |= scene.Name == SceneNames.MainMenu;
        loop.Scenes.SceneLoaded += (scene, _) =>
        {
            if (scene.Name == SceneNames.StartupErrorScene)
                startupOver?.Invoke();
        };
        LogFirstMenuFrame(loop, () => menuReached, startupOver);
        // The desktop cursor follows the game's lock and visibility requests every frame.
        CursorService.AttachTo(loop);
        if (backend.Window is RaylibWindow)
            CursorService.Pointer = new RaylibCursorPointer(loop);
        loop.Scenes.LoadAsync(SceneNames.SplashScreen, LoadSceneMode.Single);
        // The game's own switches ("-console") see only the game's arguments, not touchline's and their values.
        CommandLineArgs.ProcessArgs = [Environment.GetCommandLineArgs()[0], .. switches.GameArguments];
        StartupTrace.Mark("scenes registered, splash load started");
        var services = new ServicesBootstrapper();
        Bootstrapper.RunStartup(services).Forget("start-up");
        StartupTrace.Mark("start-up ran to its first await");

        string? screenshot = switches.Screenshot is null ? null : Path.GetFullPath(switches.Screenshot);
        var end = StepFrames(loop, switches.Frames, services.GlobalContainersLoaded, DataLoadTimeout,
            screenshot is null ? null : () => backend.Renderer.RequestScreenshot(screenshot));
        if (end == RunEnd.NotReady)
        {
            Log.Error($"The saved data did not load within {DataLoadTimeout.TotalSeconds:0} s; no frame was counted.");
            return 1;
        }

        if (end == RunEnd.Closed)
            SaveBeforeExit(loop);

        return ExitCode(switches, menuReached, backend);
    }

    /// <summary>
    /// Steps <paramref name="loop"/> until it quits or its window closes. With a frame budget, the frames are counted
    /// from the moment <paramref name="countFrom"/> completes, and the run ends after the last of them;
    /// <paramref name="beforeLastFrame"/> runs just before that frame.
    /// </summary>
    /// <remarks>
    /// Headless frames are fixed virtual frames and run far faster than file I/O on other threads finishes. Until
    /// <paramref name="countFrom"/> completes, a headless run therefore blocks until outside work posts to the loop
    /// (or briefly, so that frame-based waits go on) and steps frames that do not count. A windowed run keeps real
    /// frame times and keeps drawing meanwhile. Only the wait for <paramref name="countFrom"/> is bounded in real time.
    /// </remarks>
    public static RunEnd StepFrames(EngineLoop loop, int? frames, Task countFrom, TimeSpan readyTimeout, Action? beforeLastFrame = null)
    {
        var window = loop.Backend.Window;
        var waiting = Stopwatch.StartNew();
        long counted = 0;
        while (!loop.QuitRequested && !window.CloseRequested)
        {
            if (frames is not null && !countFrom.IsCompleted)
            {
                if (waiting.Elapsed > readyTimeout)
                    return RunEnd.NotReady;
                if (!window.IsVisible)
                    loop.Context.WaitForWork(idleWait);
                loop.Step(FrameTime(window));
                continue;
            }

            bool last = frames is int n && ++counted >= n;
            if (last)
                beforeLastFrame?.Invoke();
            loop.Step(FrameTime(window));
            if (last)
                return RunEnd.FramesDone;
        }

        return RunEnd.Closed;
    }

    // A closed window ends the run: the open career is written first, the loop stepping until its files are on disk.
    private static void SaveBeforeExit(EngineLoop loop)
    {
        if (!ServiceLocator.TryGet<IGameManager>(out var flow))
            return;
        var save = flow.SaveBeforeExitAsync();
        var waiting = Stopwatch.StartNew();
        while (!save.IsCompleted && waiting.Elapsed < saveOnExitTimeout)
        {
            loop.Context.WaitForWork(idleWait);
            loop.Step(HeadlessFrameTime);
        }

        if (!save.IsCompleted)
            Log.Error($"The career was still being saved {saveOnExitTimeout.TotalSeconds:0} s after the window closed; the game closed without waiting longer.");
        else if (save.IsFaulted)
            Log.Exception("Saving the career as the window closed failed", save.Exception!.GetBaseException()); // faulted, so it holds an exception
    }

    // The start-up figure the benchmarks compare with a bare window: from the process start to the end of the drawing
    // of the first frame that shows the main menu (the frame whose continuations loaded it).
    private static void LogFirstMenuFrame(EngineLoop loop, Func<bool> menuReached, Action? drawn)
    {
        int frame = 0;
        void OnFrameDrawn()
        {
            if (StartupTrace.Enabled)
                StartupTrace.Mark($"frame {++frame} drawn at {loop.Clock.SinceStart:0.000} s of game time");
            if (!menuReached())
                return;
            loop.FrameDrawn -= OnFrameDrawn;
            var sinceStart = ProcessClock.SinceStart;
            StartupTrace.Mark("first main-menu frame drawn");
            Log.Info($"First main-menu frame drawn {sinceStart.TotalMilliseconds:0} ms after the process started.");
            StartupTrace.Report();
            drawn?.Invoke();
        }

        loop.FrameDrawn += OnFrameDrawn;
    }

    private static float FrameTime(IWindow window) =>
        window.IsVisible ? Math.Clamp(RaylibBackend.FrameTime, 0f, LongestFrame) : HeadlessFrameTime;

    private static int ExitCode(Switches switches, bool menuReached, BackendSet backend)
    {
        if (switches.Frames is not int frames)
            return 0;
        if (!menuReached)
        {
            Log.Error($"The main menu was not reached within {frames} frame{(frames == 1 ? "" : "s")} of the saved data loading.");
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
