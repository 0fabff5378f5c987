namespace UI.Widgets;

/// <summary>Starts its object's animation after a random 1..3.5 s, so that copies of one animation do not run in step.</summary>
public sealed class TimedUiRoutine : Component
{
    /// <summary>The animation component held back; set in the scene.</summary>
    public Component? Animator { get; set; }

    protected override void Start()
    {
        if (Animator is null)
            return;
        Animator.Enabled = false;
        StartLater(Animator, GlobalRandom.Range(1f, 3.5f)).Forget($"starting the animation of {SceneObject.Name}");
    }

    private async Task StartLater(Component animator, float delay)
    {
        await Wait.Seconds(delay, DestroyCancellation);
        if (!animator.IsDestroyed)
            animator.Enabled = true;
    }
}
