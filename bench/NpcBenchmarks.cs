/*
 * Prices NPCs by subtraction: Run measures an empty scene, anonymous NPCs at stations, known NPCs
 * with their overheads stripped and known NPCs complete, and reports the differences. Each scene
 * goes through Measure, which makes a fresh loop, lets a callback build the scene, warms it up and
 * returns mean time and bytes a frame. Measure also leaves counts and byte averages in static
 * fields that its next call overwrites, so Run formats each line before it starts the next
 * measurement.
 */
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
/// Then 40 known NPCs at working and watching stations whose brains run their state graphs, with the indicator and the
/// social-score billboard over each head, the score of one NPC raised every frame.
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
        // The byte split and change count here are still those of the standing scene, the last one
        // measured. A difference of 0.4 ms over 40 NPCs would print as 10 µs an NPC.
        yield return $"npcs ({where}): {Npcs} NPCs cost {standing.Ms - empty.Ms:F4} ms a frame ({(standing.Ms - empty.Ms) * 1000 / Npcs:F1} µs an NPC), {standing.Bytes - empty.Bytes:F0} bytes a frame ({steadyBytes:F0} without a state change, {changeBytes:F0} a state change, {stateChanges} changes)";
        // No per-frame action is passed here, so raising the score falls within the cost reported
        // as the difference at the end.
        var without = Measure(backend, animations, scene => WithoutOverheads(KnownAtWork, scene));
        yield return Line(where, $"{Npcs} known NPCs working and watching, their brains, look-at, indicators and billboards off", without);
        var known = Measure(backend, animations, KnownAtWork, RaiseAScore);
        yield return Line(where, $"{Npcs} known NPCs working and watching, a score raised every frame ({stateChanges} state changes in {measuredFrames} frames)", known);
        yield return $"npcs ({where}): brains, look-at, indicators and billboards of {Npcs} NPCs cost {known.Ms - without.Ms:F4} ms a frame; {steadyBytes:F0} bytes a frame without a state change (the score's level lookups), {changeBytes:F0} bytes a state change (its graph is built)";
    }

    // Known NPCs (they have ids) show the social-score billboard; half work, half watch a match.
    private static void KnownAtWork(Engine.Scenes.Scene scene)
    {
        var world = new Engine.Scenes.SceneObject("World", scene);
        var generator = world.AddComponent(new NpcWorldGenerator());
        // This builder runs for two measurements. Without the clear, the second would hold 80
        // records, and half of the score raises would go to NPCs of a loop already disposed.
        known.Clear();
        for (int i = 0; i < Npcs; i++)
        {
            // Eight NPCs to a row, 2 apart, x from -7 to 7, each row 2 further back. The integer
            // division picks the row: i = 13 is column 5 of row 1, so x = 3 and z = -2.
            var at = new Vector3(((i % 8) * 2f) - 7f, 0f, -(i / 8) * 2f);
            string pose = i % 2 == 0 ? NpcStations.Work : NpcStations.Watch;
            var station = NpcStations.Add(generator, world.Transform, "bench_" + i, "walker", at, 180f, pose);
            var root = NpcControllerTemplate.Build(station.Transform);
            var figure = new NPCFigureTemplate { name = "known_" + i, gender = i % 2 == 0 ? "male" : "female", height = 1.6f + ((i % 5) * 0.08f) };
            var body = NpcBody.Build(root.Transform, figure);
            var controller = root.GetComponent<NpcController>()!;
            var record = new NPCRecord { id = "bench_known_" + i, nameKey = "Known" };
            controller.Bind(record, station, generator, body);
            controller.Activate();
            known.Add(record);
        }
    }

    // The same NPCs with what the brains' side adds switched off, so the difference is its cost.
    private static void WithoutOverheads(Action<Engine.Scenes.Scene> build, Engine.Scenes.Scene scene)
    {
        // The scene has to be built first, because the searches below only find what already
        // exists in the current loop.
        build(scene);
        foreach (var brain in EngineLoop.Current!.Scenes.FindAll<NPCBehaviorSystem.NPCBrains.NPCBrain>())
            brain.SceneObject.GetComponent<NpcController>()!.brain = null;
        foreach (var look in EngineLoop.Current!.Scenes.FindAll<UI.Animation.SmoothIkController>())
            look.Enabled = false;
        foreach (var indicator in EngineLoop.Current!.Scenes.FindAll<NPCInteractionIndicator>())
            Engine.Scenes.SceneObject.Destroy(indicator.SceneObject);
        foreach (var billboards in EngineLoop.Current!.Scenes.FindAll<NPCBehaviorSystem.BillboardSystem.BillboardManager>())
        {
            // Without a root there is nothing to destroy, and disabling the manager is all that is
            // left to do.
            if (billboards.root is { } root)
                Engine.Scenes.SceneObject.Destroy(root.SceneObject);
            billboards.Enabled = false;
        }
    }

    private static readonly List<NPCRecord> known = [];
    /// <summary>
    /// This and the byte averages and change count below describe only the latest Measure call.
    /// </summary>
    private static int measuredFrames;
    private static double steadyBytes;
    private static double changeBytes;
    private static int frame;
    private static int stateChanges;

    private static void RaiseAScore(EngineLoop loop)
    {
        // Takes the NPCs in turn, so with 40 of them each is raised every 40th frame. The list
        // must be filled before the first call, since an empty one would make the remainder divide
        // by zero.
        var social = known[frame++ % known.Count].social;
        // From 90 up the score is sent down by 90 instead of up by 1, so it keeps moving through
        // the levels however many frames the run lasts.
        social.AddSocialScore(social.socialScore >= 90f ? -90f : 1f);
    }

    /// <summary>
    /// Uses the same grid and figure heights as KnownAtWork, but passes no pose and binds records
    /// without an id, and leaves the known list alone.
    /// </summary>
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

    /// <summary>
    /// Returns the mean milliseconds and bytes a frame of the scene that build makes; everyFrame,
    /// when given, runs before each measured step and counts towards both.
    /// </summary>
    private static (double Ms, double Bytes) Measure(BackendSet backend, AnimationPoolManager animations, Action<Engine.Scenes.Scene> build, Action<EngineLoop>? everyFrame = null)
    {
        using var loop = new EngineLoop(backend);
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        animations.Initialize();
        ServiceLocator.Register<IAnimationPoolManager>(animations);
        var scene = loop.Scenes.CreateScene("Npcs");
        // The empty scene is staged as well, so the stage's own cost cancels out in the
        // differences.
        CharacterScene.Stage(scene, new Vector3(0f, 8f, 12f), new Vector3(0f, 0f, -4f), 40f);
        build(scene);
        for (int i = 0; i < 2000; i++)
            loop.Step(FrameTime); // warm up (33 s of game time): every idle has started, code is compiled, each brain has been through its states
        playing = loop.Scenes.FindAll<NpcAnimationController>().Count(b => b.animationPlayer?.BaseLayer.CurrentState is not null);
        var brains = loop.Scenes.FindAll<NPCBehaviorSystem.NPCBrains.NPCBrain>().ToList();
        // Remembers each brain's count after the warm-up, so that states entered before the
        // measurement are not reported as changes.
        var states = brains.Select(b => b.StatesEntered).ToArray();
        stateChanges = 0;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        int frames = 0;
        long steady = 0, changing = 0;
        int steadyFrames = 0;
        // Both limits must be met: frames of 5 ms run for 2 seconds, about 400 of them, while
        // frames of 20 ms run on to 200, about 4 seconds.
        while (frames < 200 || watch.Elapsed < TimeSpan.FromSeconds(2))
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            everyFrame?.Invoke(loop);
            loop.Step(FrameTime);
            long spent = GC.GetAllocatedBytesForCurrentThread() - before;
            frames++;
            int changes = 0;
            for (int b = 0; b < brains.Count; b++)
            {
                // StatesEntered is a running count, so the frame's changes are its growth since
                // the last frame, summed over the brains.
                changes += brains[b].StatesEntered - states[b];
                states[b] = brains[b].StatesEntered;
            }

            stateChanges += changes;
            if (changes == 0)
            {
                steady += spent;
                steadyFrames++;
            }
            else
            {
                // The whole frame's bytes go here, its ordinary allocations included. Frames of
                // 3000 bytes with two changes and 1500 with one give 4500 / 3 = 1500 bytes a
                // change.
                changing += spent;
            }
        }

        measuredFrames = frames;
        // Either kind of frame can be missing: a scene without brains has only steady frames, and
        // its bytes a change are then 0 rather than a division by zero.
        steadyBytes = steadyFrames > 0 ? steady / (double)steadyFrames : 0;
        changeBytes = stateChanges > 0 ? changing / (double)stateChanges : 0;

        return (watch.Elapsed.TotalMilliseconds / frames, (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)frames);
    }

    private static string Line(string where, string what, (double Ms, double Bytes) r) =>
        $"npcs ({where}), {what}: {r.Ms:F4} ms per frame, {r.Bytes:F0} bytes allocated per frame";
}
