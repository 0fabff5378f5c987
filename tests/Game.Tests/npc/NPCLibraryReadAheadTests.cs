/*
 * Runs the NPC module's read-ahead on a worker thread before the graph kinds are registered, then
 * loads the library on the test's own thread and checks that its dialogue trees are the ones
 * GraphAssets gives there.
 */
using Engine.Graphs;
using Engine.Testing;
using NPCBehaviorSystem.DialogueNodes;
using NPCBehaviorSystem.NPC_Tasks;
using util.DialogSystem;
using util.NPCSystem;

namespace Game.Tests.Npc;

public sealed class NPCLibraryReadAheadTests
{
    [Fact]
    public void TheLibraryReadAheadOnAWorkerLeavesTheTreesOfItsRecordsToTheLoop()
    {
        using var host = HeadlessHost.Create(); // no node or task kind of the game is known yet, as at start-up
        var readAhead = Assert.Single(new NPCModule().ReadAheads);
        var worker = new Thread(() => readAhead.Work());
        worker.Start();
        // Join finishes the worker before the kinds are registered, so the read-ahead surely runs
        // without them and the order does not depend on thread timing.
        worker.Join();
        DialogueGraphKinds.RegisterAll();
        NpcGraphKinds.RegisterAll();
        LocalizedDialogueGraphKinds.RegisterAll();

        var trees = NPCLibraryAsset.Load().npcDefinitions
            .SelectMany(d => d.record.dialogProfile.priorityProvider.branches)
            .Select(b => b.request.tree)
            .ToList();

        Assert.NotEmpty(trees);
        Assert.All(trees, t => Assert.Same(GraphAssets.Load(t!.Source), t)); // loaded on the loop, its own definitions
        Assert.DoesNotContain(host.LogLines.Lines, l => l.Message.Contains("Dialogue tree refused", StringComparison.Ordinal));
    }
}
