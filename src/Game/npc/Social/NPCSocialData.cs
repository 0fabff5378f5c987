using Newtonsoft.Json;
using util.RequirementSystem;

namespace util.NPCSystem;

/// <summary>
/// An NPC's relationship with the player: a score from 0 to the last row's limit, a friendship level derived from it
/// through <see cref="levelThresholds"/>, and the social tags unlocked so far.
/// </summary>
public sealed class NPCSocialData
{
    /// <summary>The highest last limit a level table may have; the library's check holds every table to it, saves are read against it.</summary>
    public const float ScoreCeiling = 100f;

    public float socialScore;

    public FriendshipLevel friendshipLevel = FriendshipLevel.Notr;

    /// <summary>The unlocked social tags.</summary>
    public List<string> tags = [];

    /// <summary>The tags that can be unlocked, with their requirements; authored.</summary>
    public List<SocialTagRule> tagRules = [];

    /// <summary>One row per reachable level, in ascending level order. Authored rows replace the defaults, never join them.</summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<FriendshipLevelThreshold> levelThresholds =
    [
        Row(FriendshipLevel.Notr, 20f),
        Row(FriendshipLevel.Familiar, 40f),
        Row(FriendshipLevel.Friend, 60f),
        Row(FriendshipLevel.CloseFriend, 80f),
        Row(FriendshipLevel.SoulFriend, 100f),
    ];

    /// <summary>Set once the player has talked to the NPC through its priority dialogue.</summary>
    public bool met;

    /// <summary>Raised with the stored score after every <see cref="AddSocialScore"/>, changed or not.</summary>
    public event Action<float>? OnSocialScoreChanged;

    /// <summary>The highest score: the last row's limit.</summary>
    [JsonIgnore]
    public float MaxScore => levelThresholds.Count > 0 ? levelThresholds[^1].scoreLimit : float.MaxValue;

    /// <summary>The one way to change the score: a gain may promote, a loss may demote.</summary>
    public void AddSocialScore(float amount)
    {
        Store(socialScore + amount);
        if (amount >= 0f)
            Promote();
        else
            Demote();
    }

    public FriendshipLevelThreshold? GetCurrentThreshold() => GetThreshold(friendshipLevel);

    /// <summary>The first row of <paramref name="level"/>; null when the table has none (an authoring error).</summary>
    public FriendshipLevelThreshold? GetThreshold(FriendshipLevel level) => levelThresholds.Find(r => r.level == level);

    public bool TryUnlockTag(string targetTag)
    {
        if (tags.Contains(targetTag))
            return false;
        var rule = tagRules.Find(r => r.tag == targetTag);
        if (rule is null || !rule.IsAvailable())
            return false;
        tags.Add(targetTag);
        return true;
    }

    public bool RemoveTag(string targetTag) => tags.Remove(targetTag);

    /// <summary>A copy with its own lists and rows; the rows' requirement sets are shared and subscribers are not copied.</summary>
    public NPCSocialData Clone() => new()
    {
        socialScore = socialScore,
        friendshipLevel = friendshipLevel,
        met = met,
        tags = [.. tags],
        levelThresholds = [.. levelThresholds.Select(r => r.Clone())],
        tagRules = [.. tagRules.Select(r => r.Clone())],
    };

    /// <summary>Takes the saved state; no event is raised.</summary>
    public void LoadFrom(NPCDataContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        socialScore = Math.Clamp(container.socialScore, 0f, MaxScore); // a table lowered since the save keeps the invariant
        friendshipLevel = container.friendshipLevel;
        tags = [.. container.tags ?? []];
        met = container.met;
    }

    private static FriendshipLevelThreshold Row(FriendshipLevel level, float limit) =>
        new() { level = level, scoreLimit = limit, requirements = new RequirementSet() };

    private void Store(float score)
    {
        socialScore = Math.Clamp(score, 0f, MaxScore);
        OnSocialScoreChanged?.Invoke(socialScore);
    }

    // A level is entered only past the row below it, and only while its requirements hold; a later gain tries again.
    private void Promote()
    {
        while (GetCurrentThreshold() is { } current && socialScore >= current.scoreLimit)
        {
            if ((int)friendshipLevel >= levelThresholds.Count - 1)
                return;
            var next = GetThreshold(friendshipLevel + 1);
            if (next is null || !next.IsAvailable())
                return;
            friendshipLevel = next.level;
            if (socialScore <= next.scoreLimit)
                return;
        }
    }

    // Requirements play no part in a fall.
    private void Demote()
    {
        int i = levelThresholds.FindIndex(r => r.level == friendshipLevel);
        while (i > 0 && socialScore < levelThresholds[i - 1].scoreLimit)
        {
            friendshipLevel = levelThresholds[i - 1].level;
            if (i - 1 == 0)
                return;
            i = levelThresholds.FindIndex(r => r.level == friendshipLevel);
        }
    }
}
