namespace NPCBehaviorSystem;

/// <summary>
/// The NPC's free conversation with the language-model service: how many chats are left, the chat view opened with the
/// NPC speaking first, and the end of a conversation once the player has closed the chat.
/// </summary>
public interface INpcLlmChat : INpcPart
{
    /// <summary>Raised when the player has closed the chat and the conversation is being summarized.</summary>
    event Action? OnConversationSummarized;

    int GetRemainingChats();

    /// <summary>Opens the chat view and lets the NPC speak first.</summary>
    void RequestLine();
}
