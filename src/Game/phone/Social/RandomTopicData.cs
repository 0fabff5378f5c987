using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>One topic of the feed: how long it stays open for posts, how long it still feeds comments after, and its texts.</summary>
public sealed class RandomTopicData
{
    public SocialTopicType topic;
    public string topicKey = "";

    /// <summary>The state machine (a graph path) that runs while a career is loaded and opens the topic; empty for none.</summary>
    public string graph = "";
    public TimeChangeTypes lifeTimeUnit = TimeChangeTypes.Day;

    /// <summary>-1 or less: the topic is active from the career's load on and never expires.</summary>
    public float lifeTime = 1f;

    public TimeChangeTypes graceUnit = TimeChangeTypes.Hour;
    public float graceTime;
    public List<SocialResponseGroup> responseGroups = [];
    public List<SocialCommentTemplate> commentTemplates = [];

    public bool IsPermanent => lifeTime <= -1f;

    /// <summary>The first group of each tone, in list order.</summary>
    public IReadOnlyList<SocialResponseGroup> GetResponseGroups()
    {
        var groups = new List<SocialResponseGroup>();
        foreach (var group in responseGroups)
        {
            if (group != null && !groups.Exists(g => g.tone == group.tone))
                groups.Add(group);
        }

        return groups;
    }
}
