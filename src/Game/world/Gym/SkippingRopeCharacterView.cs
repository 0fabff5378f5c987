namespace GymSystem;

/// <summary>The rope station's figure: a character animator and a rope animator that take the same triggers.</summary>
public sealed class SkippingRopeCharacterView : MinigameCharacterView
{
    public Animator? ropeAnimator;

    public override void OnResume()
    {
        base.OnResume();
        if (ropeAnimator != null)
            ropeAnimator.Enabled = true;
    }

    public override void OnPause()
    {
        base.OnPause();
        if (ropeAnimator != null)
            ropeAnimator.Enabled = false;
    }

    public override void SetTrigger(string id)
    {
        if (animator is null || ropeAnimator is null)
            return;
        animator.SetTrigger(id);
        ropeAnimator.SetTrigger(id);
    }
}
