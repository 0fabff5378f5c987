namespace UI.Animation;

/// <summary>
/// One of a character's eight action layers: plays clips on its animator layer with its avatar mask, fades the layer
/// out, and hands its optional IK target back and forth (off while an action plays, on again as it fades out).
/// </summary>
public sealed class AnimationLayerSlot
{
    public const float DefaultFadeOutTime = 0.2f;

    public AvatarMask mask = AvatarMask.FullBody;
    public IkTarget? ikTarget;
    public float fadeOutTime = DefaultFadeOutTime;

    public Animator? Animator { get; private set; }

    public AnimatorLayer? Layer { get; private set; }

    /// <summary>The state played last on this slot's layer, or null.</summary>
    public AnimationState? CurrentState { get; private set; }

    public void Bind(Animator anim, int layer)
    {
        ArgumentNullException.ThrowIfNull(anim);
        Animator = anim;
        Layer = anim.GetLayer(layer);
        Layer.Mask = mask;
    }

    public AnimationState? Play(AnimationClip clip, Action? completeAction) => Played(BoundLayer.Play(clip), completeAction);

    public AnimationState? Play(ClipTransition clipTransition, Action? completeAction) => Played(BoundLayer.Play(clipTransition), completeAction);

    public void SetNormalizedTime(float time)
    {
        if (CurrentState != null)
            CurrentState.NormalizedTime = time;
    }

    public void ClearEndCallback()
    {
        if (CurrentState is { HasEvents: true } state)
            state.Events.OnEnd = null;
    }

    public void FadeOut() => FadeOut(fadeOutTime);

    public void FadeOut(float time)
    {
        BoundLayer.StartFade(0f, time);
        ikTarget?.SetTargetWeight(1f, 3f);
    }

    private AnimatorLayer BoundLayer =>
        Layer ?? throw new InvalidOperationException($"The layer slot is not bound; call {nameof(AnimationActionPlayer)}.{nameof(AnimationActionPlayer.Initialize)} first.");

    private AnimationState? Played(AnimationState? state, Action? completeAction)
    {
        if (state is null)
            return null;
        CurrentState = state;
        ikTarget?.SetTargetWeight(0f, 1f);
        if (completeAction != null)
            state.Events.OnEnd = completeAction;
        return state;
    }
}
