using Managers;
using SaveLoadSystem;
using Res = Engine.Resources.Resources;

namespace PlayerSystem.StatSystem;

/// <summary>
/// The player's stat system for one career: the saved stats with any stat the save lacks, the registry over them,
/// the change-over-time rules, and the two figures derived from the stats, the overall rating and the fame level.
/// The stats' record is handed back to the career's container before every save, not at every change of a stat.
/// </summary>
public sealed class StatRulesEngine : ISaveListener
{
    /// <summary>Growth bands of the fame level: (steps, growth of the threshold per step), 100 steps in all.</summary>
    private static readonly (int Count, float Growth)[] fameBands = [(10, 0.3f), (20, 0.1f), (20, 0.05f), (20, 0.03f), (30, 0.02f)];

    private readonly List<StatChangeOvertimeHandler> handlers = [];
    private StatsData? data;
    private ISaveListenerRegistry? saves;

    public StatRegistry Registry { get; private set; } = new();

    public IReadOnlyList<StatChangeOvertimeHandler> Handlers => handlers;

    /// <summary>Reads or creates the saved stats, builds the registry and the rules. Called once per career load.</summary>
    public void Load()
    {
        var dataManager = ServiceLocator.Require<IDataManager>();
        data = dataManager.GetData<StatsData>(nameof(GeneralData));
        var definitions = StatDefinitionsAsset.Load();
        if (data is null)
        {
            data = new StatsData();
            data.Stats.AddRange(definitions.Stats.Select(s => s.Clone()));
            data.Register();
        }

        data.Stats.RemoveAll(s => s is null); // an entry the save could not read
        foreach (var stat in definitions.Stats)
        {
            // A stat kind added after the save was made joins with its starting value.
            if (!data.Stats.Exists(s => s.GetType() == stat.GetType()))
                data.Stats.Add(stat.Clone());
        }

        Registry = new StatRegistry();
        Registry.Load(data);
        LoadRules();
        saves = dataManager;
        saves.AddSaveListener(this);
    }

    public StatChangeOvertimeHandler? GetHandler(Type? statType) => handlers.Find(h => h.GetStatType() == statType && statType != null);

    public StatChangeOvertimeHandler? GetHandler<T>() where T : IStat => GetHandler(typeof(T));

    public void PauseAll()
    {
        foreach (var handler in handlers)
            handler.Pause();
    }

    public void ResumeAll(bool restartTimers)
    {
        foreach (var handler in handlers)
            handler.Resume(restartTimers);
    }

    /// <summary>
    /// The overall rating, 0 to 100: the four football skills weigh half, the four attributes a quarter, and the three
    /// social attributes with the fame level the last quarter. Each value is taken within 0 to 100, and fame counts by its
    /// level, not its points, so no stat can push the rating out of range.
    /// </summary>
    public int GetOverallRating()
    {
        float skills = Value<ShootingStat>() + Value<DribblingStat>() + Value<PositioningStat>() + Value<TechniqueStat>();
        float attributes = Value<PowerStat>() + Value<StaminaStat>() + Value<AgilityStat>() + Value<FitnessStat>();
        float social = Value<CharismaStat>() + Value<FlirtyStat>() + Value<MentalStat>() + GetLevel();
        float rating = (skills * 0.25f * 0.5f) + (attributes * 0.25f * 0.25f) + (social * 0.25f * 0.25f);
        return Math.Clamp((int)rating, 0, 100);
    }

    /// <summary>The fame level, 0 to 100: each step needs the last step's threshold grown by its band's rate, from the fame stat's minimum.</summary>
    public int GetLevel()
    {
        if (Registry.GetStat<FameStat>() is not { } fame)
            return 0;
        float points = fame.ModifiedValue;
        float threshold = fame.Min;
        int level = 0;
        foreach (var (count, growth) in fameBands)
        {
            for (int step = 0; step < count; step++)
            {
                if (!(points >= threshold))
                    return level;
                level++;
                threshold += threshold * growth;
            }
        }

        return level;
    }

    private float Value<T>() where T : FloatStat
    {
        float value = Registry.GetStat<T>()?.ModifiedValue ?? 0f;
        return float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 100f);
    }

    /// <summary>Stops the rules: their tickers leave the clock and the saves, their last counts kept in the career's container.</summary>
    public void Unload()
    {
        foreach (var handler in handlers)
            handler.Dispose();
        handlers.Clear();
        saves?.RemoveSaveListener(this);
        saves = null;
    }

    void ISaveListener.OnBeforeContainerSave(string id)
    {
        if (id == nameof(GeneralData))
            data?.Update();
    }

    void ISaveListener.OnBeforeSaveAll() => data?.Update();

    private void LoadRules()
    {
        Unload();
        var rules = Res.Load<StatChangeRulesAsset>(StatChangeRulesAsset.ResourcePath);
        foreach (var record in rules?.records ?? [])
        {
            if (record?.statType?.Type is not { } statType || Registry.GetStat(statType) is not FloatStat || record.interval < 1)
            {
                Log.Error($"A stat change rule of '{StatChangeRulesAsset.ResourcePath}' names no float stat of the career or an interval below 1 ({record?.statType?.AssemblyQualifiedName}); it is skipped.");
                continue;
            }

            handlers.Add(new StatChangeOvertimeHandler(Registry, record));
        }
    }
}
