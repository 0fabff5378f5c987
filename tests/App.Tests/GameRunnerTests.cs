using Engine.Loop;
using Engine.Testing;

namespace App.Tests;

public sealed class GameRunnerTests
{
    [Fact]
    public void HeadlessFramesAreCountedOnlyOnceTheOutsideWorkHasFinished()
    {
        using var host = HeadlessHost.Create();
        long loadedAt = -1;
        // Stands for a file read on another thread: it finishes in real time, long after many headless frames could run.
        async Task Load()
        {
            await Task.Run(() => Thread.Sleep(200));
            loadedAt = Time.FrameCount;
        }

        var end = GameRunner.StepFrames(host.Loop, 5, Load(), TimeSpan.FromMinutes(1));

        Assert.Equal(GameRunner.RunEnd.FramesDone, end);
        Assert.True(loadedAt > 0);
        Assert.Equal(5, Time.FrameCount - loadedAt);
    }

    [Fact]
    public void WorkThatNeverFinishesEndsTheRunWithoutCountingAFrame()
    {
        using var host = HeadlessHost.Create();

        var end = GameRunner.StepFrames(host.Loop, 5, new TaskCompletionSource().Task, TimeSpan.FromMilliseconds(50));

        Assert.Equal(GameRunner.RunEnd.NotReady, end);
    }
}
