using System.Diagnostics;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Bench;

/// <summary>
/// Frames with the tween pools full: 1024 tweens and 512 sequences (the start-up capacity) ticking for 1000 frames,
/// beside the empty frame of the same loop and objects, with the bytes each frame allocates.
/// </summary>
internal static class TweenBenchmarks
{
    private const int Frames = 1000;
    private const int Targets = 512;
    private const int Rounds = 5;
    private const float FrameTime = 1f / 60f;

    public static IEnumerable<string> Run()
    {
        Log.Current.Enabled = false;
        using var loop = new EngineLoop();
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        Tweens.Setup(2048, 512);
        var scene = loop.Scenes.CreateScene("TweenBench");
        var targets = Enumerable.Range(0, Targets).Select(i => Target(scene, i)).ToArray();
        var clock = new TweenClock();
        loop.Updated += clock.Before;
        Tweens.DelayedCall(0f, static () => { }); // attaches the tweens to the loop, between the two handlers
        loop.Updated += clock.After;

        var empty = Measure(loop, clock);
        yield return Line("empty frame (same loop and objects, no tweens)", empty);

        // The start-up capacity exactly: 512 tweens of their own and 512 sequences of one tween, an interval and a callback.
        int calls = 0;
        foreach (var (obj, group, _) in targets)
        {
            obj.Transform.LocalMoveTo(new Vector3(1f, 2f, 0f), 0.7f).WithLoops(-1, LoopKind.Yoyo);
            Tweens.Sequence()
                .Append(group.FadeTo(1f, 0.5f))
                .AppendInterval(0.2f)
                .AppendCallback(() => calls++)
                .WithLoops(-1, LoopKind.Yoyo);
        }

        var full = Measure(loop, clock);
        yield return Line($"1024 tweens + 512 sequences ({Tweens.TweensInUse} tweens, {Tweens.SequencesInUse} sequences in use)", full);

        // Twice the tweens: 1024 of their own, and 512 sequences of two joined tweens beside a nested sequence.
        Tweens.KillAll();
        foreach (var (obj, group, text) in targets)
        {
            obj.Transform.LocalMoveTo(new Vector3(1f, 2f, 0f), 0.7f).WithLoops(-1, LoopKind.Yoyo);
            group.FadeTo(1f, 0.9f).WithLoops(-1, LoopKind.Restart);
            Tweens.Sequence()
                .Append(obj.Transform.ScaleTo(1.1f, 0.3f))
                .Join(text.ColourTo(new Colour(255, 0, 0), 0.3f))
                .AppendInterval(0.1f)
                .AppendCallback(() => calls++)
                .WithLoops(-1, LoopKind.Yoyo);
        }

        var doubled = Measure(loop, clock);
        yield return Line($"2048 tweens + 512 sequences ({Tweens.TweensInUse} tweens, {Tweens.SequencesInUse} sequences in use)", doubled);
        Tweens.KillAll();
    }

    private static (SceneObject Obj, CanvasGroup Group, UIText Text) Target(Scene scene, int i)
    {
        var obj = new SceneObject($"target{i}", scene);
        return (obj, obj.AddComponent(new CanvasGroup()), obj.AddComponent(new UIText()));
    }

    // Five rounds of 1000 frames, the median kept. The tween pass itself is timed by handlers on the loop's
    // update event either side of the tweens' own (handlers run in the order they were added).
    private static Result Measure(EngineLoop loop, TweenClock clock)
    {
        for (int i = 0; i < 200; i++)
            loop.Step(FrameTime); // warm up, and let the first frame's starts and compaction pass
        var frames = new List<double>();
        var passes = new List<double>();
        long before = GC.GetAllocatedBytesForCurrentThread();
        clock.Bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            clock.Ticks = 0;
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < Frames; i++)
                loop.Step(FrameTime);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames);
            passes.Add(TimeSpan.FromTicks(clock.Ticks * TimeSpan.TicksPerSecond / Stopwatch.Frequency).TotalMilliseconds / Frames);
        }

        double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)(Frames * Rounds);
        return new Result(Median(frames), Median(passes), bytes, clock.Bytes / (double)(Frames * Rounds));
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    private static string Line(string what, Result r) =>
        $"{what}: {r.FrameMs:F4} ms per frame, of which the tween pass {r.TweenMs:F4} ms; bytes allocated per frame {r.Bytes:F0}, by the tween pass {r.TweenBytes:F0} (headless, median of {Rounds} x {Frames} frames)";

    private readonly record struct Result(double FrameMs, double TweenMs, double Bytes, double TweenBytes);

    private sealed class TweenClock
    {
        private long started;
        private long allocatedBefore;

        public long Ticks { get; set; }

        public long Bytes { get; set; }

        public void Before()
        {
            allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            started = Stopwatch.GetTimestamp();
        }

        public void After()
        {
            Ticks += Stopwatch.GetTimestamp() - started;
            Bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        }
    }
}
