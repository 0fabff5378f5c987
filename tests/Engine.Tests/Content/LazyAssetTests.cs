/*
 * Checks assets registered with a build function instead of a value: the function waits for the
 * first load, runs once, and its result, or the lack of one, is what later loads get. Each test
 * makes its own headless host, registers through the static resource class and counts builds in a
 * captured local.
 */
using Engine.Testing;
using Res = Engine.Resources.Resources;

namespace Engine.Tests.Content;

public sealed class LazyAssetTests
{
    [Fact]
    public void ALazyAssetIsBuiltAtItsFirstLoadOnceAndKept()
    {
        using var host = HeadlessHost.Create();
        int builds = 0;
        Res.RegisterLazy("Thing", () => new Thing { Name = $"built {++builds}" });

        Assert.Equal(0, builds); // registering builds nothing
        var first = Res.Load<Thing>("Thing");
        var second = Res.Load<Thing>("Thing");

        Assert.Equal("built 1", first?.Name);
        Assert.Same(first, second);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void ABuildThatGivesNothingLeavesNoAssetAndAWrongTypeIsReportedAsForARegisteredOne()
    {
        using var host = HeadlessHost.Create(rethrow: false);
        int builds = 0;
        Res.RegisterLazy("Nothing", () =>
        {
            builds++;
            return null;
        });
        Res.RegisterLazy("Text", () => "not a thing");

        Assert.Null(Res.Load<Thing>("Nothing"));
        Assert.Null(Res.Load<Thing>("Nothing")); // no asset and no file: not built again
        Assert.Equal(1, builds);
        // Asking for the wrong type gives null but does not spoil the entry: the string load after
        // it still succeeds.
        Assert.Null(Res.Load<Thing>("Text"));
        Assert.Equal("not a thing", Res.Load<string>("Text"));
        Assert.Contains(host.LogLines.Lines, l => l.Message.Contains("Resource 'Text' is a String, not a Thing", StringComparison.Ordinal));
    }

    private sealed class Thing
    {
        public string Name { get; set; } = "";
    }
}
