namespace Managers;

public interface ISleepCycleManager : IManager
{
    bool CanSleep(bool sendNotification);

    void Sleep(Action? completeAction);

    /// <summary>When a sleep begun now would end; null when it would be refused.</summary>
    DateTime? WakeUpTime();
}
