namespace Engine.Timeline;

/// <summary>
/// A sequence of tracks and markers, shared by the directors that play it; bindings and play state live on each director.
/// </summary>
public sealed class TimelineAsset
{
    /// <summary>Creates an empty timeline named <paramref name="name"/>.</summary>
    public TimelineAsset(string name) => Name = name;

    /// <summary>The timeline's name.</summary>
    public string Name { get; set; }

    /// <summary>The outputs, in order.</summary>
    public List<TimelineTrack> Tracks { get; } = [];

    /// <summary>Markers of the timeline itself, heard by the receivers on the director's own object.</summary>
    public List<TimelineMarker> Markers { get; } = [];

    /// <summary>Length in seconds; when not set, where the last clip or marker ends.</summary>
    public double? FixedDuration { get; set; }

    /// <summary>The length played.</summary>
    /// <remarks>Read every frame a director plays: indexed loops, where a query would allocate its enumerators.</remarks>
    public double Duration
    {
        get
        {
            if (FixedDuration is { } duration)
                return duration;
            double tracks = 0d;
            for (int i = 0; i < Tracks.Count; i++)
                tracks = i == 0 ? Tracks[i].End : Math.Max(tracks, Tracks[i].End);
            return Math.Max(tracks, TimelineTrack.LastTime(Markers));
        }
    }

    /// <summary>Adds <paramref name="track"/> named <paramref name="name"/> (or keeps its own name) and returns it.</summary>
    public T AddTrack<T>(T track, string? name = null) where T : TimelineTrack
    {
        ArgumentNullException.ThrowIfNull(track);
        if (name != null)
            track.Name = name;
        Tracks.Add(track);
        return track;
    }

    /// <summary>The first output named <paramref name="name"/>, or null.</summary>
    public TimelineTrack? FindTrack(string name) => Tracks.Find(t => t.Name == name);

    /// <inheritdoc/>
    public override string ToString() => $"timeline '{Name}'";
}
