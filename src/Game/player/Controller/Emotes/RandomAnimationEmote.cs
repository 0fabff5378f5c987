using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// Plays a random gesture on the "Player"/"Emote2" action: one of the first list (half the time), one of the second
/// (a quarter) or one of each together (a quarter); further presses wait for the gesture to end.
/// </summary>
public sealed class RandomAnimationEmote : EmoteBase
{
    // The layer slots the gestures play on, in the order the end of a gesture clears them.
    private static readonly int[] gestureSlots = [5, 6, 3, 4];

    public List<string> firstAnimations = [];
    public List<string> secondAnimations = [];

    public override void Play()
    {
        if (!ready || player?.GetAnimationPlayer() is not { IsInitialized: true } animations || firstAnimations.Count == 0 || secondAnimations.Count == 0)
            return;
        float r1 = GlobalRandom.Range(-1f, 1f);
        float r2 = GlobalRandom.Range(-1f, 1f);
        foreach (int slot in new[] { 3, 4, 5, 6 })
            animations.Slot(slot).SetNormalizedTime(0f);
        string first = firstAnimations[GlobalRandom.Range(0, firstAnimations.Count)];
        string second = secondAnimations[GlobalRandom.Range(0, secondAnimations.Count)];
        float b = r1 < 0f || r2 >= 0f ? LengthOf(animations, first) : 0f;
        float d = r1 >= 0f ? LengthOf(animations, second) : 0f;
        if (r1 >= 0f && r2 >= 0f)
        {
            // Both at once; the longer one says when the gesture is over (equal lengths: the second).
            animations.Play(first, b > d ? OnGestureFinished : null);
            animations.Play(second, b > d ? null : OnGestureFinished);
        }
        else
        {
            animations.Play(r1 < 0f ? first : second, OnGestureFinished);
        }

        ready = false;
    }

    private static float LengthOf(UI.Animation.AnimationActionPlayer animations, string name) =>
        animations.FindAnimation(name)?.clip?.Length ?? 0f;

    private void OnGestureFinished()
    {
        ready = true;
        if (player?.GetAnimationPlayer() is not { IsInitialized: true } animations)
            return;
        foreach (int slot in gestureSlots)
            animations.Slot(slot).ClearEndCallback();
        foreach (int slot in gestureSlots)
            animations.Slot(slot).FadeOut(0f);
    }

    protected override InputAction ActionOf(GameInputActions actions) => actions.Player.Emote2;
}
