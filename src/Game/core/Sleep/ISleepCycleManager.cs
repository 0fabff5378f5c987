namespace Managers;

public interface ISleepCycleManager : IManager
{
    bool CanSleep(bool sendNotification);

    void Sleep(Action? completeAction);
}
