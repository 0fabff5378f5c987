namespace Engine.Timeline;

/// <summary>A track of <see cref="SignalMarker"/>s for the receivers on its bound object; it moves nothing.</summary>
public sealed class SignalTrack : TimelineTrack;
