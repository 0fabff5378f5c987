using System.Buffers;
using LoopTime = Engine.Loop.Time;

namespace Engine.Timeline;

/// <summary>
/// Plays a <see cref="TimelineAsset"/> on its object: play, pause, resume, stop and a settable play position; tracks
/// bound to scene objects by the director; named references (the virtual cameras of camera shots); a root speed.
/// </summary>
/// <remarks>
/// Playback runs on a graph built from the tracks that are unmuted when it is built (at <see cref="Play()"/> or
/// <see cref="RebuildGraph"/>); a rebuilt graph starts at time 0 with speed 1. Markers notify once each time playback
/// crosses them; setting <see cref="Time"/> jumps without raising the markers skipped over.
/// </remarks>
public sealed class TimelineDirector : Component
{
    private readonly Dictionary<TimelineTrack, object?> bindings = [];
    private readonly Dictionary<string, object?> references = new(StringComparer.Ordinal);
    private List<TimelineTrack>? graph;
    // The list of the last graph that went, filled again by the next: a station's director plays one timeline after another.
    private List<TimelineTrack>? spareGraph;
    private TimelineAsset? asset;
    private double time;
    private bool includeStart;

    /// <summary>The timeline played; changing it stops the director.</summary>
    public TimelineAsset? Asset
    {
        get => asset;
        set
        {
            if (asset == value)
                return;
            Stop();
            asset = value;
        }
    }

    /// <summary>Whether the director plays, holds or is stopped.</summary>
    public DirectorState State { get; private set; }

    /// <summary>Which clock advances the director.</summary>
    public DirectorUpdateMode UpdateMode { get; set; }

    /// <summary>What happens at the end.</summary>
    public DirectorWrapMode WrapMode { get; set; }

    /// <summary>The timeline's length in seconds (0 without one).</summary>
    public double Duration => asset?.Duration ?? 0d;

    /// <summary>Whether a playback graph exists (from <see cref="Play()"/> or <see cref="RebuildGraph"/> until <see cref="Stop"/>).</summary>
    public bool IsGraphValid => graph != null;

    /// <summary>The tracks the playback graph plays now: those unmuted when it was built.</summary>
    public IReadOnlyList<TimelineTrack> PlayedTracks => graph ?? [];

    /// <summary>Multiplier of the playback graph's speed; 0 holds the timeline while it counts as playing. A new graph has 1.</summary>
    public double RootSpeed { get; set; } = 1d;

