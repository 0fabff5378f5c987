namespace Engine.Tweening;

/// <summary>
/// A handle to a running tween or sequence. Settings return the handle, so they chain; a handle to a tween that
/// has ended (completed, killed, or its target destroyed) is inert: settings and controls do nothing and
/// <see cref="IsActive"/> is false. The default handle is such an inert one, so a field can hold "no tween".
/// </summary>
/// <remarks>Tweens are pooled; a handle stays tied to the one tween it was made for, never to a later reuse.</remarks>
public readonly struct Tween : IEquatable<Tween>
{
    private readonly TweenNode? node;
    private readonly int generation;

    internal Tween(TweenNode node)
    {
        this.node = node;
        generation = node.Generation;
    }

    /// <summary>Whether the tween is still running or paused.</summary>
    public bool IsActive => Alive is not null;

    /// <summary>Whether the tween is running (not paused, not ended).</summary>
    public bool IsPlaying => Alive is { IsPlaying: true };

    /// <summary>Seconds played, without the delay (across loops).</summary>
    public float Elapsed => Alive is { } n ? (float)n.Elapsed : 0f;

    /// <summary>Length of one cycle in seconds, without the delay.</summary>
    public float Duration => Alive?.CycleDuration ?? 0f;

    /// <summary>Multiplier of the time this tween is given (slow motion of one tween); 1 by default.</summary>
    public float TimeScale
    {
        get => Alive?.TimeScale ?? 1f;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (Alive is { } n)
                n.TimeScale = value;
        }
    }

    /// <summary>The tween while it runs or is paused; null once it ended.</summary>
    internal TweenNode? Alive => node is { IsAlive: true } n && n.Generation == generation ? n : null;

    /// <summary>Waits <paramref name="seconds"/> before the tween starts; it reads its start value only then.</summary>
    public Tween WithDelay(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        return With(seconds, static (n, s) => n.Delay = s);
    }

    /// <summary>Plays the tween <paramref name="count"/> times (-1: forever) in the given way.</summary>
    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, -1);
        if (Alive is { } n)
        {
            n.Loops = count == 0 ? 1 : count;
            n.LoopKind = kind;
        }

        return this;
    }

    /// <summary>Runs on real time, so it keeps moving while the game's time scale is 0.</summary>
    public Tween UsingUnscaledTime(bool unscaled = true) => With(unscaled, static (n, u) => n.Unscaled = u);

    /// <summary>Ends the tween (as a kill) when <paramref name="owner"/> is destroyed.</summary>
    public Tween LinkTo(SceneObject owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        return With(owner, static (n, o) => n.Link = o);
    }

    /// <summary>Names the tween, so <see cref="Tweens.Kill"/> and friends can find it by <paramref name="id"/>.</summary>
    public Tween WithId(object id)
    {
        ArgumentNullException.ThrowIfNull(id);
        return With(id, static (n, i) => n.Id = i);
    }

    /// <summary>The ease of a tween of a value (sequences have none); <paramref name="overshoot"/> shapes the back eases.</summary>
    public Tween WithEase(Ease ease, float overshoot = EaseCurves.DefaultOvershoot)
    {
        if (Alive is SequenceNode)
            throw new InvalidOperationException("A sequence has no ease; give each of its tweens one.");
        if (Alive is ValueTween tween)
        {
            tween.Ease = ease;
            tween.Overshoot = overshoot;
        }

        return this;
    }

    /// <summary>Makes the end value an offset from the start value read when the tween starts.</summary>
    public Tween AsRelative()
    {
        if (Alive is ValueTween tween)
            tween.IsRelative = true;
        return this;
    }

    /// <summary>Runs once, when the delay has passed and the tween starts (replaces an earlier one).</summary>
    public Tween OnStart(Action callback) => With(callback, static (n, c) => n.OnStart = c);

    /// <summary>Runs every frame the tween moves (replaces an earlier one).</summary>
    public Tween OnUpdate(Action callback) => With(callback, static (n, c) => n.OnUpdate = c);

    /// <summary>Runs when the tween completes: at its end, or by <see cref="Complete"/>; never when killed (replaces an earlier one).</summary>
    public Tween OnComplete(Action callback) => With(callback, static (n, c) => n.OnComplete = c);

    /// <summary>Runs whenever the tween ends: completed, killed, or its target destroyed (replaces an earlier one).</summary>
    public Tween OnKill(Action callback) => With(callback, static (n, c) => n.OnKill = c);

    /// <summary>Stops the tween where it is: no completion callback runs, only <see cref="OnKill"/>. With <paramref name="complete"/> it completes instead.</summary>
    public void Kill(bool complete = false)
    {
        if (Controllable() is not { } n)
            return;
        if (complete)
            CompleteNode(n);
        else
            n.End();
    }

    /// <summary>Jumps to the end, running every callback not run yet (a sequence's inner ones too), then ends.</summary>
    public void Complete()
    {
        if (Controllable() is { } n)
            CompleteNode(n);
    }

    /// <summary>Stops advancing the tween until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (Controllable() is { IsPlaying: true } n)
            n.State = NodeState.Paused;
    }

    /// <summary>Resumes a paused tween.</summary>
    public void Play()
    {
        if (Controllable() is { State: NodeState.Paused } n)
            n.State = NodeState.Playing;
    }

    /// <summary>
    /// Finishes when the tween ends, whether it completed or was killed (already finished for an inert handle);
    /// ends as cancelled when <paramref name="cancel"/> is cancelled first.
    /// </summary>
    public Task WhenEnded(CancellationToken cancel = default)
    {
        if (Alive is not { } n)
            return Task.CompletedTask;
        var ended = n.WhenEnded();
        return cancel.CanBeCanceled ? ended.WaitAsync(cancel) : ended;
    }

    /// <inheritdoc/>
    public bool Equals(Tween other) => node == other.node && generation == other.generation;

    /// <inheritdoc/>
    public override bool Equals(object? obj) => obj is Tween other && Equals(other);

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(node, generation);

    /// <summary>Whether both handles stand for the same tween.</summary>
    public static bool operator ==(Tween left, Tween right) => left.Equals(right);

    /// <summary>Whether the handles stand for different tweens.</summary>
    public static bool operator !=(Tween left, Tween right) => !left.Equals(right);

    // Settings of an ended tween do nothing; the static setters keep a setting from allocating.
    private Tween With<T>(T value, Action<TweenNode, T> set)
    {
        if (Alive is { } n)
            set(n, value);
        return this;
    }

    private static void CompleteNode(TweenNode n)
    {
        if (n.IsLinkLost())
            n.End(); // nothing left to complete on
        else
            n.Complete();
    }

    // Controls go to the sequence that holds a tween, never to the tween inside it.
    private TweenNode? Controllable()
    {
        if (Alive is not { } n)
            return null;
        if (n.Parent != null)
            throw new InvalidOperationException("The tween is part of a sequence; control the sequence instead.");
        return n;
    }
}
