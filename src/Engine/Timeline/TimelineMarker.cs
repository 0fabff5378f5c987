namespace Engine.Timeline;

/// <summary>
/// A point on a track (or on the timeline itself) that notifies the receivers on the track's bound object once each
/// time playback crosses it. Game markers derive from it and carry their own fields.
/// </summary>
public abstract class TimelineMarker
{
    /// <summary>Seconds from the timeline's start.</summary>
    public double Time { get; set; }

    /// <inheritdoc/>
    public override string ToString() => $"{GetType().Name} at {Time:0.###} s";
}
