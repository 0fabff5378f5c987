using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>
/// Waits until the moment its time steps name, plus random minutes, hours and days where their flags are set. The
/// random steps go onto a copy of the steps, so steps shared on the blackboard never grow with each wait.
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

    private readonly ClockSubscription clock;

    public WaitGameTimeTask() => clock = new ClockSubscription(this);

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
        // A literal without time steps reads back from a saved task as no parameter at all.
        timeSpec ??= new BBParameter<QuestTimeSpec?>();
        return timeSpec.IsBound ? null : timeSpec.Value?.Validate(BoundGraph).FirstOrDefault();
    }

    protected override void OnExecute()
    {
        var given = timeSpec?.Value;
        var steps = given?.Copy() ?? new QuestTimeSpec();
        if (useMinutes)
            steps.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, addMinutes = Draw(minMinutes, maxMinutes) });
        if (useHours)
            steps.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Hour, addHours = Draw(minHours, maxHours) });
        if (useDays)
            steps.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Day, addDays = Draw(minDays, maxDays) });
        // No time steps at all wait one minute; steps given as an empty list name now.
        if (given?.entries is null && steps.entries.Length == 0)
            steps.Add(new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, addMinutes = 1 });

        // The copy's dates are new parameters: bind them before reading.
        foreach (string problem in steps.Validate(BoundGraph))
            Log.Warning($"{Kind} in {BoundGraph.Describe()}: the time steps' {problem}; that date reads as unset.");
        target = steps.Compute();
        done = false;
        clock.Subscribe(TimeChangeTypes.Minute);
    }

    protected override void OnUpdate()
    {
        if (done)
            EndAction(true);
    }

    protected override void OnStop(bool interrupted) => clock.Unsubscribe();

    protected override void OnPause() => clock.Unsubscribe();

    protected override void OnResume() => clock.Subscribe(TimeChangeTypes.Minute);

    private static int Draw(int min, int max) => max > min ? Random.Shared.Next(min, max) : min;

}
