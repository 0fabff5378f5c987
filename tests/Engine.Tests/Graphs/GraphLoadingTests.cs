/*
 * Checks how graph JSON becomes a GraphAsset and then running instances, and how bad input is
 * refused. File and States build a valid graph text in which a test replaces one part. The same
 * failure surfaces in three ways: FromJson throws, GraphAssets.Load logs it and returns null, and
 * TryLoad returns false with the message. Node and task kinds come from a static registry that is
 * renewed with each host, so every test creates a host or a fixture before it parses anything.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;
using Engine.Loop;
using Engine.Testing;

namespace Engine.Tests.Graphs;

public sealed class GraphLoadingTests
{
    /// <summary>
    /// Declares only Reps, an int. A binding to 'Sets' therefore fails as undeclared, while a
    /// string parameter bound to Reps fails on its type.
    /// </summary>
    private const string Blackboard = """[{"name": "Reps", "type": "int", "value": 0}]""";

    /// <summary>
    /// The text of extra lands right behind the states, so it must bring its own leading comma, as
    /// the "start" case does. Inside this class the name File means this method and not
    /// System.IO.File, so files are written through the fixture.
    /// </summary>
    private static string File(string states, string blackboard = Blackboard, string extra = "") =>
        $$"""{"graph": "StateMachine", "name": "T", "blackboard": {{blackboard}}, "states": {{states}} {{extra}}}""";

    /// <summary>
    /// State 'a' runs the actions and leads to 'b', which finishes. The defaults load without
    /// error, so when a case replaces one argument, the error must come from that part.
    /// </summary>
    private static string States(string actions = """[{"kind": "WaitSeconds", "seconds": 0.1}]""", string transition = """{"to": "b"}""") =>
        $$"""[{"uid": "a", "kind": "Action", "actions": {{actions}}, "transitions": [{{transition}}]}, {"uid": "b", "kind": "Finish"}]""";

    /// <summary>
    /// Each row pairs a graph text with fragments that must all occur in the error message: usually
    /// the node's uid, the place inside the node and the problem. A new check in the loader should
    /// get a row here.
    /// </summary>
    public static TheoryData<string, string[]> BadFiles => new()
    {
        // a state kind nobody registered
        { File("""[{"uid": "a", "kind": "Jump"}]"""), ["node 'a'", "unknown node kind 'Jump'"] },
        // an action kind nobody registered, inside the state's list
        { File(States(actions: """[{"kind": "Teleport"}]""")), ["node 'a'", "actions[0]", "unknown action kind 'Teleport'"] },
        // a condition kind nobody registered, on a transition
        { File(States(transition: """{"to": "b", "condition": {"kind": "IsRaining"}}""")), ["node 'a'", "transitions[0].condition", "unknown condition kind 'IsRaining'"] },
        // a misspelt setting
        { File(States(actions: """[{"kind": "WaitSeconds", "secs": 2}]""")), ["node 'a'", "unknown setting 'secs'", "seconds"] },
        // a condition where an action belongs
        { File(States(actions: """[{"kind": "CheckInt"}]""")), ["node 'a'", "'CheckInt' is a condition, not an action"] },
        // a literal of the wrong type
        { File(States(actions: """[{"kind": "WaitSeconds", "seconds": "soon"}]""")), ["node 'a'", "actions[0] (WaitSeconds).seconds", "\"soon\" is not a valid Single"] },
        // a binding to a variable the blackboard does not declare
        { File(States(actions: """[{"kind": "SetInt", "target": {"var": "Sets"}, "value": 1}]""")), ["node 'a'", "'Sets'", "does not declare"] },
        // a binding to a variable of a type the parameter cannot read
        { File(States(actions: """[{"kind": "SetString", "target": {"var": "Reps"}}]"""), Blackboard), ["node 'a'", "'Reps'", "(int), which cannot be read as string"] },
        // a state without uid
        { File("""[{"kind": "Finish"}]"""), ["has no \"uid\""] },
        // two states with one uid
        { File("""[{"uid": "a", "kind": "Finish"}, {"uid": "a", "kind": "Finish"}]"""), ["node 'a'", "used by another state"] },
        // a transition to a state that does not exist
        { File(States(transition: """{"to": "c"}""")), ["node 'a'", "transitions[0]", "'c', which the file does not have"] },
        // an end state with a way out
        { File("""[{"uid": "a", "kind": "Finish", "transitions": [{"to": "a"}]}]"""), ["node 'a'", "allows no transition"] },
        // a start state that does not exist
        { File(States(), extra: """, "start": "z" """), ["'z', which the file does not have"] },
        // a variable type that is not allowed
        { File(States(), """[{"name": "Cash", "type": "Money"}]"""), ["blackboard", "unknown type 'Money'"] },
        // a graph type nobody registered
        { """{"graph": "Dialogue", "states": []}""", ["unknown graph type 'Dialogue'"] },
        // a file that is not JSON
        { """{"graph": "StateMachine", "states": [""", ["not valid JSON"] },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsRefusedNamingTheFileNodeAndProblem(string json, string[] fragments)
    {
        using var fixture = new GraphFixture();

        // The JSON is passed as text, so "Graphs/Bad" needs no file; it only names the graph in
        // the message.
        var error = Assert.Throws<GraphLoadException>(() => GraphAsset.FromJson(json, "Graphs/Bad"));

        Assert.StartsWith("Graph 'Graphs/Bad'", error.Message);
        // Fragments are looked for one by one, so their order within the message is not checked.
        foreach (string fragment in fragments)
            Assert.Contains(fragment, error.Message);
    }

    [Fact]
    public void LoadingABadFileLogsTheReasonAndGivesNothing()
    {
        using var fixture = new GraphFixture();
        fixture.WriteGraph("Graphs/Broken", File(States(actions: """[{"kind": "Teleport"}]""")));

        Assert.Null(GraphAssets.Load("Graphs/Broken"));
        // The full line is checked once here, which fixes how the pieces are joined: graph path,
        // node uid, place in the action list, then the problem.
        Assert.True(fixture.Host.LogLines.Contains("Graph 'Graphs/Broken', node 'a': actions[0]: unknown action kind 'Teleport'"));
        // Nothing was written under this path, so it covers an absent file, where the case above
        // covers one that exists but does not load.
        Assert.False(GraphAssets.TryLoad("Graphs/Missing", out _, out string? missing));
        Assert.Contains("'Graphs/Missing' was not found", missing);
    }

    [Fact]
    public void AKindLoadsOnlyOnceGameCodeHasRegisteredIt()
    {
        using var host = HeadlessHost.Create(); // a fresh registry: only the engine's own kinds
        string json = File(States(actions: """[{"kind": "Probe", "frames": 0}]"""));
        // The same text is refused here and accepted below. Only the registration lies between, so
        // a failed parse must leave nothing behind that blocks a later one.
        Assert.Throws<GraphLoadException>(() => GraphAsset.FromJson(json, "Graphs/Probe"));

        GraphKinds.RegisterAction<ProbeAction>("Probe");

        var graph = (StateMachineGraph)GraphAsset.FromJson(json, "Graphs/Probe").Instantiate();
        var probe = (ProbeAction)((ActionState)graph.States[0]).Actions.Actions[0];
        // ProbeAction starts with Frames at -1, so a 0 can only have come from the JSON.
        Assert.Equal(0, probe.Frames);
        // A name already taken by one of the engine's kinds cannot be registered again; the call
        // throws.
        Assert.Throws<ArgumentException>(() => GraphKinds.RegisterAction<ProbeAction>("WaitSeconds"));
    }

    [Fact]
    public void KindsRegisteredAtFirstUseAreThereForTheFirstLoadAndGoWithAReset()
    {
        string json = File(States(actions: """[{"kind": "Probe", "frames": 0}]"""));
        int runs = 0;
        using (HeadlessHost.Create())
        {
            GraphKinds.RegisterAtFirstUse(() =>
            {
                runs++;
                GraphKinds.RegisterAction<ProbeAction>("Probe");
            });
            // Handing over the callback does not run it. The FromJson call below is what triggers
            // it, in time for that same load to find "Probe".
            Assert.Equal(0, runs);

            Assert.IsType<StateMachineGraph>(GraphAsset.FromJson(json, "Graphs/Probe").Instantiate());
            Assert.True(GraphKinds.IsRegistered("Probe"));
            // Still 1 after a load and a lookup: the callback runs once, not at each use.
            Assert.Equal(1, runs);
        }

        using var host = HeadlessHost.Create(); // a reset drops what was waiting for a first use, run or not
        GraphKinds.RegisterAtFirstUse(() => runs++);
        ProcessStatics.ResetAll();
        Assert.False(GraphKinds.IsRegistered("Probe"));
        // The 1 is left from the first host. Had the second callback outlived the reset and run,
        // the count would be 2.
        Assert.Equal(1, runs);
    }

    [Fact]
    public void ASubGraphThatContainsItselfIsRefused()
    {
        using var fixture = new GraphFixture();
        // The graph's only state embeds the graph itself, so following the reference without a
        // check would never end. The error names the state that closes the circle.
        fixture.WriteGraph("Graphs/Loop", File("""[{"uid": "inner", "kind": "SubGraph", "subGraph": "Graphs/Loop"}]"""));

        Assert.False(GraphAssets.TryLoad("Graphs/Loop", out _, out string? error));

        Assert.Contains("node 'inner'", error);
        Assert.Contains("'Graphs/Loop' contains itself", error);
    }

    [Fact]
    public void EachInstanceOfADefinitionHasItsOwnStateAndBlackboard()
    {
        using var fixture = new GraphFixture();
        fixture.WriteGraph("Graphs/Count", File("""[{"uid": "a", "kind": "Action", "actions": [{"kind": "SetInt", "target": {"var": "Reps"}, "operation": "Add", "value": 1}]}]"""));
        var asset = GraphAssets.Load("Graphs/Count")!;
        Assert.Same(asset, GraphAssets.Load("Graphs/Count")); // read once

        var first = asset.Instantiate();
        var second = asset.Instantiate();
        // Start alone is enough, with no update: entering 'a' executes SetInt at once, giving 0 +
        // 1 = 1. The second instance is never started and keeps the declared 0.
        first.Start();

        Assert.Equal(1, first.Blackboard.GetValue<int>("Reps"));
        Assert.Equal(0, second.Blackboard.GetValue<int>("Reps"));
        // Nodes carry the state of a run, so instances must not share them, although both come
        // from one cached asset.
        Assert.NotSame(first.Nodes[0], second.Nodes[0]);
    }
}
