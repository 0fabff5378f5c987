using Managers;
using SaveLoadSystem;
using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>
/// The career's text messages: each career load reads "MessengerCollection.json" and builds the SMS conversation,
/// owned by the player, over it. Sending stamps the message with the game clock and files it.
/// </summary>
public sealed class MessageManager : IMessageManager, IManager, IInGameManager
{
    public const string PlayerParty = "Player";
    private const string Channel = "Messenger";

    private Dictionary<MessengerChannel, IConversation> conversations = [];
    private ITimeManager? time;

    public event Action<string, string, MessengerChannel, IMessage>? MessageReceived;

    public async Task LoadAsync()
    {
        time = ServiceLocator.Require<ITimeManager>();
        var data = ServiceLocator.Require<IDataManager>();
        await data.LoadContainerAsync(new MessengerCollection());
        conversations = new() { [MessengerChannel.SMS] = new SmsConversation(PlayerParty) };
    }

    // The conversation's record left with the career's containers; a message sent in the menu must not land in it.
    public void ResetForMenu() => conversations = [];

    public IConversation? GetConversation(MessengerChannel channel) => conversations.GetValueOrDefault(channel);

    public void Send(string sender, string receiver, MessengerChannel channel, IMessage message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (GetConversation(channel) is not { } conversation)
        {
            LogChannel.Warning(Channel, $"No {channel} conversation is open; the message '{message.Text}' from {sender} to {receiver} is not sent.");
            return;
        }

        var now = time?.GetCurrentTime() ?? DateTime.MinValue;
        message.Time = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        message.Status = MessageStatus.Sent;
        conversation.AddMessage(sender, receiver, message);
        MessageReceived?.Invoke(sender, receiver, channel, message);
    }

    public void SetTyping(string sender, string receiver, MessengerChannel channel, bool isTyping) =>
        GetConversation(channel)?.SetTyping(sender, receiver, isTyping);
}
