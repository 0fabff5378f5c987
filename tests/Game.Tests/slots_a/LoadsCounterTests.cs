/*
 * Checks when LoadsCounter asks for an advert and how its count survives from one counter object
 * to the next. Scene loads, or the Counter helper, create a fresh component for a visit, so a
 * LoadCount above zero on a new one must have been carried over. findAdvertising supplies the
 * function that shows an advert, and while it returns null a due advert stays waiting and the load
 * is not counted. The last test swaps these hand-made functions for the kit's own services.
 */
using Engine.Audio;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class LoadsCounterTests
{
    [Theory]
    [InlineData(3, true, new[] { 0, 3, 6 })]  // every third load, the first one too
    [InlineData(3, false, new[] { 3, 6 })]    // every third load after the first
    [InlineData(0, true, new[] { 0, 1, 2, 3, 4, 5, 6 })] // a period below 1 counts as 1
    public void AnAdvertComesEveryNthLoadOfAPlacement(int showEveryLoads, bool showOnFirstLoad, int[] expected)
    {
        using var host = HeadlessHost.Create();
        var adverts = new List<int>();
        // The scene callback replaces this variable on each load, and the advert function reads it
        // when called, so it records the count of the counter that is then current.
        LoadsCounter? counter = null;
        var loader = SceneLoaderTests.Loader(host);
        loader.RegisterScene("Machine", root => counter = new SceneObject("Counter", root).AddComponent(new LoadsCounter
        {
            showEveryLoads = showEveryLoads,
            showOnFirstLoad = showOnFirstLoad,
            findAdvertising = () => (_, _) => adverts.Add(counter!.LoadCount),
        }));

        for (int load = 0; load < 7; load++)
        {
            if (load == 0)
                loader.LoadScene(0);
            else
                loader.ReloadScene(false);
            host.RunUntil(() => !loader.IsLoading);
            // Loading being over is not enough: the new counter gets a frame to run before its
            // count is read.
            host.Step();
            Assert.Equal(load, counter!.LoadCount);
        }

        Assert.Equal(expected, adverts);
    }

    [Fact]
    public void ADueAdvertWaitsForTheAdvertisingComponentAndTheCountHoldsMeanwhile()
    {
        using var host = HeadlessHost.Create();
        InterstitialShow? advertising = null;
        var opened = 0;
        // The lambda reads the variable at the time of asking, so assigning it later makes
        // advertising available to a counter that is already waiting.
        var first = Counter(host, () => advertising);
        host.Step(5);
        // The old counter has to be gone before the next is made, since a second single-instance
        // counter would remove itself.
        SceneObject.Destroy(first.SceneObject);
        host.Step();

        var second = Counter(host, () => advertising);
        host.Step();
        Assert.Equal(0, second.LoadCount); // the first never got its advert, so its load was not counted
        advertising = (open, _) => { opened++; open(); };
        var stopped = 0;
        second.stopMusic = () => stopped++;
        host.Step(2);

        // The advert function calls its open callback, and that is what stops the music, once.
        Assert.Equal((1, 1), (opened, stopped));
        SceneObject.Destroy(second.SceneObject);
        host.Step();
        // The served load is now counted, so the next counter starts at 1.
        Assert.Equal(1, Counter(host, () => null, showOnFirstLoad: false).LoadCount);
    }

    [Fact]
    public void ASecondSingleCounterRemovesItselfAndCountsNothing()
    {
        using var host = HeadlessHost.Create();
        var first = Counter(host, () => (_, _) => { });
        var second = Counter(host, () => (_, _) => { });
        host.Step();

        Assert.Same(first, LoadsCounter.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        // This counter may coexist with the first because it is not single. It reads 1, not 2: the
        // removed one left no trace in the count.
        Assert.Equal(1, Counter(host, () => (_, _) => { }, single: false).LoadCount);
    }

    private static LoadsCounter Counter(HeadlessHost host, Func<InterstitialShow?> advertising, bool showOnFirstLoad = true, bool single = true)
    {
        var counter = new SceneObject("Counter", host.Scene).AddComponent(new LoadsCounter
        {
            findAdvertising = advertising,
            showOnFirstLoad = showOnFirstLoad,
            singleInstance = single,
        });
        host.Step();
        return counter;
    }

    /// <summary>
    /// Unlike a missing component, an AdsControl without a service does not hold the count back:
    /// loads read 0, 1, 2.
    /// </summary>
    [Fact]
    public void OnTheKitsInertAdvertisingTheCountGoesOnAndTheMusicIsNeverTouched()
    {
        using var host = HeadlessHost.Create();
        var sound = new SceneObject("sound", host.Scene).AddComponent(new SoundMaster { saveSettings = false, defaultMusicClip = AudioClip.Create("music", new float[30000], 1, 1000) });
        new SceneObject("ads", host.Scene).AddComponent(new AdsControl());
        LoadsCounter? counter = null;
        var loader = SceneLoaderTests.Loader(host);
        loader.RegisterScene("Machine", root =>
        {
            counter = new SceneObject("Counter", root).AddComponent(new LoadsCounter());
            counter.UseKitServices();
        });

        for (int load = 0; load < 3; load++)
        {
            if (load == 0)
                loader.LoadScene(0);
            else
                loader.ReloadScene(false);
            host.RunUntil(() => !loader.IsLoading);
            host.Step();
            Assert.Equal(load, counter!.LoadCount);
        }

        // One message per load shows that an advert was asked for three times.
        Assert.Equal(3, host.LogLines.Lines.Count(l => l.Message.StartsWith("No advertising service", StringComparison.Ordinal)));
        Assert.True(sound.MusicSource!.IsPlaying); // no advert opened, so the music was never stopped
    }
}
