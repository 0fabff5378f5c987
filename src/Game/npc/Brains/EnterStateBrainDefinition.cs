namespace NPCBehaviorSystem.NPCBrains;

/// <summary>A brain that always goes back to its entry state.</summary>
public sealed class EnterStateBrainDefinition : NPCBrainDefinition
{
    public override NPCBrainState Build() => new EnterStateBrainState(id, states);
}
