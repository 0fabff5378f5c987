namespace NPCBehaviorSystem.NPCBrains;

/// <summary>Enters the entry state when entered and never moves on by itself.</summary>
public sealed class EnterStateBrainState(string id, IEnumerable<string> states) : NPCBrainState(id, states)
{
    public override void Enter()
    {
        base.Enter();
        SetState(NPCBrain.EnterStateId);
    }

    public override void NextState()
    {
    }
}
