/*
 * Loads one scene seven times and records at which loads its two LoadsCounter objects ask for an
 * advert. Counts start at 0, so with everyNthLoad at 3 the multiples of 3 fire, and
 * showOnFirstLoad decides whether 0 is among them.
 */
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class LoadsCounterTests
{
    [Theory]
    [InlineData(true, new[] { 0, 3, 6 })] // the 1st, 4th and 7th load
    [InlineData(false, new[] { 3, 6 })]   // the 4th and 7th
    public void AnAdvertIsAskedForEveryNthLoadOfEachPlacement(bool showOnFirstLoad, int[] expected)
    {
        using var host = HeadlessHost.Create();
        var adverts = new List<string>();
        var loader = new SceneObject("Loader", host.Scene).AddComponent(new SceneLoader());
        host.Step();
        loader.RegisterScene("Machine", root =>
        {
            Counter(new SceneObject("Top", root), "top", showOnFirstLoad, adverts);
            Counter(new SceneObject("Bottom", root), "bottom", showOnFirstLoad, adverts);
        });

        // The first round loads by index and the rest reload the active scene; each must finish
        // before the next begins, and the extra step lets the new counters run.
        for (int load = 0; load < 7; load++)
        {
            if (load == 0)
                loader.LoadScene(0);
            else
                loader.ReloadScene(false);
            host.RunUntil(() => !loader.IsLoading, 5f);
            host.Step();
        }

        Assert.Equal(expected.SelectMany(n => new[] { $"top {n}", $"bottom {n}" }), adverts);
        Assert.Contains(host.LogLines.Lines, l => l.Message == "loadsCounter: 6 id: 0TopMachineLoader");
    }

    private static void Counter(SceneObject at, string name, bool showOnFirstLoad, List<string> adverts)
    {
        var counter = at.AddComponent(new LoadsCounter { everyNthLoad = 3, showOnFirstLoad = showOnFirstLoad, singleInstance = false });
        // The delegate handed back stands for the advert itself: it ignores its two arguments and
        // notes the placement and the count at that moment.
        counter.findAdvertising = () => (_, _) => adverts.Add($"{name} {counter.loadsCount}");
    }
}