    /// <summary>The play position in seconds; setting it jumps there without raising the markers in between.</summary>
    public double Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0d, Math.Max(Duration, 0d));
            includeStart = false;
        }
    }

    /// <summary>Raised when playback starts or resumes.</summary>
    public event Action<TimelineDirector>? Played;

    /// <summary>Raised when playback pauses.</summary>
    public event Action<TimelineDirector>? Paused;

    /// <summary>Raised when playback stops, by <see cref="Stop"/> or at the end without wrap.</summary>
    public event Action<TimelineDirector>? Stopped;

    /// <summary>Plays the timeline: from 0 when stopped, from the held position when paused.</summary>
    public void Play()
    {
        if (asset is null)
        {
            Log.Warning($"The timeline director on '{SceneObject.Path}' has no timeline to play.");
            return;
        }

        if (State == DirectorState.Playing)
            return;
        if (graph is null)
            BuildGraph();
        if (State == DirectorState.Stopped)
            includeStart = true;
        State = DirectorState.Playing;
        Played?.Invoke(this);
    }

    /// <summary>Sets <paramref name="timeline"/> and plays it from 0.</summary>
    public void Play(TimelineAsset timeline)
    {
        Asset = timeline;
        Play();
    }

    /// <summary>Holds the play position.</summary>
    public void Pause()
    {
        if (State != DirectorState.Playing)
            return;
        State = DirectorState.Paused;
        Paused?.Invoke(this);
    }

    /// <summary>Plays on from a pause.</summary>
    public void Resume()
    {
        if (State == DirectorState.Paused)
            Play();
    }

    /// <summary>Stops: the playback graph goes, the play position returns to 0.</summary>
    public void Stop()
    {
        bool wasActive = State != DirectorState.Stopped;
        State = DirectorState.Stopped;
        ReleaseTracks(keep: null);
        Spare(graph);
        time = 0d;
        includeStart = false;
        if (wasActive)
            Stopped?.Invoke(this);
    }

    /// <summary>Builds the playback graph again, so that mute changes take effect; the new graph starts at 0 with speed 1.</summary>
    public void RebuildGraph()
    {
        var before = graph;
        BuildGraph();
        ReleaseTracks(before, keep: graph);
        Spare(before);
        time = 0d;
        includeStart = State == DirectorState.Playing;
    }

    /// <summary>Applies the tracks at the play position now, raising no marker.</summary>
    public void Evaluate()
    {
        if (graph is null)
            return;
        // A track may change the graph as it is evaluated: the tracks are walked from a copy, rented, as this runs every frame.
        using var tracks = new RentedCopy<TimelineTrack>(graph);
        for (int i = 0; i < tracks.Count; i++)
            tracks[i].Evaluate(this, GetGenericBinding(tracks[i]), time);
    }

    /// <summary>Advances playing by <paramref name="seconds"/> × <see cref="RootSpeed"/>, raising the markers crossed.</summary>
    public void Advance(double seconds)
    {
        if (State != DirectorState.Playing || graph is null || asset is null)
            return;
        double from = time;
        double to = Math.Max(0d, from + (seconds * RootSpeed));
        double end = Duration;
        if (to < end)
        {
            time = to;
            Cross(from, to);
            if (State == DirectorState.Playing)
                Evaluate();
            return;
        }

        time = end;
        Cross(from, end);
        if (State != DirectorState.Playing)
            return;
        switch (WrapMode)
        {
            case DirectorWrapMode.Loop when end > 0d:
                time = (to - end) % end;
                includeStart = true;
                Cross(0d, time);
                if (State == DirectorState.Playing)
                    Evaluate();
                break;
            case DirectorWrapMode.Hold:
                Evaluate();
                break;
            default:
                Evaluate();
                Stop();
                break;
        }
    }

    /// <summary>Binds <paramref name="track"/> to <paramref name="target"/> (a scene object or component; null unbinds).</summary>
    public void SetGenericBinding(TimelineTrack track, object? target)
    {
        ArgumentNullException.ThrowIfNull(track);
        bindings[track] = target;
    }

    /// <summary>What <paramref name="track"/> is bound to on this director, or null.</summary>
    public object? GetGenericBinding(TimelineTrack track) => bindings.GetValueOrDefault(track);

    /// <summary>Sets the named reference <paramref name="id"/> (a camera shot's virtual camera).</summary>
    public void SetReferenceValue(string id, object? value)
    {
        ArgumentNullException.ThrowIfNull(id);
        references[id] = value;
    }

    /// <summary>The named reference <paramref name="id"/>, or null.</summary>
    public object? GetReferenceValue(string id) => references.GetValueOrDefault(id);

    /// <summary>Advances playback by the frame unless it is advanced by hand.</summary>
    protected override void Update()
    {
        if (UpdateMode != DirectorUpdateMode.Manual && State == DirectorState.Playing)
            Advance(UpdateMode == DirectorUpdateMode.UnscaledGameTime ? LoopTime.UnscaledDelta : LoopTime.Delta);
    }

    /// <summary>Applies the held position again when the director comes back (its tracks let go while it was disabled).</summary>
    protected override void OnEnable() => Evaluate();

    /// <summary>Lets the bound objects go: a disabled director no longer drives them.</summary>
    protected override void OnDisable() => ReleaseTracks(keep: null);

    private void ReleaseTracks(List<TimelineTrack>? keep) => ReleaseTracks(graph, keep);

    // Tracks of the old graph that the new one does not play let go of their bindings; a track may change the graph as it lets go.
    private void ReleaseTracks(List<TimelineTrack>? played, List<TimelineTrack>? keep)
    {
        if (played is null)
            return;
        using var tracks = new RentedCopy<TimelineTrack>(played);
        for (int i = 0; i < tracks.Count; i++)
        {
            if (keep is null || !keep.Contains(tracks[i]))
                tracks[i].Release(this, GetGenericBinding(tracks[i]));
        }
    }

    private void BuildGraph()
    {
        var built = spareGraph ?? [];
        spareGraph = null;
        if (asset is not null)
        {
            foreach (var track in asset.Tracks)
            {
                if (!track.Muted)
                    built.Add(track);
            }
        }

        graph = built;
        RootSpeed = 1d;
    }

    // The graph that went, the current one or the one a rebuild replaced, is kept empty for the next.
    private void Spare(List<TimelineTrack>? gone)
    {
        if (ReferenceEquals(gone, graph))
            graph = null;
        if (gone is null)
            return;
        gone.Clear();
        spareGraph = gone;
    }

    // Notifies the markers in (from, to], and at from itself when playback has just started there. The window is
    // shifted by a microsecond so that a marker on a frame boundary is not missed to rounding of the summed frame
    // times; consecutive windows still meet exactly, so no marker is heard twice.
    // A frame that crosses no marker allocates nothing: the markers are queried only when one is in the window.
    private void Cross(double from, double to)
    {
        bool inclusive = includeStart;
        includeStart = false;
        if (asset is not null && AnyInWindow(asset.Markers, from, to, inclusive))
            Notify(SceneObject, asset.Markers, from, to, inclusive);
        if (graph is null)
            return;
        using var tracks = new RentedCopy<TimelineTrack>(graph);
        for (int i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (State != DirectorState.Playing)
                return;
            var target = GetGenericBinding(track) switch
            {
                SceneObject obj => obj,
                Component component => component.SceneObject,
                _ => null,
            };
            if (target != null && AnyInWindow(track.Markers, from, to, inclusive))
                Notify(target, track.Markers, from, to, inclusive);
        }
    }

    private static bool InWindow(TimelineMarker m, double from, double to, bool inclusive)
    {
        const double shift = 1e-6;
        return (inclusive ? m.Time >= from : m.Time > from + shift) && m.Time <= to + shift;
    }

    private static bool AnyInWindow(List<TimelineMarker> markers, double from, double to, bool inclusive)
    {
        for (int i = 0; i < markers.Count; i++)
        {
            if (InWindow(markers[i], from, to, inclusive))
                return true;
        }

        return false;
    }

    // The markers in the window in time order (those of one time in their list's order), each told to the receivers on
    // the target as they are when it comes. Both are walked from rented arrays: a receiver may play, stop or add to them.
    private void Notify(SceneObject target, List<TimelineMarker> markers, double from, double to, bool inclusive)
    {
        var crossed = ArrayPool<TimelineMarker>.Shared.Rent(markers.Count);
        int count = 0;
        try
        {
            foreach (var marker in markers)
            {
                if (!InWindow(marker, from, to, inclusive))
                    continue;
                int at = count++;
                for (; at > 0 && crossed[at - 1].Time > marker.Time; at--)
                    crossed[at] = crossed[at - 1];
                crossed[at] = marker;
            }

            for (int m = 0; m < count; m++)
            {
                if (!Tell(target, crossed[m]))
                    return;
            }
        }
        finally
        {
            Array.Clear(crossed, 0, count);
            ArrayPool<TimelineMarker>.Shared.Return(crossed);
        }
    }

    // False once the director no longer plays: the markers after are not told.
    private bool Tell(SceneObject target, TimelineMarker marker)
    {
        var components = target.Components;
        var receivers = ArrayPool<ITimelineReceiver>.Shared.Rent(components.Count);
        int count = 0;
        try
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is ITimelineReceiver receiver)
                    receivers[count++] = receiver;
            }

            for (int i = 0; i < count; i++)
            {
                if (State != DirectorState.Playing)
                    return false;
                receivers[i].OnNotify(this, marker);
            }

            return true;
        }
        finally
        {
            Array.Clear(receivers, 0, count);
            ArrayPool<ITimelineReceiver>.Shared.Return(receivers);
        }
    }
}
