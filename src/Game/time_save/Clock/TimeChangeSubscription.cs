namespace TimeSystem;

/// <summary>One registration of a listener for a unit.</summary>
public sealed record TimeChangeSubscription(ITimeChangeListener Listener, TimeChangeTypes Unit, bool ListenAbove)
{
    /// <summary>The steps a listener that can be left untold over quiet minutes shares with the clock.</summary>
    public QuietMinutes? Quiet { get; } = (Listener as IQuietMinuteListener)?.Quiet;
}
