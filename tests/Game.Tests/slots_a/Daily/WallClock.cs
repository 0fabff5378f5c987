namespace Game.Tests.SlotsA.Daily;

// A local wall clock a test sets by hand (the local zone is UTC, so local and universal time agree).
internal sealed class WallClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified), TimeSpan.Zero);
}
