namespace Engine.Animation;

/// <summary>
/// One play of a motion on a layer: its time, speed, fade weight and events. A layer keeps one state per motion, so
/// playing a motion again finds its state where it was (a one-off state that has reached its end starts again).
/// </summary>
public abstract class AnimationState
{
    private float normalizedTime;
    private StateEvents? events;
    // Set when the time was set or the state started: the next advance counts an event at the start time.
    private bool fromStart = true;

    /// <summary>A stopped state that plays <paramref name="motion"/> (null for a state built by hand, such as a mixer).</summary>
    protected AnimationState(Motion? motion, string name)
    {
        Motion = motion;
        Name = name;
    }

    /// <summary>The motion played; null for a state built by hand.</summary>
    public Motion? Motion { get; }

    /// <summary>The state's name: its motion's, or the one given.</summary>
    public string Name { get; }

    /// <summary>The layer it plays on; null until played.</summary>
    public AnimatorLayer? Layer { get; internal set; }

    /// <summary>The mixer it belongs to, or null for a state of its own.</summary>
    public MixerState? Parent { get; internal set; }

    /// <summary>Seconds of one pass at speed 1 (a mixer's is the weighted length of its children).</summary>
    public abstract float Length { get; }

    /// <summary>Whether time wraps at the end.</summary>
    public abstract bool IsLooping { get; }

    /// <summary>Multiplier of the time the layer gives it; 1 by default.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether its time runs; false once stopped.</summary>
    public bool IsPlaying { get; internal set; }

    /// <summary>The state's share of its layer, faded towards <see cref="TargetWeight"/>.</summary>
    public float Weight { get; internal set; }

    /// <summary>The weight the state fades to.</summary>
    public float TargetWeight { get; internal set; }

    /// <summary>Whether it is fading out (its events do not fire).</summary>
    public bool IsFadingOut => TargetWeight <= 0f && Weight > 0f;

    /// <summary>Time in passes: 0 at the start, 1 at the end, past 1 once a one-off has ended or a loop has wrapped.</summary>
    public float NormalizedTime
    {
        get => normalizedTime;
        set
        {
            normalizedTime = value;
            fromStart = true;
            OnTimeSet();
        }
    }

    /// <summary>Time in seconds (<see cref="NormalizedTime"/> × <see cref="Length"/>).</summary>
    public float Time
    {
        get => normalizedTime * Length;
        set => NormalizedTime = Length > 0f ? value / Length : 0f;
    }

    /// <summary>Where the pose is taken: the fraction of the current pass (a one-off holds its last pose past the end).</summary>
    public float Phase => IsLooping ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);

    /// <summary>Whether a one-off state has reached its end.</summary>
    public bool HasEnded => !IsLooping && normalizedTime >= 1f;

    /// <summary>The end event and timed callbacks; cleared whenever the state is played.</summary>
    public StateEvents Events => events ??= new StateEvents();

    /// <summary>Whether the state has events set.</summary>
    public bool HasEvents => events is { } e && (e.OnEnd != null || e.Count > 0);

    /// <summary>How fast the played motion carries the figure (root motion), in the figure's space.</summary>
    public abstract Vector3 RootVelocity { get; }

    /// <summary>Stops the time, at weight 0, back at the start.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Weight = 0f;
        TargetWeight = 0f;
        NormalizedTime = 0f;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({normalizedTime:F2}, weight {Weight:F2})";

    /// <summary>Runs the time on by <paramref name="deltaTime"/> seconds (times <see cref="Speed"/>) and queues the events it reaches.</summary>
    internal void Advance(float deltaTime, List<DueEvent> due)
    {
        if (!IsPlaying)
            return;
        PrepareAdvance();
        float from = normalizedTime;
        float length = Length;
        float step = deltaTime * Speed;
        normalizedTime = length > 0f ? from + (step / length) : (step >= 0f ? MathF.Max(from, 1f) : from);
        bool fromIncluded = fromStart;
        fromStart = false;
        AdvanceChildren(deltaTime, due);
        if (step < 0f || IsFadingOut)
            return;
        events?.Collect(from, normalizedTime, fromIncluded, IsLooping, due);
        CollectOwnEvents(from, normalizedTime, fromIncluded, due);
    }

    /// <summary>Fades <see cref="Weight"/> towards <see cref="TargetWeight"/> at <paramref name="speed"/> per second.</summary>
    internal void Fade(float deltaTime, float speed)
    {
        if (Weight == TargetWeight)
            return;
        float step = speed * deltaTime;
        Weight = MathF.Abs(TargetWeight - Weight) <= step ? TargetWeight : Weight + MathF.Sign(TargetWeight - Weight) * step;
    }

    /// <summary>Marks the state as starting now, from its current time.</summary>
    internal void MarkStart() => fromStart = true;

    /// <summary>Sets the time without counting it as a jump (a mixer keeps its children in step so, all the way down).</summary>
    internal void FollowTime(float value)
    {
        normalizedTime = value;
        OnTimeSet();
    }

    /// <summary>Writes the state's pose into <paramref name="pose"/> (all bones).</summary>
    internal abstract void Sample(HumanPose pose, PoseScratch scratch);

    /// <summary>Reads the animator's parameters that the motion names (mixer parameters).</summary>
    internal virtual void ReadParameters(Animator animator)
    {
    }

    /// <summary>Called before the time moves (a mixer weighs its children here).</summary>
    private protected virtual void PrepareAdvance()
    {
    }

    /// <summary>Moves the children along after this state's time moved.</summary>
    private protected virtual void AdvanceChildren(float deltaTime, List<DueEvent> due)
    {
    }

    /// <summary>Queues the motion's own events (a clip's named events).</summary>
    private protected virtual void CollectOwnEvents(float from, float to, bool fromIncluded, List<DueEvent> due)
    {
    }

    /// <summary>Called when the time was set from outside.</summary>
    private protected virtual void OnTimeSet()
    {
    }
}
