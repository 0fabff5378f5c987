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

    private IAnimationPoolManager? pool;
    private Action? pendingAction;
    // The end of the action playing, so the end of one that another has replaced does not end the new one. Ends are
    // kept for later actions once a frame has passed since they were replaced (a pass may still hold one then).
    private ActionEnd? currentEnd;
    private readonly List<ActionEnd> spareEnds = [];
    private ClipTransition? ownTransition;

    /// <summary>The character's animator; found on the object or its parents at <see cref="Initialize"/> when not set.</summary>
    public Animator? animator;

    public AnimationActionPlayer() =>
        Slots = [.. defaultMasks.Select(m => new AnimationLayerSlot { mask = m })];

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
        var transition = clipTransition ?? OwnTransition();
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
        var transition = clipTransition ?? OwnTransition();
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

        for (int k = 1; k <= Slots.Length; k++)
        {
            if (entry.layers[k])
                Slots[k - 1].Play(transition, null);
        }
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

        var end = NextEnd();
        Play(animName, end.Fire);
        end.State = FirstMarkedSlot(entry)?.CurrentState;
    }

    /// <summary>
    /// Makes ahead what the first play of <paramref name="animName"/> makes (its states on the layers it plays on, with
    /// their events) and the player's own transition and action ends, so a character's first moves in a world make
    /// nothing. Nothing for a name the library lacks, or before <see cref="Initialize"/>.
    /// </summary>
    public void MakeReady(string animName)
    {
        if (BaseLayer is not { } baseLayer || pool?.FindAnimation(animName) is not { clip: { } clip } entry)
            return;
        if (!entry.partialBody)
            _ = baseLayer.GetOrCreateState(clip).Events;
        for (int k = 1; k <= Slots.Length; k++)
        {
            if (entry.partialBody && entry.layers[k] && Slots[k - 1].Layer is { } layer)
                _ = layer.GetOrCreateState(clip).Events;
        }

        ownTransition ??= new ClipTransition();
        while (spareEnds.Count < 2)
            spareEnds.Add(new ActionEnd(this) { RetiredAt = -1 });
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

    private void OnActionEnded(ActionEnd end)
    {
        if (end != currentEnd)
            return;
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
    // it runs once, when that slot's state ends. Each NPC's move starts here: walked without a closure or an iterator.
    private void PlayOnSlots(AnimationEntry entry, AnimationClip clip, ClipTransition? transition, Action? completeAction)
    {
        bool first = true;
        for (int k = 1; k <= Slots.Length; k++)
        {
            if (!entry.layers[k])
                continue;
            var callback = first ? completeAction : null;
            if (transition is not null)
                Slots[k - 1].Play(transition, callback);
            else
                Slots[k - 1].Play(clip, callback);
            first = false;
        }
    }

    // Retires the playing action's end (its state no longer calls it) and takes one for the next.
    private ActionEnd NextEnd()
    {
        if (currentEnd is { } previous)
        {
            if (previous.State is { HasEvents: true } state && state.Events.OnEnd == previous.Fire)
                state.Events.OnEnd = null;
            previous.State = null;
            previous.RetiredAt = Time.FrameCount;
            spareEnds.Add(previous);
        }

        ActionEnd? next = null;
        for (int i = 0; i < spareEnds.Count; i++)
        {
            if (spareEnds[i].RetiredAt < Time.FrameCount)
            {
                next = spareEnds[i];
                spareEnds.RemoveAt(i);
                break;
            }
        }

        return currentEnd = next ?? new ActionEnd(this);
    }

    private AnimationLayerSlot? FirstMarkedSlot(AnimationEntry entry)
    {
        for (int k = 1; k <= Slots.Length; k++)
        {
            if (entry.layers[k])
                return Slots[k - 1];
        }

        return null;
    }

    // The transition of plays not given one, set as new for each: a play copies its events onto the states.
    private ClipTransition OwnTransition()
    {
        var transition = ownTransition ??= new ClipTransition();
        transition.Clip = null;
        transition.FadeDuration = ClipTransition.DefaultFadeDuration;
        transition.Speed = float.NaN;
        transition.NormalizedStartTime = float.NaN;
        transition.Events.Clear();
        return transition;
    }

    // One action's end callback, made once and used again for later actions.
    private sealed class ActionEnd
    {
        public ActionEnd(AnimationActionPlayer owner) => Fire = () => owner.OnActionEnded(this);

        public Action Fire { get; }

        /// <summary>The state given <see cref="Fire"/> as its end event, while the action plays.</summary>
        public AnimationState? State { get; set; }

        public long RetiredAt { get; set; }
    }
}
