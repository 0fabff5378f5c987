using Engine.Graphs;
using Engine.Testing;

namespace Game.Tests.Core.Fsm;

public sealed class GraphContentTests
{
    public static TheoryData<string> GraphFiles => [.. GraphAssets.ContentPaths()];

    [Theory]
    [MemberData(nameof(GraphFiles))]
    public void EveryGraphFileLoads(string path)
    {
        using var host = HeadlessHost.Create();

        // The message names the file and the node at fault.
        Assert.True(GraphAssets.TryLoad(path, out _, out string? error), error);
    }
}
