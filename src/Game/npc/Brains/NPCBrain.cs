using util.NPCSystem;

namespace NPCBehaviorSystem.NPCBrains;

/// <summary>
/// Decides what an NPC is doing: of its brains (its template's, its record's, its station's and the shared ones) one is current and
/// picks the NPC state to enter; the entered state's graph runs on the NPC's graph owner, ticked by the controller.
/// </summary>
public sealed class NPCBrain : Component, INpcBrain
{
    public const string DefaultBrainId = "Default";
    public const string EnterStateId = "EnterState";

    /// <summary>The variable a state's graph declares to be given the NPC.</summary>
    public const string NpcControllerVariable = "Npc Controller";

    public GraphOwner? stateMachineOwner;

    // Graphs of states left, given back to their definitions at the next tick: one may still be on the stack when left.
    // Room for a few is made with the brain, not at the NPC's first change of state in the world.
    private readonly List<(GraphAsset Asset, Graph Graph)> leftGraphs = new(4);
    private (GraphAsset Asset, Graph Graph)? rented;
    // The graphs of the default brain's states, held ready while the brain lives: an NPC at its station enters them
    // again and again, and a graph built then would be read from its file in the middle of play.
    private readonly List<GraphAsset> held = [];

    public NpcController? Npc { get; private set; }

    public NPCBrainState? CurrentBrain { get; private set; }

