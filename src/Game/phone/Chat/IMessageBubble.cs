namespace Quarn.PhoneSystem;

/// <summary>The view of one chat line.</summary>
public interface IMessageBubble
{
    void Bind(IChatEntry message, bool isPreviousMessageMine, bool hasAnimation);
}
