/*
 * Checks how async code runs inside the frame loop. Waits are made with Wait, the host steps the
 * loop, and due continuations run on the stepping thread between Update and LateUpdate. Several
 * tests share one journal between a component and the async methods, so the order of the entries
 * is the order within the frame. Time here is simulated at 0.02 s a frame, so durations are
 * counted in steps and not on a clock.
 */
using Engine.Loop;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Loop;

public sealed class AsyncTests
{
    [Fact]
    public void ContinuationsResumeAfterUpdatesAndBeforeLateUpdates()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var threads = new List<int>();
        new SceneObject("o", host.Scene).AddComponent(new Journal(journal));
        host.Step();
        // The first step ran before any wait was made; clearing its entries leaves just the frames
        // in which the chain takes part.
        journal.Clear();

        async Task Chain()
        {
            await Wait.NextFrame();
            threads.Add(Environment.CurrentManagedThreadId);
            journal.Add("resumed");
            await Task.Yield(); // a chain of awaits finishes within the same frame
            threads.Add(Environment.CurrentManagedThreadId);
            journal.Add("yielded");
            await Wait.NextFrame();
            threads.Add(Environment.CurrentManagedThreadId);
            journal.Add("next frame");
        }

        // The call runs at once up to the first await and then returns, so the journal is still
        // empty until the next step.
        var task = Chain();
        host.Step();
        Assert.Equal(["Update", "resumed", "yielded", "LateUpdate"], journal);
        host.Step();
        Assert.Equal(["Update", "resumed", "yielded", "LateUpdate", "Update", "next frame", "LateUpdate"], journal);
        Assert.True(task.IsCompletedSuccessfully);
        // Every resume ran on the thread that steps the loop, not on a pool thread.
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 3), threads);
    }

    [Theory]
    [InlineData(1f, 0.2f, 10)]   // 0.2 s at 0.02 s per frame
    [InlineData(0.5f, 0.2f, 20)] // scaled seconds take twice as long in slow motion
    public void WaitSecondsCountsScaledTime(float scale, float seconds, int expectedFrames)
    {
        using var host = HeadlessHost.Create();
        Time.Scale = scale;
        var wait = Wait.Seconds(seconds);
        int frames = 0;
        // The cap ends the loop if the wait never completes; the test then fails on the frame
        // count and does not hang. At scale 0.5 a frame adds 0.01 s, so 0.2 s takes 20 frames.
        while (!wait.IsCompleted && frames < 1000)
        {
            host.Step();
            frames++;
        }

        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void WaitSecondsNeverCompletesWhilePausedButUnscaledDoes()
    {
        using var host = HeadlessHost.Create();
        Time.Scale = 0f;
        var scaled = Wait.Seconds(0.1f);
        var unscaled = Wait.UnscaledSeconds(0.1f);

        // A full second passes, ten times the length of either wait. At scale 0 the scaled wait
        // gains nothing from it, while the unscaled one is long done.
        host.RunFor(1f);

        Assert.False(scaled.IsCompleted);
        Assert.True(unscaled.IsCompletedSuccessfully);
    }

    [Fact]
    public void CancellingAWaitEndsItAsCancelled()
    {
        using var host = HeadlessHost.Create();
        using var source = new CancellationTokenSource();
        var until = Wait.Until(() => false, source.Token);
        host.Step();

        source.Cancel();

        // No step follows the cancel: the wait is ended straight from the token and also leaves
        // the scheduler's pending count.
        Assert.True(until.IsCanceled);
        Assert.Equal(0, host.Loop.Scheduler.Pending);
    }

    [Fact]
    public void WaitsAwaitedInALoopResumeInTheirFrameInTurnAndACancelledOneEndsOnlyItsOwn()
    {
        // The waits' records are handed out again once awaited: each chain still resumes in its own frame, due waits in
        // the order they were made (the two-frame one before a1's), and a cancel reaches the wait it was given, not a
        // later one that took its record.
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new SceneObject("o", host.Scene).AddComponent(new Journal(journal));
        using var stop = new CancellationTokenSource();

        async Task Ticks(string name, int count)
        {
            for (int i = 0; i < count; i++)
            {
                await Wait.NextFrame();
                journal.Add($"{name}{i}");
            }
        }

        async Task Stopped()
        {
            // One frame gives 0.02 s, which is short of 0.03; the second makes 0.04, so the wait
            // is due in frame two.
            await Wait.Seconds(0.03f, stop.Token); // two frames
            journal.Add("s0");
            // The same token now guards a second wait. Ten seconds would be 500 frames, so in this
            // test it can end by the cancel alone, which throws at the await and skips the last
            // entry.
            await Wait.Seconds(10f, stop.Token);
            journal.Add("never");
        }

        var a = Ticks("a", 3);
        var stopped = Stopped();
        var b = Ticks("b", 3);
        host.Step(3);
        stop.Cancel();
        host.Step(2);

        // Frame two holds the telling order: s0 comes before a1 because its wait was made before
        // the first step, while a1's was made during frame one. The last two frames hold no async
        // entries, since the tick chains are done and the third was cancelled.
        Assert.Equal(
            ["Update", "a0", "b0", "LateUpdate", "Update", "s0", "a1", "b1", "LateUpdate", "Update", "a2", "b2", "LateUpdate", "Update", "LateUpdate", "Update", "LateUpdate"],
            journal);
        Assert.True(a.IsCompletedSuccessfully && b.IsCompletedSuccessfully);
        Assert.True(stopped.IsCanceled);
        Assert.Equal(0, host.Loop.Scheduler.Pending);
    }

    [Fact]
    public void AsyncLockLetsHoldersInOneAtATimeInOrder()
    {
        using var host = HeadlessHost.Create();
        var gate = new AsyncLock();
        var journal = new List<string>();

        async Task Hold(string name)
        {
            // The lock is held across a frame, until the using block disposes what LockAsync
            // returned. The next holder is let in by that disposal, in the order in which the
            // calls were made.
            using (await gate.LockAsync())
            {
                journal.Add($"{name} in");
                await Wait.NextFrame();
                journal.Add($"{name} out");
            }
        }

        var all = Task.WhenAll(Hold("a"), Hold("b"), Hold("c"));
        host.RunUntilDone(all);

        Assert.Equal(["a in", "a out", "b in", "b out", "c in", "c out"], journal);
        Assert.False(gate.IsHeld);
    }

    [Fact]
    public void AContinuationThatKeepsRequeuingCannotHangTheFrame()
    {
        using var host = HeadlessHost.Create();
        int runs = 0;
        // Each run posts itself again, so the queue never runs empty. The loop has to stop at its
        // limit and go on with the frame, and the count after one step shows that it ran exactly
        // that many.
        void Requeue(object? _)
        {
            runs++;
            host.Loop.Context.Post(Requeue, null);
        }

        host.Loop.Context.Post(Requeue, null);
        host.Step();

        Assert.Equal(EngineLoop.MaxContinuationsPerFrame, runs);
    }

    /// <summary>
    /// Writes the two hooks into the shared list, marking the points in a frame between which
    /// continuations are expected.
    /// </summary>
    private sealed class Journal(List<string> journal) : Component
    {
        protected override void Update() => journal.Add("Update");

        protected override void LateUpdate() => journal.Add("LateUpdate");
    }
}
