namespace Engine.Tweening;

/// <summary>
/// The pools and the running list of tweens and sequences, advanced once per frame by the loop it is attached to.
/// </summary>
/// <remarks>
/// Ended nodes stay in the running list, marked, until the compaction after the next frame's pass; only then do
/// they go back to the pool, so a node is never reused while the pass may still reach it. Nodes created during a
/// pass (from a callback) are appended and first advance in the next frame. A frame allocates nothing.
/// </remarks>
internal sealed class TweenRunner
{
    internal const int DefaultTweenCapacity = 200;
    internal const int DefaultSequenceCapacity = 50;

    private readonly List<TweenNode> running = new(DefaultTweenCapacity + DefaultSequenceCapacity);
    private readonly Stack<ValueTween> freeTweens = new(DefaultTweenCapacity);
    private readonly Stack<SequenceNode> freeSequences = new(DefaultSequenceCapacity);
    private readonly Action tick;
    private EngineLoop? loop;
    private bool needsCompaction;
    private int tweenCapacity = DefaultTweenCapacity;
    private int sequenceCapacity = DefaultSequenceCapacity;
    private int tweensInUse;
    private int sequencesInUse;

    internal TweenRunner() => tick = Tick;

    internal int TweenCapacity => tweenCapacity;
    internal int SequenceCapacity => sequenceCapacity;
    internal int TweensInUse => tweensInUse;
    internal int SequencesInUse => sequencesInUse;

    /// <summary>The top-level nodes still running (the pass skips ended and adopted ones).</summary>
    internal List<TweenNode> Running => running;

    /// <summary>Raises the capacities and fills the pools up to them, so later creations allocate nothing.</summary>
    internal void Reserve(int tweens, int sequences)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tweens);
        ArgumentOutOfRangeException.ThrowIfNegative(sequences);
        tweenCapacity = Math.Max(tweenCapacity, tweens);
        sequenceCapacity = Math.Max(sequenceCapacity, sequences);
        while (freeTweens.Count + tweensInUse < tweenCapacity)
            freeTweens.Push(new ValueTween(this));
        while (freeSequences.Count + sequencesInUse < sequenceCapacity)
            freeSequences.Push(new SequenceNode(this));
        running.EnsureCapacity(tweenCapacity + sequenceCapacity);
    }

    internal ValueTween RentTween() =>
        Rent(freeTweens, static r => new ValueTween(r), ref tweensInUse, ref tweenCapacity, "tweens");

    internal SequenceNode RentSequence() =>
        Rent(freeSequences, static r => new SequenceNode(r), ref sequencesInUse, ref sequenceCapacity, "sequences");

    /// <summary>A node moved into a sequence: the sequence advances it from now on.</summary>
    internal void Adopt(TweenNode _) => needsCompaction = true;

    internal void OnEnded(TweenNode _) => needsCompaction = true;

    /// <summary>Puts a node (and a sequence's children) back in its pool.</summary>
    internal void Recycle(TweenNode node)
    {
        node.Reset();
        if (node is SequenceNode sequence)
        {
            sequencesInUse--;
            freeSequences.Push(sequence);
        }
        else
        {
            tweensInUse--;
            freeTweens.Push((ValueTween)node);
        }
    }

    /// <summary>Advances every top-level node by this frame's scaled or unscaled time, then compacts.</summary>
    internal void Tick()
    {
        if (loop is null)
            return;
        float scaled = loop.Clock.Delta;
        float unscaled = loop.Clock.UnscaledDelta;
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var node = running[i];
            if (node.Parent is null)
                node.Advance(scaled, unscaled);
        }

        if (needsCompaction)
            Compact();
    }

    /// <summary>A callback failed: the loop logs it (and a test host rethrows it at the end of the frame); the node goes on.</summary>
    internal void ReportFailure(TweenNode node, Exception error)
    {
        string what = node.IsSequence ? "sequence" : "tween";
        string id = node.Id is null ? "" : $" '{node.Id}'";
        if (loop != null)
            loop.ReportFailure($"A callback of the {what}{id} failed", error);
        else
            Log.Exception($"A callback of the {what}{id} failed", error);
    }

    /// <summary>Ends every node without callbacks and detaches from the loop; hosts reset between runs.</summary>
    internal void Reset()
    {
        foreach (var node in running)
        {
            if (node.Parent is null && node.State != NodeState.Free)
                Recycle(node);
        }

        running.Clear();
        needsCompaction = false;
        Detach();
        tweenCapacity = DefaultTweenCapacity;
        sequenceCapacity = DefaultSequenceCapacity;
    }

    private TNode Rent<TNode>(Stack<TNode> free, Func<TweenRunner, TNode> create, ref int inUse, ref int capacity, string what)
        where TNode : TweenNode
    {
        AttachToCurrentLoop();
        var node = free.Count > 0 ? free.Pop() : create(this);
        if (++inUse > capacity)
        {
            // The pool outgrew what start-up reserved: say so once per doubling, and keep going.
            int grown = Math.Max(1, capacity) * 2;
            Log.Warning($"Tweens: more than {capacity} {what} at once, beyond the capacity reserved at start-up; it grows to {grown}.");
            capacity = grown;
        }

        node.State = NodeState.Playing;
        running.Add(node);
        return node;
    }

    private void Compact()
    {
        needsCompaction = false;
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var node = running[i];
            if (node.Parent != null)
                continue; // its sequence owns it now
            if (node.State == NodeState.Ended)
                Recycle(node);
            else if (node.State != NodeState.Free)
                running[kept++] = node;
        }

        running.RemoveRange(kept, running.Count - kept);
    }

    private void AttachToCurrentLoop()
    {
        var current = EngineLoop.Current
            ?? throw new InvalidOperationException($"No {nameof(EngineLoop)} is running; create one (or a HeadlessHost) before making tweens.");
        if (current == loop)
            return;
        Detach();
        loop = current;
        loop.Updated += tick;
    }

    private void Detach()
    {
        if (loop != null)
            loop.Updated -= tick;
        loop = null;
    }
}
