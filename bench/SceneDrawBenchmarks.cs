using System.Diagnostics;
using Engine.Backend;
using Engine.Loop;
using Engine.Raylib;
using Engine.Rendering;
using Managers;
using TimeSave;
using UI.Util;
using WorldMap;
using WorldSetupSystem;

namespace Bench;

/// <summary>
/// Each world of the game in a window, drawn as every mesh its own call (plain) and culled, cut by size and batched,
/// in five alternating pairs: the median frame of each beside the draw calls, vertices and state changes it sends.
/// The worlds are reached as a player would, through a new career: the menu, the home, the map, the gym, the training
/// ground, the stadium with its preset match, the casino; then 100 animated figures on their own.
/// </summary>
internal static class SceneDrawBenchmarks
{
    private const int PairCount = 5;
    private const int FramesPerHalf = 60;
    private const float Frame = 1f / 60f;
    private static string? pictures;

    /// <summary>With a folder, each world is also saved there as a picture drawn plain and one drawn batched, of the same frame.</summary>
    public static IEnumerable<string> Run(BackendSet window, string where, string? shots = null)
    {
        pictures = shots;
        var renderer = (RaylibRenderer)window.Renderer;
        using (var loop = MenuBenchmarks.Boot(window, out _))
        {
            yield return Measure(loop, renderer, "main menu", where);
            Finish(loop, UIShowcase.StartCareerAsync());
            yield return Measure(loop, renderer, "home", where);
            var worlds = ServiceLocator.Require<IWorldSetupService>();
            foreach (var (world, name) in new[] { (SceneNames.MapScene, "map"), (ShellWorlds.Gym, "gym"), (ShellWorlds.Training, "training ground"), (ShellWorlds.Stadium, "stadium with a match"), (ShellWorlds.Casino, "casino"), (SceneNames.BarScene, "bar") })
            {
                WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens at 18:00; the floodlights are on
                Finish(loop, worlds.SwitchWorld(world, false));
                for (int i = 0; i < 60; i++)
                    loop.Step(Frame); // the world's fade and its first updates
                yield return Measure(loop, renderer, name, where);
            }
        }

        using var crowd = new EngineLoop(window);
        SynchronizationContext.SetSynchronizationContext(crowd.Context);
        var scene = crowd.Scenes.CreateScene("Crowd");
        CharacterScene.Stage(scene, new(0f, 9f, 14f), new(0f, 0f, -8f), 60f);
        CharacterScene.Crowd(scene, 100, animated: true);
        yield return Measure(crowd, renderer, "100 figures", where);
    }

    private static void Finish(EngineLoop loop, Task task)
    {
        while (!task.IsCompleted)
            loop.Step(Frame);
        task.GetAwaiter().GetResult();
    }

    private static string Measure(EngineLoop loop, RaylibRenderer renderer, string name, string where)
    {
        var plain = new List<double>();
        var batched = new List<double>();
        string plainCounts = "", batchedCounts = "";
        for (int pair = 0; pair < PairCount; pair++)
        {
            // Each pair starts with the other way round, so neither takes the place that runs warmer.
            bool plainFirst = pair % 2 == 0;
            for (int half = 0; half < 2; half++)
            {
                if ((half == 0) == plainFirst)
                    plain.Add(Half(loop, renderer, batching: false, out plainCounts));
                else
                    batched.Add(Half(loop, renderer, batching: true, out batchedCounts));
            }
        }

        renderer.Batching = true;
        if (pictures != null)
        {
            Directory.CreateDirectory(pictures);
            Picture(loop, renderer, Path.Combine(pictures, name.Replace(' ', '-') + "-plain.png"), batching: false);
            Picture(loop, renderer, Path.Combine(pictures, name.Replace(' ', '-') + "-batched.png"), batching: true);
        }

        string line = $"{name} ({where}): plain {Median(plain):F2} ms ({plainCounts}), batched {Median(batched):F2} ms ({batchedCounts}); {Median(plain) / Median(batched):F2}× faster";
        return string.Join(Environment.NewLine, line, Merging(loop, renderer, name), Bare(loop, renderer, name), Profile(loop, renderer, name));
    }