    public Dictionary<string, NpcStateDefaults> States { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, NPCBrainState> Brains { get; } = new(StringComparer.Ordinal);

    public NpcStateDefaults? CurrentState { get; private set; }

    /// <summary>How many states were entered since set-up, a state entered again counted too.</summary>
    public int StatesEntered { get; private set; }

    void INpcPart.Bind(NpcController controller) => Init(controller, controller.station?.setup);

    /// <summary>Builds the brains and collects the states; a second brain or state of one id is logged and the first kept.</summary>
    public void Init(NpcController? npc, NPCWorldGeneratorSystem.NpcStationSetup? station)
    {
        Npc = npc;
        stateMachineOwner ??= GetComponent<GraphOwner>();
        Brains.Clear();
        States.Clear();
        CurrentBrain = null;
        CurrentState = null;
        foreach (var definition in Definitions(npc, station))
            AddBrain(definition.Build());
        if (!Brains.ContainsKey(DefaultBrainId))
            AddBrain(new RandomBrainState(DefaultBrainId, []));
        foreach (var brain in Brains.Values)
            brain.Bind(npc, this);
        foreach (var state in npc?.templateSetup?.stateDefaults ?? NpcBrainLibrary.Current.states)
            AddState(state);
        HoldDefaultGraphs();
    }

    public void Activate() => SetDefaultBrain();

    // The brain keeps its state while the NPC is away: the next activation picks up from the default brain.
    public void Deactivate()
    {
    }

    public void AddState(NpcStateDefaults state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (!States.TryAdd(state.id, state))
            LogChannel.Warning(NPCRecord.LogChannelName, $"The NPC state id '{state.id}' is given twice; the first is kept.");
    }

    public void SetBrain(string brainName)
    {
        if (Brains.TryGetValue(brainName, out var brain))
            SetBrain(brain);
        else
            LogChannel.Error(NPCRecord.LogChannelName, "There is no brain with ID " + brainName);
    }

    /// <summary>Switches to <paramref name="brain"/> and enters it; the current brain is not entered again.</summary>
    public void SetBrain(NPCBrainState brain)
    {
        ArgumentNullException.ThrowIfNull(brain);
        if (brain == CurrentBrain)
            return;
        if (CurrentBrain is { } previous)
        {
            previous.Exit();
            CurrentBrain = null;
        }

        CurrentBrain = brain;
        brain.Enter();
    }

    public void SetDefaultBrain() => SetBrain(DefaultBrainId);

    public void SetState(string stateName)
    {
        if (CurrentBrain is null)
        {
            LogChannel.Error(NPCRecord.LogChannelName, "Brain is not selected");
            return;
        }

        CurrentBrain.SetState(stateName);
    }

    public void EnterState(string stateId)
    {
        if (States.TryGetValue(stateId, out var state))
            EnterState(state);
        else
            LogChannel.Error(NPCRecord.LogChannelName, "No state found with the ID " + stateId);
    }

    public void EnterState(NpcStateDefaults state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (CurrentState is { } current)
            LeaveState(current);
        CurrentState = state;
        StatesEntered++;
        if (stateMachineOwner is { } owner && state.Asset is { } asset)
        {
            var graph = asset.Rent();
            rented = (asset, graph);
            owner.UpdateMode = GraphUpdateMode.Manual; // the controller's tick advances it
            owner.SetGraph(graph);
            foreach (var variable in state.blackboard.Variables)
                graph.Blackboard.SetValue(variable.Name, variable.Value);
            if (graph.Blackboard.Has(NpcControllerVariable))
                graph.Blackboard.SetValue(NpcControllerVariable, Npc); // the state's graph may name its NPC to the NPC tasks
            owner.StartBehaviour();
            owner.UpdateBehaviour();
        }
        else
        {
            stateMachineOwner?.ClearGraph();
        }

        RunActions(state.enterActions);
    }

    public void LeaveState(NpcStateDefaults state)
    {
        ArgumentNullException.ThrowIfNull(state);
        RunActions(state.exitActions);
        stateMachineOwner?.StopBehaviour(true);
        stateMachineOwner?.ClearGraph(); // a state left by hand is not taken for one whose graph ran out
        if (rented is { } left)
            leftGraphs.Add(left);
        rented = null;
        CurrentState = null;
    }

    /// <summary>Leaves the current state and lets the current brain pick the next; graphs call it when their work is done.</summary>
    public void ExitState()
    {
        if (CurrentState is { } current)
            LeaveState(current);
        NextState();
    }

    public void NextState() => CurrentBrain?.NextState();

    /// <summary>Advances the state's graph; a graph that has reached its end hands over to the brain's next state.</summary>
    public void Tick()
    {
        ReturnLeftGraphs();
        if (CurrentBrain is null || CurrentState is null || stateMachineOwner is not { } owner)
            return;
        if (owner.HasRunningGraph)
            owner.UpdateBehaviour();
        if (owner is { HasRunningGraph: false, Graph: not null })
            ExitState();
    }

    private static IEnumerable<NPCBrainDefinition> Definitions(NpcController? npc, NPCWorldGeneratorSystem.NpcStationSetup? station)
    {
        // A controller built without a template setup still has the shared brains, after its record's and station's.
        IEnumerable<NPCBrainDefinition> record = npc?.Record?.brains ?? [];
        if (npc?.templateSetup is not { } template)
            return record.Concat(station?.brains ?? []).Concat(NpcBrainLibrary.Current.commonBrains);
        return template.brains.Concat(record).Concat(station?.brains ?? []);
    }

    protected override void OnDestroy()
    {
        if (rented is { } current)
        {
            if (current.Graph.IsRunning)
                current.Graph.Stop(false); // as its owner would: the NPC is gone
            leftGraphs.Add(current);
            rented = null;
        }

        ReturnLeftGraphs();
        ReleaseHeld();
    }

    private void HoldDefaultGraphs()
    {
        ReleaseHeld();
        if (!Brains.TryGetValue(DefaultBrainId, out var brain))
            return;
        foreach (string id in brain.StateIds)
        {
            Npc?.stationAnimator?.PrepareState(id); // a state entered over and over (a fan's cheer) makes no animation state
            if (States.TryGetValue(id, out var state) && state.graph.Length > 0 && state.Asset is { } asset && !held.Contains(asset))
            {
                asset.Hold();
                held.Add(asset);
            }
        }
    }

    private void ReleaseHeld()
    {
        foreach (var asset in held)
            asset.Release();
        held.Clear();
    }

    private void ReturnLeftGraphs()
    {
        for (int i = 0; i < leftGraphs.Count; i++)
            leftGraphs[i].Asset.Return(leftGraphs[i].Graph);
        leftGraphs.Clear();
    }

    private void AddBrain(NPCBrainState brain)
    {
        if (!Brains.TryAdd(brain.id, brain))
            LogChannel.Warning(NPCRecord.LogChannelName, $"The brain id '{brain.id}' is given twice for one NPC; the first is kept.");
    }

    private void RunActions(List<NpcStateAction> actions)
    {
        if (Npc?.agentLocator is not { } locator)
            return;
        foreach (var action in actions)
        {
            foreach (string actionId in action.actionIds)
                locator.RunAction(action.agentId, actionId);
        }
    }
}
