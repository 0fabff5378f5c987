/*
 * Runs FsmRunnerService on a HeadlessHost, where frames pass only when a test steps or runs the
 * host. Most tests start the sample graph, take its runner by guid through Runner, which also
 * records how it finishes, and then check the service, the runner and its scene object before and
 * after a step. That split matters because the service forgets a runner at once, while its object
 * goes only as the frame ends. xUnit makes a new instance for each test, so host, service and
 * recorded finishes are not shared.
 */
using Engine.Graphs;
using Engine.Scenes;
using Engine.Testing;
using Managers;

namespace Game.Tests.Core.Fsm;

public sealed class FsmRunnerServiceTests : IDisposable
{
    private const string WarmUp = "Graphs/Samples/WarmUp";
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly FsmRunnerService service = new();
    /// <summary>
    /// AliveInHandler is taken inside the callback, because the runner's object may be destroyed by
    /// the time a test looks at the list.
    /// </summary>
    private readonly List<(FsmRunner Runner, bool Success, bool AliveInHandler)> finishes = [];

    /// <summary>
    /// The host's field initialiser has already run here, so the template and the service are set
    /// up with a host in place.
    /// </summary>
    public FsmRunnerServiceTests()
    {
        FsmRunnerTemplate.Register();
        service.Initialize();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Has to be called while the service still knows the guid, and before the finish a test wants
    /// to see, since only later finishes are recorded.
    /// </summary>
    private FsmRunner Runner(Guid guid)
    {
        Assert.True(service.TryGetRunner(guid, out var runner));
        runner.AddOnFinish((r, success) => finishes.Add((r, success, !r.SceneObject.IsDestroyed)));
        return runner;
    }

    [Fact]
    public void TheSampleGraphRunsToItsEndAndItsRunnerGoes()
    {
        var asset = GraphAssets.Load(WarmUp)!;
        // The Goal of 2 given here is what the Reps count is expected to reach at the end.
        var guid = service.StartFsm(asset, [new Variable("Goal", typeof(int), 2)]);
        var runner = Runner(guid);
        var parent = runner.Transform.Parent!.SceneObject;
        Assert.Equal(FsmRunnerService.ParentName, parent.Name);
        Assert.Equal(Engine.Scenes.SceneManager.KeptSceneName, parent.Scene!.Name);

        service.PauseRunner(guid);
        host.RunFor(1f);
        Assert.Equal(0, runner.Graph!.Blackboard.GetValue<int>("Reps")); // paused: no time passes for the graph
        service.ResumeRunner(guid);
        host.RunUntil(() => finishes.Count > 0, 5f, "the warm-up finishes");

        var (finished, success, alive) = Assert.Single(finishes);
        Assert.Same(runner, finished);
        Assert.True(success);
        Assert.True(alive); // the caller still sees the runner within the frame of the finish
        Assert.Equal(2, runner.Graph.Blackboard.GetValue<int>("Reps"));
        // The service has already let go of the runner, though its object lasts until the step
        // below.
        Assert.Empty(service.Runners);
        host.Step();
        Assert.True(runner.SceneObject.IsDestroyed);
    }

    [Fact]
    public void AGraphThatFinishesWithFailureTellsTheCallerFalse()
    {
        var guid = service.StartFsm(GraphAssets.Load(WarmUp)!);
        var runner = Runner(guid);
        // Lets the graph run a few frames, so the event reaches it while it is under way.
        host.Step(3);

        runner.Graph!.SendEvent("Abandon");
        host.Step();

        Assert.False(Assert.Single(finishes).Success);
        Assert.False(service.Runners.ContainsKey(guid));
    }

    [Fact]
    public void FinishRunnerEndsTheGraphWithSuccess()
    {
        var guid = service.StartFsm(GraphAssets.Load(WarmUp)!);
        // Called only to record the finish; the runner itself is not needed.
        Runner(guid);

        // No step follows, so the finish must be reported and the runner forgotten within this
        // call.
        service.FinishRunner(guid);

        Assert.True(Assert.Single(finishes).Success);
        Assert.False(service.Runners.ContainsKey(guid));
    }

    [Fact]
    public void StopRunnerForgetsTheRunnerAtOnceAndItsGraphStopsWithTheObject()
    {
        var guid = service.StartFsm(GraphAssets.Load(WarmUp)!);
        var runner = Runner(guid);
        // Held separately so the graph can still be checked once the service has dropped its
        // runner.
        var graph = runner.Graph!;

        service.StopRunner(guid);

        Assert.False(service.TryGetRunner(guid, out _));
        Assert.True(host.LogLines.Contains($"[Fsm Service] Runner with GUID {guid} does not exist."));
        Assert.True(graph.IsRunning); // nobody asked the graph to finish
        host.Step();
        Assert.False(graph.IsRunning); // the object went at the end of the frame and took its graph with it
        Assert.False(Assert.Single(finishes).Success); // heard by a caller that did not unsubscribe first
    }

    [Fact]
    public void OperationsOnAnUnknownGuidLogAndDoNothing()
    {
        // A new guid that the service never gave out. The count of three below means one log line
        // for each call, and none of them may throw.
        var unknown = Guid.NewGuid();

        service.PauseRunner(unknown);
        service.SetVariable(unknown, new Variable("Reps", typeof(int), 1));
        service.FinishRunner(unknown);

        Assert.Equal(3, host.LogLines.Count($"[Fsm Service] Runner with GUID {unknown} does not exist."));
    }

    [Fact]
    public void DeinitializeRemovesEveryRunnerAndTheParent()
    {
        var asset = GraphAssets.Load(WarmUp)!;
        // ToList makes both lookups happen now; left lazy, they would run after Deinitialize, when
        // the service no longer knows the guids.
        var runners = new[] { service.StartFsm(asset), service.StartFsm(asset) }.Select(Runner).ToList();
        var parent = runners[0].Transform.Parent!.SceneObject;

        service.Deinitialize();
        host.Step();

        Assert.Empty(service.Runners);
        Assert.True(parent.IsDestroyed);
        Assert.All(runners, r => Assert.True(r.SceneObject.IsDestroyed));
    }

    [Fact]
    public void ARunnerIsNotStartedUntilAskedAndGetsTheCallersVariables()
    {
        var runner = service.CreateRunner(GraphAssets.Load(WarmUp)!)!;
        var player = new SceneObject("player", host.Scene);
        var started = new List<FsmRunner>();
        runner.AddOnStart(started.Add);
        var board = new Blackboard();
        board.AddVariable("Player Controller", player);

        runner.SetBlackboard(board);
        // A frame passes on purpose before StartRunner, to show that creating a runner and giving
        // it variables does not set its graph going.
        host.Step();
        Assert.False(runner.Graph!.IsRunning);
        service.StartRunner(runner.Guid);

        Assert.Equal([runner], started);
        Assert.True(runner.Graph.IsRunning);
        Assert.Same(player, runner.Graph.Blackboard.GetValue<object>("Player Controller"));
        // The graph acts on the runner's own object, not on the player passed in as a variable.
        Assert.Same(runner.SceneObject, runner.Graph.Agent);
    }
}
