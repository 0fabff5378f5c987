using Managers;
using NPCBehaviorSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// What the state workers that hand a step to a state-machine graph share: the graph and its preset blackboard, the
/// runner of the graph under way with the player and state it runs for, and the finish that continues the interaction.
/// </summary>
public abstract class GraphWorkerBase : Component, IStateWorker
{
    public const string PlayerControllerVariable = "Player Controller";

    /// <summary>The graph's resource path ("Graphs/…").</summary>
    public string graphPath = "";

    /// <summary>The variables copied into the graph before it starts.</summary>
    public NpcBlackboard blackboard = new();

    public FsmRunner? runner;
    public Guid runnerGuid;
    public IPlayerController? player;
    public IInteractionState? interactionState;

    private FsmRunnerService? runners;

    public abstract void Execute(IPlayerController? player, IInteractionState? interactionState);

    /// <summary>
    /// A runner for the graph, not started, with the preset variables and the player's controller set; null (logged)
    /// when the graph or the runner service is missing.
    /// </summary>
    protected FsmRunner? CreateRunner(IPlayerController? forPlayer)
    {
        runners ??= ServiceLocator.Get<FsmRunnerService>();
        if (runners is null)
            return null;
        if (GraphAssets.Load(graphPath) is not { } graph)
        {
            LogChannel.Error(WorkerResolver.LogChannel, $"'{SceneObject.Path}' names the graph '{graphPath}', which cannot be run.");
            return null;
        }

        if (runners.CreateRunner(graph) is not { } created)
            return null;
        runner = created;
        runnerGuid = created.Guid;
        created.SetVariables(blackboard.Variables);
        SetVariable(created, PlayerControllerVariable, forPlayer?.GetController());
        return created;
    }

    /// <summary>Listens for the runner's finish and starts its graph.</summary>
    protected void Run(FsmRunner started)
    {
        started.AddOnFinish(OnRunnerFinished);
        started.Start();
    }

    protected static void SetVariable(FsmRunner target, string name, object? value) =>
        target.Graph?.Blackboard.SetValue(name, value);

    /// <summary>Continues the interaction once the runner's graph has finished.</summary>
    protected abstract void OnFinished(FsmRunner finished, bool success);

    /// <summary>Runs the first state worker of each object, in order, for the remembered player and state.</summary>
    protected void RunWorkers(IEnumerable<SceneObject?> objects) => WorkerResolver.Run(WorkerResolver.Resolve(objects), player, interactionState);

    private void OnRunnerFinished(FsmRunner finished, bool success)
    {
        // A runner destroyed with its world (or stopped from outside) has nothing left to continue.
        if (finished.IsDestroyed || finished.SceneObject.IsDestroyed)
            return;
        finished.RemoveOnFinish(OnRunnerFinished);
        OnFinished(finished, success);
    }
}
