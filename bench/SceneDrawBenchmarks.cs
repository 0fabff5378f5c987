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
    private const int Pairs = 5;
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
            foreach (var (world, name) in new[] { (SceneNames.MapScene, "map"), (ShellWorlds.Gym, "gym"), (ShellWorlds.Training, "training ground"), (ShellWorlds.Stadium, "stadium with a match"), (ShellWorlds.Casino, "casino") })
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
        for (int pair = 0; pair < Pairs; pair++)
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

        return $"{name} ({where}): plain {Median(plain):F2} ms ({plainCounts}), batched {Median(batched):F2} ms ({batchedCounts}); {Median(plain) / Median(batched):F2}× faster";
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
