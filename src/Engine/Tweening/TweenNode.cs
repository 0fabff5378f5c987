namespace Engine.Tweening;

/// <summary>
/// What tweens and sequences share: delay, loops, time scale, lifetime links, callbacks and the end.
/// </summary>
/// <remarks>
/// <see cref="Position"/> runs from 0 through the delay and every cycle to <see cref="TotalDuration"/>.
/// <see cref="Seek"/> puts the node at a position; forward seeks run the callbacks, backward ones (yoyo cycles,
/// a parent going back) only place values. A node ends once: <see cref="OnKill"/> and awaiters run for a
/// completion and a kill alike, <see cref="OnComplete"/> only for a completion.
/// </remarks>
internal abstract class TweenNode
{
    // A node this close to a boundary counts as past it, so frames of 0.02 s land on durations written in code.
    internal const double Epsilon = 1e-5;

    private TaskCompletionSource? ended;

    protected TweenNode(TweenRunner runner) => Runner = runner;

    internal TweenRunner Runner { get; }

    /// <summary>Bumped when the node ends, so handles to it go stale at once.</summary>
    internal int Generation { get; private set; }

    internal NodeState State { get; set; }
    internal SequenceNode? Parent { get; set; }
    internal bool Started { get; private set; }
    internal bool CompleteFired { get; set; }

    /// <summary>Set once the node has advanced on its own; it can no longer join a sequence.</summary>
    internal bool Advanced { get; private set; }

    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool Unscaled { get; set; }
    internal float TimeScale { get; set; } = 1f;
    internal double Position { get; private set; }
    internal int Cycle { get; private set; }

    internal object? Id { get; set; }

    /// <summary>The object whose destruction stops the node, beside the one it writes to.</summary>
    internal SceneObject? Link { get; set; }

    internal Action? OnStart { get; set; }
    internal Action? OnUpdate { get; set; }
    internal Action? OnComplete { get; set; }
    internal Action? OnKill { get; set; }

    /// <summary>Length of one cycle, without the delay.</summary>
    internal abstract float CycleDuration { get; }

    internal abstract bool IsSequence { get; }

    /// <summary>Delay plus every cycle; infinite loops never end (a zero-length cycle never repeats).</summary>
    internal double TotalDuration =>
        CycleDuration <= 0f ? Delay : Loops < 0 ? double.PositiveInfinity : Delay + ((double)CycleDuration * Loops);

    internal bool IsPlaying => State == NodeState.Playing;

    internal bool IsAlive => State is NodeState.Playing or NodeState.Paused;

    /// <summary>Time played, without the delay.</summary>
    internal double Elapsed => Math.Max(0d, Position - Delay);

    /// <summary>Advances a top-level node by one frame.</summary>
    internal void Advance(float scaledDelta, float unscaledDelta)
    {
        if (!IsAlive)
            return;
        if (IsLinkLost())
        {
            End(); // paused ones too, so a paused tween never outlives its object
            return;
        }

        if (State != NodeState.Playing)
            return;

        double step = (Unscaled ? unscaledDelta : scaledDelta) * (double)TimeScale;
        if (step <= 0d && Started)
            return; // paused game: nothing moves, nothing to write
        Advanced = true;
        Seek(Position + step, fire: true);
        if (IsAlive && Loops >= 0 && Position >= TotalDuration)
            End();
    }

    /// <summary>Places the node at <paramref name="target"/>; with <paramref name="fire"/> its callbacks run.</summary>
    internal void Seek(double target, bool fire)
    {
        double total = TotalDuration;
        target = Math.Clamp(target + Epsilon >= total ? total : target, 0d, total);
        Position = target;
        if (target + Epsilon < Delay)
        {
            if (Started)
                ReturnToStart();
            return;
        }

        if (!Started)
        {
            Started = true;
            Begin();
            if (fire && !Invoke(OnStart))
                return;
        }

        if (!PlaceInCycle(target - Delay, fire) || !fire)
            return;
        if (!Invoke(OnUpdate))
            return;
        if (!CompleteFired && Loops >= 0 && target >= total)
        {
            CompleteFired = true;
            Invoke(OnComplete);
        }
    }

