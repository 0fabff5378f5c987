/*
 * Waits for a moment fixed once per enabling. OnEnable computes the target from the time steps and
 * the current game time, clock notifications compare against it, and OnCheck reports the latched
 * result until the next enable resets it.
 */
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>True once the game clock has reached the moment its time steps name, computed when the condition is enabled.</summary>
public sealed class GameTimeReachedCondition : ConditionTask, ITimeChangeListener
{
    public BBParameter<QuestTimeSpec?> timeSpec = new();
    /// <summary>
    /// Sets how finely the target is noticed: with Hour, a target of 10:30 is first seen as reached
    /// at the 11:00 change.
    /// </summary>
    public BBParameter<TimeChangeTypes> listenUnit = new(TimeChangeTypes.Minute);
    public DateTime target;
    public bool reached;

    private readonly ClockSubscription clock;

    public GameTimeReachedCondition() => clock = new ClockSubscription(this);

    public void OnTimeChanged(DateTime now)
    {
        if (now >= target)
            reached = true;
    }

    protected override string? OnValidate()
    {
        timeSpec ??= new BBParameter<QuestTimeSpec?>();
        listenUnit ??= new BBParameter<TimeChangeTypes>(TimeChangeTypes.Minute);
        return timeSpec.IsBound ? null : timeSpec.Value?.Validate(BoundGraph).FirstOrDefault();
    }

    protected override void OnEnable()
    {
        reached = false;
        clock.Subscribe(listenUnit.Value);
        var steps = timeSpec.Value ?? new QuestTimeSpec();
        // Validate also binds the steps' date parameters to the blackboard, so it must run before
        // Compute reads them.
        foreach (string problem in steps.Validate(BoundGraph))
            Log.Warning($"{Kind} in {BoundGraph.Describe()}: the time steps' {problem}; that date reads as unset.");
        target = steps.Compute();
    }

    protected override bool OnCheck() => reached;

    protected override void OnDisable() => clock.Unsubscribe();
}
