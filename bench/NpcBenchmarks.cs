using System.Diagnostics;
using System.Numerics;
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Loop;
using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using UI.Animation;
using util.NPCSystem;

namespace Bench;

/// <summary>
/// 40 NPCs standing at their stations, each with its controller, body (figure, action player, look IK, ragdoll,
/// hit trigger) and world actor and playing its station's idle, beside the empty frame: time and allocation a frame.
/// </summary>
internal static class NpcBenchmarks
{
    private const int Npcs = 40;
    private const float FrameTime = 1f / 60f;

    public static IEnumerable<string> Run(BackendSet backend, string where)
    {
        Log.Current.Enabled = false;
        var animations = new AnimationPoolManager();
        var empty = Measure(backend, animations, _ => { });
        yield return Line(where, "empty frame", empty);
        var standing = Measure(backend, animations, Stations);
        yield return Line(where, $"{Npcs} NPCs at their stations ({playing} playing their idle)", standing);
        yield return $"npcs ({where}): {Npcs} NPCs cost {standing.Ms - empty.Ms:F4} ms a frame ({(standing.Ms - empty.Ms) * 1000 / Npcs:F1} µs an NPC), {standing.Bytes - empty.Bytes:F0} bytes a frame";
    }

    private static void Stations(Engine.Scenes.Scene scene)
    {
        var world = new Engine.Scenes.SceneObject("World", scene);
        var generator = world.AddComponent(new NpcWorldGenerator());
        for (int i = 0; i < Npcs; i++)
        {
            var at = new Vector3(((i % 8) * 2f) - 7f, 0f, -(i / 8) * 2f);
            var station = NpcStations.Add(generator, world.Transform, "bench_" + i, "walker", at, 180f);
            var root = NpcControllerTemplate.Build(station.Transform);
            var figure = new NPCFigureTemplate { name = "walker_" + i, gender = i % 2 == 0 ? "male" : "female", height = 1.6f + ((i % 5) * 0.08f) };
            var body = NpcBody.Build(root.Transform, figure);
            var controller = root.GetComponent<NpcController>()!;
            controller.Bind(new NPCRecord { nameKey = "Stranger" }, station, generator, body);
            controller.Activate();
        }
    }

    private static int playing;

    private static (double Ms, double Bytes) Measure(BackendSet backend, AnimationPoolManager animations, Action<Engine.Scenes.Scene> build)
    {
        using var loop = new EngineLoop(backend);
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        animations.Initialize();
        ServiceLocator.Register<IAnimationPoolManager>(animations);
        var scene = loop.Scenes.CreateScene("Npcs");
        CharacterScene.Stage(scene, new Vector3(0f, 8f, 12f), new Vector3(0f, 0f, -4f), 40f);
        build(scene);
        for (int i = 0; i < 120; i++)
            loop.Step(FrameTime); // warm up: every idle has started, code is compiled
        playing = loop.Scenes.FindAll<NpcAnimationController>().Count(b => b.animationPlayer?.BaseLayer.CurrentState is not null);
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        int frames = 0;
        while (frames < 200 || watch.Elapsed < TimeSpan.FromSeconds(2))
        {
            loop.Step(FrameTime);
            frames++;
        }

        return (watch.Elapsed.TotalMilliseconds / frames, (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)frames);
    }

    private static string Line(string where, string what, (double Ms, double Bytes) r) =>
        $"npcs ({where}), {what}: {r.Ms:F4} ms per frame, {r.Bytes:F0} bytes allocated per frame";
}
