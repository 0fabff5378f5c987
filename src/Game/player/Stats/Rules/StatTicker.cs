using Managers;
using SaveLoadSystem;
using TimeSystem;

namespace PlayerSystem.StatSystem;

/// <summary>
/// Counts whole intervals of game time for a rule and raises <see cref="Ticked"/> with their number. It hears the clock
/// for its unit and every larger one, and keeps its count in the data container "ChangeOverTimeContainer" under its id,
/// so a load goes on from the last count. Fractions of a unit are dropped at every count. The count reaches the container
/// before every save and when the ticker is disposed or restarted, not at every count: a minute rule counts every game
/// minute, and two container writes a minute were most of a game year's cost. A minute ticker is left untold over the
/// one-minute steps before its next tick and takes them up as whole units when it next counts or stores.
/// </summary>
public class StatTicker : IQuietMinuteListener, ISaveListener, IDisposable
{
    public const string ContainerName = "ChangeOverTimeContainer";

    private readonly StatChangeBase changeBase;
    private readonly ITimeManager? clock;
    private readonly DataContainer? saved;
    private readonly ISaveListenerRegistry? saves;
    private bool subscribed;
    private bool unsaved;
    private DateTime lastCountTime;
    private int leftoverUnits;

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
        lastCountTime = now;
        if (keepsState && ServiceLocator.Get<IDataContainerManager>() is { } containers)
        {
            leftoverUnits = containers.GetInt(ContainerName, id, 0);
            lastCountTime = containers.GetDateTime(ContainerName, id, now);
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

    public DateTime LastCountTime
    {
        get
        {
            TakeUpQuietMinutes();
            return lastCountTime;
        }
    }

    /// <summary>Whole units counted towards the next tick.</summary>
    public int LeftoverUnits
    {
        get
        {
            TakeUpQuietMinutes();
            return leftoverUnits;
        }
    }

    public int Interval => Math.Max(1, changeBase.interval);

    /// <summary>The one-minute steps of the clock before this minute ticker's next tick, which it need not be told of.</summary>
    public QuietMinutes Quiet { get; } = new();

    public void OnTimeChanged(DateTime time) => CountTicks(time);

    /// <summary>Counts the intervals up to <paramref name="time"/>, keeps the count, and raises <see cref="Ticked"/>.</summary>
    public virtual void CountTicks(DateTime time)
    {
        TakeUpQuietMinutes();
        var (ticks, leftover) = Count(time);
        leftoverUnits = leftover;
        lastCountTime = time;
        unsaved = true;
        if (saves is null)
            Store();
        // Each one-minute step from a count at the clock's time adds a unit; those before the next tick change nothing.
        int interval = Interval;
        Quiet.Left = changeBase.unit == TimeChangeTypes.Minute && leftover < interval && time == clock?.GetCurrentTime() ? interval - leftover - 1 : 0;
        if (ticks >= 1)
            Ticked?.Invoke(ticks);
    }

    /// <summary>The ticks a count at <paramref name="time"/> would give; changes nothing.</summary>
    public float GetProjectedTicks(DateTime time)
    {
        TakeUpQuietMinutes();
        return Count(time).Ticks;
    }

    /// <summary>Starts counting afresh from the clock's current time.</summary>
    public void Restart()
    {
        Quiet.TakeSkipped();
        Quiet.Left = 0;
        leftoverUnits = 0;
        lastCountTime = clock?.GetCurrentTime() ?? lastCountTime;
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
        TakeUpQuietMinutes();
        if (!unsaved || saved is null)
            return;
        unsaved = false;
        saved.SetInt(Id, leftoverUnits);
        saved.SetDateTime(Id, lastCountTime);
    }

    // Each step the clock left untold was a minute on from the last, a whole unit below the next tick, as a count there would have found.
    private void TakeUpQuietMinutes()
    {
        int skipped = Quiet.TakeSkipped();
        if (skipped == 0)
            return;
        leftoverUnits += skipped;
        lastCountTime = lastCountTime.AddTicks(skipped * TimeSpan.TicksPerMinute);
        unsaved = true;
    }

    /// <summary>Elapsed units are whole intervals plus whole leftover units; a clock set back counts nothing.</summary>
    private (int Ticks, int Leftover) Count(DateTime time)
    {
        // Whole units only: the fraction of a unit is dropped at every count, so integer steps give the same counts.
        long units = Math.Max(0L, WholeUnits(lastCountTime, time, changeBase.unit));
        int interval = Interval;
        long ticks = units / interval;
        long leftover = leftoverUnits + (units % interval);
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
