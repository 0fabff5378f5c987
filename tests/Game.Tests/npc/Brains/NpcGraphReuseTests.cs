/*
 * Checks that NPC graphs can be pooled: one that was rented, run and returned must equal a newly
 * instantiated one, and an NPC that keeps changing states must get by with few graph objects. The
 * first test takes each content graph under Graphs/NPC/ and a nested one, marks it by running it,
 * and calls Difference before and after Return. Compare walks both graphs side by side through
 * lists, dictionaries and reflected fields, while Owned decides whether an object is compared by
 * content or must be the same instance.
 */
using System.Collections;
using System.Reflection;
using Engine.Graphs;
using Engine.Maths;
using Game.Tests.Npc.World;
using NPCBehaviorSystem.NPCBrains;
using NPCWorldGeneratorSystem;

namespace Game.Tests.Npc.Brains;

public sealed class NpcGraphReuseTests
{
    // A state that runs two actions at once, then, on an event, the working state as a sub-graph given the NPC.
    private const string Nested = "Graphs/Test/Nested";
    /// <summary>
    /// Sets starts at 2 and the first state writes 7, so a returned graph that kept its blackboard
    /// would show up in the comparison. The sub-graph receives the NPC and a Seconds of 0.5 through
    /// its inputs, which puts state one level deeper as well.
    /// </summary>
    private const string NestedJson = """
        {"graph": "StateMachine", "name": "Nested",
         "blackboard": [{"name": "Npc Controller", "type": "object"}, {"name": "Sets", "type": "int", "value": 2}],
         "states": [
           {"uid": "both", "kind": "Action",
            "actions": {"kind": "ActionList", "mode": "Parallel", "actions": [
              {"kind": "WaitSeconds", "seconds": 0.2}, {"kind": "SetInt", "target": {"var": "Sets"}, "value": 7}]},
            "transitions": [{"to": "work", "condition": {"kind": "CheckEvent", "event": "Go"}}, {"to": "work"}]},
           {"uid": "work", "kind": "SubGraph", "subGraph": "Graphs/NPC/Working",
            "inputs": {"Npc Controller": {"var": "Npc Controller"}, "Seconds": 0.5}},
           {"uid": "end", "kind": "Finish"}]}
        """;

    /// <summary>
    /// One test case per path, so a graph added under the content prefix is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string> NpcGraphs => [.. GraphFiles(), Nested];

    [Theory]
    [MemberData(nameof(NpcGraphs))]
    public void AGraphRunOnAnNpcAndGivenBackIsNodeByNodeAFreshOne(string path)
    {
        using var town = new NpcTown([NpcTown.Known("fan", "seat")]);
        var world = WorldSetupSystem.WorldScene.Root(town.Host.Scene, NpcTown.WorldName);
        NpcStations.Add(NpcStations.Generator(world, NpcTown.Theme), world.Transform, "seat", "walker", System.Numerics.Vector3.Zero, 0f, NpcStations.Work, reserved: true);
        town.Construct(world);
        var npc = town.Worlds.GetGenerator()!.SpawnedControllers.Single();
        // Kinds and the nested asset are registered before Load, which has to find them. The
        // nested asset is registered in each case but used only when path names it.
        NPCBehaviorSystem.NPC_Date_Tasks.DateGraphKinds.RegisterAll();
        Engine.Resources.Resources.Register(Nested, GraphAsset.FromJson(NestedJson, Nested));
        var asset = GraphAssets.Load(path)!;

        var graph = asset.Rent();
        graph.Blackboard.SetValue("Unlisted", 4); // a state's value the graph does not declare
        // Not each graph declares the NPC variable, so it is set only where the blackboard has it.
        if (graph.Blackboard.Has(NPCBrain.NpcControllerVariable))
            graph.Blackboard.SetValue(NPCBrain.NpcControllerVariable, npc);
        Assert.True(graph.Start(npc.SceneObject));
        graph.SendEvent("Go");
        // The rented graph belongs to no owner, so the test updates it by hand after each host
        // step. Sixty frames are the upper limit; a graph still running then is ended by the Stop
        // below.
        for (int frame = 0; frame < 60 && graph.IsRunning; frame++)
        {
            town.Host.Step();
            graph.Update(Engine.Testing.HeadlessHost.FrameTime);
        }

        // An event sent just before the stop may still be held by the graph, and Return has to
        // clear that too.
        graph.SendEvent("Left over");
        graph.Stop(false);
        var fresh = asset.Instantiate();
        Assert.Empty(fresh.Validate());
        // Shows that the comparison can see a used graph; without this, the null result after
        // Return would prove nothing.
        Assert.NotNull(Difference(graph, fresh)); // the run left its marks
        asset.Return(graph);

        Assert.Null(Difference(graph, fresh));
        // The returned graph is the next one handed out. It is then out again, so the second Rent
        // must give a different object.
        Assert.Same(graph, asset.Rent());
        Assert.NotSame(graph, asset.Rent()); // handed out once until given back again
    }

