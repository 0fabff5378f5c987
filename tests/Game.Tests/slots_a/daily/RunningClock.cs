namespace Game.Tests.SlotsA.Daily;

// A wall clock set by hand whose real-time counter follows it, so a step of the clock is time really passing;
// with the counter held, a step is the device clock moved by hand.
internal sealed class RunningClock(DateTime start) : TimeProvider
{
    private long heldTicks = -1;

    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified), TimeSpan.Zero);

    public override long GetTimestamp() => heldTicks >= 0 ? heldTicks : Now.Ticks;

    /// <summary>Moves the clock without real time passing.</summary>
    public void MoveByHand(TimeSpan by)
    {
        heldTicks = GetTimestamp();
        Now += by;
    }
}
