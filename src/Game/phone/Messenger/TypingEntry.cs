using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>The partner's typing indicator as a chat line: no message, never saved.</summary>
public sealed record TypingEntry(string Source, string Sender) : IChatEntry, ISaveChecked
{
    public bool IsMine => false;

    public IMessage? Message => null;

    // Only a view shows it; a file that holds one was not written by the messenger.
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Fail(nameof(Message), "a typing indicator is never saved");
    }
}
