using System.Buffers;

namespace Varlo;

/// <summary>
/// The kit's tween engine: one persistent updater advances every pooled <see cref="TweenObject"/> once per frame by
/// the scaled frame time. Tweens are keyed by a scene object; owners cancel theirs when they stop or go away.
/// </summary>
public sealed partial class SimpleTween : Component
{
    public static readonly float PI = 3.1415927f;
    public static readonly float HALF_PI = 1.5707964f;

    // Above this many entries the frame step drops one free object per frame.
    private const int KeptEntries = 50;

    private static List<TweenObject> tweens = [];
    private static SimpleTween? instance;

    // The index the frame step is advancing, so a removal from a callback can shift the walk instead of skipping a tween.
    private static int stepIndex = -1;

    private int frameCount;
    private int lastFreeIndex = -1;

    static SimpleTween() => ProcessStatics.OnReset(Forget);

    /// <summary>The persistent updater's object while there is one.</summary>
    public static SceneObject? UpdaterObject => instance is { IsDestroyed: false } ? instance.SceneObject : null;

    /// <summary>Every tween object, busy and free, in creation order.</summary>
    public static IReadOnlyList<TweenObject> Tweens => tweens;

    protected override void Update() => Step(Time.Delta);

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>A float tween from <paramref name="start"/> to <paramref name="end"/> over <paramref name="time"/> seconds.</summary>
    public static TweenObject Value(SceneObject target, float start, float end, float time)
    {
        EnsureUpdater(target);
        return AcquireTween(target, start, end, time);
    }

    /// <summary>A vector tween whose value the caller applies in its update callback; nothing is moved.</summary>
    public static TweenObject Value(SceneObject target, Vector3 startPosition, Vector3 endPosition, float time)
    {
        EnsureUpdater(target);
        return AcquireTween(target, startPosition, endPosition, time, false);
    }

    /// <summary>A vector tween that sets <paramref name="target"/>'s world position every frame.</summary>
    public static TweenObject Move(SceneObject target, Vector3 startPosition, Vector3 endPosition, float time)
    {
        EnsureUpdater(target);
        return AcquireTween(target, startPosition, endPosition, time, true);
    }

    /// <summary>Creates the persistent updater, beside <paramref name="near"/>'s scene, when it is missing.</summary>
    public static void EnsureUpdater(SceneObject near)
    {
        ArgumentNullException.ThrowIfNull(near);
        if (instance is { IsDestroyed: false })
            return;
        var holder = new SceneObject("SimpleTween", near.Scene);
        instance = holder.AddComponent(new SimpleTween());
        tweens = [];
        holder.KeepAcrossLoads();
    }

    /// <summary>The first free pooled object rebuilt for a float tween, or a new one appended.</summary>
    public static TweenObject AcquireTween(SceneObject target, float start, float end, float time)
    {
        foreach (var t in tweens)
        {
            if (t.IsFree)
            {
                t.Rebuild(target, start, end, time);
                return t;
            }
        }

        var created = new TweenObject(target, start, end, time);
        tweens.Add(created);
        return created;
    }

    /// <summary>The first free pooled object rebuilt for a vector tween, or a new one appended.</summary>
    public static TweenObject AcquireTween(SceneObject target, Vector3 start, Vector3 end, float time, bool move)
    {
        foreach (var t in tweens)
        {
            if (t.IsFree)
            {
                t.Rebuild(target, start, end, time, move);
                return t;
            }
        }

        var created = new TweenObject(target, start, end, time, move);
        tweens.Add(created);
        return created;
    }

    public static void Cancel(SceneObject? target, bool onComplete) => Cancel(target, onComplete, CancelMode.KeepCurrent);

    public static void Cancel(SceneObject? target, bool onComplete, CancelMode mode)
        => CancelEach(target, onComplete, mode, static (t, c, m) => t.Cancel(c, m));

    /// <summary>Sets start, end and current value of every tween of <paramref name="target"/> to <paramref name="val"/>, then cancels it.</summary>
    public static void Cancel(SceneObject? target, bool onComplete, float val)
        => CancelEach(target, onComplete, val, static (t, c, v) => t.Cancel(c, v));

    /// <summary>Sets the current vector of every tween of <paramref name="target"/> to <paramref name="val"/>, then cancels it.</summary>
    public static void Cancel(SceneObject? target, bool onComplete, Vector3 val)
        => CancelEach(target, onComplete, val, static (t, c, v) => t.Cancel(c, v));

