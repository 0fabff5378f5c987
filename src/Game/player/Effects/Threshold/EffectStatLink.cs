using PlayerSystem.StatSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// Watches the stats that the effect catalogue lists and starts each one's threshold effect when the stat falls to its
/// threshold, and ends it when the stat rises above. It reacts only to changes, not to the values at load.
/// </summary>
public sealed class EffectStatLink : IDisposable
{
    private readonly StatRegistry registry;
    private readonly EffectManager manager;
    private readonly EffectCatalog catalog;
    private bool subscribed;

    // Each watched stat with the entry that acts for it, found once when the link starts listening.
    private (IStat Stat, StatThresholdEffect Entry)[] watched = [];

    public EffectStatLink(StatRegistry registry, EffectManager manager)
        : this(registry, manager, EffectCatalog.Load())
    {
    }

    public EffectStatLink(StatRegistry registry, EffectManager manager, EffectCatalog catalog)
    {
        this.registry = registry;
        this.manager = manager;
        this.catalog = catalog;
        Subscribe();
    }

    public void Subscribe()
    {
        if (subscribed)
            return;
        subscribed = true;
        watched = [.. WatchedStats().Select(stat => (stat, EntryFor(stat.GetType())!))];
        foreach (var (stat, _) in watched)
            stat.ValueChanged += OnStatChanged;
    }

    public void Unsubscribe()
    {
        if (!subscribed)
            return;
        subscribed = false;
        foreach (var (stat, _) in watched)
            stat.ValueChanged -= OnStatChanged;
        watched = [];
    }

    public void Dispose() => Unsubscribe();

    // A loop, not a query: this runs at every change of a watched stat, which the minute rules make several times an hour.
    private StatThresholdEffect? EntryFor(Type statType)
    {
        var entries = catalog.Entries;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].targetStat.Type == statType)
                return entries[i];
        }

        return null;
    }

    private StatThresholdEffect? WatchedEntry(IStat stat)
    {
        foreach (var (watchedStat, entry) in watched)
        {
            if (ReferenceEquals(watchedStat, stat))
                return entry;
        }

        return null;
    }

    // A stat listed twice is heard once.
    private IEnumerable<IStat> WatchedStats() =>
        catalog.Entries.Select(e => registry.GetStat(e.targetStat.Type)).OfType<IStat>().Distinct();

    /// <summary>The value at or below which the effect of <paramref name="statType"/> is on; null for a stat no entry watches.</summary>
    public float? ThresholdOf(Type statType) => EntryFor(statType)?.threshold;

    /// <summary>Only the first catalogue entry of the stat's class acts; the effect is applied as a clone.</summary>
    public void OnStatChanged(IStat stat)
    {
        if ((WatchedEntry(stat) ?? EntryFor(stat.GetType())) is not { } entry || stat is not FloatStat number)
            return;
        bool active = manager.HasEffect(entry.id);
        if (number.ModifiedValue <= entry.threshold && !active)
            manager.ApplyEffect(entry.Clone());
        else if (number.ModifiedValue > entry.threshold && active)
            manager.RemoveEffectById(entry.id);
    }
}
