using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Raises <see cref="Entered"/> each time the player walks into the trigger collider on its object.</summary>
public sealed class PlayerEnterTrigger : Component, ITriggerListener
{
    public event Action? Entered;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.GetComponentInParent<IPlayerController>() != null)
            Entered?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
    }
}
