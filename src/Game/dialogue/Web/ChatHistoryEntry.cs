namespace DialogNetwork;

/// <summary>One line of a conversation as the NPC-AI service reads it; <c>role</c> is "system", "user" or "assistant".</summary>
[Serializable]
public sealed class ChatHistoryEntry
{
    public string role = "";
    public string content = "";

    public ChatHistoryEntry()
    {
    }

    public ChatHistoryEntry(string role, string content)
    {
        this.role = role;
        this.content = content;
    }
}
