namespace NPCBehaviorSystem.NPCBrains;

/// <summary>A brain that enters one of its states at random, its entry state among them.</summary>
public sealed class RandomBrainDefinition : NPCBrainDefinition
{
    public override NPCBrainState Build() => new RandomBrainState(id, states);
}
