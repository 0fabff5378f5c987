namespace QuestSystem.Signals;

/// <summary>
/// Hands out quest signals by (group, signal) id: a copy of the catalog's signal, or a new one for a pair the catalog
/// does not list. The catalog is read on first use and kept for the whole run.
/// </summary>
public static class QuestSignalRegistry
{
    public const string CatalogPath = "Quest System/QuestSignalCatalog";
    private const string Channel = "QuestSystem_Signals";

    private static QuestSignalCatalog? catalog;

    static QuestSignalRegistry() => ProcessStatics.OnReset(() => catalog = null);

    /// <summary>The loaded catalog, or null before the first use.</summary>
    public static QuestSignalCatalog? Catalog => catalog;

    /// <summary>Reads the catalog; a missing or unreadable one (logged by the resources) leaves an empty catalog.</summary>
    public static void Load()
    {
        catalog = Resources.Load<QuestSignalCatalog>(CatalogPath) ?? new QuestSignalCatalog();
        catalog.Build();
    }

    /// <summary>The catalog's signal of the pair; every group with that id is searched.</summary>
    public static QuestSignal? Find(string groupId, string signalId)
    {
        foreach (var group in catalog?.groups ?? [])
        {
            if (group.groupId != groupId)
                continue;
            if (group.signals.Find(s => s.signalId == signalId) is { } signal)
                return signal;
        }

        return null;
    }

    public static QuestSignal GetOrCreate(string groupId, string signalId)
    {
        if (catalog is null)
            Load();
        return Find(groupId, signalId)?.Copy() ?? new QuestSignal(groupId, signalId);
    }

    public static QuestSignal<T> GetOrCreate<T>(string groupId, string signalId, T value)
    {
        if (catalog is null)
            Load();
        if (Find(groupId, signalId) is { } known)
        {
            LogChannel.Info(Channel, "signal with Id " + groupId + " - " + signalId + " with data: " + value + ".");
            if (known is not QuestSignal<T>)
                LogChannel.Warning(Channel, $"The catalog lists {groupId} - {signalId} with another value type than {typeof(T).Name}; raised with the given value.");
        }
        else
        {
            LogChannel.Info(Channel, "Signal Not Found!!, Creating new signal with Id " + groupId + " - " + signalId + " with data: " + value + ".");
        }

        return new QuestSignal<T>(groupId, signalId, value);
    }
}
