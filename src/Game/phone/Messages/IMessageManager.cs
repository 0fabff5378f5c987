using Managers;

namespace Quarn.PhoneSystem;

/// <summary>
/// The phone's messenger, as quests reach it: sending, the typing indicator, and every message sent (the player's
/// replies included). Parties are compared by their text: "Player", or an NPC's id.
/// </summary>
public interface IMessageManager : IService
{
    /// <summary>Raised by <see cref="Send"/> with (sender, receiver, channel, message), before it returns.</summary>
    event Action<string, string, MessengerChannel, IMessage>? MessageReceived;

    void Send(string sender, string receiver, MessengerChannel channel, IMessage message);

    void SetTyping(string sender, string receiver, MessengerChannel channel, bool isTyping);
}
