using Managers;
using util.NPCSystem;

namespace QuestSystem.QuestsPools.Prerequest;

/// <summary>A test on one NPC's social score and tags.</summary>
public sealed class NpcPrerequisite
{
    public bool invert;
    public string npcId = "";
    public int minSocialScore = -1;
    public int maxSocialScore = -1;
    public string[] requiredTags = [];

    /// <summary>False without the NPC service or the NPC, whatever <see cref="invert"/> says.</summary>
    public bool IsMet()
    {
        if (string.IsNullOrEmpty(npcId) || ServiceLocator.Get<INPCManager>()?.GetNpc(npcId) is not { } npc)
            return false;
        var social = npc.social;
        float score = social?.socialScore ?? 0f;
        bool ok = (minSocialScore < 0 || score >= minSocialScore) && (maxSocialScore < 0 || score <= maxSocialScore);
        if (ok && requiredTags is { Length: > 0 })
            ok = requiredTags.All(t => string.IsNullOrEmpty(t) || (social?.tags?.Contains(t) ?? false));
        return ok != invert;
    }
}
