using util.NPCSystem;

namespace NPCBehaviorSystem.NPCBrains;

/// <summary>
/// One brain of an NPC: the states it may enter, by id, and how it picks the next. Every brain may enter
/// <see cref="NPCBrain.EnterStateId"/>, which is appended to the states it was built with.
/// </summary>
public abstract class NPCBrainState
{
    public readonly string id;

    protected NPCBrainState(string id, IEnumerable<string> states)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(states);
        this.id = id;
        StateIds = [.. states, NPCBrain.EnterStateId];
    }

    public NpcController? Npc { get; private set; }

    public NPCBrain? Brain { get; private set; }

    public List<string> StateIds { get; }

    public bool IsActive { get; private set; }

    public virtual void Bind(NpcController? npc, NPCBrain brain)
    {
        Npc = npc;
        Brain = brain;
    }

    public virtual void Enter()
    {
        IsActive = true;
        NextState();
    }

    public virtual void Exit() => IsActive = false;

    /// <summary>Enters <paramref name="stateId"/> when this brain lists it; otherwise logs and changes nothing.</summary>
    public virtual void SetState(string stateId)
    {
        if (StateIds.Contains(stateId))
            Brain?.EnterState(stateId);
        else
            LogChannel.Error(NPCRecord.LogChannelName, "There is no state with ID " + stateId);
    }

    public virtual void LeaveState(NpcStateDefaults state) => Brain?.LeaveState(state);

    public abstract void NextState();

    public void AddState(string stateId) => StateIds.Add(stateId);
}
