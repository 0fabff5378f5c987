namespace WorldInteractionSystem;

/// <summary>Holds the animator on one frame of its first clip (counted at 30 frames a second) when Space goes down: a posing aid.</summary>
public sealed class AnimatorFrameSetter : Component
{
    public const float FramesPerSecond = 30f;

    public Animator? animator;
    public int frame = 60;

    private AnimationClip? clip;

    protected override void Start()
    {
        animator ??= GetComponent<Animator>();
        clip = animator?.Controller?.AnimationClips.FirstOrDefault();
    }

    protected override void Update()
    {
        if (InputSystem.CurrentDevices?.Keys.WasPressed(Key.Space) == true)
            HoldFrame(frame);
    }

    /// <summary>Plays the first clip's state at <paramref name="frameNumber"/> and stops the animator there.</summary>
    public void HoldFrame(int frameNumber)
    {
        if (animator is null || clip is null || clip.Length <= 0f)
            return;
        animator.Play(clip.Name, 0, frameNumber / FramesPerSecond / clip.Length);
        animator.Speed = 0f;
    }
}
