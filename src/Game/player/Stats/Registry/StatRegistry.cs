using Managers;
using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// The one instance of each stat of the current career: look-ups by class or stable name, routing of modifiers to their
/// target stat, and one event, <see cref="StatsChanged"/>, after every base-value change.
/// </summary>
public sealed class StatRegistry
{
    /// <summary>The platform item granted while both <see cref="FlirtyStat"/> and <see cref="CharismaStat"/> are at 100 or more.</summary>
    public const int CharmerItemId = 109;

    private const float CharmerLevel = 100f;

    private List<IStat> stats = [];

    /// <summary>Raised after the base value of any stat changed, and after a stat was added.</summary>
    public event Action? StatsChanged;

    /// <summary>The stats in registry order; for a career, the very list of the saved entry.</summary>
    public IReadOnlyList<IStat> Stats => stats;

    /// <summary>Adopts <paramref name="source"/>'s list itself (so stats added later are saved with it), initializing each stat.</summary>
    public void Load(IStatSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        stats = source.Stats;
        foreach (var stat in stats)
        {
            stat.Initialize();
            stat.BaseValueChanged += OnBaseValueChanged;
        }
    }

    /// <summary>Takes every modifier off and stops listening to the stats.</summary>
    public void Unload()
    {
        foreach (var stat in stats)
        {
            stat.ClearModifiers();
            stat.BaseValueChanged -= OnBaseValueChanged;
        }
    }

    /// <summary>The first stat that is a <typeparamref name="T"/> (subclasses count), or null.</summary>
    public T? GetStat<T>() where T : class, IStat
    {
        foreach (var stat in stats)
        {
            if (stat is T found)
                return found;
        }

        return null;
    }

    /// <summary>The first stat whose class is exactly <paramref name="statType"/>, or null.</summary>
    public IStat? GetStat(Type? statType)
    {
        if (statType is null)
            return null;
        foreach (var stat in stats)
        {
            if (stat.GetType() == statType)
                return stat;
        }

        return null;
    }

    /// <summary>The first stat whose stable type name is <paramref name="statType"/> ("LeagueStat"), or null.</summary>
    public IStat? GetStatByName(string statType)
    {
        foreach (var stat in stats)
        {
            if (TypeChange.ApplyTypeChange(stat.GetType().Name) == statType)
                return stat;
        }

        return null;
    }

    public List<T> GetStatsOfType<T>() where T : class, IStat => [.. stats.OfType<T>()];

    /// <summary>The first stat that is a <typeparamref name="T"/>, or a new one of that class; null only for a class outside the catalogue.</summary>
    public T? GetOrAddStat<T>() where T : class, IStat => GetStat<T>() ?? AddStat(typeof(T)) as T;

    public IStat? GetOrAddStat(Type statType) => GetStat(statType) ?? AddStat(statType);

    /// <summary>
    /// Appends a new stat of <paramref name="statType"/> with its catalogue starting value; null and no change when one of
    /// exactly that class exists, or when the class is not a stat of the catalogue.
    /// </summary>
    public IStat? AddStat(Type statType)
    {
        if (GetStat(statType) != null || StatCatalogue.CreateDefault(statType) is not { } stat)
            return null;
        stats.Add(stat);
        stat.Initialize();
        stat.BaseValueChanged += OnBaseValueChanged;
        StatsChanged?.Invoke();
        return stat;
    }

    /// <summary>Hands the modifier to the stat of exactly its target class; dropped when there is none.</summary>
    public void AddModifier(IModifier modifier) => GetStat(modifier.TargetStatType?.Type)?.AddModifier(modifier);

    public void RemoveModifier(IModifier modifier) => GetStat(modifier.TargetStatType?.Type)?.RemoveModifier(modifier);

    private void OnBaseValueChanged(IStat stat)
    {
        StatsChanged?.Invoke();
        if (stat is FlirtyStat or CharismaStat
            && GetStat<FlirtyStat>() is { } flirty && GetStat<CharismaStat>() is { } charisma
            && flirty.BaseValue >= CharmerLevel && charisma.BaseValue >= CharmerLevel)
        {
            PlatformServices.GrantItem(CharmerItemId).Forget("granting the charmer platform item");
        }
    }
}
