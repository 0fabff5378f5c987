using SaveLoadSystem;

namespace util.NPCSystem;

/// <summary>
/// One NPC's free-conversation lines in the order they were added. The history keeps at most <see cref="MaxMessages"/>
/// lines, dropping the oldest ones first but never the context line, of which there is at most one: every request and
/// every save would otherwise grow without end.
/// </summary>
public sealed class NpcChatHistory : ISaveChecked
{
    public const int MaxMessages = 50;

    public List<NpcChatMessage> messages = [];

    public NpcChatHistory()
    {
    }

    public NpcChatHistory(NpcChatHistory source)
    {
        ArgumentNullException.ThrowIfNull(source);
        messages = [.. source.messages.Select(m => m.Clone())];
    }

    /// <summary>The context line, or null before one was set.</summary>
    public NpcChatMessage? Context => messages.Find(m => m.isContext);

    public void AddMessage(string role, string message)
    {
        messages.Add(new NpcChatMessage(role, message));
        Trim();
    }

    /// <summary>Sets the text of the one context line, adding it at the start the first time.</summary>
    public void SetContext(string message)
    {
        if (Context is { } context)
        {
            context.message = message ?? "";
            messages.RemoveAll(m => m.isContext && !ReferenceEquals(m, context));
            return;
        }

        messages.Insert(0, new NpcChatMessage(NpcChatMessage.SystemRole, message) { isContext = true });
        Trim();
    }

    public NpcChatHistory Clone() => new(this);

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(messages, nameof(messages));
        if (messages is null)
            return;
        if (messages.Count > MaxMessages)
            check.Fail(nameof(messages), $"holds {messages.Count} lines, more than the {MaxMessages} a history keeps");
        if (messages.Count(m => m is { isContext: true }) > 1)
            check.Fail(nameof(messages), "holds more than one context line");
    }

    private void Trim()
    {
        while (messages.Count > MaxMessages)
        {
            int oldest = messages.FindIndex(m => !m.isContext);
            messages.RemoveAt(oldest); // only a context line can be kept, and there is one at most
        }
    }
}
