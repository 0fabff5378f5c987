/*
 * Pairs one message with the partner it is filed under and who wrote it; Conversation creates an
 * entry for each message it files, and Check runs over the entry as a saved line of its thread.
 */
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>A saved line of a thread.</summary>
public sealed class ChatEntry : IChatEntry, ISaveChecked
{
    public ChatEntry()
    {
    }

    public ChatEntry(string sender, IMessage message, string source, bool isMine)
    {
        Sender = sender;
        Message = message;
        Source = source;
        IsMine = isMine;
    }

    public string Source { get; set; } = "";

    public string Sender { get; set; } = "";

    public bool IsMine { get; set; }

    public IMessage? Message { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(Source, nameof(Source));
        check.NotEmpty(Sender, nameof(Sender));
        // The type test also fails for null, so an entry without a message is reported, not
        // skipped.
        if (Message is ISaveChecked message)
            check.Nested(message, nameof(Message));
        else
            check.Fail(nameof(Message), "is no saved message");
    }
}
