using Managers;
using Quarn.Utilities.Reward;

namespace Quarn.PhoneSystem;

/// <summary>The player's social-media account: a feed of townspeople's comments on the active topics, his posts and followers.</summary>
public interface ISocialMediaManager : IManager
{
    int FollowerCount { get; }

    /// <summary>Whether the feed runs for the loaded career.</summary>
    bool IsStarted { get; }

    /// <summary>Raised after a comment or a post entered the feed.</summary>
    event Action? FeedChanged;

    /// <summary>Raised after a language change regenerated the feed.</summary>
    event Action? TextsRelocalized;

    /// <summary>Generates a fresh feed and begins the clock-driven comments, topic expiry and follower growth.</summary>
    void StartFeed();

    /// <summary>Activates a topic; an active one keeps its time, one without content is ignored.</summary>
    void AddTopic(SocialTopicType type);

    void RemoveTopic(SocialTopicType type);

    /// <summary>A copy of the feed, newest first.</summary>
    List<SocialMediaComment> GetFeed();

    /// <summary>The active topics; with <paramref name="isInLifeTime"/> only those still open for posts.</summary>
    List<SocialTopicType> GetTopics(bool isInLifeTime);

    /// <summary>The topic's translated title; empty for a topic without content.</summary>
    string GetTopicTitle(SocialTopicType type);

    /// <summary>Whether the player has posted about the active topic.</summary>
    bool IsAnswered(SocialTopicType type);

    /// <summary>At most one post per tone of the topic, drawn anew each call.</summary>
    List<MediaPost> GetPostOptions(SocialTopicType type);

    /// <summary>Posts about <paramref name="topic"/>, marks it answered and grants the post's rewards, which it returns; nothing when posting is not allowed.</summary>
    IReadOnlyList<IReward> Post(SocialTopicType topic, MediaPost post);

    /// <summary>A copy of the player's posts, oldest first.</summary>
    List<SocialMediaPostRecord> GetPlayerPosts();

    Colour GetPlayerAvatar();

    /// <summary>Whether a post is left in the day's window; a window older than a day is reset.</summary>
    bool CanPost();

    string GetCanNotPostText();
}
