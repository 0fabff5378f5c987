/*
 * Pins down how a GraphAsset keeps graphs ready for reuse. Hold adds a holder and builds ahead,
 * Rent hands a graph out, Return gives it back, and Release drops a holder. Each builder counts
 * its calls, so the counter tells whether a step built a graph or reused one.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;

namespace Engine.Tests.Graphs;

public sealed class GraphPoolTests
{
    [Fact]
    public void HeldRunsAreBuiltAheadSoRentsUpToTheHoldsBuildNothing()
    {
        int built = 0;
        var asset = GraphAsset.FromBuilder("held", () =>
        {
            built++;
            return Machine();
        });

        asset.Hold();
        asset.Hold();
        Assert.Equal(4, built); // two for each holder

        var runs = Enumerable.Range(0, 4).Select(_ => asset.Rent()).ToList();
        Assert.Equal(4, built);
        // No graph may be out twice at the same time.
        Assert.Equal(4, runs.Distinct().Count());
        asset.Hold(); // a third holder while all are out: two more
        Assert.Equal(6, built);
        foreach (var run in runs)
            asset.Return(run);
        // The four returned graphs and the two built by the third hold make six, so six rents
        // build nothing.
        for (int i = 0; i < 6; i++)
            asset.Rent();
        Assert.Equal(6, built);
    }

    [Fact]
    public void GraphsStayWhileAnyHoldIsLeftAndGoWithTheLast()
    {
        int built = 0;
        var asset = GraphAsset.FromBuilder("released", () =>
        {
            built++;
            return Machine();
        });
        asset.Hold();
        asset.Hold();
        asset.Release();
        asset.Hold(); // a holder placed anew finds its graphs kept
        var runs = Enumerable.Range(0, 4).Select(_ => asset.Rent()).ToList();
        // Two holds built 2 x 2 = 4. The release and the new hold bring the holders back to two
        // without building again.
        Assert.Equal(4, built);

        foreach (var run in runs)
            asset.Return(run);
        asset.Release();
        asset.Release();
        asset.Release(); // more releases than holds change nothing
        asset.Rent();
        // The four kept graphs are gone, so this rent builds the fifth.
        Assert.Equal(5, built); // none was kept once no one holds
    }

    [Fact]
    public void AGraphThatDoesNotValidateIsBuiltOnceByAHoldAndNeverKept()
    {
        int built = 0;
        var asset = GraphAsset.FromBuilder("broken", () =>
        {
            built++;
            return new StateMachineGraph("broken"); // no state
        });

        asset.Hold();
        Assert.Equal(1, built);
        var run = asset.Rent();
        asset.Return(run);
        Assert.NotSame(run, asset.Rent());
        // One build by the hold and one for each of the two rents.
        Assert.Equal(3, built);
    }

    private static StateMachineGraph Machine()
    {
        var graph = new StateMachineGraph("machine");
        graph.AddState(new ActionState { Uid = "a" }).AddTransition(graph.AddState(new FinishState { Uid = "b" }));
        return graph;
    }
}
