/*
 * Adapts one clip to the state interface a layer plays: length, looping and root velocity are read
 * through to the clip on each access, so nothing here is cached.
 */
namespace Engine.Animation;

/// <summary>A state that plays one clip.</summary>
public sealed class ClipState : AnimationState
{
    /// <summary>A stopped state of <paramref name="clip"/>.</summary>
    public ClipState(AnimationClip clip)
        : base(clip, clip.Name) => Clip = clip;

    /// <summary>The clip played.</summary>
    public AnimationClip Clip { get; }

    /// <inheritdoc/>
    public override float Length => Clip.Length;

    /// <inheritdoc/>
    public override bool IsLooping => Clip.IsLooping;

    /// <inheritdoc/>
    public override Vector3 RootVelocity => Clip.RootVelocity;

    /// <summary>
    /// One clip needs no blending, so it writes straight into the pose given and rents nothing from
    /// the scratch.
    /// </summary>
    internal override void Sample(HumanPose pose, PoseScratch scratch) => Clip.Sample(Phase, pose);

    private protected override void CollectOwnEvents(float from, float to, bool fromIncluded, List<DueEvent> due)
    {
        // These belong to the clip, not to the state's Events, so the clearing done by a layer's
        // Play leaves them in place.
        var events = Clip.Events;
        for (int i = 0; i < events.Count; i++)
            StateEvents.CollectAt(events[i].NormalizedTime, null, events[i].Name, from, to, fromIncluded, IsLooping, due);
    }
}
