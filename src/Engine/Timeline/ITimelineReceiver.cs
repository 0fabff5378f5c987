namespace Engine.Timeline;

/// <summary>A component that hears the markers of the tracks its object is bound to.</summary>
public interface ITimelineReceiver
{
    /// <summary>Runs when playback of <paramref name="director"/> crosses <paramref name="marker"/>.</summary>
    void OnNotify(TimelineDirector director, TimelineMarker marker);
}
