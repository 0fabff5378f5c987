using PlayerSystem.ModifierSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// One change-over-time rule at work: every tick of its ticker adds <see cref="ChangePerTick"/> to its float stat.
/// Float value modifiers keyed by source id change the rate (an Equals 0 freezes it) or the interval.
/// </summary>
public sealed class StatChangeOvertimeHandler : IDisposable
{
    private const string Channel = "StatSystem";

    private readonly StatChangeRecord record;
    private readonly FloatStat? stat;
    private readonly string id;
    private readonly List<IModifier<float>> rateModifiers = [];
    private readonly List<IModifier<float>> intervalModifiers = [];
    private StatTicker ticker;
    private bool paused;

    public StatChangeOvertimeHandler(StatRegistry registry, StatChangeRecord record)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(record);
        this.record = record;
        stat = registry.GetStat(record.statType.Type) as FloatStat;
        id = record.statType.Type?.FullName ?? "";
        ticker = new StatTicker(record, id);
        ticker.Ticked += OnTicks;
        ChangePerTick = ModifierMath.Combine(record.amount, rateModifiers);
    }

    /// <summary>The rule's amount after the rate modifiers.</summary>
    public float ChangePerTick { get; private set; }

    /// <summary>The number of units per tick now in force.</summary>
    public int Interval => ticker.Interval;

    public bool IsPaused => paused;

    public StatTicker Ticker => ticker;

    public Type? GetStatType() => record.statType.Type;

    public void AddRateModifier(IModifier modifier)
    {
        if (Accept(modifier) is not { } number)
            return;
        rateModifiers.Add(number);
        ChangePerTick = ModifierMath.Combine(record.amount, rateModifiers);
    }

    public void RemoveRateModifiersBySource(string sourceID)
    {
        rateModifiers.RemoveAll(m => m.SourceId == sourceID);
        ChangePerTick = ModifierMath.Combine(record.amount, rateModifiers);
    }

    /// <summary>Changes the interval; the new ticker goes on from the saved count, measured against the new interval.</summary>
    public void AddIntervalModifier(IModifier modifier)
    {
        if (Accept(modifier) is not { } number)
            return;
        intervalModifiers.Add(number);
        ReplaceTicker(ModifierMath.Combine(record.interval, intervalModifiers));
    }

    public void RemoveIntervalModifiersBySource(string sourceID)
    {
        intervalModifiers.RemoveAll(m => m.SourceId == sourceID);
        ReplaceTicker(ModifierMath.Combine(record.interval, intervalModifiers));
    }

    /// <summary>Back to the record's own rate and interval.</summary>
    public void ClearModifiers()
    {
        rateModifiers.Clear();
        ChangePerTick = record.amount;
        intervalModifiers.Clear();
        ReplaceTicker(record.interval);
    }

    /// <summary>Stops applying ticks; the ticker goes on counting, so the ticks of a pause are lost.</summary>
    public void Pause()
    {
        if (paused)
            return;
        paused = true;
        ticker.Ticked -= OnTicks;
    }

    /// <summary>Applies ticks again; with <paramref name="restartTimer"/> the next tick comes a full interval from now.</summary>
    public void Resume(bool restartTimer)
    {
        if (!paused)
            return;
        paused = false;
        if (restartTimer)
            ticker.Restart();
        ticker.Ticked += OnTicks;
    }

    /// <summary>The change the ticks up to <paramref name="endTime"/> would bring, at the record's own amount, kept within a limited stat's range.</summary>
    public float GetProjectedChange(DateTime endTime)
    {
        float change = ticker.GetProjectedTicks(endTime) * record.amount;
        if (stat is not LimitedFloatStat limited)
            return change;
        float value = limited.ModifiedValue;
        if (value + change > limited.Max)
            return limited.Max - value;
        if (value + change < 0f)
            return -value;
        return change;
    }

    public void Dispose()
    {
        ticker.Ticked -= OnTicks;
        ticker.Dispose();
    }

    private static IModifier<float>? Accept(IModifier modifier)
    {
        if (modifier is FloatStatModifier or FloatStatModifierSO)
            return (IModifier<float>)modifier;
        LogChannel.Error(Channel, "StatChangeOvertimeHandler only accepts FloatStatModifierSO or FloatStatModifier!");
        return null;
    }

    private void OnTicks(int ticks)
    {
        if (!paused)
            stat?.AddValue(ChangePerTick * ticks);
    }

    // An interval below one unit would tick without end; it is held at one.
    private void ReplaceTicker(float interval)
    {
        ticker.Ticked -= OnTicks;
        ticker.Dispose();
        var changed = new StatChangeRecord
        {
            amount = record.amount,
            unit = record.unit,
            statType = record.statType,
            interval = Math.Max(1, (int)interval),
        };
        ticker = new StatTicker(changed, id);
        if (!paused)
            ticker.Ticked += OnTicks;
    }
}
