/*
 * Execute moves the running state back, then notifies it under this class's name; without a state
 * it does nothing.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Sends the running state back to its root's options.</summary>
public sealed class ReturnRootWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (interactionState is null)
            return;
        // A missing parent is only logged; the two calls below run either way.
        if (!interactionState.HasParent())
            Log.Error("this node has no root!!!!!");
        interactionState.GoBack();
        interactionState.Notify(nameof(ReturnRootWorker));
    }
}
