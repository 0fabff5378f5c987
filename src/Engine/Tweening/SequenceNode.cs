/*
 * Turns one sequence time into the local times of its children. While building, Place and the
 * callback and interval methods add to a sorted item list and stretch the duration; CheckBuildable
 * closes this phase once the node has advanced or started. During playback, Apply seeks the
 * children and runs callbacks, and OnCycleStarted re-arms both for the next cycle. Reset hands the
 * children back to the runner and empties the node for reuse.
 */
using System.Runtime.InteropServices;

namespace Engine.Tweening;

/// <summary>A pooled timeline of tweens, nested sequences and callbacks, each placed at a start time.</summary>
/// <remarks>
/// Items are kept sorted by start time. Showing the sequence at a time first puts the started items that lie later
/// back to their start values (latest first, so the earliest wins), then plays every item that has begun, in
/// order, so of two items writing the same value the later one wins.
/// </remarks>
internal sealed class SequenceNode(TweenRunner runner) : TweenNode(runner)
{
    private readonly List<Item> items = new(8);
    private float duration;
    /// <summary>
    /// Where Join places its child. Tweens and intervals move it, callbacks do not, so a Join after
    /// a callback still lines up with the tween or interval before it.
    /// </summary>
    private float lastStart;

    internal override float CycleDuration => duration;

    internal override bool IsSequence => true;

    internal int ItemCount => items.Count;

    internal void Append(TweenNode child) => Place(duration, child);

    internal void Join(TweenNode child) => Place(lastStart, child);

    internal void Insert(float at, TweenNode child) => Place(at, child);

    /// <summary>
    /// Stores no item, only moves the end. With a duration of 3, an interval of 1 gives lastStart 3
    /// and duration 4: a Join then starts at 3, an Append at 4.
    /// </summary>
    internal void AppendInterval(float seconds)
    {
        CheckBuildable();
        lastStart = duration;
        duration += seconds;
    }

    internal void InsertCallback(float at, Action callback)
    {
        CheckBuildable();
        Add(new Item(at, null, callback));
        duration = Math.Max(duration, at);
    }

    internal void AppendCallback(Action callback) => InsertCallback(duration, callback);

    internal override bool Matches(object key)
    {
        if (base.Matches(key))
            return true;
        foreach (var item in items)
        {
            if (item.Node?.Matches(key) == true)
                return true;
        }

        return false;
    }

    internal override void Reset()
    {
        // Recycle the children before clearing, as the list holds the references needed to reach
        // them.
        foreach (var item in items)
        {
            if (item.Node is { } child)
                Runner.Recycle(child);
        }

        items.Clear();
        duration = 0f;
        lastStart = 0f;
        base.Reset();
    }

    protected override void Begin()
    {
    }

    protected override void Apply(float time, bool fire)
    {
        var span = CollectionsMarshal.AsSpan(items);
        for (int i = span.Length - 1; i >= 0 && span[i].Start > time + Epsilon; i--)
        {
            // Rewinding is silent, and children that never started are skipped because they have
            // nothing to put back.
            if (span[i].Node is { Started: true } later)
                later.Seek(0d, fire: false);
        }

        for (int i = 0; i < span.Length && span[i].Start <= time + Epsilon; i++)
        {
            // Taken by reference so that Fired is written into the list's own storage, not a copy.
            ref var item = ref span[i];
            if (item.Callback is { } callback)
            {
                if (fire && !item.Fired)
                {
                    // Set before the call, so a nested pass cannot run the callback again in this
                    // cycle.
                    item.Fired = true;
                    if (!Invoke(callback))
                        return;
                }
            }
            else if (item.Node is { } child && !(fire && child.CompleteFired))
            {
                // An item starting at 2 is sought to 1.5 when the sequence is at 3.5.
                child.Seek(time - item.Start, fire);
                // The seek can run user callbacks that end this sequence, so the remaining items
                // must be left alone.
                if (!IsAlive)
                    return;
            }
        }
    }

    protected override void OnCycleStarted()
    {
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            item.Fired = false;
            if (item.Node is { } child)
                child.CompleteFired = false;
        }
    }

    protected override void EndChildren()
    {
        foreach (var item in items)
            item.Node?.End();
    }

    private void Place(float at, TweenNode child)
    {
        CheckBuildable();
        if (child == this)
            throw new ArgumentException("A sequence cannot contain itself.", nameof(child));
        if (!child.IsAlive || child.Parent != null || child.Advanced)
            throw new ArgumentException("Only a tween that has not started can join a sequence: create it and add it in the same frame, once.", nameof(child));
        if (child.Loops < 0)
            throw new ArgumentException("A tween that loops forever cannot be part of a sequence; loop the sequence instead.", nameof(child));
        // All checks come before this point, so a rejected child leaves both nodes unchanged.
        child.Parent = this;
        Runner.Adopt(child);
        Add(new Item(at, child, null));
        lastStart = at;
        duration = Math.Max(duration, at + (float)child.TotalDuration);
    }

    private void CheckBuildable()
    {
        if (Advanced || Started)
            throw new InvalidOperationException("The sequence has started; add its tweens and callbacks before its first frame.");
    }

    // Keeps the items sorted by start time; items with equal starts stay in the order added.
    private void Add(Item item)
    {
        // Searches from the end: adding start 1 to 0, 1, 2 stops at index 2, behind its equal.
        int index = items.Count;
        while (index > 0 && items[index - 1].Start > item.Start)
            index--;
        items.Insert(index, item);
    }

    private struct Item(float start, TweenNode? node, Action? callback)
    {
        public readonly float Start = start;
        public readonly TweenNode? Node = node;
        public readonly Action? Callback = callback;
        public bool Fired;
    }
}
