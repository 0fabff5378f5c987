using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>One active topic of the career: open for posts until <see cref="dueTime"/>, then feeding comments until <see cref="removeTime"/>.</summary>
public sealed class SocialMediaReplyState : ISaveChecked
{
    public SocialTopicType topic;
    public DateTime dueTime;
    public SocialReplyStatus replyStatus = SocialReplyStatus.NotAnswered;
    public SocialTone tone;
    public bool isPermanent;
    public bool isExpiring;
    public DateTime removeTime;

    /// <summary>A topic's grace begins when it comes due, so it cannot end before.</summary>
    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (isExpiring && removeTime < dueTime)
            check.Fail(nameof(removeTime), "comes before the topic's due time");
    }
}