    /// <summary>Jumps to the end (of the current cycle for infinite loops), running every callback not run yet, then ends.</summary>
    internal void Complete()
    {
        if (!IsAlive)
            return;
        if (Loops < 0)
            Loops = Cycle + 1; // an endless loop completes at the end of the cycle it is in
        Seek(TotalDuration, fire: true);
        if (IsAlive && !CompleteFired)
        {
            CompleteFired = true;
            Invoke(OnComplete);
        }

        End();
    }

    /// <summary>Ends the node: <see cref="OnKill"/> runs and awaiters finish; a sequence ends its children with it.</summary>
    internal void End()
    {
        if (!IsAlive)
            return;
        State = NodeState.Ended;
        Generation++;
        Runner.OnEnded(this);
        EndChildren();
        Invoke(OnKill);
        ended?.TrySetResult();
    }

    /// <summary>A task that finishes when the node ends, however it ends.</summary>
    internal Task WhenEnded() =>
        (ended ??= new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    /// <summary>Puts every field back to a fresh node's; the pool calls it.</summary>
    internal virtual void Reset()
    {
        State = NodeState.Free;
        Parent = null;
        Started = false;
        CompleteFired = false;
        Advanced = false;
        Delay = 0f;
        Loops = 1;
        LoopKind = LoopKind.Restart;
        Unscaled = false;
        TimeScale = 1f;
        Position = 0d;
        Cycle = 0;
        Id = null;
        Link = null;
        OnStart = OnUpdate = OnComplete = OnKill = null;
        ended = null;
    }

    /// <summary>Whether <paramref name="key"/> names this node: its id, the object it writes to or an object it is linked to.</summary>
    internal virtual bool Matches(object key) => Equals(Id, key) || ReferenceEquals(Link, key);

    /// <summary>Whether an object the node depends on was destroyed.</summary>
    internal virtual bool IsLinkLost() => Link is { IsDestroyed: true };

    /// <summary>Runs once, when the delay has passed: tweens read their start values here.</summary>
    protected abstract void Begin();

    /// <summary>Shows the node at <paramref name="time"/> of one cycle; <paramref name="fire"/> runs the callbacks it passes.</summary>
    protected abstract void Apply(float time, bool fire);

    /// <summary>Runs when a new cycle starts, so callbacks inside a cycle run again.</summary>
    protected virtual void OnCycleStarted()
    {
    }

    protected virtual void EndChildren()
    {
    }

    /// <summary>Runs <paramref name="callback"/>; false when the node ended meanwhile (a callback may kill it).</summary>
    protected bool Invoke(Action? callback)
    {
        if (callback is null)
            return IsAlive;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Runner.ReportFailure(this, e);
        }

        return IsAlive;
    }

    private void ReturnToStart()
    {
        Cycle = 0;
        Apply(0f, fire: false);
    }

    // Returns false when a callback ended the node.
    private bool PlaceInCycle(double played, bool fire)
    {
        float length = CycleDuration;
        int cycle = 0;
        double time = length;
        if (length > 0f)
        {
            cycle = (int)((played + Epsilon) / length);
            time = Math.Max(0d, played - ((double)cycle * length));
            if (Loops >= 0 && cycle >= Loops)
            {
                cycle = Loops - 1;
                time = length;
            }
        }

        if (cycle != Cycle)
        {
            if (cycle > Cycle && fire)
            {
                // Finish the cycle being left, so its callbacks run before the next one begins.
                Apply(IsBackward(Cycle) ? 0f : length, fire: !IsBackward(Cycle));
                if (!IsAlive)
                    return false;
            }

            Cycle = cycle;
            OnCycleStarted();
        }

        bool backward = IsBackward(cycle);
        Apply(backward ? (float)(length - time) : (float)time, fire && !backward);
        return IsAlive;
    }

    private bool IsBackward(int cycle) => LoopKind == LoopKind.Yoyo && (cycle & 1) == 1;
}
