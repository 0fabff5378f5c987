/*
 * Takes the player's posts and does the work behind each clock tick. Post checks the topic and the
 * limit, records and stores the post, applies its rewards and raises FeedChanged. On a tick,
 * OnTimeChanged calls AgeTopics, then GenerateComment when a comment is due, then GainFollowers
 * when a gain is due. Comments are drawn from names, so LoadNames has to run before
 * RegenerateFeed.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSystem;

namespace Quarn.PhoneSystem;

public sealed partial class SocialMediaManager
{
    private const string FallbackAuthor = "Player";

    /// <summary>
    /// Returns the rewards granted, or an empty list when the post is refused. CanPost is tested
    /// last because it may reset the daily count and store, which a closed topic must not cause.
    /// </summary>
    public IReadOnlyList<IReward> Post(SocialTopicType topic, MediaPost post)
    {
        ArgumentNullException.ThrowIfNull(post);
        // A topic takes one answer while open, unless it is permanent: those stay open within the daily limit.
        if (!data.activeTopics.TryGetValue(topic, out var record) || record.isExpiring || (record.replyStatus == SocialReplyStatus.Answered && !record.isPermanent) || !CanPost())
            return [];
        var now = Now;
        // Drawn once, so the feed entry and the saved record show the same number.
        int likes = DrawLikes();
        feed.Enqueue(new SocialMediaComment { textKey = post.fullKey, author = PlayerName(), avatar = settings.playerAvatar, time = now, likes = likes });
        data.playerPosts.Add(new SocialMediaPostRecord { textKey = post.fullKey, date = now, likes = likes });
        record.replyStatus = SocialReplyStatus.Answered;
        data.lastPostTime = now;
        // The first post of a window sets its start and later ones leave it: posts at 10:00, 12:00
        // and 15:00 count from 10:00.
        if (data.postsInWindow < 1)
            data.postWindowStart = now;
        data.postsInWindow++;
        Store();
        foreach (var reward in post.rewards)
            reward?.Apply();
        FeedChanged?.Invoke();
        return [.. post.rewards.Where(r => r is not null)];
    }

    /// <summary>The player's name, or "Player" while he has none.</summary>
    public static string PlayerName() =>
        PlayerStat<NameStat>()?.BaseValue is { } name && !string.IsNullOrWhiteSpace(name) ? name : FallbackAuthor;

    private static T? PlayerStat<T>() where T : class, IStat =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<T>();

    private void RegenerateFeed()
    {
        feed.Clear();
        for (int i = 0; i < settings.feedSize; i++)
        {
            if (!GenerateComment())
                break;
        }
    }

    // Keeps the feed unchanged when there is nothing to comment on or nobody to comment.
    private bool GenerateComment()
    {
        // A saved topic whose content is gone has nothing to say.
        var active = data.activeTopics.Keys.Where(topics.ContainsKey).ToList();
        if (active.Count == 0 || names.Count == 0 || settings.avatars.Count == 0)
            return false;
        var topic = topics[active[random.Next(active.Count)]];
        if (topic.commentTemplates.Count == 0)
            return false;
        var template = topic.commentTemplates[random.Next(topic.commentTemplates.Count)];
        // Variants count from 1 and Next excludes its upper bound: a variantCount of 3 gives 1 to
        // 3, and 0 gives 1.
        int variant = random.Next(1, Math.Max(1, template.variantCount) + 1);
        feed.Enqueue(new SocialMediaComment
        {
            author = names[random.Next(names.Count)],
            avatar = settings.avatars[random.Next(settings.avatars.Count)],
            time = Now,
            likes = DrawLikes(),
            textKey = $"{KeyRoot}/{topic.topicKey}/{template.key}/{variant}",
        });
        return true;
    }

    /// <summary>
    /// Fractions are cut off: (0, 50) gives 0 to 49. An equal or reversed range gives low, as Next
    /// throws on reversed bounds.
    /// </summary>
    private int DrawLikes()
    {
        int low = (int)settings.likesRange.X;
        int high = (int)settings.likesRange.Y;
        return high > low ? random.Next(low, high) : low;
    }

    // The first names of the country of the player's league.
    private List<string> LoadNames()
    {
        var leagueId = PlayerStat<LeagueStat>()?.BaseValue;
        var league = leagueId is null ? null : ServiceLocator.Get<IFootballManager>()?.Database?.Leagues.GetLeague(leagueId);
        // Without a league, or without a list for its country, the first list serves.
        var list = league is null ? settings.nameLists.FirstOrDefault() : settings.nameLists.Find(n => n.country == league.Country) ?? settings.nameLists.FirstOrDefault();
        if (list is null)
        {
            Log.Warning("The social media settings hold no name list; nobody comments on the feed.");
            return [];
        }

        return [.. (list.names ?? []).Where(n => !string.IsNullOrWhiteSpace(n)).Select(n => n.Trim())];
    }

    private void AgeTopics()
    {
        var now = Now;
        // A copy, because RemoveTopic changes the dictionary during the loop.
        foreach (var record in data.activeTopics.Values.ToList())
        {
            if (record.isPermanent)
                continue;
            if (record.isExpiring)
            {
                if (now >= record.removeTime)
                    RemoveTopic(record.topic);
                continue;
            }

            if (now < record.dueTime)
                continue;
            // An answered topic gets no grace, and one without content has no grace time to read.
            if (record.replyStatus == SocialReplyStatus.Answered || !topics.TryGetValue(record.topic, out var topic))
            {
                RemoveTopic(record.topic);
                continue;
            }

            // The grace runs from this tick, not from dueTime. Until removeTime the topic still
            // draws comments, but Post refuses it.
            record.isExpiring = true;
            record.removeTime = TimeChangeHelper.Apply(now, topic.graceTime, topic.graceUnit);
            Store();
        }
    }

    private bool IsFollowerGainDue()
    {
        var growth = settings.followerGrowth;
        var now = Now;
        return now <= TimeChangeHelper.Apply(data.lastPostTime, growth.activeWindow, growth.activeWindowUnit)
            && now >= TimeChangeHelper.Apply(data.lastFollowerGainTime, growth.gainInterval, growth.gainIntervalUnit);
    }

    /// <summary>
    /// Charisma picks the bracket and fame is multiplied. The early returns leave
    /// lastFollowerGainTime alone, so the next tick tries again.
    /// </summary>
    private void GainFollowers()
    {
        if (PlayerStat<CharismaStat>() is not { } charisma)
            return;
        var bracket = settings.followerGrowth.brackets.Find(b => b.Holds(charisma.BaseValue));
        if (bracket is null || bracket.multipliers.Count == 0)
            return;
        float fame = PlayerStat<FameStat>()?.ModifiedValue ?? 0f;
        // The cast drops the fraction: a fame of 7.5 times 3 adds 22.
        data.followers += (int)(fame * bracket.multipliers[random.Next(bracket.multipliers.Count)]);
        data.lastFollowerGainTime = Now;
        Store();
    }
}
