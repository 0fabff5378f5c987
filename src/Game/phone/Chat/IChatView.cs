namespace Quarn.PhoneSystem;

/// <summary>One thread of a conversation on screen: bound to a conversation and a partner, then opened and closed.</summary>
public interface IChatView
{
    /// <summary>Raised when the view closes.</summary>
    event Action? Closed;

    /// <summary>Raised once the view has opened.</summary>
    event Action? Opened;

    /// <summary>Keeps <paramref name="conversation"/> and <paramref name="source"/> (the partner); shows nothing yet.</summary>
    void Bind(IConversation conversation, string? source);

    void Open();

    void Close();
}
