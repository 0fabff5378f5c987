namespace Managers;

/// <summary>
/// Hosts running state-machine graphs: one runner per graph under one object kept across scene loads, known by a fresh
/// GUID, removed when its graph finishes. Main thread only.
/// </summary>
public sealed class FsmRunnerService : IManager
{
    public const string Channel = "Fsm Service";
    public const string ParentName = "FSM PARENT";

    private readonly Dictionary<Guid, FsmRunner> runners = [];
    private SceneObject? parent;
    private bool hasTemplate;

    /// <summary>The runners by GUID, while their graphs run.</summary>
    public IReadOnlyDictionary<Guid, FsmRunner> Runners => runners;

    public void Initialize()
    {
        var kept = EngineLoop.Current?.Scenes.KeptAcrossLoads ?? throw new InvalidOperationException("The FSM runner service needs a running loop.");
        parent = new SceneObject(ParentName, kept);
        hasTemplate = Engine.Resources.Resources.HasTemplate(FsmRunnerTemplate.Path);
        if (!hasTemplate)
            LogChannel.Error(Channel, $"The runner template '{FsmRunnerTemplate.Path}' is not in the resources; no graph can be run.");
        runners.Clear();
    }

    public void Deinitialize()
    {
        foreach (var runner in runners.Values.Reverse().ToArray())
            RemoveRunner(runner);
        SceneObject.Destroy(parent);
        parent = null;
        runners.Clear();
    }

    /// <summary>
    /// A runner for a fresh instance of <paramref name="fsm"/>, registered under a new GUID and not started; null (logged)
    /// when the graph is not a state machine or the service cannot host it.
    /// </summary>
    public FsmRunner? CreateRunner(GraphAsset fsm)
    {
        ArgumentNullException.ThrowIfNull(fsm);
        if (parent is null || !hasTemplate)
        {
            LogChannel.Error(Channel, $"Cannot run {fsm}: the service is not initialised or has no runner template.");
            return null;
        }

        if (fsm.Instantiate() is not StateMachineGraph graph)
        {
            LogChannel.Error(Channel, $"{fsm} is not a state machine; only state machines run on an FSM runner.");
            return null;
        }

        if (Engine.Resources.Resources.Instantiate(FsmRunnerTemplate.Path, parent.Transform)?.GetComponent<FsmRunner>() is not { } runner)
        {
            LogChannel.Error(Channel, $"The runner template '{FsmRunnerTemplate.Path}' made no {nameof(FsmRunner)}.");
            return null;
        }

        runner.NewGuid();
        runner.AssignGraph(graph);
        runners.Add(runner.Guid, runner);
        runner.AddOnStart(OnRunnerStart);
        runner.AddOnFinish(OnRunnerFinish);
        return runner;
    }

    /// <summary>Creates and starts a runner; its GUID, or <see cref="Guid.Empty"/> when none could be made.</summary>
    public Guid StartFsm(GraphAsset fsm) => Start(CreateRunner(fsm), null);

    public Guid StartFsm(GraphAsset fsm, Blackboard blackboard) => Start(CreateRunner(fsm), blackboard.Variables);

    public Guid StartFsm(GraphAsset fsm, IEnumerable<Variable> variables) => Start(CreateRunner(fsm), variables);

    public void StartRunner(Guid guid)
    {
        if (TryGetRunner(guid, out var runner))
            runner.Start();
    }

    public void StartRunner(FsmRunner runner)
    {
        ArgumentNullException.ThrowIfNull(runner);
        runner.Start();
    }

    public void PauseRunner(Guid guid)
    {
        if (TryGetRunner(guid, out var runner))
            runner.Pause();
    }

    public void ResumeRunner(Guid guid)
    {
        if (TryGetRunner(guid, out var runner))
            runner.Resume();
    }

    /// <summary>Stops the runner's graph with success; the runner goes when the finish arrives.</summary>
    public void FinishRunner(Guid guid)
    {
        if (TryGetRunner(guid, out var runner))
            runner.Stop();
    }

    public void SetVariables(Guid guid, Blackboard blackboard)
    {
        if (TryGetRunner(guid, out var runner))
            runner.SetBlackboard(blackboard);
    }

    public void SetVariables(Guid guid, IEnumerable<Variable> variables)
    {
        if (TryGetRunner(guid, out var runner))
            runner.SetVariables(variables);
    }

    public void SetVariable(Guid guid, Variable variable)
    {
        if (TryGetRunner(guid, out var runner))
            runner.SetVariable(variable);
    }

    /// <summary>Removes the runner at once without asking its graph to finish (the graph stops when the object goes at the end of the frame).</summary>
    public void StopRunner(Guid guid)
    {
        if (TryGetRunner(guid, out var runner))
            RemoveRunner(runner);
    }

    /// <summary>Forgets the runner and destroys its object at the end of the frame.</summary>
    public void RemoveRunner(FsmRunner runner)
    {
        ArgumentNullException.ThrowIfNull(runner);
        runner.RemoveOnStart(OnRunnerStart);
        runner.RemoveOnFinish(OnRunnerFinish);
        runners.Remove(runner.Guid);
        SceneObject.Destroy(runner.SceneObject);
    }

    public bool TryGetRunner(Guid guid, [NotNullWhen(true)] out FsmRunner? runner)
    {
        if (runners.TryGetValue(guid, out runner))
            return true;
        LogChannel.Warning(Channel, $"Runner with GUID {guid} does not exist.");
        return false;
    }

    private Guid Start(FsmRunner? runner, IEnumerable<Variable>? variables)
    {
        if (runner is null)
            return Guid.Empty;
        var guid = runner.Guid;
        if (variables != null)
            runner.SetVariables(variables);
        runner.Start();
        return guid;
    }

    private void OnRunnerStart(FsmRunner runner)
    {
    }

    private void OnRunnerFinish(FsmRunner runner, bool success) => RemoveRunner(runner);
}
