using System.Diagnostics;
using System.Numerics;
using Casino;
using Engine.Backend;
using Engine.Loop;
using Engine.Raylib;
using Managers;
using Quarn.PhoneSystem;
using TimeSave;
using UI;
using UI.Util;
using WorldMap;
using WorldSetupSystem;

namespace Bench;

/// <summary>
/// Every world and screen a player spends time in, reached through a new career as a player reaches it, each with its
/// UI beside its floor (the meshes its camera draws, one instanced call a kind, and the quads its UI draws, one call a
/// texture) and beside an empty frame: five alternating pairs each, the median ratio with the spread of the pairs' ratios,
/// the draw calls of both and the bytes the game allocates a frame. The goal is each screen within 1.2× its floor.
/// </summary>
internal static class FloorBenchmarks
{
    private const int PairCount = 5;
    private const int FramesPerHalf = 60;

    // Ten seconds of play: a minute's clock text, a ticking stat or a daily timer's second falls in some frames and not
    // others, and a window of 60 frames moved with how many of those it caught.
    private const int AllocationFrames = 600;
    private const float Frame = 1f / 60f;
    private const double Goal = 1.2;

    // A steady screen allocates nothing a frame; what a minute's write or a rare event spreads over ten seconds stays under this.
    private const long AllocationGoal = 16;

    // The slot machines' stations and the card table's seat, as a player walks up to them.
    private static readonly Vector3 slotA = new(-4.7f, 0f, -5.6f);
    private static readonly Vector3 slotB = new(-0.7f, 0f, -5.6f);

    private static string[] only = [];
    private static readonly List<string> allocating = [];

    /// <summary>The table; with <paramref name="names"/>, only the screens whose names hold one of them are timed.</summary>
    public static IEnumerable<string> Run(BackendSet window, string where, params string[] names)
    {
        only = names;
        allocating.Clear();
        var renderer = (RaylibRenderer)window.Renderer;
        string root = Path.Combine(Path.GetTempPath(), "touchline-bench-floor-" + Environment.ProcessId);
        using var floor = new BareScene();
        yield return $"screens beside their floor ({where}); five alternating pairs each, the median of the pairs' ratios [their spread]; goal at most {Goal:F1}× the floor";
        using (var loop = Boot(window, root))
        {
            yield return Measure(loop, renderer, floor, "main menu");
            BenchCareer.Finish(loop, UIShowcase.StartCareerAsync());
            yield return Measure(loop, renderer, floor, "home");
            if (ServiceLocator.Require<IUIManager>().GetUI(PhoneController.PanelId) is PhoneController phone)
            {
                phone.OpenPhone();
                phone.Unlock();
                Settle(loop, 1f);
                yield return Measure(loop, renderer, floor, "phone over the home");
                phone.ClosePhone();
                Settle(loop, 1f);
            }

            var worlds = ServiceLocator.Require<IWorldSetupService>();
            foreach (var (world, name) in new[] { (SceneNames.MapScene, "map"), (ShellWorlds.Gym, "gym"), (ShellWorlds.Training, "training ground"), (ShellWorlds.Stadium, "stadium with a match"), (SceneNames.BarScene, "bar"), (ShellWorlds.Garage, "garage"), (ShellWorlds.Casino, "casino") })
            {
                Enter(loop, worlds, world);
                yield return Measure(loop, renderer, floor, name);
            }

            foreach (var (at, pan, tilt, name) in new[] { (slotA, 223f, 15f, "slot machine A open"), (slotB, 223f, 15f, "slot machine B open"), (CasinoFloor.BlackjackAt + new Vector3(0f, 0f, 2f), 180f, 30f, "card table") })
            {
                Enter(loop, worlds, ShellWorlds.Casino);
                BenchCareer.Finish(loop, HomeShowcase.LookFrom(at, pan, tilt, choose: true));
                Settle(loop, 4f); // the machine's day's reward comes up after a while: it is collected first
                foreach (var box in Varlo.GuiController.Instance?.GetOpenPopUps().OfType<Varlo.MessageWindow>().ToList() ?? [])
                    box.YesClick();
                Settle(loop, 1f);
                yield return Measure(loop, renderer, floor, name);
            }
        }

        Directory.Delete(root, recursive: true);
        if (allocating.Count > 0)
        {
            // Loud, and the bench's exit code says so too.
            Environment.ExitCode = 1;
            yield return $"ALLOCATING: {allocating.Count} screen(s) allocate more than {AllocationGoal} bytes a frame: {string.Join(", ", allocating)}";
        }
    }

