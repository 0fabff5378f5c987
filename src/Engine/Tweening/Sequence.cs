namespace Engine.Tweening;

/// <summary>
/// A handle to a sequence: tweens, nested sequences, intervals and callbacks on one timeline, controlled as one.
/// Build it in the frame it is made (before it first advances); the tweens added are then driven by the sequence
/// alone. Settings and controls behave as those of <see cref="Tween"/>, to which it converts.
/// </summary>
public readonly struct Sequence : IEquatable<Sequence>
{
    private readonly Tween self;

    internal Sequence(SequenceNode node) => self = new Tween(node);

    /// <summary>The sequence as a plain tween handle (to keep in a field of either kind).</summary>
    public Tween AsTween => self;

    /// <inheritdoc cref="Tween.IsActive"/>
    public bool IsActive => self.IsActive;

    /// <inheritdoc cref="Tween.IsPlaying"/>
    public bool IsPlaying => self.IsPlaying;

    /// <inheritdoc cref="Tween.Elapsed"/>
    public float Elapsed => self.Elapsed;

    /// <summary>Length of one cycle: the end of its last item.</summary>
    public float Duration => self.Duration;

    /// <inheritdoc cref="Tween.TimeScale"/>
    public float TimeScale
    {
        get => self.TimeScale;
        set
        {
            var handle = self;
            handle.TimeScale = value;
        }
    }

    private SequenceNode? Node => self.Alive as SequenceNode;

    /// <summary>Adds <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween)
    {
        Node?.Append(Child(tween));
        return this;
    }

    /// <summary>Adds a built sequence after everything added so far.</summary>
    public Sequence Append(Sequence sequence) => Append(sequence.self);

    /// <summary>Adds <paramref name="tween"/> to start together with the item added last.</summary>
    public Sequence Join(Tween tween)
    {
        Node?.Join(Child(tween));
        return this;
    }

    /// <summary>Adds a built sequence to start together with the item added last.</summary>
    public Sequence Join(Sequence sequence) => Join(sequence.self);

    /// <summary>Adds <paramref name="tween"/> to start <paramref name="at"/> seconds into the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        Node?.Insert(at, Child(tween));
        return this;
    }

    /// <summary>Adds a built sequence to start <paramref name="at"/> seconds into the sequence.</summary>
    public Sequence Insert(float at, Sequence sequence) => Insert(at, sequence.self);

    /// <summary>Adds a wait of <paramref name="seconds"/> after everything added so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Node?.AppendInterval(seconds);
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> once everything added so far has played.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Node?.AppendCallback(callback);
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> <paramref name="at"/> seconds into the sequence.</summary>
    public Sequence InsertCallback(float at, Action callback)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(at);
        ArgumentNullException.ThrowIfNull(callback);
        Node?.InsertCallback(at, callback);
        return this;
    }

    /// <inheritdoc cref="Tween.WithDelay"/>
    public Sequence WithDelay(float seconds) => With(self.WithDelay(seconds));

    /// <inheritdoc cref="Tween.WithLoops"/>
    public Sequence WithLoops(int count, LoopKind kind = LoopKind.Restart) => With(self.WithLoops(count, kind));

    /// <inheritdoc cref="Tween.UsingUnscaledTime"/>
    public Sequence UsingUnscaledTime(bool unscaled = true) => With(self.UsingUnscaledTime(unscaled));

    /// <inheritdoc cref="Tween.LinkTo"/>
    public Sequence LinkTo(SceneObject owner) => With(self.LinkTo(owner));

    /// <inheritdoc cref="Tween.WithId"/>
    public Sequence WithId(object id) => With(self.WithId(id));

    /// <inheritdoc cref="Tween.OnStart"/>
    public Sequence OnStart(Action callback) => With(self.OnStart(callback));

    /// <inheritdoc cref="Tween.OnUpdate"/>
    public Sequence OnUpdate(Action callback) => With(self.OnUpdate(callback));

    /// <inheritdoc cref="Tween.OnComplete"/>
    public Sequence OnComplete(Action callback) => With(self.OnComplete(callback));

    /// <inheritdoc cref="Tween.OnKill"/>
    public Sequence OnKill(Action callback) => With(self.OnKill(callback));

    /// <inheritdoc cref="Tween.Kill"/>
    public void Kill(bool complete = false) => self.Kill(complete);

    /// <inheritdoc cref="Tween.Complete"/>
    public void Complete() => self.Complete();

    /// <inheritdoc cref="Tween.Pause"/>
    public void Pause() => self.Pause();

    /// <inheritdoc cref="Tween.Play"/>
    public void Play() => self.Play();

    /// <inheritdoc cref="Tween.WhenEnded"/>
    public Task WhenEnded(CancellationToken cancel = default) => self.WhenEnded(cancel);

    /// <summary>The sequence as a plain tween handle.</summary>
    public static implicit operator Tween(Sequence sequence) => sequence.self;

    /// <inheritdoc/>
    public bool Equals(Sequence other) => self.Equals(other.self);

    /// <inheritdoc/>
    public override bool Equals(object? obj) => obj is Sequence other && Equals(other);

    /// <inheritdoc/>
    public override int GetHashCode() => self.GetHashCode();

    /// <summary>Whether both handles stand for the same sequence.</summary>
    public static bool operator ==(Sequence left, Sequence right) => left.Equals(right);

    /// <summary>Whether the handles stand for different sequences.</summary>
    public static bool operator !=(Sequence left, Sequence right) => !left.Equals(right);

    private Sequence With(Tween _) => this;

    private static TweenNode Child(Tween tween) =>
        tween.Alive ?? throw new ArgumentException("The tween has ended (or is the empty handle); add a tween that is still waiting to start.", nameof(tween));
}
