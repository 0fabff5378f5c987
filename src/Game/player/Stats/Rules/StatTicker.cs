using Managers;
using SaveLoadSystem;
using TimeSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// Counts whole intervals of game time for a rule and raises <see cref="Ticked"/> with their number. It hears the clock
/// for its unit and every larger one, and keeps its count in the data container "ChangeOverTimeContainer" under its id,
/// so a load goes on from the last count. Fractions of a unit are dropped at every count. The count reaches the container
/// before every save and when the ticker is disposed or restarted, not at every count: a minute rule counts every game
/// minute, and two container writes a minute were most of a game year's cost.
/// </summary>
public class StatTicker : ITimeChangeListener, ISaveListener, IDisposable
{
    public const string ContainerName = "ChangeOverTimeContainer";

    private readonly StatChangeBase changeBase;
    private readonly ITimeManager? clock;
    private readonly DataContainer? saved;
    private readonly ISaveListenerRegistry? saves;
    private bool subscribed;
    private bool unsaved;

    public StatTicker(StatChangeBase changeBase, string id)
        : this(changeBase, id, keepsState: true)
    {
    }

    protected StatTicker(StatChangeBase changeBase, string id, bool keepsState)
    {
        ArgumentNullException.ThrowIfNull(changeBase);
        this.changeBase = changeBase;
        Id = id;
        clock = ServiceLocator.Get<ITimeManager>();
        var now = clock?.GetCurrentTime() ?? default;
        LastCountTime = now;
        if (keepsState && ServiceLocator.Get<IDataContainerManager>() is { } containers)
        {
            LeftoverUnits = containers.GetInt(ContainerName, id, 0);
            LastCountTime = containers.GetDateTime(ContainerName, id, now);
            saved = containers.GetContainer(ContainerName);
            saves = ServiceLocator.Get<IDataManager>();
            saves?.AddSaveListener(this);
        }

        clock?.Subscribe(this, changeBase.unit, listenAbove: true);
        subscribed = clock != null;
    }

    /// <summary>Raised with the number of whole intervals a count found, when at least one.</summary>
    public event Action<int>? Ticked;

    /// <summary>The key of the saved state.</summary>
    public string Id { get; }

    public DateTime LastCountTime { get; private set; }

    /// <summary>Whole units counted towards the next tick.</summary>
    public int LeftoverUnits { get; private set; }

    public int Interval => Math.Max(1, changeBase.interval);

    public void OnTimeChanged(DateTime time) => CountTicks(time);

    /// <summary>Counts the intervals up to <paramref name="time"/>, keeps the count, and raises <see cref="Ticked"/>.</summary>
    public virtual void CountTicks(DateTime time)
    {
        var (ticks, leftover) = Count(time);
        LeftoverUnits = leftover;
        LastCountTime = time;
        unsaved = true;
        if (saves is null)
            Store();
        if (ticks >= 1)
            Ticked?.Invoke(ticks);
    }

    /// <summary>The ticks a count at <paramref name="time"/> would give; changes nothing.</summary>
    public float GetProjectedTicks(DateTime time) => Count(time).Ticks;

    /// <summary>Starts counting afresh from the clock's current time.</summary>
    public void Restart()
    {
        LeftoverUnits = 0;
        LastCountTime = clock?.GetCurrentTime() ?? LastCountTime;
        unsaved = true;
        Store();
    }

    void ISaveListener.OnBeforeContainerSave(string id) => Store();

    void ISaveListener.OnBeforeSaveAll() => Store();

    /// <summary>Stops counting; the last count goes to the container, where a ticker of the same id goes on from it.</summary>
    public void Dispose()
    {
        if (subscribed)
            clock?.Unsubscribe(this);
        subscribed = false;
        Store();
        saves?.RemoveSaveListener(this);
        GC.SuppressFinalize(this);
    }

    // Writes the count into the career's container object, which the data container record holds.
    private void Store()
    {
        if (!unsaved || saved is null)
            return;
        unsaved = false;
        saved.SetInt(Id, LeftoverUnits);
        saved.SetDateTime(Id, LastCountTime);
    }

    /// <summary>Elapsed units are whole intervals plus whole leftover units; a clock set back counts nothing.</summary>
    private (int Ticks, int Leftover) Count(DateTime time)
    {
        // Whole units only: the fraction of a unit is dropped at every count, so integer steps give the same counts.
        long units = Math.Max(0L, WholeUnits(LastCountTime, time, changeBase.unit));
        int interval = Interval;
        long ticks = units / interval;
        long leftover = LeftoverUnits + (units % interval);
        if (leftover >= interval)
        {
            ticks += leftover / interval;
            leftover %= interval;
        }

        return ((int)Math.Min(ticks, int.MaxValue), (int)leftover);
    }

    private static long WholeUnits(DateTime from, DateTime to, TimeChangeTypes unit) => unit switch
    {
        TimeChangeTypes.Minute => (to.Ticks - from.Ticks) / TimeSpan.TicksPerMinute,
        TimeChangeTypes.Hour => (to.Ticks - from.Ticks) / TimeSpan.TicksPerHour,
        TimeChangeTypes.Day => (to.Ticks - from.Ticks) / TimeSpan.TicksPerDay,
        TimeChangeTypes.Week => (to.Ticks - from.Ticks) / (7 * TimeSpan.TicksPerDay),
        TimeChangeTypes.Month => ((to.Year - from.Year) * 12) + to.Month - from.Month,
        TimeChangeTypes.Year => to.Year - from.Year,
        _ => 0L,
    };
}
