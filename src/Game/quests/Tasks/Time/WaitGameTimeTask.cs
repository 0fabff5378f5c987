using Engine.Diagnostics;
using Engine.Graphs;
using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Waits until the moment its spec names, plus random minutes, hours and days where their flags are set. The random
/// steps go onto a copy of the spec, so a spec shared on the blackboard never grows with each wait.
/// </summary>
public sealed class WaitGameTimeTask : ActionTask, ITimeChangeListener
{
    public bool useMinutes;
    public int minMinutes;
    public int maxMinutes;
    public bool useHours;
    public int minHours;
    public int maxHours;
    public bool useDays;
    public int minDays;
    public int maxDays;
    public BBParameter<QuestTimeSpec?> timeSpec = new();
    public DateTime target;
    public bool done;

    private ITimeManager? time;
    private bool subscribed;

    public bool UseMinutes => useMinutes;

    public bool UseHours => useHours;

    public bool UseDays => useDays;

    public void OnTimeChanged(DateTime now)
    {
        if (now >= target)
            done = true;
    }

    protected override string? OnValidate()
    {
        // A literal without a spec reads back from a saved task as no parameter at all.
        timeSpec ??= new BBParameter<QuestTimeSpec?>();
        return timeSpec.IsBound ? null : timeSpec.Value?.Validate(BoundGraph).FirstOrDefault();
    }

    protected override void OnExecute()
    {
        var given = timeSpec?.Value;
        var spec = given?.Copy() ?? new QuestTimeSpec();
        if (useMinutes)
            spec.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, addMinutes = Draw(minMinutes, maxMinutes) });
        if (useHours)
            spec.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Hour, addHours = Draw(minHours, maxHours) });
        if (useDays)
            spec.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Day, addDays = Draw(minDays, maxDays) });
        // No spec at all waits one minute; a spec given with no steps names now.
        if (given?.entries is null && spec.entries.Length == 0)
            spec.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, addMinutes = 1 });

        // The copy's dates are new parameters: bind them before reading.
        foreach (string problem in spec.Validate(BoundGraph))
            Log.Warning($"{Kind} in {BoundGraph.Describe()}: the time spec's {problem}; that date reads as unset.");
        target = spec.Compute();
        done = false;
        time = ServiceLocator.Get<ITimeManager>();
        Subscribe();
    }

    protected override void OnUpdate()
    {
        if (done)
            EndAction(true);
    }

    protected override void OnStop(bool interrupted) => Unsubscribe();

    protected override void OnPause() => Unsubscribe();

    protected override void OnResume() => Subscribe();

    private static int Draw(int min, int max) => max > min ? Random.Shared.Next(min, max) : min;

    private void Subscribe()
    {
        if (subscribed || time is null)
            return;
        time.Subscribe(this, TimeChangeTypes.Minute, listenAbove: true);
        subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!subscribed)
            return;
        time?.Unsubscribe(this);
        subscribed = false;
    }
}
