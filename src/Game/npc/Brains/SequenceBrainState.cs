namespace NPCBehaviorSystem.NPCBrains;

/// <summary>
/// Enters its states in order. The position is kept across exits and re-entries, so a brain entered again goes on
/// where it stopped; without <see cref="loop"/> it enters nothing more once the list is run through.
/// </summary>
public sealed class SequenceBrainState(string id, IEnumerable<string> states, bool loop) : NPCBrainState(id, states)
{
    private readonly bool loop = loop;
    private int nextIndex;

    public override void NextState()
    {
        if (nextIndex >= StateIds.Count)
        {
            if (!loop)
                return;
            nextIndex = 0;
        }

        string next = StateIds[nextIndex];
        nextIndex++;
        SetState(next);
    }
}
