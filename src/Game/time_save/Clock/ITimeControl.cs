/*
 * Moves the game date and controls whether and how fast it ticks; ITimeManager joins it with
 * change notification.
 */
namespace TimeSystem;

public interface ITimeControl
{
    void AddTime(int minutes, int hours, int days, int months, int years);

    void AddTime(int amount, TimeChangeTypes timeChangeType);

    void SetTime(DateTime time);

    void PauseClock();

    void ResumeClock();

    bool IsClockStopped();

    void StopClock();

    void StartClock();

    void SetSpeed(float speed);

    void ResetSpeed();
}
