using Engine.Animation;
using Engine.Scenes;

namespace GymSystem;

/// <summary>The station's character figure: shown for a session, its animator held while the game is paused.</summary>
public class MinigameCharacterView : Component
{
    public Animator? animator;

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Bind(IGymMinigame runner)
    {
    }

    public virtual void Close() => SceneObject.SetActive(false);

    public virtual void Show(float waitDurationBeforeGame) => SceneObject.SetActive(true);

    public virtual void OnFinish()
    {
    }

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
