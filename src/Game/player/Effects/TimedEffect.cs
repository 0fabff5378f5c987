using Managers;
using Newtonsoft.Json;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using TimeSystem;

namespace PlayerSystem.EffectSystem;

/// <summary>
/// A modifier effect that ends by itself after <see cref="duration"/> of <see cref="timeUnit"/>. Its start date is kept
/// in the data container "EffectContainer" from its first apply to its end, so an effect restored from a save keeps
/// its first end time.
/// </summary>
public class TimedEffect : ModifierEffect, ITimeChangeListener
{
    public const string ContainerName = "EffectContainer";

    private const string AppliedDateSuffix = "AppliedDate";

    public float duration;

    public TimeChangeTypes timeUnit;

    [JsonIgnore]
    private ITimeManager? clock;

    [JsonConstructor]
    public TimedEffect(string? id, List<IModifier>? modifiers, float duration, TimeChangeTypes timeUnit)
        : base(id, modifiers)
    {
        this.duration = duration;
        this.timeUnit = timeUnit;
    }

    /// <summary>Raised every game minute while the effect runs, before the end test.</summary>
    public event Action? TimeTicked;

    /// <summary>Written with the effect for readers of the file; the start is read back from the effect container.</summary>
    [JsonProperty]
    public DateTime StartTime { get; private set; }

    [JsonProperty]
    public DateTime EndTime { get; private set; }

    private string DateKey => id + AppliedDateSuffix;

    public override void Apply(EffectManager manager, StatRegistry registry)
    {
        base.Apply(manager, registry);
        clock = ServiceLocator.Get<ITimeManager>();
        var containers = ServiceLocator.Get<IDataContainerManager>();
        var stored = containers?.GetDateTime(ContainerName, DateKey, DateTime.MinValue) ?? DateTime.MinValue;
        if (stored != DateTime.MinValue)
        {
            StartTime = stored;
        }
        else
        {
            StartTime = clock?.GetCurrentTime() ?? DateTime.MinValue;
            containers?.Set(ContainerName, DateKey, StartTime);
        }

        EndTime = EndOf(StartTime);
        clock?.Subscribe(this, TimeChangeTypes.Minute, listenAbove: true);
    }

    /// <summary>A duration runs forward; the saved start and end times are worked out again when the effect is applied.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(duration, 0, nameof(duration));
    }

    public virtual void OnTimeChanged(DateTime time)
    {
        TimeTicked?.Invoke();
        if (time >= EndTime && registry != null)
            Remove(registry);
    }

    /// <summary>Stops hearing the clock and clears the stored start before <see cref="PlayerEffect.Removed"/> is raised.</summary>
    public override void Remove(StatRegistry registry)
    {
        clock?.Unsubscribe(this);
        clock = null;
        ServiceLocator.Get<IDataContainerManager>()?.Set(ContainerName, DateKey, DateTime.MinValue);
        base.Remove(registry);
    }

    /// <summary>A stacked effect of the same id, still running, keeps the start date the ended one cleared.</summary>
    public override void Reinstate(StatRegistry registry)
    {
        base.Reinstate(registry);
        if (clock != null)
            ServiceLocator.Get<IDataContainerManager>()?.Set(ContainerName, DateKey, StartTime);
    }

    public override PlayerEffect Clone() => CopyBaseTo(new TimedEffect(id, [.. modifiers], duration, timeUnit));

    /// <summary>Copies the base fields a timed clone keeps: persistent, name, stackable, hidden in the HUD.</summary>
    protected T CopyBaseTo<T>(T copy) where T : PlayerEffect
    {
        copy.persistent = persistent;
        copy.name = name;
        copy.stackable = stackable;
        copy.hiddenInHud = hiddenInHud;
        return copy;
    }

    private DateTime EndOf(DateTime start)
    {
        try
        {
            return TimeChangeHelper.Apply(start, duration, timeUnit);
        }
        catch (ArgumentException e)
        {
            Log.Error($"Effect '{id}' has a duration that gives no end time ({duration} {timeUnit}: {e.Message}); it ends at once.");
            return start;
        }
    }
}
