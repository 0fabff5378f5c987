using TimeSystem;

namespace Quarn.PhoneSystem;

/// <summary>How followers come while the player keeps posting: at most once per gain interval, within the active window after his last post.</summary>
public sealed class FollowerGrowthSettings
{
    public TimeChangeTypes gainIntervalUnit = TimeChangeTypes.Hour;
    public float gainInterval = 6f;
    public TimeChangeTypes activeWindowUnit = TimeChangeTypes.Day;
    public float activeWindow = 3f;
    public List<FollowerGrowthBracket> brackets = [];
}
