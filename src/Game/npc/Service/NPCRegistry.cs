using NPCBehaviorSystem.NPCInteractionActions;

namespace util.NPCSystem;

/// <summary>The career's NPC records and stranger pools, by id and by theme; built at career load, cleared on return to the menu.</summary>
public sealed class NPCRegistry
{
    public List<NPCRecord> records = [];

    public List<NPCPoolAsset> pools = [];

    public string defaultNpcTemplate = "";

    public List<INPCInteractionAction> defaultActions = [];

    public Dictionary<string, NPCRecord> recordsById = new(StringComparer.Ordinal);

    public Dictionary<string, NPCPoolAsset> poolsByTheme = new(StringComparer.Ordinal);

    /// <summary>
    /// Maps records by id and pools by theme, then loads each record's saved state and gives it the default actions. A
    /// second record of one id, or pool of one theme, is an authoring error: it is dropped with a log line, so it is never
    /// placed or saved over the first.
    /// </summary>
    public void Initialize()
    {
        records.RemoveAll(record => !Keep(recordsById.TryAdd(record.id, record), $"The NPC id '{record.id}' is in the library twice; only the first is used."));
        pools.RemoveAll(pool => !Keep(poolsByTheme.TryAdd(pool.theme, pool), $"The NPC pool theme '{pool.theme}' is in the library twice; only the first is used."));
        foreach (var record in records)
        {
            record.LoadFromContainer();
            record.ApplyDefaultActions(defaultActions);
        }

        foreach (var category in pools.SelectMany(p => p.categories))
            category.ResolveTemplates();
    }

    /// <summary>Drops the records, pools and defaults; the maps stay.</summary>
    public void Clear()
    {
        records = [];
        pools = [];
        defaultNpcTemplate = "";
        defaultActions = [];
    }

    public List<NPCRecord> GetRecords() => records;

    public NPCRecord? GetNpc(string npcID)
    {
        if (recordsById.TryGetValue(npcID, out var record))
            return record;
        LogChannel.Warning(NPCRecord.LogChannelName, "NPC with id " + npcID + " is not exist!");
        return null;
    }

    public NPCFigureTemplate? GetNpcFromPool(string theme) => FindPool(theme)?.GetNpc();

    public NPCFigureTemplate? GetNpcFromPool(string theme, string category) => FindPool(theme)?.GetNpc(category);

    public List<NPCRecord> GetNpcsByLevel(FriendshipLevel level) => records.FindAll(r => r.social.friendshipLevel == level);

    public List<NPCRecord> GetNpcsByTag(string tag) => records.FindAll(r => r.social.tags.Contains(tag));

    public List<NPCRecord> GetMetNpcs() => records.FindAll(r => r.social.met);

    public void ResetPools()
    {
        foreach (var pool in pools)
            pool.Reset();
    }

    private static bool Keep(bool added, string duplicate)
    {
        if (!added)
            LogChannel.Error(NPCRecord.LogChannelName, duplicate);
        return added;
    }

    private NPCPoolAsset? FindPool(string theme)
    {
        if (poolsByTheme.TryGetValue(theme, out var pool))
            return pool;
        LogChannel.Warning(NPCRecord.LogChannelName, "NPCPool with theme " + theme + " is not exist!");
        return null;
    }
}