    private static EngineLoop Boot(BackendSet window, string root)
    {
        var loop = UIDrawBenchmarks.Boot(window, root);
        Settle(loop, 1f);
        return loop;
    }

    private static void Enter(EngineLoop loop, IWorldSetupService worlds, string world)
    {
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens at 18:00; the floodlights are on
        BenchCareer.Finish(loop, worlds.SwitchWorld(world, false));
        if (world == ShellWorlds.Garage)
            loop.Scenes.FindFirst<GarageStation>()?.OpenChooser();
        Settle(loop, 1f); // the world's fade and its first updates
    }

    private static void Settle(EngineLoop loop, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame)
            loop.Step(Frame);
    }

    private static string Measure(EngineLoop loop, RaylibRenderer renderer, BareScene floor, string name)
    {
        if (only.Length > 0 && !only.Any(name.Contains))
            return $"{name}: not timed";
        // Taken again before each floor half, so a screen that changes is drawn as the game drew it just before.
        UIBatch.Floor? ui = null;
        double Floor()
        {
            loop.Step(Frame);
            floor.Capture(loop);
            ui = renderer.TakeUIFloor();
            floor.UI = ui.Draw;
            floor.Sprites = () => renderer.DrawSpriteFloor(loop);
            return Frames(floor.Frame);
        }

        var (game, bare, ratio, spread) = Pairs(() => Frames(() => loop.Step(Frame)), Floor);
        loop.Step(Frame); // the counts of the game's own frame
        var stats = loop.Rendering.Stats;
        int spriteCalls = SpriteCalls(loop);
        string gameCalls = $"{stats.DrawCalls + stats.UIDrawCalls} draw calls ({stats.DrawCalls} scene, {stats.UIDrawCalls} UI)";
        var (game2, empty, emptyRatio, emptySpread) = Pairs(() => Frames(() => loop.Step(Frame)), () => Frames(BareScene.EmptyFrame));
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < AllocationFrames; i++)
            loop.Step(Frame);
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / AllocationFrames;
        floor.UI = floor.Sprites = null;
        if (bytes > AllocationGoal)
            allocating.Add($"{name} ({bytes:N0})");
        string verdict = ratio <= Goal ? "within the goal" : "over the goal";
        return $"{name}: {game:F2} ms, floor {bare:F2} ms: {ratio:F2}× the floor [{spread}], {verdict}; {gameCalls}, floor {floor.Calls + spriteCalls + ui!.Calls} ({floor.Calls} instanced, {spriteCalls} of sprites, {ui.Calls} UI for {ui.Shapes} shapes); "
            + $"{game2:F2} ms against an empty frame's {empty:F2}: {emptyRatio:F2}× [{emptySpread}]; {bytes:N0} bytes allocated a frame (over {AllocationFrames})";
    }

    // The draw calls of the floor's sprites: one texture each.
    private static int SpriteCalls(EngineLoop loop)
    {
        var textures = new HashSet<Engine.Rendering.Sprite>();
        var list = new Engine.Rendering.SpriteDrawList();
        list.Build(loop.Rendering.SpriteRenderers, loop.Rendering.SortingLayers, loop.Rendering.MainCamera);
        foreach (var run in list.Runs)
            textures.Add(run.Texture);
        return textures.Count;
    }

    // Five alternating pairs, each starting with the other side: the medians of each side, and the median and the
    // spread of the pairs' own ratios, which a machine whose load drifts between pairs moves less.
    internal static (double First, double Second, double Ratio, string Spread) Pairs(Func<double> first, Func<double> second)
    {
        var a = new List<double>();
        var b = new List<double>();
        var ratios = new List<double>();
        for (int pair = 0; pair < PairCount; pair++)
        {
            if (pair % 2 == 0)
            {
                a.Add(first());
                b.Add(second());
            }
            else
            {
                b.Add(second());
                a.Add(first());
            }

            ratios.Add(a[^1] / b[^1]);
        }

        return (Median(a), Median(b), Median(ratios), $"{ratios.Min():F2}-{ratios.Max():F2}");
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

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
