using Managers;

namespace UI.Animation;

/// <summary>
/// Plays the library's named animations on a character: whole-body ones on the base layer, partial-body ones on the
/// layer slots their entry marks, each slot over its own avatar mask. Its owner (the player model, an NPC, a minigame)
/// calls <see cref="Initialize"/> once the character's animator exists.
/// </summary>
public sealed class AnimationActionPlayer : Component
{
    // Which body part each slot stands for; a character's template may give other masks before Initialize.
    private static readonly AvatarMask[] defaultMasks =
    [
        AvatarMask.UpperBody, AvatarMask.LowerBody, AvatarMask.RightArm, AvatarMask.LeftArm,
        AvatarMask.Head, AvatarMask.Torso, AvatarMask.Arms, AvatarMask.FullBody,
    ];

    private readonly Action actionEnded;
    private IAnimationPoolManager? pool;
    private Action? pendingAction;
    // The state that carries the end of the action playing now: one that another has replaced gives it up, so its end
    // does not end the new one.
    private AnimationState? actionState;

    /// <summary>The character's animator; found on the object or its parents at <see cref="Initialize"/> when not set.</summary>
    public Animator? animator;

    public AnimationActionPlayer()
    {
        Slots = [.. defaultMasks.Select(m => new AnimationLayerSlot { mask = m })];
        actionEnded = OnActionEnded;
    }

    public AnimatorLayer? BaseLayer { get; private set; }

    /// <summary>The slots of layers 1 to 8 (index 0 is layer 1).</summary>
    public AnimationLayerSlot[] Slots { get; }

    public bool IsInitialized => BaseLayer != null;

    /// <summary>The slot of layer <paramref name="layer"/> (1 to 8).</summary>
    public AnimationLayerSlot Slot(int layer) => Slots[layer - 1];

    public void Initialize()
    {
        pool = ServiceLocator.Get<IAnimationPoolManager>();
        animator ??= SceneObject.GetComponentInParent<Animator>();
        if (animator is null)
        {
            Log.Error($"AnimationActionPlayer on '{SceneObject.Path}' has no animator to play on; it plays nothing.");
            return;
        }

        BaseLayer = animator.BaseLayer;
        for (int k = 1; k <= Slots.Length; k++)
            Slots[k - 1].Bind(animator, k);
    }

    public AnimationEntry? FindAnimation(string animName) => pool?.GetAnimation(animName);

    public void Play(string animName, Action? completeAction)
    {
        if (Prepare(animName) is not { clip: { } clip } entry)
            return;
        if (entry.partialBody)
            PlayOnSlots(entry, clip, null, completeAction);
        else
            FromTheStart(BaseLayer!.Play(clip), completeAction); // Prepare returns an entry only once initialised
    }

    public void PlayFromStart(string animName, Action? completeAction, ClipTransition? clipTransition = null)
    {
        if (Prepare(animName) is not { clip: { } clip } entry)
            return;
        var transition = clipTransition ?? new ClipTransition();
        transition.Clip = clip;
        if (entry.partialBody)
            PlayOnSlots(entry, clip, transition, completeAction);
        else
            FromTheStart(BaseLayer!.Play(transition)!, completeAction); // the transition has a clip
    }

    /// <summary>
    /// Plays so that the callback comes 1.5 frames before the clip's end: the whole clip on the base layer, or, on the
    /// slots, each state started at that point so the final pose is taken at once. The callback runs once.
    /// </summary>
    public void PlayFromEnd(string animName, Action? completeAction, ClipTransition? clipTransition = null)
    {
        if (Prepare(animName) is not { clip: { } clip } entry)
            return;
        var transition = clipTransition ?? new ClipTransition();
        // A clip shorter than a frame and a half starts (and calls back) at its start rather than before it.
        float t = clip.Length > 0f ? Math.Clamp((clip.Length - (1.5f * Time.Delta)) / clip.Length, 0f, 1f) : 1f;
        if (completeAction != null)
        {
            // Every marked slot's state gets the transition's events; the caller is told once.
            bool told = false;
            transition.Events.Add(t, () =>
            {
                if (told)
                    return;
                told = true;
                completeAction();
            });
        }

        transition.NormalizedStartTime = t;
        transition.Clip = clip;
        if (!entry.partialBody)
        {
            BaseLayer!.Play(transition)!.Time = 0f;
            return;
        }

        foreach (var slot in MarkedSlots(entry))
            slot.Play(transition, null);
    }

