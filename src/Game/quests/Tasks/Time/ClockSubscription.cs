using Managers;
using TimeSystem;

namespace QuestSystem.Tasks;

/// <summary>One listener's registration with the game clock, made at most once and dropped at most once.</summary>
internal sealed class ClockSubscription(ITimeChangeListener listener)
{
    private ITimeManager? time;

    public bool IsSubscribed { get; private set; }

    /// <summary>Registers for <paramref name="unit"/> and every larger unit; false when there is no clock.</summary>
    public bool Subscribe(TimeChangeTypes unit)
    {
        if (IsSubscribed)
            return true;
        time = ServiceLocator.Get<ITimeManager>();
        if (time is null)
            return false;
        time.Subscribe(listener, unit, listenAbove: true);
        IsSubscribed = true;
        return true;
    }

    public void Unsubscribe()
    {
        if (!IsSubscribed)
            return;
        time?.Unsubscribe(listener);
        IsSubscribed = false;
    }
}
