using Managers;
using SaveLoadSystem;

namespace Quarn.PhoneSystem;

/// <summary>The saved social-media state of a career: active topics, the player's posts (oldest first), followers and the daily post window.</summary>
public sealed class SocialMediaQueue : GenericDataContainer
{
    public Dictionary<SocialTopicType, SocialMediaReplyState> activeTopics = [];
    public List<SocialMediaPostRecord> playerPosts = [];
    public DateTime lastPostTime;
    public DateTime lastFollowerGainTime;
    public int followers;
    public DateTime postWindowStart;
    public int postsInWindow;

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(followers, 0, nameof(followers));
        check.AtLeast(postsInWindow, 0, nameof(postsInWindow));
        foreach (var (type, record) in activeTopics)
        {
            if (record.topic != type)
                check.Fail(nameof(activeTopics), $"files the topic {record.topic} under {type}");
        }
    }
}
