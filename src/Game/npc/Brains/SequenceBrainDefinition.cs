namespace NPCBehaviorSystem.NPCBrains;

/// <summary>A brain that enters its states one after another, starting over when <see cref="loop"/> is set.</summary>
public sealed class SequenceBrainDefinition : NPCBrainDefinition
{
    public bool loop;

    public override NPCBrainState Build() => new SequenceBrainState(id, states, loop);
}
