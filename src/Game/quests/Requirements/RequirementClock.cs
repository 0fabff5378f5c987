using Managers;
using TimeSystem;

namespace util.RequirementSystem;

/// <summary>The game time that the time kinds compare against: the game clock's, unless a caller set another source.</summary>
public static class RequirementClock
{
    static RequirementClock() => ProcessStatics.OnReset(() => CurrentTime = null);

    /// <summary>Replaces the game clock as the source of "now" (to the whole second); null uses the clock service.</summary>
    public static Func<DateTime?>? CurrentTime { get; set; }

    internal static DateTime? Now() => CurrentTime != null ? CurrentTime() : ClockTime();

    // Without a clock service (no career running) the time kinds do not hold.
    private static DateTime? ClockTime() =>
        ServiceLocator.TryGet<ITimeManager>(out var clock) ? clock.GetCurrentTime() : null;
}
