using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>The time limit of a quest state: fails the whole quest graph at the first game minute on or after the deadline.</summary>
internal sealed class QuestDeadline : ITimeChangeListener
{
    private Graph? graph;
    private ITimeManager? time;
    private DateTime deadline;
    private bool active;

    /// <summary>Sets the deadline (from now when <paramref name="reset"/>) into <paramref name="parameter"/> and listens to the clock.</summary>
    public void Start(Graph owner, QuestTimeLimit limit, BBParameter<DateTime> parameter, bool reset)
    {
        Stop();
        time = ServiceLocator.Get<ITimeManager>();
        if (time is null)
            return;
        if (reset)
            parameter.Value = limit.DeadlineFrom(time.GetCurrentTime());
        graph = owner;
        deadline = parameter.Value;
        time.Subscribe(this, TimeChangeTypes.Minute, listenAbove: true);
        active = true;
    }

    public void Stop()
    {
        if (!active)
            return;
        active = false;
        time?.Unsubscribe(this);
    }

    public void OnTimeChanged(DateTime now)
    {
        if (!active || now < deadline)
            return;
        Stop();
        graph?.Stop(false);
    }
}
