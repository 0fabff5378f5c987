using Engine.Loop;

namespace util.RequirementSystem;

/// <summary>The game time that the time kinds compare against.</summary>
public static class RequirementClock
{
    static RequirementClock() => ProcessStatics.OnReset(() => CurrentTime = null);

    /// <summary>
    /// Reads the game clock's current time, to the whole second (the clock service's <c>GetCurrentTime</c>);
    /// null while no clock runs. Unset, the time kinds do not hold.
    /// </summary>
    public static Func<DateTime?>? CurrentTime { get; set; }

    internal static DateTime? Now() => CurrentTime?.Invoke();
}