    public static void Cancel(int id, bool onComplete) => Cancel(id, onComplete, CancelMode.KeepCurrent);

    public static void Cancel(int id, bool onComplete, CancelMode mode)
    {
        if (instance is null)
            return;
        int count = tweens.Count;
        // A callback run by a cancel may remove entries, so the bound is checked against the list each time.
        for (int i = 0; i < count && i < tweens.Count; i++)
        {
            if (tweens[i].ID == id)
                tweens[i].Cancel(onComplete, mode);
        }
    }

    /// <summary>Cancels every tween without completion callbacks, keeping current values.</summary>
    public static void CancelAll()
    {
        foreach (var t in tweens.ToArray())
            t.Cancel(false, CancelMode.KeepCurrent);
    }

    public static void CancelSilently(SceneObject? target) => Cancel(target, false);

    /// <summary>Drops the last tween carrying <paramref name="id"/> from the list without cancelling it.</summary>
    public static void RemoveTween(int id)
    {
        for (int i = tweens.Count - 1; i >= 0; i--)
        {
            if (tweens[i].ID == id)
            {
                tweens.RemoveAt(i);
                instance?.OnRemovedAt(i);
                return;
            }
        }
    }

    /// <summary>One step of the live updater, outside the frame: a machine closing brings its reels to rest with it.</summary>
    internal static void StepAll(float deltaTime) => instance?.Step(deltaTime);

    /// <summary>One frame step: advances every entry present at its start, then trims one free entry past 50.</summary>
    internal void Step(float deltaTime)
    {
        frameCount = tweens.Count;
        if (frameCount == 0)
            return;
        lastFreeIndex = -1;
        var walked = tweens;
        for (stepIndex = 0; stepIndex < frameCount && stepIndex < walked.Count; stepIndex++)
        {
            walked[stepIndex].Advance(deltaTime);
            if (stepIndex >= 0 && stepIndex < walked.Count && walked[stepIndex].IsFree)
                lastFreeIndex = stepIndex;
        }

        stepIndex = -1;
        // The slot may have been rebuilt for a new tween later in this frame; only a still-free entry is dropped.
        if (frameCount > KeptEntries && lastFreeIndex >= 0 && lastFreeIndex < walked.Count && walked[lastFreeIndex].IsFree)
            walked.RemoveAt(lastFreeIndex);
    }

    // Keeps the frame step's walk on the entries it has not reached yet when one is removed under it.
    private void OnRemovedAt(int index)
    {
        if (stepIndex < 0)
            return;
        if (index < frameCount)
            frameCount--;
        if (index <= stepIndex)
            stepIndex--;
        if (index == lastFreeIndex)
            lastFreeIndex = -1;
        else if (index < lastFreeIndex)
            lastFreeIndex--;
    }

    // The tweens of a target as they stand before any is cancelled (a cancel's callbacks may start or end others), in
    // a rented array: a cancel, a star's launch or a lamp's stop, allocates nothing. A callback that cancels again
    // rents its own.
    // Cancels each tween of the target from a rented array: a cancel's callback may change the list of tweens.
    private static void CancelEach<T>(SceneObject? target, bool onComplete, T value, Action<TweenObject, bool, T> cancel)
    {
        var (found, count) = TweensOf(target);
        try
        {
            for (int i = 0; i < count; i++)
                cancel(found[i], onComplete, value);
        }
        finally
        {
            Release(found, count);
        }
    }

    private static (TweenObject[] Found, int Count) TweensOf(SceneObject? target)
    {
        if (target is null || target.IsDestroyed || instance is null || tweens.Count == 0)
            return ([], 0);
        var found = ArrayPool<TweenObject>.Shared.Rent(tweens.Count);
        int count = 0;
        foreach (var t in tweens)
        {
            if (t.target == target)
                found[count++] = t;
        }

        return (found, count);
    }

    private static void Release(TweenObject[] found, int count)
    {
        if (found.Length == 0)
            return;
        Array.Clear(found, 0, count); // the pool keeps no tween alive
        ArrayPool<TweenObject>.Shared.Return(found);
    }

    private static void Forget()
    {
        tweens = [];
        instance = null;
        stepIndex = -1;
        TweenObject.ResetIds();
    }
}
