namespace Game.Tests.SlotsA.Daily;

// A wall clock set by hand whose real-time counter follows it, so a step of the clock is time really passing;
// a move by hand shifts the wall clock alone, as a player setting the device clock does.
internal sealed class RunningClock(DateTime start) : TimeProvider
{
    private TimeSpan movedByHand;

    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified), TimeSpan.Zero);

    public override long GetTimestamp() => (Now - movedByHand).Ticks;

    public void MoveByHand(TimeSpan by)
    {
        movedByHand += by;
        Now += by;
    }
}
