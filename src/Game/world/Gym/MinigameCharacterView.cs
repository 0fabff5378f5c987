using UI.Animation;

namespace GymSystem;

/// <summary>
/// The station's character figure: shown for a session, its animator held while the game is paused. A figure that takes
/// hold of the machine's things (a pair of dumbbells) blends its IK in as the session shows it and out as it finishes.
/// </summary>
public class MinigameCharacterView : Component
{
    public Animator? animator;
    public SmoothIkController? ik;

    public virtual void Hide()
    {
        ik?.Deactivate();
        SceneObject.SetActive(false);
    }

    public virtual void Bind(IGymMinigame runner)
    {
    }

    public virtual void Close()
    {
        ik?.Deactivate();
        SceneObject.SetActive(false);
    }

    public virtual void Show(float waitDurationBeforeGame)
    {
        SceneObject.SetActive(true);
        ik?.BlendIn();
    }

    public virtual void OnFinish() => ik?.BlendOut();

    public virtual void OnResume()
    {
        if (animator != null)
            animator.Enabled = true;
    }

    public virtual void OnPause()
    {
        if (animator != null)
            animator.Enabled = false;
    }

    public virtual void SetTrigger(string id) => animator?.SetTrigger(id);
}
