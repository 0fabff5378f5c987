using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The SMS conversation: a message from someone else posts a "New Message" notification unless their chat is open.</summary>
public sealed class SmsConversation : Conversation
{
    public const string NotificationTitle = "New Message";
    public const string NotificationDescription = "You have received a new message";

    public SmsConversation(string owner)
        : base(owner)
    {
        // Subscribed first, before any view can be.
        MessageAdded += NotifyNewMessage;
    }

    public override MessengerChannel Channel => MessengerChannel.SMS;

    protected override ConversationData CreateData() => new SmsConversationData();

    private void NotifyNewMessage(IChatEntry entry, string partner)
    {
        if (entry.Sender == Owner || (ActivePartner is { } open && open == partner))
            return;
        ServiceLocator.Get<INotificationManager>()?.Add(new NotificationData
        {
            Title = NotificationTitle,
            Description = NotificationDescription,
            DescriptionArgs = [entry.Sender],
            Level = NotificationLevel.Info,
            Tag = NotificationTag.Message,
            KeepInHistory = true,
        });
    }
}