    /// <summary>Plays a partial-body entry; when it ends, the callback runs and every slot fades out (the body returns to the base layer).</summary>
    public void PlayAction(string animName, Action? completeAction)
    {
        pendingAction = completeAction;
        if (Prepare(animName) is not { } entry)
            return;
        if (!entry.partialBody)
        {
            Log.Warning("This animation not partial body. PlayAction only work with partial body enabled.");
            return;
        }

        if (actionState is { HasEvents: true } replaced && replaced.Events.OnEnd == actionEnded)
            replaced.Events.OnEnd = null;
        actionState = entry.clip is { } clip ? PlayOnSlots(entry, clip, null, actionEnded) : null;
    }

    /// <summary>
    /// Makes the states <paramref name="animName"/> plays in (stopped, as a first play would make them), so that its first
    /// play makes none: for the animations a character is about to play over and over (a fan's cheer).
    /// </summary>
    public void PrepareStates(string animName)
    {
        if (!IsInitialized || FindAnimation(animName) is not { clip: { } clip } entry)
            return;
        // With their events, which every play clears and a first play would make.
        if (!entry.partialBody)
        {
            _ = BaseLayer!.GetOrCreateState(clip).Events; // initialised: the base layer is set
            return;
        }

        for (int k = 1; k <= Slots.Length; k++)
        {
            if (entry.layers[k] && Slots[k - 1].Layer is { } layer)
                _ = layer.GetOrCreateState(clip).Events;
        }
    }

    public AnimationState? PlayState(AnimationState state, float fadeDuration = 0f)
    {
        ArgumentNullException.ThrowIfNull(state);
        return Initialized().Play(state, fadeDuration);
    }

    public void StopAllLayers()
    {
        foreach (var slot in Slots)
            slot.FadeOut();
    }

    public void StopAllLayers(float fadeOutTime)
    {
        foreach (var slot in Slots)
            slot.FadeOut(fadeOutTime);
    }

    private void OnActionEnded()
    {
        actionState = null;
        pendingAction?.Invoke();
        StopAllLayers();
    }

    private AnimationEntry? Prepare(string animName)
    {
        Initialized();
        return FindAnimation(animName);
    }

    private AnimatorLayer Initialized() =>
        BaseLayer ?? throw new InvalidOperationException($"The AnimationActionPlayer on '{SceneObject.Path}' is not initialized; its owner calls {nameof(Initialize)} once the character's animator exists.");

    // A whole-body play starts the state from its beginning, with the callback as its end event.
    private static void FromTheStart(AnimationState state, Action? completeAction)
    {
        state.Time = 0f;
        if (completeAction != null)
            state.Events.OnEnd = completeAction;
    }

    // The clip, or the transition when given, on each marked slot; the callback goes to the first marked slot only, so
    // it runs once, when that slot's state ends (the state returned). Each NPC's move starts here: walked without a
    // closure or an iterator.
    private AnimationState? PlayOnSlots(AnimationEntry entry, AnimationClip clip, ClipTransition? transition, Action? completeAction)
    {
        AnimationState? first = null;
        bool isFirst = true;
        for (int k = 1; k <= Slots.Length; k++)
        {
            if (!entry.layers[k])
                continue;
            var callback = isFirst ? completeAction : null;
            var state = transition is not null ? Slots[k - 1].Play(transition, callback) : Slots[k - 1].Play(clip, callback);
            if (isFirst)
                first = state;
            isFirst = false;
        }

        return first;
    }

    private IEnumerable<AnimationLayerSlot> MarkedSlots(AnimationEntry entry)
    {
        for (int k = 1; k <= Slots.Length; k++)
        {
            if (entry.layers[k])
                yield return Slots[k - 1];
        }
    }
}
