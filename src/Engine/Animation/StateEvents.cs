namespace Engine.Animation;

/// <summary>
/// What a playing state calls as its time passes: an end event and callbacks at normalized times. A state's events are
/// cleared whenever it is played again, so each caller sets its own after playing.
/// </summary>
/// <remarks>
/// An event fires in the frame in which the state's time reaches it (one at the very time the state starts from fires
/// in its first frame). The end event fires once, when the time reaches it, and again only after the time is set back
/// before it; a looping state's timed callbacks fire in every cycle. Events fire only while time runs forward, and not while the state is fading out.
/// </remarks>
public sealed class StateEvents
{
    // Frame times add up with rounding (fifty frames of 0.02 s make 0.99999994 s), so a moment within a hair counts as reached.
    internal const float Hair = 1e-5f;

    private readonly List<(float NormalizedTime, Action Callback)> timed = [];

    /// <summary>Called when the state reaches <see cref="EndNormalizedTime"/>; null for none.</summary>
    public Action? OnEnd { get; set; }

    /// <summary>Where the end is, in normalized time; NaN (the default) means 1, the clip's end.</summary>
    public float EndNormalizedTime { get; set; } = float.NaN;

    /// <summary>Number of timed callbacks.</summary>
    public int Count => timed.Count;

    /// <summary>Adds <paramref name="callback"/> at <paramref name="normalizedTime"/>.</summary>
    public void Add(float normalizedTime, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        timed.Add((normalizedTime, callback));
    }

    /// <summary>Removes the end event, the end time and every timed callback.</summary>
    public void Clear()
    {
        timed.Clear();
        OnEnd = null;
        EndNormalizedTime = float.NaN;
    }

    /// <summary>Takes the end event, end time and timed callbacks of <paramref name="other"/> in place of these.</summary>
    public void CopyFrom(StateEvents other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this))
            return;
        Clear();
        timed.AddRange(other.timed);
        OnEnd = other.OnEnd;
        EndNormalizedTime = other.EndNormalizedTime;
    }

    /// <summary>Queues what falls between <paramref name="from"/> and <paramref name="to"/> (normalized times).</summary>
    internal void Collect(float from, float to, bool fromIncluded, bool looping, List<DueEvent> due)
    {
        float end = float.IsNaN(EndNormalizedTime) ? 1f : EndNormalizedTime;
        if (OnEnd != null && Reaches(from, to, end, fromIncluded))
            due.Add(new DueEvent(OnEnd, null));
        foreach (var (at, callback) in timed)
            CollectAt(at, callback, null, from, to, fromIncluded, looping, due);
    }

    internal static void CollectAt(float at, Action? callback, string? name, float from, float to, bool fromIncluded, bool looping, List<DueEvent> due)
    {
        if (!looping)
        {
            if (Reaches(from, to, at, fromIncluded))
                due.Add(new DueEvent(callback, name));
            return;
        }

        // A looping state's moment recurs at at + k for each cycle k; a long frame may pass several (capped).
        float first = MathF.Ceiling(from - at);
        for (int i = 0; i < 16; i++)
        {
            float t = at + first + i;
            if (t > to + Hair)
                break;
            if (Reaches(from, to, t, fromIncluded))
                due.Add(new DueEvent(callback, name));
        }
    }

    private static bool Reaches(float from, float to, float at, bool fromIncluded) =>
        at <= to + Hair && (fromIncluded ? at >= from : at > from + Hair);
}
