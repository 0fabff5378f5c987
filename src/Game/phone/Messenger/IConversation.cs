namespace Quarn.PhoneSystem;

/// <summary>
/// The messages of one channel between its owner and each partner: one thread per partner, newest first. Handlers
/// run in the order they were added.
/// </summary>
public interface IConversation
{
    MessengerChannel Channel { get; }

    string Owner { get; }

    /// <summary>The partner whose chat is open on screen: no new-message notification is posted for that partner.</summary>
    string? ActivePartner { get; set; }

    /// <summary>Raised with (entry, partner) once a line is filed.</summary>
    event Action<IChatEntry, string>? MessageAdded;

    /// <summary>Raised with (sender, isTyping).</summary>
    event Action<string, bool>? TypingChanged;

    void AddMessage(string sender, string receiver, IMessage message);

    void SetTyping(string sender, string receiver, bool isTyping);

    /// <summary>
    /// Up to <paramref name="count"/> lines (-1: all) of <paramref name="person"/>'s thread, newest first, after
    /// skipping <paramref name="index"/> (a negative index counts as 0); a copy, empty for an unknown person.
    /// </summary>
    IReadOnlyList<IChatEntry> GetMessages(string person, int index, int count);

    /// <summary>Every partner, in the order of their first line.</summary>
    IReadOnlyList<string> GetContacts();

    /// <summary>Each partner's newest line, the most recent message first (equal times in the order of first filing).</summary>
    OrderedDictionary<string, IChatEntry> GetLastMessages();
}
