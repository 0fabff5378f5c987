namespace NPCBehaviorSystem;

/// <summary>What the marker over an NPC shows it has for the player.</summary>
public enum NpcInteractionKind
{
    Empty = 0,
    Conversation = 1,
    QuestDialog = 2,
    QuestAction = 3,
    Quest = 4,
    NPCAction = 5,
    Date = 6,
}
