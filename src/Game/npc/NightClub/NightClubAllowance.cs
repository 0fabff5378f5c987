using Managers;

namespace NPCBehaviorSystem.Night_Club_Systems;

/// <summary>
/// The gains of social score each NPC has left today, under its id in the data container
/// <see cref="ContainerName"/>: an int (the gains left) and a date-time (the first gain since the last refill, the
/// smallest date-time for none). The worker that grants gains, the consumer and the refresher all go through here.
/// </summary>
public static class NightClubAllowance
{
    public const string ContainerName = "NightClubSocialScoreHandleData";

    /// <summary>
    /// The gains <paramref name="npcId"/> has left. A count never stored is the NPC's full daily limit and is stored so:
    /// read as 0 it would refuse the first visit, and its first use would leave a negative count.
    /// </summary>
    public static int Remaining(IDataContainerManager containers, string npcId, NightClubSocialLimitConfig config)
    {
        ArgumentNullException.ThrowIfNull(containers);
        ArgumentNullException.ThrowIfNull(config);
        if (containers.GetContainer(ContainerName).Ints?.TryGetValue(npcId, out int left) == true)
            return left;
        if (config.LimitOf(npcId) is not { } limit)
            return 0;
        containers.Set(ContainerName, npcId, limit);
        return limit;
    }

    /// <summary>Spends one gain of <paramref name="npcId"/>; the first since a refill stamps <paramref name="now"/>.</summary>
    public static void Consume(IDataContainerManager containers, string npcId, DateTime now, NightClubSocialLimitConfig config)
    {
        containers.Set(ContainerName, npcId, Remaining(containers, npcId, config) - 1);
        if (containers.GetDateTime(ContainerName, npcId, DateTime.MinValue) == DateTime.MinValue)
            containers.Set(ContainerName, npcId, now);
    }

    /// <summary>
    /// Gives each listed NPC whose gains are spent (or below nothing, as an old save may hold) its full limit again
    /// once <paramref name="now"/> falls on another date than its first gain: the whole date, so 5 April does not
    /// count as the 5 March it used them on.
    /// </summary>
    public static void Refill(IDataContainerManager containers, NightClubSocialLimitConfig config, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(config);
        foreach (var entry in config.dailyLimits)
        {
            if (Remaining(containers, entry.npcId, config) > 0)
                continue;
            if (containers.GetDateTime(ContainerName, entry.npcId, DateTime.MinValue).Date == now.Date)
                continue;
            containers.Set(ContainerName, entry.npcId, config.LimitOf(entry.npcId) ?? 0); // a second entry of one id is not read
            containers.Set(ContainerName, entry.npcId, DateTime.MinValue);
        }
    }
}
