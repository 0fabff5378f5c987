/*
 * Start finds the animator, if none was assigned, and launches Run, which loops until the
 * component's destruction cancels its waits. Between bursts the animator is disabled.
 */
namespace WorldInteractionSystem;

/// <summary>Plays an animator state a few times in a row, pauses, and again, for as long as it lives.</summary>
public sealed class AnimationBurstRepeater : Component
{
    public Animator? animator;
    public string stateName = "YourAnimationState";
    public int repeats = 2;
    public float pause = 8f;

    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        if (animator != null)
            Run(animator, DestroyCancellation).Forget("repeating an animation burst");
    }

    private async Task Run(Animator target, CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            target.Enabled = true;
            for (int i = 0; i < repeats; i++)
            {
                target.Play(stateName, 0, 0f);
                // Gives the animator a frame to enter the state, so the length read next belongs
                // to it; the 0.02 floor keeps a zero-length state from skipping the wait.
                await Wait.NextFrame(cancel);
                await Wait.Seconds(Math.Max(target.GetCurrentAnimatorStateInfo(0).Length, 0.02f), cancel);
            }

            target.Enabled = false;
            await Wait.Seconds(pause, cancel);
        }
    }
}
