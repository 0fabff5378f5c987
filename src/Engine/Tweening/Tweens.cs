namespace Engine.Tweening;

/// <summary>
/// The tween facility: makes tweens and sequences, finds them by id or target, and holds the pools.
/// Tweens advance once per frame, after the components' updates, on scaled time unless told otherwise.
/// </summary>
/// <remarks>
/// Main thread only. The extension methods beside this class (<see cref="TransformTweens"/>, <see cref="UITweens"/>)
/// make tweens of transforms and UI elements; those end by themselves when their object is destroyed.
/// </remarks>
public static class Tweens
{
    /// <summary>The ease of tweens not given one.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private static readonly TweenRunner runner = new();

    static Tweens() => ProcessStatics.OnReset(Reset);

    /// <summary>Tweens the pool holds without growing (sequences' tweens count too).</summary>
    public static int TweenCapacity => runner.TweenCapacity;

    /// <summary>Sequences the pool holds without growing.</summary>
    public static int SequenceCapacity => runner.SequenceCapacity;

    /// <summary>Tweens taken from the pool and not yet back (running, paused, or ended this frame).</summary>
    public static int TweensInUse => runner.TweensInUse;

    /// <summary>Sequences taken from the pool and not yet back.</summary>
    public static int SequencesInUse => runner.SequencesInUse;

    /// <summary>
    /// Reserves room for <paramref name="tweens"/> tweens and <paramref name="sequences"/> sequences, so making that
    /// many allocates nothing. Call it once at start-up, before any tween; capacities only grow. Past the capacity
    /// the pools still grow, with a warning in the log.
    /// </summary>
    public static void Setup(int tweens, int sequences) => runner.Reserve(tweens, sequences);

    /// <summary>Tweens a value read by <paramref name="getter"/> and written by <paramref name="setter"/> to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Custom(TweenAccessors.CustomFloat, getter, setter, new Vector4(end, 0f, 0f, 0f), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Custom(TweenAccessors.CustomVector2, getter, setter, new Vector4(end, 0f, 0f), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Custom(TweenAccessors.CustomVector3, getter, setter, new Vector4(end, 0f), duration);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Colour> getter, Action<Colour> setter, Colour end, float duration) =>
        Custom(TweenAccessors.CustomColour, getter, setter, TweenAccessors.FromColour(end), duration);

    /// <summary>An empty sequence to build on.</summary>
    public static Sequence Sequence() => new(runner.RentSequence());

    /// <summary>Runs <paramref name="callback"/> after <paramref name="seconds"/> (scaled time unless set otherwise).</summary>
    public static Tween DelayedCall(float seconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Make(TweenAccessors.None, null, Vector4.Zero, seconds).WithEase(Ease.Linear).OnComplete(callback);
    }

    /// <summary>
    /// Kills (or completes) every running tween and sequence whose id is <paramref name="targetOrId"/>, or that
    /// writes to it or to a component of it, or is linked to it (a sequence counts when a tween inside it does).
    /// Returns how many.
    /// </summary>
    public static int Kill(object targetOrId, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        // Tweens that completion callbacks make meanwhile are not among those asked for.
        int count = 0;
        var running = runner.Running;
        int listed = running.Count;
        for (int i = 0; i < listed; i++)
        {
            var node = running[i];
            if (node.Parent is null && node.IsAlive && node.Matches(targetOrId))
            {
                new Tween(node).Kill(complete);
                count++;
            }
        }

        return count;
    }

    /// <summary>Whether a running or paused tween matches <paramref name="targetOrId"/> (as for <see cref="Kill"/>).</summary>
    public static bool IsTweening(object targetOrId)
    {
        ArgumentNullException.ThrowIfNull(targetOrId);
        foreach (var node in runner.Running)
        {
            if (node.Parent is null && node.IsAlive && node.Matches(targetOrId))
                return true;
        }

        return false;
    }

    /// <summary>Kills (or completes) every running tween and sequence. Returns how many.</summary>
    public static int KillAll(bool complete = false)
    {
        int count = 0;
        var running = runner.Running;
        int listed = running.Count;
        for (int i = 0; i < listed; i++)
        {
            var node = running[i];
            if (node.Parent is null && node.IsAlive)
            {
                new Tween(node).Kill(complete);
                count++;
            }
        }

        return count;
    }

    /// <summary>Rotation from Euler angles in degrees: <c>X</c> pitch, <c>Y</c> yaw, <c>Z</c> roll.</summary>
    public static Quaternion Euler(Vector3 degrees) => Maths.Rotations.FromEulerDegrees(degrees);

    internal static ValueTween MakeNode(TweenAccess access, object? subject, Vector4 end, float duration, object? extra = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        var node = runner.RentTween();
        node.Bind(access, subject, extra);
        node.To = end;
        node.Duration = duration;
        return node;
    }

    internal static Tween Make(TweenAccess access, object? subject, Vector4 end, float duration) =>
        new(MakeNode(access, subject, end, duration));

    private static Tween Custom(TweenAccess access, Delegate getter, Delegate setter, Vector4 end, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        return new Tween(MakeNode(access, setter, end, duration, getter));
    }

    private static void Reset() => runner.Reset();
}
