/*
 * Execute walks the list in order and gives each object the same flag, so switching the flag turns
 * this worker into its opposite.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Sets its objects (by default) active or inactive.</summary>
public sealed class ActivateObjectsWorker : Component, IStateWorker
{
    public List<SceneObject> objects = [];
    public bool active = true;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        foreach (var obj in objects)
            obj.SetActive(active);
    }
}
