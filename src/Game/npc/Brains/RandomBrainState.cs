namespace NPCBehaviorSystem.NPCBrains;

/// <summary>Enters one of its states at random (the engine's generator), the entry state among them.</summary>
public sealed class RandomBrainState(string id, IEnumerable<string> states) : NPCBrainState(id, states)
{
    public override void NextState()
    {
        if (StateIds.PickRandom() is { } next)
            SetState(next);
    }
}
