namespace Quarn.PhoneSystem;

/// <summary>The chat list's row widget: the root of one bubble's row, recycled as the list scrolls.</summary>
public sealed class MessageBubbleHolder : Component
{
    private IMessageBubble? bubble;

    public IMessageBubble? Bubble => bubble ??= GetComponent<IMessageBubble>();
}
