namespace Engine.Timeline;

/// <summary>A marker that raises a named signal; a <see cref="TimelineSignalReceiver"/> on the bound object reacts to it.</summary>
public sealed class SignalMarker : TimelineMarker
{
    /// <summary>The signal's name ("BeginShot", "FinishScenario", …).</summary>
    public string Signal { get; set; } = "";

    /// <inheritdoc/>
    public override string ToString() => $"{Signal} at {Time:0.###} s";
}
