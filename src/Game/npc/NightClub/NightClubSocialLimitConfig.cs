using util.NPCSystem;

namespace NPCBehaviorSystem.Night_Club_Systems;

/// <summary>
/// How many times a day the player may raise each night-club NPC's social score, by NPC id in authored order. Read
/// once from "npc/NightClubSocialLimit.json"; an NPC it does not list has no gains in the club.
/// </summary>
public sealed class NightClubSocialLimitConfig
{
    public const string ResourceName = "npc/NightClubSocialLimit";

    private static NightClubSocialLimitConfig? current;

    static NightClubSocialLimitConfig() => ProcessStatics.OnReset(() => current = null);

    public List<DailyLimit> dailyLimits = [];

    /// <summary>The configuration read from content, kept for the process; empty (logged) when it cannot be read.</summary>
    public static NightClubSocialLimitConfig Current => current ??= Load();

    /// <summary>The daily allowance of <paramref name="npcId"/> (the first entry naming it), or null when none does.</summary>
    public int? LimitOf(string npcId)
    {
        foreach (var entry in dailyLimits)
        {
            if (string.Equals(entry.npcId, npcId, StringComparison.Ordinal))
                return Math.Max(0, entry.limit); // the first entry of an id
        }

        return null;
    }

    private static NightClubSocialLimitConfig Load()
    {
        var config = Resources.Load<NightClubSocialLimitConfig>(ResourceName);
        if (config is not null)
            return config;
        LogChannel.Error(NPCRecord.LogChannelName, $"The night-club social limits ({ResourceName}) could not be read; no NPC can be befriended there.");
        return new NightClubSocialLimitConfig();
    }

    /// <summary>One NPC's allowance: the gains of social score the player may earn from it in a game day.</summary>
    public sealed class DailyLimit
    {
        public string npcId = "";
        public int limit;
    }
}
