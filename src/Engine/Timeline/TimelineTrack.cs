namespace Engine.Timeline;

/// <summary>
/// An output of a timeline: a named track with clips and markers, bound on each director to an object of the scene.
/// Muting takes effect when the director's playback graph is (re)built.
/// </summary>
public abstract class TimelineTrack
{
    /// <summary>The output's name; bindings find tracks by it (compared exactly).</summary>
    public string Name { get; set; } = "";

    /// <summary>A muted track neither moves its object nor raises its markers.</summary>
    public bool Muted { get; set; }

    /// <summary>The clips, in time order.</summary>
    public List<TimelineClip> Clips { get; } = [];

    /// <summary>The markers; each notifies the receivers on the bound object.</summary>
    public List<TimelineMarker> Markers { get; } = [];

    /// <summary>Where the last clip or marker ends.</summary>
    public double End
    {
        get
        {
            double clips = 0d;
            for (int i = 0; i < Clips.Count; i++)
                clips = i == 0 ? Clips[i].End : Math.Max(clips, Clips[i].End);
            return Math.Max(clips, LastTime(Markers));
        }
    }

    // The latest marker's time, 0 when there is none.
    internal static double LastTime(List<TimelineMarker> markers)
    {
        double last = 0d;
        for (int i = 0; i < markers.Count; i++)
            last = i == 0 ? markers[i].Time : Math.Max(last, markers[i].Time);
        return last;
    }

    /// <summary>Adds a clip and returns it.</summary>
    public TimelineClip AddClip(string displayName, double start, double duration, object? asset = null)
    {
        var clip = new TimelineClip { DisplayName = displayName, Start = start, Duration = duration, Asset = asset };
        Clips.Add(clip);
        return clip;
    }

    /// <summary>Adds a marker and returns it.</summary>
    public T AddMarker<T>(T marker) where T : TimelineMarker
    {
        ArgumentNullException.ThrowIfNull(marker);
        Markers.Add(marker);
        return marker;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>Applies the track at <paramref name="time"/> to <paramref name="binding"/> (an object or component, or null).</summary>
    protected internal virtual void Evaluate(TimelineDirector director, object? binding, double time) { }

    /// <summary>
    /// Lets go of <paramref name="binding"/> when the track stops being played by <paramref name="director"/>: the
    /// director stopped, was disabled, or rebuilt its graph without the track (muted).
    /// </summary>
    protected internal virtual void Release(TimelineDirector director, object? binding) { }

    /// <summary>The first clip holding <paramref name="time"/>, if any.</summary>
    protected TimelineClip? ClipAt(double time)
    {
        for (int i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Contains(time))
                return Clips[i];
        }

        return null;
    }

    /// <summary>The scene object of a binding: the object itself, or a component's object.</summary>
    protected static SceneObject? ObjectOf(object? binding) => binding switch
    {
        SceneObject obj => obj,
        Component component => component.SceneObject,
        _ => null,
    };
}
