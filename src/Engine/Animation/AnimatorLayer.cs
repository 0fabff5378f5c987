namespace Engine.Animation;

/// <summary>
/// One layer of an animator: the states played on it, faded into one another, and the layer's own weight, mask and
/// blending over the layers below. Layer 0, the base layer, poses the whole body.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimationState> states = [];
    private readonly Dictionary<Motion, AnimationState> byMotion = [];
    private float weight;
    private float weightFadeSpeed;
    private bool stopWhenFadedOut;

    internal AnimatorLayer(Animator animator, int index)
    {
        Animator = animator;
        Index = index;
        weight = TargetWeight = index == 0 ? 1f : 0f;
    }

    /// <summary>The animator the layer belongs to.</summary>
    public Animator Animator { get; }

    /// <summary>Its place; 0 is the base layer.</summary>
    public int Index { get; }

    /// <summary>How much the layer counts over the layers below; setting it stops a fade.</summary>
    public float Weight
    {
        get => weight;
        set
        {
            weight = TargetWeight = Math.Clamp(value, 0f, 1f);
            weightFadeSpeed = 0f;
        }
    }

    /// <summary>The weight the layer fades to.</summary>
    public float TargetWeight { get; private set; }

    /// <summary>Whether the weight is fading.</summary>
    public bool IsFading => weight != TargetWeight;

    /// <summary>The bones the layer moves.</summary>
    public AvatarMask Mask { get; set; } = AvatarMask.FullBody;

    /// <summary>Whether the layer replaces the pose below or adds to it.</summary>
    public LayerBlending Blending { get; set; } = LayerBlending.Override;

    /// <summary>Whether the animator runs an IK pass for this layer, where IK listeners set goals and look-at.</summary>
    public bool IkPass { get; set; }

    /// <summary>The state played last, or null.</summary>
    public AnimationState? CurrentState { get; private set; }

    /// <summary>Every state this layer has played, playing or not.</summary>
    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The layer's state of <paramref name="motion"/>, made (stopped) when it has none.</summary>
    public AnimationState GetOrCreateState(Motion motion)
    {
        ArgumentNullException.ThrowIfNull(motion);
        if (byMotion.TryGetValue(motion, out var state))
            return state;
        state = motion.CreateState();
        Adopt(state);
        byMotion[motion] = state;
        return state;
    }

    /// <summary>Plays <paramref name="motion"/> at once: its state takes the whole layer and the others stop.</summary>
    public AnimationState Play(Motion motion) => Play(GetOrCreateState(motion), 0f);

    /// <summary>Fades <paramref name="motion"/> in over <paramref name="fadeDuration"/> seconds while the others fade out.</summary>
    public AnimationState Play(Motion motion, float fadeDuration) => Play(GetOrCreateState(motion), fadeDuration);

    /// <summary>Plays a transition: its motion with its fade, speed and start time; its events go to the state.</summary>
    /// <returns>The state, or null when the transition has no motion.</returns>
    public AnimationState? Play(ClipTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        if (transition.Clip is null)
            return null;
        var state = Play(transition.Clip, transition.FadeDuration);
        if (!float.IsNaN(transition.NormalizedStartTime))
            state.NormalizedTime = transition.NormalizedStartTime;
        if (!float.IsNaN(transition.Speed))
            state.Speed = transition.Speed;
        state.Events.CopyFrom(transition.Events);
        return state;
    }

    /// <summary>
    /// Plays <paramref name="state"/> (one made by <see cref="Motion.CreateState"/> or by hand) on this layer, fading it in
    /// over <paramref name="fadeDuration"/> seconds (0: at once, stopping the others). Its events are cleared. A state
    /// that had stopped, or a one-off that had reached its end, starts from 0; one still playing goes on from where it is.
    /// The layer's weight goes to 1: at once, or over the fade when the layer was silent (the state then plays at full weight).
    /// </summary>
    public AnimationState Play(AnimationState state, float fadeDuration = 0f) => Play(state, fadeDuration, ownsWeight: true);

    /// <summary>
    /// The play itself; <paramref name="ownsWeight"/> false leaves the layer's weight alone, as a controller's layer
    /// needs (its weight is the controller's, or the script's that sets it).
    /// </summary>
    internal AnimationState Play(AnimationState state, float fadeDuration, bool ownsWeight)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (state.Layer != this)
            Adopt(state);
        if (!state.IsPlaying || state.HasEnded)
            state.NormalizedTime = 0f;
        else
            state.MarkStart();
        state.IsPlaying = true;
        state.Events.Clear();
        CurrentState = state;
        bool layerSilent = ownsWeight && weight <= 0f && TargetWeight <= 0f;
        if (fadeDuration <= 0f || layerSilent)
        {
            foreach (var other in states)
            {
                if (other != state)
                    other.Stop();
            }

            state.Weight = state.TargetWeight = 1f;
            if (ownsWeight)
                StartFade(1f, layerSilent ? fadeDuration : 0f);
            return state;
        }

        state.TargetWeight = 1f;
        foreach (var other in states)
        {
            if (other != state)
                other.TargetWeight = 0f;
        }

        FadeSpeed = 1f / fadeDuration;
        if (ownsWeight && TargetWeight < 1f)
            StartFade(1f, fadeDuration);
        return state;
    }

    /// <summary>Fades the layer's weight to <paramref name="targetWeight"/> over <paramref name="duration"/> seconds (0: at once). A fade to 0 stops the layer's states when it ends.</summary>
    public void StartFade(float targetWeight, float duration)
    {
        targetWeight = Math.Clamp(targetWeight, 0f, 1f);
        stopWhenFadedOut = targetWeight <= 0f;
        if (duration <= 0f || weight == targetWeight)
        {
            weight = TargetWeight = targetWeight;
            weightFadeSpeed = 0f;
            if (stopWhenFadedOut)
                StopStates();
            return;
        }

        TargetWeight = targetWeight;
        weightFadeSpeed = MathF.Abs(targetWeight - weight) / duration;
    }

    /// <summary>Stops every state; the layer keeps its weight.</summary>
    public void Stop()
    {
        StopStates();
        CurrentState = null;
    }

    /// <summary>Weight units per second at which this layer's states fade (set by the last faded play).</summary>
    internal float FadeSpeed { get; private set; }

    internal List<AnimationState> StateList => states;

    /// <summary>Moves the layer's fade, the states' fades and their times; queues the events reached.</summary>
    internal void Advance(float deltaTime, List<DueEvent> due)
    {
        if (weight != TargetWeight)
        {
            float step = weightFadeSpeed * deltaTime;
            weight = MathF.Abs(TargetWeight - weight) <= step ? TargetWeight : weight + (MathF.Sign(TargetWeight - weight) * step);
            if (weight == TargetWeight && weight <= 0f && stopWhenFadedOut)
                StopStates();
        }

        foreach (var state in states)
        {
            if (!state.IsPlaying)
                continue;
            state.Fade(deltaTime, FadeSpeed);
            if (state.Weight <= 0f && state.TargetWeight <= 0f)
            {
                state.Stop();
                continue;
            }

            state.ReadParameters(Animator);
            state.Advance(deltaTime, due);
        }
    }

    /// <summary>Blends the playing states into <paramref name="pose"/>; returns their total weight (0: the layer poses nothing).</summary>
    internal float Sample(HumanPose pose, PoseScratch scratch)
    {
        float total = 0f;
        foreach (var state in states)
        {
            if (!state.IsPlaying || state.Weight <= 0f)
                continue;
            var sample = scratch.Rent();
            state.Sample(sample, scratch);
            pose.Accumulate(sample, state.Weight, ref total);
            scratch.Return();
        }

        return total;
    }

    internal void Forget(AnimationState state)
    {
        states.Remove(state);
        if (state.Motion != null && byMotion.TryGetValue(state.Motion, out var kept) && kept == state)
            byMotion.Remove(state.Motion);
        if (CurrentState == state)
            CurrentState = null;
        state.Layer = null;
    }

    private void Adopt(AnimationState state)
    {
        if (state.Parent != null)
            throw new ArgumentException($"The state '{state.Name}' is a child of the mixer '{state.Parent.Name}'; play the mixer instead.", nameof(state));
        state.Layer?.Forget(state);
        state.Layer = this;
        states.Add(state);
    }

    private void StopStates()
    {
        foreach (var state in states)
            state.Stop();
    }
}
