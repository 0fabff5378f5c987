namespace Managers;

public interface ITimeSkipManager : IManager
{
    TimeSkipResult CheckTimeSkip(DateTime startTime, DateTime endTime);

    void SkipTime(DateTime endTime);
}
