namespace Managers;

/// <summary>The host of one running state-machine graph, on an object of its own beside the graph owner; known by its GUID.</summary>
public sealed class FsmRunner : Component
{
    private GraphOwner? graphOwner;
    private StateMachineGraph? subscribed;

    public Guid Guid { get; private set; }

    /// <summary>The state-machine graph the owner runs.</summary>
    public StateMachineGraph? Graph => Owner?.Graph as StateMachineGraph;

    /// <summary>Raised by <see cref="Start"/>, before the graph starts.</summary>
    public event Action<FsmRunner>? OnStart;

    /// <summary>Raised when the graph finishes, with its result; handlers run in subscription order.</summary>
    public event Action<FsmRunner, bool>? OnFinish;

    private GraphOwner? Owner => graphOwner ??= GetComponent<GraphOwner>();

    /// <summary>Gives the graph to the graph owner and listens for its finish.</summary>
    public void AssignGraph(StateMachineGraph fsm)
    {
        ArgumentNullException.ThrowIfNull(fsm);
        if (Owner is not { } owner)
        {
            Log.Error($"The FSM runner on '{SceneObject.Path}' has no graph owner beside it; its graph cannot run.");
            return;
        }

        Unsubscribe();
        owner.SetGraph(fsm);
        fsm.Finished += OnGraphFinished;
        subscribed = fsm;
    }

    // The engine's start hook is the protected override of Component; this is the runner's own start of its graph.
    public new void Start()
    {
        OnStart?.Invoke(this);
        Owner?.StartBehaviour();
    }

    /// <summary>Stops the graph with success; its finish follows.</summary>
    public void Stop() => Owner?.StopBehaviour(true);

    public void Pause() => Owner?.PauseBehaviour();

    public void Resume() => Graph?.Resume();

    /// <summary>Sets the blackboard variable of the variable's name to its value.</summary>
    public void SetVariable(Variable variable)
    {
        ArgumentNullException.ThrowIfNull(variable);
        Graph?.Blackboard.SetValue(variable.Name, variable.Value);
    }

    public void SetVariables(IEnumerable<Variable> variables)
    {
        ArgumentNullException.ThrowIfNull(variables);
        foreach (var variable in variables.ToArray())
            SetVariable(variable);
    }

    public void SetBlackboard(Blackboard blackboard)
    {
        ArgumentNullException.ThrowIfNull(blackboard);
        SetVariables(blackboard.Variables);
    }

    public void AddOnStart(Action<FsmRunner> handler) => OnStart += handler;

    public void RemoveOnStart(Action<FsmRunner> handler) => OnStart -= handler;

    public void AddOnFinish(Action<FsmRunner, bool> handler) => OnFinish += handler;

    public void RemoveOnFinish(Action<FsmRunner, bool> handler) => OnFinish -= handler;

    public void NewGuid() => Guid = Guid.NewGuid();

    private void OnGraphFinished(bool success)
    {
        Unsubscribe();
        OnFinish?.Invoke(this, success);
    }

    private void Unsubscribe()
    {
        if (subscribed != null)
            subscribed.Finished -= OnGraphFinished;
        subscribed = null;
    }
}
