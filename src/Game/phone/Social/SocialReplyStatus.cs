namespace Quarn.PhoneSystem;

/// <summary>Whether the player has posted about an active topic. The values are stored.</summary>
public enum SocialReplyStatus
{
    Answered = 0,
    NotAnswered = 1,
}
