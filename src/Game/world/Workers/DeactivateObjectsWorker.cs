/*
 * Execute gives each listed object the flag's value, which starts as false, so an untouched flag
 * switches the objects off.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Sets its objects active or (by default) inactive.</summary>
public sealed class DeactivateObjectsWorker : Component, IStateWorker
{
    public List<SceneObject> objects = [];
    public bool active;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        foreach (var obj in objects)
            obj.SetActive(active);
    }
}
