/*
 * Runs one named IK animation at a time over a set of points and splines. Play resets the previous
 * run, starts the moves and works out when the last one ends; Update then fires the body cues as
 * they fall due and calls the completion callback once that end is reached. Play belongs after
 * Start, which initialises the points and clears IsPlaying.
 */
namespace UI.Animation;

/// <summary>
/// Plays named IK animations: each moves some of its points along some of its paths with delays, and cues body
/// animations on the character's action player at given times. Times are seconds of the scaled frame clock.
/// </summary>
public sealed class IkAnimationPlayer : Component
{
    public IkPoint[] points = [];
    public IkSpline[] splines = [];
    public IkAnimation[] animations = [];

    /// <summary>
    /// May be null, in which case cues are marked as played without any body animation. Otherwise
    /// it must be initialised before a cue falls due, since its Play throws until then.
    /// </summary>
    private AnimationActionPlayer? runner;
    private IkAnimation? current;
    private Action? completeCallback;
    private float startTime;
    /// <summary>
    /// A point on the same clock as startTime, not a duration; Update compares it with the current
    /// time directly.
    /// </summary>
    private float endTime;

    public bool IsPlaying { get; private set; }

    public IkAnimation? Current => current;

    /// <summary>Starts <paramref name="anim"/>; returns the time all its moves end, or -1 when no animation has that name.</summary>
    public float Play(string anim, AnimationActionPlayer? animRunner, Action? completeAction)
    {
        // Must come before current is replaced, because it clears the played marks of the
        // animation that current still refers to.
        ResetAll();
        runner = animRunner;
        completeCallback = completeAction;
        startTime = Now;
        IsPlaying = true;
        current = animations.FirstOrDefault(a => a.name == anim);
        // The earlier run has already been reset by now, so an unknown name also ends whatever was
        // playing, and the new callback is not called.
        if (current is null)
        {
            Log.Warning("Animatiom " + anim + " not found!!!");
            IsPlaying = false;
            return -1f;
        }

        StartMoves(current);
        endTime = ComputeEndTime();
        return endTime;
    }

    /// <summary>
    /// Ends the run without calling the completion callback.
    /// </summary>
    public void Stop()
    {
        IsPlaying = false;
        ResetAll();
    }

    protected override void Start()
    {
        IsPlaying = false;
        foreach (var point in points)
            point.Init();
    }

    protected override void Update()
    {
        if (!IsPlaying || current is null)
            return;
        float now = Now;
        foreach (var cue in current.cues)
        {
            // With a start at 10 s and an offset of 0.5 s, the cue fires on the first frame at or
            // after 10.5 s; the played mark keeps later frames from firing it again.
            if (cue.played || now - startTime < cue.timeOffset)
                continue;
            runner?.Play(cue.animationName, null);
            cue.played = true;
        }

        if (now >= endTime && completeCallback is { } callback)
        {
            // Cleared before the call so that a callback may start the next animation: clearing it
            // afterwards would stop that new run.
            IsPlaying = false;
            callback();
        }
    }

    private void ResetAll()
    {
        foreach (var point in points)
            point.Reset();
        if (current is null)
            return;
        foreach (var cue in current.cues)
            cue.played = false;
    }

    private void StartMoves(IkAnimation animation)
    {
        foreach (var move in animation.moves)
        {
            var point = points.FirstOrDefault(p => p.name == move.pointName);
            if (point is null)
                Log.Warning(move.pointName + " point not found!!");
            var spline = splines.FirstOrDefault(s => s.name == move.splineName);
            if (spline is null)
                Log.Warning(move.splineName + " spline not found!!");
            // A move lacking its point or spline is dropped with a warning, and the other moves
            // still run.
            if (point != null && spline != null)
                point.Start(spline, move.preDelay, move.replayDelay, move.comebackDelay);
        }
    }

    private float ComputeEndTime()
    {
        // The latest end among all points, and 0 when there are none, which lets the run complete
        // on its next update.
        float end = 0f;
        foreach (var point in points)
            end = MathF.Max(end, point.EndTime());
        return end;
    }

    private static float Now => (float)Time.SinceStart;
}
