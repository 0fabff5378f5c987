using Newtonsoft.Json;
using PlayerSystem.StatSystem;
using TimeSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>Changes the mood by <see cref="moodAmount"/> every <see cref="tickInterval"/> units; it counts afresh from every apply, also after a load.</summary>
public sealed class MoodOverTimeEffect : PlayerEffect
{
    public TimeChangeTypes timeUnit;

    public int moodAmount;

    public int tickInterval = 1;

    [JsonIgnore]
    private TransientStatTicker? ticker;

    // The mood of the registry it was last looked up in: a tick every few minutes need not search the stats.
    [JsonIgnore]
    private (StatRegistry? Registry, MoodStat? Mood) found;

    [JsonConstructor]
    public MoodOverTimeEffect(string? id)
        : base(id)
    {
    }

    public override void Apply(EffectManager manager, StatRegistry registry)
    {
        this.manager = manager;
        this.registry = registry;
        ticker?.Dispose();
        ticker = new TransientStatTicker(new StatChangeBase { amount = moodAmount, unit = timeUnit, interval = tickInterval }, id);
        ticker.Ticked += OnTicked;
    }

    public override void Remove(StatRegistry registry)
    {
        if (ticker != null)
        {
            ticker.Ticked -= OnTicked;
            ticker.Dispose();
            ticker = null;
        }

        RaiseRemoved();
    }

    /// <summary>In green or red, the signed amount and the mood's name, then " / " with the interval and the unit's short name ("/ 2 h", as lengths of time are written).</summary>
    public override string GetDescription() =>
        "<color=" + (moodAmount < 0 ? "red" : "green") + ">" + (moodAmount < 0 ? "-" : "+")
        + Math.Abs((long)moodAmount).ToString(CultureInfo.InvariantCulture) + " " + EffectKeys.MoodLabel() + "</color>"
        + " / " + tickInterval.ToString(CultureInfo.InvariantCulture) + " " + EffectKeys.UnitShort(timeUnit);

    public override PlayerEffect Clone() => new MoodOverTimeEffect(id)
    {
        timeUnit = timeUnit,
        moodAmount = moodAmount,
        tickInterval = tickInterval,
        persistent = persistent,
        name = name,
        hiddenInHud = hiddenInHud,
    };

    // Only the mood's range applies to this change, not its effectiveness.
    private void OnTicked(int ticks)
    {
        if (found.Registry != registry || found.Mood is null)
            found = (registry, registry?.GetStat<MoodStat>());
        found.Mood?.SetBaseValue(found.Mood.BaseValue + (ticks * (float)moodAmount));
    }
}
