/*
 * Boots the game as far as the main menu on a given backend, then steps the loop a fixed number of
 * times to average a frame's time and allocation. Headless and Window share Boot and
 * MeasureFrames, and each disposes the loop it was given.
 */
using System.Diagnostics;
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Storage;
using Managers;
using TimeSave;

namespace Bench;

/// <summary>Time to the main menu from process start, and the cost of one main-menu frame.</summary>
internal static class MenuBenchmarks
{
    private const int MeasuredFrames = 2000;

    public static IEnumerable<string> Headless(bool includeStartup)
    {
        using var loop = Boot(BackendSet.Headless(), out var toMenu);
        // The boot itself happens either way; the flag only decides whether its time is reported.
        if (includeStartup)
            yield return $"start-up to main menu (headless, from process start): {toMenu.TotalMilliseconds:F1} ms";
        var (ms, bytes) = MeasureFrames(loop, 1f / 60f, MeasuredFrames);
        yield return $"main-menu frame (headless): {ms:F4} ms, {bytes:N0} bytes allocated per frame";
    }

    public static IEnumerable<string> Window(BackendSet window, string where)
    {
        using var loop = Boot(window, out _);
        var (ms, bytes) = MeasureFrames(loop, 1f / 60f, 300);
        yield return $"main-menu frame ({where}): {ms:F3} ms, {bytes:N0} bytes allocated per frame";
    }

    /// <summary>
    /// The caller owns the returned loop. The storage path, disabled log and synchronization
    /// context stay set afterwards.
    /// </summary>
    public static EngineLoop Boot(BackendSet backend, out TimeSpan toMenu)
    {
        StoragePaths.PersistentDataPath = Path.Combine(Path.GetTempPath(), "touchline-bench");
        Log.Current.Enabled = false;
        var loop = new EngineLoop(backend);
        // Set before start-up begins, so that its awaits can resume through the loop.
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        GameScenes.RegisterAll(loop.Scenes);
        loop.Scenes.LoadAsync(SceneNames.SplashScreen, LoadSceneMode.Single);
        // Not awaited, because the steps below have to run while start-up is in progress.
        Bootstrapper.RunStartup().Forget("start-up");
        while (!StartScenes.IsMainMenuLoaded(loop.Scenes))
            loop.Step(1f / 60f);
        // Counted from process start, so work done before this call is included.
        toMenu = ProcessClock.SinceStart;
        return loop;
    }

    private static (double Ms, long Bytes) MeasureFrames(EngineLoop loop, float dt, int frames)
    {
        for (int i = 0; i < 100; i++)
            loop.Step(dt); // warm up
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
            loop.Step(dt);
        return (watch.Elapsed.TotalMilliseconds / frames, (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames);
    }
}
