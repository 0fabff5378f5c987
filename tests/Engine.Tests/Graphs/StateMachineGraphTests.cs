/*
 * Runs whole state machines and checks the states entered, the blackboard values, the final result
 * and the hooks that ProbeAction writes to the journal. Start enters the first state and executes
 * its actions at once; later updates advance the actions and try the transitions. Most graphs are
 * stepped directly through GraphFixture.Run, while the one held by a GraphOwner is stepped by the
 * host. Results are caught from the Finished event in a nullable bool, where null means that it
 * has not fired.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;
using Engine.Graphs.Tasks;
using Engine.Scenes;

namespace Engine.Tests.Graphs;

public sealed class StateMachineGraphTests
{
    // Counts reps in a loop until three, waiting 0.1 s each, then finishes with success.
    private const string Reps = """
        {
          "graph": "StateMachine", "name": "Reps",
          "blackboard": [{"name": "Reps", "type": "int", "value": 0}],
          "states": [
            {"uid": "rep", "kind": "Action",
             "actions": [{"kind": "WaitSeconds", "seconds": 0.1}, {"kind": "SetInt", "target": {"var": "Reps"}, "operation": "Add", "value": 1}],
             "transitions": [
               {"to": "done", "condition": {"kind": "CheckInt", "value": {"var": "Reps"}, "comparison": "GreaterOrEqualTo", "compareTo": 3}},
               {"to": "rest"}]},
            {"uid": "rest", "kind": "Action", "transitions": [{"to": "rep"}]},
            {"uid": "done", "kind": "Finish", "success": true}
          ]
        }
        """;

    [Fact]
    public void AGraphFromAFileRunsItsLoopToTheEndAndReportsItsResult()
    {
        using var fixture = new GraphFixture();
        var graph = GraphFixture.Fsm(Reps);
        var entered = new List<string>();
        // Subscribed before Start, because the first state is entered during that call and would
        // otherwise be missing from the list.
        graph.StateEntered += s => entered.Add(s.Uid);
        bool? result = null;
        graph.Finished += success => result = success;

        graph.Start();
        // 60 frames of 0.02 s make 1.2 s, ample for three waits of 0.1 s and the frames spent on
        // transitions.
        GraphFixture.Run(graph, 60);

        Assert.Equal(true, result);
        Assert.False(graph.IsRunning);
        Assert.Equal(3, graph.Blackboard.GetValue<int>("Reps"));
        // Each visit to "rep" adds 1. With Reps at 1 and 2 the first transition fails and the
        // unconditional one leads to "rest"; at 3 the check for 3 or more holds and "done" is
        // entered. "rest" has no actions, so it is finished as soon as it is entered.
        Assert.Equal(["rep", "rest", "rep", "rest", "rep", "done"], entered);
    }

    [Fact]
    public void TransitionsAreTriedInOrderAndOnlyOneIsTakenAFrame()
    {
        using var fixture = new GraphFixture();
        var graph = new StateMachineGraph("order");
        var a = graph.AddState(new ActionState { Uid = "a" });
        var b = graph.AddState(new ActionState { Uid = "b" });
        var c = graph.AddState(new ActionState { Uid = "c" });
        graph.Blackboard.AddVariable("Go", true);
        // Both conditions read the same true variable, so they hold together and only the order in
        // which they were added decides.
        a.AddTransition(b, new CheckBool { Value = BBParameter<bool>.Bound("Go") });
        a.AddTransition(c, new CheckBool { Value = BBParameter<bool>.Bound("Go") });
        b.AddTransition(c); // taken once b has finished, which it does on entry

        graph.Start();
        GraphFixture.Run(graph);
        Assert.Same(b, graph.CurrentState); // the first transition that holds wins, and b is not left in the same frame

        GraphFixture.Run(graph);
        Assert.Same(c, graph.CurrentState);
        GraphFixture.Run(graph);
        Assert.False(graph.IsRunning); // c finished and has no way out
    }

    [Fact]
    public void AnEventIsSeenByTheNextUpdateOnly()
    {
        using var fixture = new GraphFixture();
        var graph = new StateMachineGraph("events");
        // The probe keeps its default of -1 frames and never ends by itself, so the event is the
        // only thing that can move the graph on.
        var wait = graph.AddState(new ActionState { Uid = "wait", Actions = ActionList.Of(ActionListMode.Sequential, new ProbeAction()) });
        var go = graph.AddState(new FinishState { Uid = "go" });
        wait.AddTransition(go, new CheckEvent { Event = "Whistle" });
        graph.Start();

        // Three updates without the event must leave the graph in "wait"; otherwise the check
        // after SendEvent would fail.
        GraphFixture.Run(graph, 3);
        graph.SendEvent("Whistle");
        Assert.True(graph.IsRunning); // sent between updates: nothing happens until the next one
        GraphFixture.Run(graph);

        Assert.False(graph.IsRunning);
        Assert.Contains("probe:interrupted", fixture.Journal); // leaving the state interrupted its running action
    }

    [Fact]
    public void PauseHoldsTheRunningTasksAndStopInterruptsThem()
    {
        using var fixture = new GraphFixture();
        var graph = new StateMachineGraph("pause");
        // In parallel mode both probes execute on Start. x runs until it is stopped, while y ends
        // once 2 x 0.02 s = 0.04 s have passed for it.
        graph.AddState(new ActionState { Uid = "a", Actions = ActionList.Of(ActionListMode.Parallel, new ProbeAction { Label = "x" }, new ProbeAction { Label = "y", Frames = 2 }) });
        bool? result = null;
        graph.Finished += s => result = s;
        graph.Start();

        graph.Pause();
        // Five frames are 0.1 s, more than y needs. That y still takes two updates after the
        // resume shows that paused frames neither update a task nor count towards its time.
        GraphFixture.Run(graph, 5);
        graph.Resume();
        GraphFixture.Run(graph, 2);
        // By now y has ended by itself, so it logs "stop" and only x logs "interrupted". The
        // argument becomes the result that Finished reports.
        graph.Stop(false);

        Assert.Equal(
            ["x:execute", "y:execute", "x:pause", "y:pause", "x:resume", "y:resume", "x:update", "y:update", "x:update", "y:update", "y:stop", "x:interrupted"],
            fixture.Journal);
        Assert.Equal(false, result);
        Assert.Null(graph.CurrentState);
    }

    [Theory]
    [InlineData(ActionListMode.Sequential)]
    [InlineData(ActionListMode.Parallel)]
    public void ATaskEndedByACallbackBetweenFramesIsReportedOnceAndNotStartedAgain(ActionListMode mode)
    {
        using var fixture = new GraphFixture();
        var waiting = new ProbeAction { Label = "fade" }; // ends only when told, as a task waiting for a callback does
        var graph = new StateMachineGraph("callback");
        var state = graph.AddState(new ActionState { Uid = "a", Actions = ActionList.Of(mode, waiting) });
        state.AddTransition(graph.AddState(new FinishState { Uid = "done" }));
        bool? result = null;
        graph.Finished += s => result = s;
        graph.Start();
        GraphFixture.Run(graph, 2);

        // Ends the task while no update is on the stack, so the list has to notice it in the next
        // one.
        waiting.EndAction(true); // the callback, outside any graph update
        // More frames than the transition needs, so that a second start or a second stop would
        // have time to show up in the journal.
        GraphFixture.Run(graph, 3);

        Assert.Equal(["fade:execute", "fade:update", "fade:update", "fade:stop"], fixture.Journal);
        Assert.Equal(true, result);
    }

    [Fact]
    public void ASubGraphGetsItsInputsAndEventsAndHandsBackItsOutputs()
    {
        using var fixture = new GraphFixture();
        // The child adds Goal to Count on entry and then waits for "Stop". Neither variable has a
        // value in the file, so a Count of 4 can only come from the parent's input.
        fixture.WriteGraph("Graphs/Child", """
            {"graph": "StateMachine", "blackboard": [{"name": "Goal", "type": "int"}, {"name": "Count", "type": "int"}],
             "states": [
               {"uid": "count", "kind": "Action", "actions": [{"kind": "SetInt", "target": {"var": "Count"}, "operation": "Add", "value": {"var": "Goal"}}],
                "transitions": [{"to": "end", "condition": {"kind": "CheckEvent", "event": "Stop"}}]},
               {"uid": "end", "kind": "Finish", "success": false}]}
            """);
        var graph = GraphFixture.Fsm("""
            {"graph": "StateMachine", "blackboard": [{"name": "Target", "type": "int", "value": 4}, {"name": "Result", "type": "int"}],
             "states": [
               {"uid": "inner", "kind": "SubGraph", "subGraph": "Graphs/Child", "inputs": {"Goal": {"var": "Target"}}, "outputs": {"Count": "Result"},
                "transitions": [{"to": "after"}]},
               {"uid": "after", "kind": "Action", "actions": [{"kind": "Probe"}]}]}
            """);
        graph.Start();
        var inner = (SubGraphState)graph.States[0];
        bool? childResult = null;
        // Subscribing after Start is early enough, because the child stays in its first state
        // until the event arrives.
        inner.Child!.Finished += s => childResult = s;

        GraphFixture.Run(graph, 2);
        Assert.True(inner.Child!.IsRunning);
        // Sent to the parent only; the sub graph state has to pass it on for the child's
        // CheckEvent to see it.
        graph.SendEvent("Stop");
        GraphFixture.Run(graph, 2);

        Assert.False(inner.Child.IsRunning);
        // Target 4 goes in as Goal, Count becomes 0 + 4, and the output mapping writes Count to
        // Result.
        Assert.Equal(4, graph.Blackboard.GetValue<int>("Result"));
        Assert.Equal(false, childResult);
        Assert.Equal("after", graph.CurrentState?.Uid); // the state finished (with the child's failure) and its way out was taken
    }

    [Fact]
    public void DestroyingTheOwnerStopsItsGraphWithFailure()
    {
        using var fixture = new GraphFixture();
        var graph = new StateMachineGraph("owned");
        graph.AddState(new ActionState { Uid = "a", Actions = ActionList.Of(ActionListMode.Sequential, new ProbeAction()) });
        // The object lives in the host's scene, so the host's steps update the owner and, through
        // it, the graph. GraphFixture.Run is not used here, as it would add updates of its own.
        var obj = new SceneObject("runner", fixture.Host.Scene);
        var owner = obj.AddComponent(new GraphOwner());
        owner.SetGraph(graph);
        bool? result = null;
        graph.Finished += s => result = s;
        owner.StartBehaviour();
        Assert.Same(obj, graph.Agent);

        fixture.Host.Step(3);
        // Destroy does not act at once: the journal has four updates, three from Step(3) and one
        // from the step after this call, and only then the interruption.
        SceneObject.Destroy(obj);
        fixture.Host.Step();

        Assert.Equal(false, result);
        Assert.Equal(["probe:execute", "probe:update", "probe:update", "probe:update", "probe:update", "probe:interrupted"], fixture.Journal);
    }

    [Fact]
    public void AGraphThatDoesNotValidateFinishesWithFailureInsteadOfRunning()
    {
        using var fixture = new GraphFixture();
        var graph = new StateMachineGraph("unbound");
        // The blackboard never gets a variable called "Missing", so validation fails on this
        // binding.
        graph.AddState(new ActionState { Uid = "a", Actions = ActionList.Of(ActionListMode.Sequential, new SetInt { Target = BBParameter<int>.Bound("Missing") }) });
        bool? result = null;
        graph.Finished += s => result = s;

        // The refusal shows in three ways: Start returns false, Finished fires with false during
        // the call, and the log names the node, the action and the parameter at fault.
        Assert.False(graph.Start());

        Assert.Equal(false, result);
        Assert.True(fixture.Host.LogLines.Contains("node 'a': actions[0] (SetInt).target: binds the variable 'Missing'"));
    }

    [Fact]
    public void ASavedTaskComesBackWithItsSettingsAndBindings()
    {
        using var fixture = new GraphFixture();
        var original = ActionList.Of(ActionListMode.Parallel, new SetInt { Target = BBParameter<int>.Bound("Reps"), Operation = OperationMethod.Multiply, Value = 3 }, new WaitSeconds { Seconds = 2f });
        var graph = GraphFixture.Fsm("""{"graph": "StateMachine", "blackboard": [{"name": "Reps", "type": "int", "value": 2}], "states": [{"uid": "a", "kind": "Action"}]}""");
        graph.Start();

        var copy = (ActionList)original.Clone();
        // A binding holds only a variable name, so the copy is validated against the graph whose
        // blackboard declares Reps.
        Assert.Empty(copy.Validate(graph));
        // Runs the list outside the states. In parallel mode both actions start at once, so SetInt
        // has already made 2 x 3 = 6 without any update, while the 2 s wait is still open.
        graph.RunIndependent(copy);

        var set = Assert.IsType<SetInt>(copy.Actions[0]);
        Assert.Equal("Reps", set.Target.VariableName);
        Assert.Equal(ActionListMode.Parallel, copy.Mode);
        Assert.Equal(6, graph.Blackboard.GetValue<int>("Reps"));
        Assert.True(copy.IsRunning); // the wait goes on beside the graph
    }
}
