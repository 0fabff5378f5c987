namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>
/// Plays an animation on a station animator in pose mode and waits for its completion callback. What would leave the
/// wait without a callback (no id, no animator, an unknown state or animation) is reported before anything plays.
/// </summary>
internal sealed class NpcPoseWait
{
    private int plays;

    /// <summary>
    /// Plays <paramref name="id"/> (an animation name when <paramref name="isPlainId"/>, else a station state) and calls
    /// <paramref name="done"/> when it completes; the reason when it cannot, and then <paramref name="done"/> never runs.
    /// </summary>
    public string? Play(NpcStationAnimator? animator, string? id, bool isPlainId, Action done)
    {
        if (string.IsNullOrEmpty(id))
            return "Value is null";
        if (animator?.Body?.actionPlayer is not { IsInitialized: true } player)
            return "the NPC has no body to animate";
        // The animator itself logs a missing state; an unknown animation it would play silently, never calling back.
        string? animation = isPlainId ? id : animator.statesById.GetValueOrDefault(id)?.animationId;
        if (animation is not null && player.FindAnimation(animation) is null)
            return $"no animation '{animation}' is in the animation library";

        int play = ++plays;
        void Completed()
        {
            // A callback of a play the task has given up on must not end a later run.
            if (play == plays)
                done();
        }

        if (isPlainId)
        {
            animator.PlayOnce(id, Completed);
            return null;
        }

        return animator.TryPlayAnimation(id, Completed) ? null : $"the NPC has no animation state '{id}'";
    }

    /// <summary>Forgets the running play: its callback, if it ever comes, is ignored.</summary>
    public void Cancel() => plays++;
}