    // Where the game's frame goes: the whole of it, without its UI, without its scene, and with neither (the loop's
    // updates, the clear and the swap); five rounds, each variant in turn, the medians.
    private static string Profile(EngineLoop loop, RaylibRenderer renderer, string name)
    {
        var variants = new (bool Scene, bool UI)[] { (true, true), (true, false), (false, true), (false, false) };
        var times = variants.Select(_ => new List<double>()).ToArray();
        for (int round = 0; round < PairCount; round++)
        {
            for (int k = 0; k < variants.Length; k++)
            {
                int v = (k + round) % variants.Length;
                renderer.SkipsScene = !variants[v].Scene;
                renderer.SkipsUI = !variants[v].UI;
                times[v].Add(Half(loop, renderer, batching: true, out _));
            }
        }

        renderer.SkipsScene = renderer.SkipsUI = false;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < FramesPerHalf; i++)
            loop.Step(Frame);
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / FramesPerHalf;
        int elements = 0;
        foreach (var canvas in loop.UI.Canvases.Active)
            elements += loop.UI.Canvases.Elements(canvas, loop.Backend.Window.Size).Count(e => e.Alpha > 0f && e.Rect is { IsActiveAndEnabled: true });
        return $"  {name}, profile: whole frame {Median(times[0]):F2} ms, without the UI {Median(times[1]):F2} ms, without the scene {Median(times[2]):F2} ms, "
            + $"with neither {Median(times[3]):F2} ms; {bytes:N0} bytes allocated a frame, {elements:N0} UI elements shown";
    }

    // The game's frame with its static scenery batched like the rest, and merged.
    private static string Merging(EngineLoop loop, RaylibRenderer renderer, string name)
    {
        string offCounts = "", onCounts = "";
        var (off, on, _) = Pairs(
            () => Timed(loop, renderer, merging: false, out offCounts),
            () => Timed(loop, renderer, merging: true, out onCounts));
        return $"  {name}, static scenery batched {off:F2} ms ({offCounts}), merged {on:F2} ms ({onCounts}); {off / on:F2}× faster";
    }

    // The game's own frame beside a bare program drawing the meshes its camera draws, and beside an empty frame.
    private static string Bare(EngineLoop loop, RaylibRenderer renderer, string name)
    {
        using var bare = new BareScene();
        // Taken again before each bare half, so a scene that changes (a match's moment, its camera) is drawn as the game drew it just before.
        double Bare()
        {
            bare.Capture(loop);
            return Frames(bare.Frame);
        }

        var (game, alone, ratio) = Pairs(() => Timed(loop, renderer, merging: true, out _), Bare);
        var (noUI, alone2, noUIRatio) = Pairs(() => WithoutUI(loop, renderer), Bare);
        var (game2, empty, emptyRatio) = Pairs(() => Timed(loop, renderer, merging: true, out _), () => Frames(BareScene.EmptyFrame));
        return $"  {name}, game {game:F2} ms, bare {alone:F2} ms ({bare.Calls:N0} instanced calls, {bare.Vertices:N0} vertices): {game / alone:F2}× the bare frame (pairs {ratio:F2}×); "
            + $"like with like, the game without its UI {noUI:F2} ms, bare {alone2:F2} ms: {noUI / alone2:F2}× (pairs {noUIRatio:F2}×); "
            + $"game {game2:F2} ms, empty frame {empty:F2} ms: {game2 / empty:F2}× the empty frame (pairs {emptyRatio:F2}×)";
    }

    private static double WithoutUI(EngineLoop loop, RaylibRenderer renderer)
    {
        renderer.SkipsUI = true;
        double ms = Half(loop, renderer, batching: true, out _);
        renderer.SkipsUI = false;
        return ms;
    }

    // Five alternating pairs, each starting with the other side, as the floor table takes them.
    private static (double First, double Second, double Ratio) Pairs(Func<double> first, Func<double> second)
    {
        var (a, b, ratio, _) = FloorBenchmarks.Pairs(first, second);
        return (a, b, ratio);
    }

    private static double Timed(EngineLoop loop, RaylibRenderer renderer, bool merging, out string counts)
    {
        renderer.MergesScenery = merging;
        double ms = Half(loop, renderer, batching: true, out counts);
        renderer.MergesScenery = true;
        return ms;
    }

    private static double Frames(Action frame)
    {
        for (int i = 0; i < 5; i++)
            frame();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < FramesPerHalf; i++)
            frame();
        return watch.Elapsed.TotalMilliseconds / FramesPerHalf;
    }

    private static double Half(EngineLoop loop, RaylibRenderer renderer, bool batching, out string counts)
    {
        renderer.Batching = batching;
        for (int i = 0; i < 5; i++)
            loop.Step(Frame);
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < FramesPerHalf; i++)
            loop.Step(Frame);
        double ms = watch.Elapsed.TotalMilliseconds / FramesPerHalf;
        counts = Counts(loop.Rendering.Stats);
        return ms;
    }

    // A frame stepped by no time, so both pictures show the same moment.
    private static void Picture(EngineLoop loop, RaylibRenderer renderer, string path, bool batching)
    {
        renderer.Batching = batching;
        renderer.RequestScreenshot(Path.GetFullPath(path));
        loop.Step(0f);
        renderer.Batching = true;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static string Counts(RenderStats s) =>
        $"{s.DrawCalls:N0} draw calls, {s.Vertices:N0} vertices, {s.StateChanges:N0} state changes, {s.Culled:N0} culled";
}