    [Fact]
    public void AnNpcChangingStatesForAMinuteRunsAHandfulOfGraphsOverAndOver()
    {
        using var town = new NpcTown([NpcTown.Known("fan", "seat")]);
        var world = WorldSetupSystem.WorldScene.Root(town.Host.Scene, NpcTown.WorldName);
        NpcStations.Add(NpcStations.Generator(world, NpcTown.Theme), world.Transform, "seat", "walker", System.Numerics.Vector3.Zero, 0f, NpcStations.Sit, reserved: true);
        GlobalRandom.Seed(5);
        town.Construct(world);
        var brain = (NPCBrain)town.Worlds.GetGenerator()!.SpawnedControllers.Single().brain!;
        // Graphs are counted by reference and sources by text, so two graph objects made from one
        // asset count as two graphs but one path.
        var graphs = new HashSet<Graph>(ReferenceEqualityComparer.Instance);
        var paths = new HashSet<string>(StringComparer.Ordinal);

        for (int frame = 0; frame < 3000; frame++)
        {
            town.Host.Step();
            if (brain.stateMachineOwner?.Graph is { } graph)
            {
                graphs.Add(graph);
                paths.Add(graph.Source!);
            }
        }

        // With three paths, for example, more than six states must have been entered, by no fewer
        // than three and no more than six graph objects. The first check matters because a brain
        // that hardly changed state would keep the graph count low without any reuse.
        Assert.True(brain.StatesEntered > 2 * paths.Count, $"{brain.StatesEntered} states over {paths.Count} graphs");
        Assert.InRange(graphs.Count, paths.Count, 2 * paths.Count); // a state entered again as it is left needs a second
    }

    private static IEnumerable<string> GraphFiles()
    {
        using var host = Engine.Testing.HeadlessHost.Create();
        // The list is filled before the host is disposed; a lazy query would be enumerated only
        // afterwards.
        return [.. GraphAssets.ContentPaths().Where(p => p.StartsWith("Graphs/NPC/", StringComparison.Ordinal))];
    }

    // The first field, by path, in which the two graphs' own objects differ; null when they match.
    private static string? Difference(Graph run, Graph fresh) => Compare(run, fresh, "graph", new(ReferenceEqualityComparer.Instance));

    /// <summary>
    /// Returns null for a match, or the path and nature of the first difference, and stops there.
    /// The path grows with each step down, by field name, index or key. The dictionary holds the
    /// partner that each object of the run graph was first compared with.
    /// </summary>
    private static string? Compare(object? a, object? b, string where, Dictionary<object, object> paired)
    {
        if (a is null || b is null)
            return a is null && b is null ? null : $"{where}: {a ?? "null"} against {b ?? "null"}";
        var type = a.GetType();
        if (type != b.GetType())
            return $"{where}: {type.Name} against {b.GetType().Name}";
        // Value types, strings and Type objects are compared by value and not walked field by
        // field.
        if (type.IsValueType || a is string || a is Type)
            return Equals(a, b) ? null : $"{where}: {a} against {b}";
        // Handlers of two graphs are bound to different targets, so only the method is compared.
        if (a is Delegate da)
            return da.Method == ((Delegate)b).Method ? null : $"{where}: another handler";
        // Objects outside Owned are shared between graphs and must be the same instance. A new
        // class that each graph creates for itself has to be added to Owned, or two fresh graphs
        // would count as different.
        if (!Owned(a))
            return ReferenceEquals(a, b) ? null : $"{where}: another {type.Name}";
        // An object met again must pair with the same partner as before, so both graphs must be
        // linked up alike.
        if (paired.TryGetValue(a, out var known))
            return ReferenceEquals(known, b) ? null : $"{where}: another object than before";
        // Recorded before going deeper, so that objects which refer back to each other end the
        // recursion at the check above.
        paired[a] = b;
        // Lists are compared by their items alone and return before the field walk, so spare
        // capacity or an internal change counter left by the run does not count.
        if (a is IList la)
        {
            var lb = (IList)b;
            if (la.Count != lb.Count)
                return $"{where}: {la.Count} items against {lb.Count}";
            for (int i = 0; i < la.Count; i++)
            {
                if (Compare(la[i], lb[i], $"{where}[{i}]", paired) is { } difference)
                    return difference;
            }

            return null;
        }

        if (a is IDictionary ma)
        {
            var mb = (IDictionary)b;
            if (ma.Count != mb.Count)
                return $"{where}: {ma.Count} entries against {mb.Count}";
            foreach (DictionaryEntry entry in ma)
            {
                // Counts are equal here, so finding each key of the run graph in the other also
                // rules out extra keys there. Entry order plays no part.
                if (!mb.Contains(entry.Key))
                    return $"{where}: '{entry.Key}' only in the run graph";
                if (Compare(entry.Value, mb[entry.Key], $"{where}[{entry.Key}]", paired) is { } difference)
                    return difference;
            }

            return null;
        }

        const BindingFlags fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields does not return the private fields of base classes, so each level is read by
        // itself, up to but not including object. Static fields are left out.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var field in t.GetFields(fields))
            {
                if (Compare(field.GetValue(a), field.GetValue(b), $"{where}.{field.Name}", paired) is { } difference)
                    return difference;
            }
        }

        return null;
    }

    // What a graph is built of; anything else it holds (the agent, the NPC, shared content) must be the same object.
    private static bool Owned(object value) =>
        value is Graph or GraphNode or GraphTask or BBParameter or Blackboard or Variable or Engine.Graphs.StateMachines.FsmTransition
            or IList or IDictionary;
}
