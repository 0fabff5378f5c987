/*
 * Exercises the process-wide cache that lets a file be read ahead and handed over once. Read
 * starts a read, or joins the one held for the same path and value type; TryTake removes the entry
 * and gives out its value, rethrows its failure or returns false. The cache is static, so each
 * test resets the process statics first, or entries left by another test could answer its reads.
 */
using Engine.Loop;
using Engine.Resources;

namespace Engine.Tests.Content;

public sealed class PreloadCacheTests
{
    [Fact]
    public void ReadsOfOnePathShareOneTaskAndOneRead()
    {
        ProcessStatics.ResetAll();
        int reads = 0;
        var tasks = new Task<string>[8];
        // Eight callers race for one key. The counter is raised inside the read itself, so a
        // second read would show as 2 whatever the timing.
        Parallel.For(0, tasks.Length, i => tasks[i] = PreloadCache.Read("a/path", () => $"read {Interlocked.Increment(ref reads)}"));
        var otherType = PreloadCache.Read("a/path", () => 1, out bool otherStarted);

        Assert.Equal(1, reads);
        Assert.All(tasks, t => Assert.Same(tasks[0], t));
        Assert.True(otherStarted); // the value's type is part of the key
        Assert.True(PreloadCache.TryTake<string>("a/path", out string? value));
        Assert.Equal("read 1", value);
        Assert.False(PreloadCache.TryTake<string>("a/path", out _)); // one take only
        Assert.True(PreloadCache.TryTake<int>("a/path", out int number) && number == 1 && otherType.IsCompletedSuccessfully);
    }

    [Fact]
    public void AFailedReadIsRethrownToTheOneWhoTakesIt()
    {
        ProcessStatics.ResetAll();
        var failure = new IOException("the disk went away");

        var task = PreloadCache.Read<string>("broken", () => throw failure);

        // The task is already faulted when Read returns, with no wait in between: the read has run
        // by then.
        Assert.True(task.IsFaulted);
        Assert.Same(failure, Assert.Throws<IOException>(() => PreloadCache.TryTake<string>("broken", out _)));
        Assert.False(PreloadCache.TryTake<string>("broken", out _)); // taken, so the next loader reads for itself
    }

    [Fact]
    public void AfterAResetOrATakeTheNextReadReadsAgain()
    {
        ProcessStatics.ResetAll();
        int reads = 0;
        var first = PreloadCache.Read("a/path", () => ++reads);

        ProcessStatics.ResetAll();
        Assert.False(PreloadCache.Holds("a/path", first));
        Assert.False(PreloadCache.TryTake<int>("a/path", out _));
        var second = PreloadCache.Read("a/path", () => ++reads);
        Assert.True(PreloadCache.TryTake<int>("a/path", out int value));
        var third = PreloadCache.Read("a/path", () => ++reads, out bool started);

        // The first read made the counter 1 and the reset dropped its entry, so the second ran and
        // gave 2. Taking that freed the key, and the third raised the counter to 3.
        Assert.Equal([2, 3], new[] { value, reads });
        Assert.True(started);
        Assert.NotSame(first, second);
        Assert.NotSame(second, third);
    }

    // The loop never waits: a take that comes while the read runs drops it, and its late value goes to nobody.
    [Fact]
    public void AReadStillRunningWhenTakenIsDropped()
    {
        ProcessStatics.ResetAll();
        using var reading = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        Task<string>? late = null;
        // Read runs its delegate before it returns, so a read that blocks needs a thread of its
        // own, or this test would wait for itself.
        var worker = new Thread(() => late = PreloadCache.Read("slow", () =>
        {
            reading.Set();
            release.Wait();
            return "late";
        }));
        worker.Start();
        // The take must come after the read has begun, or it would return false merely because
        // there was no entry. The time limit turns a read that never starts into a failure instead
        // of a hang.
        Assert.True(reading.Wait(TimeSpan.FromSeconds(30)));

        bool taken = PreloadCache.TryTake<string>("slow", out _);
        release.Set();
        // After the join, late has been assigned and can be read from this thread.
        worker.Join();

        Assert.False(taken);
        Assert.Equal("late", late!.GetAwaiter().GetResult());
        Assert.False(PreloadCache.Holds("slow", late));
        Assert.False(PreloadCache.TryTake<string>("slow", out _));
    }
}
