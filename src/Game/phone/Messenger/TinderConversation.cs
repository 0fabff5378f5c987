namespace Quarn.PhoneSystem;

/// <summary>A dating-app conversation; it posts no notifications.</summary>
public sealed class TinderConversation(string owner) : Conversation(owner)
{
    public override MessengerChannel Channel => MessengerChannel.Tinder;

    protected override ConversationData CreateData() => new TinderConversationData();
}
