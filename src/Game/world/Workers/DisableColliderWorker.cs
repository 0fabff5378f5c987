/*
 * Execute switches off only the collider component, leaving its object as it is; with no target it
 * does nothing.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Turns a collider off.</summary>
public sealed class DisableColliderWorker : Component, IStateWorker
{
    public Collider? target;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (target != null)
            target.Enabled = false;
    }
}
