using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's messenger: conversations by channel, sending, the typing indicator, and every message sent (the
/// player's replies included). Parties are compared by their text: "Player", or an NPC's id.
/// </summary>
public interface IMessageManager : IService
{
    /// <summary>Raised by <see cref="Send"/> with (sender, receiver, channel, message), once the message is filed.</summary>
    event Action<string, string, MessengerChannel, IMessage>? MessageReceived;

    /// <summary>The channel's conversation of the loaded career; null for a channel without one, and before a career loads.</summary>
    IConversation? GetConversation(MessengerChannel channel);

    void Send(string sender, string receiver, MessengerChannel channel, IMessage message);

    void SetTyping(string sender, string receiver, MessengerChannel channel, bool isTyping);
}
