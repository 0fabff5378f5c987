using System.Diagnostics;
using Developer;
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Managers;
using TimeSave;
using UI.Util;
using WorldSetupSystem;
using Rl = Raylib_cs.Raylib;

namespace Bench;

/// <summary>
/// The UI-drawn screens in a window: the main menu, the home and the town map, each drawn plain and batched in five
/// alternating pairs, the medians beside the draw calls and state changes of the scene and the UI; the map also side by side with an empty frame (clear and swap) in
/// five alternating pairs, the goal being under 1.3×; then the sprite showcase's scene, whose draw calls should be its texture runs.
/// </summary>
internal static class UIDrawBenchmarks
{
    private const int Runs = 5;
    private const int FramesPerRun = 60;
    private const float Frame = 1f / 60f;

    public static IEnumerable<string> Run(BackendSet window, string where)
    {
        // A career folder of its own, made afresh: the shared bench folder fills with other runs' careers.
        var renderer = (RaylibRenderer)window.Renderer;
        string root = Path.Combine(Path.GetTempPath(), "touchline-bench-ui-" + Environment.ProcessId);
        using (var loop = Boot(window, root))
        {
            yield return Compare(loop, renderer, "main menu", where);
            Finish(loop, UIShowcase.StartCareerAsync());
            yield return Compare(loop, renderer, "home", where);
            Finish(loop, ServiceLocator.Require<IWorldSetupService>().SwitchWorld(SceneNames.MapScene, false));
            for (int i = 0; i < 60; i++)
                loop.Step(Frame); // the map's fade and its first updates
            yield return Compare(loop, renderer, "map", where);
            yield return AgainstEmpty(loop, "map", where);
        }

        Directory.Delete(root, recursive: true);
        using var sprites = new EngineLoop(window);
        SynchronizationContext.SetSynchronizationContext(sprites.Context);
        SpriteShowcase.Build(sprites.Scenes.CreateScene("Sprites"), sprites.Rendering.SortingLayers);
        yield return Measure(sprites, $"{SpriteShowcase.Count} sprites over {SpriteShowcase.Textures} textures in {SpriteShowcase.Runs} texture runs", where);
    }

    // The game started over a fresh save root in the window, run until its main menu is loaded.
    internal static EngineLoop Boot(BackendSet window, string root)
    {
        Log.Current.Enabled = false;
        StoragePaths.PersistentDataPath = root;
        var loop = new EngineLoop(window);
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        GameScenes.RegisterAll(loop.Scenes);
        loop.Scenes.LoadAsync(SceneNames.SplashScreen, LoadSceneMode.Single);
        Bootstrapper.RunStartup().Forget("start-up");
        while (!StartScenes.IsMainMenuLoaded(loop.Scenes))
            loop.Step(Frame);
        return loop;
    }

    private static void Finish(EngineLoop loop, Task task)
    {
        while (!task.IsCompleted)
            loop.Step(Frame);
        task.GetAwaiter().GetResult();
    }

    private static string Measure(EngineLoop loop, string name, string where)
    {
        for (int i = 0; i < 30; i++)
            loop.Step(Frame);
        var times = new List<double>();
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 0; run < Runs; run++)
            times.Add(Frames(loop));
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (Runs * FramesPerRun);
        return $"{name} ({where}): {Median(times):F3} ms a frame, {bytes:N0} bytes allocated; {Counts(loop.Rendering.Stats)}";
    }

    // Five alternating pairs drawn plain (every element, each fill apart from the text: the UI as it was drawn before
    // its batching; the meshes, if any, each their own call) and batched.
    private static string Compare(EngineLoop loop, RaylibRenderer renderer, string name, string where)
    {
        var plain = new List<double>();
        var batched = new List<double>();
        var plainCpu = new List<double>();
        var batchedCpu = new List<double>();
        string plainCounts = "", batchedCounts = "";
        for (int pair = 0; pair < Runs; pair++)
        {
            for (int half = 0; half < 2; half++)
            {
                bool isPlain = (half == 0) == (pair % 2 == 0);
                renderer.Batching = !isPlain;
                for (int i = 0; i < 5; i++)
                    loop.Step(Frame);
                var cpu = ProcessorTime();
                (isPlain ? plain : batched).Add(Frames(loop));
                (isPlain ? plainCpu : batchedCpu).Add((ProcessorTime() - cpu).TotalMilliseconds / FramesPerRun);
                if (isPlain)
                    plainCounts = Counts(loop.Rendering.Stats);
                else
                    batchedCounts = Counts(loop.Rendering.Stats);
            }
        }

        renderer.Batching = true;
        return $"{name} ({where}): plain {Median(plain):F3} ms, processor {Median(plainCpu):F3} ms ({plainCounts}); "
            + $"batched {Median(batched):F3} ms, processor {Median(batchedCpu):F3} ms ({batchedCounts})";
    }

    // All the process's threads, the software rasterizer's among them: steadier than the wall clock on a shared machine.
    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private static string Counts(RenderStats s) =>
        $"scene {s.DrawCalls:N0} draw calls, {s.StateChanges:N0} state changes; UI {s.UIDrawCalls:N0} draw calls, {s.UIStateChanges:N0} state changes";

    // Five alternating pairs of the scene's frames and empty ones, each pair starting the other way round.
    private static string AgainstEmpty(EngineLoop loop, string name, string where)
    {
        var scene = new List<double>();
        var empty = new List<double>();
        var sceneCpu = new List<double>();
        var emptyCpu = new List<double>();
        for (int pair = 0; pair < Runs; pair++)
        {
            for (int half = 0; half < 2; half++)
            {
                bool first = (half == 0) == (pair % 2 == 0);
                var cpu = ProcessorTime();
                (first ? scene : empty).Add(first ? Frames(loop) : EmptyFrames());
                (first ? sceneCpu : emptyCpu).Add((ProcessorTime() - cpu).TotalMilliseconds / FramesPerRun);
            }
        }

        double ratio = Median(scene) / Median(empty);
        return $"{name} against an empty frame ({where}): {Median(scene):F3} ms against {Median(empty):F3} ms, {ratio:F2}× (goal under 1.3×); "
            + $"processor time {Median(sceneCpu):F3} ms against {Median(emptyCpu):F3} ms, {Median(sceneCpu) / Median(emptyCpu):F2}×";
    }

    private static double Frames(EngineLoop loop)
    {
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < FramesPerRun; i++)
            loop.Step(Frame);
        return watch.Elapsed.TotalMilliseconds / FramesPerRun;
    }

    private static double EmptyFrames()
    {
        for (int i = 0; i < 5; i++)
            EmptyFrame();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < FramesPerRun; i++)
            EmptyFrame();
        return watch.Elapsed.TotalMilliseconds / FramesPerRun;
    }

    private static void EmptyFrame()
    {
        Rl.BeginDrawing();
        Rl.ClearBackground(new Raylib_cs.Color(20, 24, 30, 255));
        Rl.EndDrawing();
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
