/*
 * Latches a weekday match between enabling and disabling. OnEnable tests the current time and
 * subscribes to hour changes, OnTimeChanged can only turn the latch on, and OnCheck reads it.
 */
using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>True from the first hour on the given weekday while enabled; it stays true past midnight.</summary>
public sealed class DayOfWeekCondition : ConditionTask, ITimeChangeListener
{
    public BBParameter<DayOfWeek> day = new();
    public bool matched;

    private readonly ClockSubscription clock;

    public DayOfWeekCondition() => clock = new ClockSubscription(this);

    public void OnTimeChanged(DateTime now)
    {
        if (!matched)
            matched = now.DayOfWeek == day.Value;
    }

    protected override string? OnValidate()
    {
        day ??= new BBParameter<DayOfWeek>();
        return null;
    }

    protected override void OnEnable()
    {
        // A missing clock gives null, which equals no weekday, so the condition starts false. The
        // assignment also clears a match left from an earlier enable.
        matched = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime().DayOfWeek == day.Value;
        clock.Subscribe(TimeChangeTypes.Hour);
    }

    protected override bool OnCheck() => matched;

    protected override void OnDisable() => clock.Unsubscribe();
}
