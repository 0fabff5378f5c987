namespace NPCBehaviorSystem.NPCBrains;

/// <summary>Station actions, by id, that one agent of the NPC runs when a state is entered or left.</summary>
public sealed class NpcStateAction
{
    public string agentId = "";

    public List<string> actionIds = [];
}
