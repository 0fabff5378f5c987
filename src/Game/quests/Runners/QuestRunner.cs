using QuestSystem.QuestsPools;
using QuestSystem.Tasks;

namespace QuestSystem.Generators.RunnerGenerator;

/// <summary>
/// Runs one quest's state machine on its own object. The blackboard carries "QuestId" (the handle), "currState" (the
/// uid of the state it is in, so a saved quest resumes there) and "SaveData" (the persistent tasks run again at start).
/// </summary>
public sealed class QuestRunner : Component
{
    public const string QuestIdVariable = "QuestId";
    public const string CurrentStateVariable = "currState";
    public const string SaveDataVariable = "SaveData";
    private const string Channel = "QuestSystem";

    private Action<ulong, bool>? onEnd;
    private StateMachineGraph? machine;

    public GraphOwner? GraphOwner { get; private set; }

    public QuestPool? Definition { get; private set; }

    public ulong Handle { get; private set; }

    /// <summary>Whether the quest was started fresh, not restored from the save.</summary>
    public bool IsFresh { get; private set; }

    public StateMachineGraph? Machine => machine;

    /// <summary>Gives the runner its quest; <paramref name="savedBlackboard"/> (the saved text form) resumes it in its saved state.</summary>
    public void Setup(ulong handle, QuestPool definition, StateMachineGraph graph, Action<ulong, bool> onEnd, QuestArguments? arguments, string? savedBlackboard)
    {
        ArgumentNullException.ThrowIfNull(definition);
        ArgumentNullException.ThrowIfNull(graph);
        GraphOwner = GetComponent<GraphOwner>() ?? SceneObject.AddComponent(new GraphOwner());
        Definition = definition;
        Handle = handle;
        machine = graph;
        IsFresh = savedBlackboard is null;
        SceneObject.Name = "Runner id : " + handle + " - Quest :" + graph.Name;
        GraphOwner.SetGraph(graph);
        if (savedBlackboard is not null)
            Resume(graph, savedBlackboard);
        else
            Set(CurrentStateVariable, typeof(string), (graph.StartState ?? graph.States.FirstOrDefault())?.Uid ?? "");
        Set(QuestIdVariable, typeof(ulong), handle);
        Apply(graph.Blackboard, arguments);
        this.onEnd = onEnd;
        graph.Finished += End;
        graph.StateEntered += OnStateEnter;
    }

    /// <summary>Binds the saved tasks, starts the machine, then runs each saved task once more to re-apply its lasting effect.</summary>
    public void Begin()
    {
        if (machine is null || GraphOwner is null)
            return;
        var saved = SavedTasks();
        foreach (var entry in saved)
        {
            if (entry.task.Validate(machine) is { Count: > 0 } problems)
                LogChannel.Error(Channel, $"The saved task '{entry.key}' of {machine.Describe()} does not fit it: {string.Join(" ", problems)}");
        }

        GraphOwner.StartBehaviour();
        foreach (var entry in saved)
        {
            if (machine.IsRunning)
                machine.RunIndependent(entry.task);
        }
    }

    /// <summary>The quest ended (its machine finished, or it was stopped with a result).</summary>
    public void End(bool success)
    {
        Detach();
        onEnd?.Invoke(Handle, success);
        onEnd = null;
    }

    public void Pause() => GraphOwner?.PauseBehaviour();

    public void Resume() => GraphOwner?.StartBehaviour();

    /// <summary>Stops the machine with success; its finish event ends the quest.</summary>
    public void Stop() => GraphOwner?.StopBehaviour(true);

    /// <summary>Drops the machine; a runner that is detached first ends no quest by it.</summary>
    public void ClearMachine() => GraphOwner?.ClearGraph();

    /// <summary>Stops listening to the machine, so dropping it (the return to the menu) does not end the quest.</summary>
    public void Detach()
    {
        if (machine is null)
            return;
        machine.Finished -= End;
        machine.StateEntered -= OnStateEnter;
    }

    public string SerializeBlackboard() => machine is null ? "[]" : BlackboardJson.Serialize(machine.Blackboard);

    private void OnStateEnter(FsmState state) => Set(CurrentStateVariable, typeof(string), state.Uid);

    private void Resume(StateMachineGraph graph, string savedBlackboard)
    {
        var saved = new Blackboard();
        BlackboardJson.Deserialize(saved, savedBlackboard);
        string uid = saved.TryGetVariable(CurrentStateVariable, out var current) ? current.Value as string ?? "" : "";
        if (graph.GetState(uid) is { } state)
        {
            graph.StartState = state;
            BlackboardJson.Deserialize(graph.Blackboard, savedBlackboard);
            return;
        }

        LogChannel.Warning(Channel, "In quest " + graph.Name + " prime node could not be found with uid " + uid + "! \nResetting quest!");
        Set(CurrentStateVariable, typeof(string), (graph.StartState ?? graph.States.FirstOrDefault())?.Uid ?? "");
    }

    private void Set(string name, Type type, object value)
    {
        if (machine is null)
            return;
        if (machine.Blackboard.TryGetVariable(name, out var variable))
        {
            if (!variable.TrySet(value))
                LogChannel.Warning(Channel, $"{machine.Describe()} declares '{name}' as {variable.Type.Name}, which cannot hold {value}.");
        }
        else
            machine.Blackboard.AddVariable(name, type, value);
    }

    private List<SavedTaskEntry> SavedTasks() =>
        machine?.Blackboard.TryGetVariable(SaveDataVariable, out var table) == true && table.Value is SavedTaskTable saved
            ? [.. saved.Values]
            : [];

    private static void Apply(Blackboard blackboard, QuestArguments? arguments)
    {
        foreach (var argument in arguments?.variables ?? [])
        {
            if (argument is null)
                continue;
            var (type, value) = argument.type switch
            {
                QuestVariableType.INT => (typeof(int), (object)argument.intValue),
                QuestVariableType.FLOAT => (typeof(float), argument.floatValue),
                QuestVariableType.BOOL => (typeof(bool), argument.boolValue),
                QuestVariableType.STRING => (typeof(string), argument.stringValue),
                QuestVariableType.DATETIME => (typeof(DateTime), argument.dateTimeValue.Value),
                _ => (typeof(object), null!),
            };
            if (blackboard.TryGetVariable(argument.name, out var variable) && variable.Type == type)
                variable.Value = value;
        }
    }
}
