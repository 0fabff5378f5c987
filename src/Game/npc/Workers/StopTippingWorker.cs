/*
 * Ends a repeating tip by calling Stop on the linked TipDancerWorker; without one it does nothing.
 */
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem.Workers;

public sealed class StopTippingWorker : Component, IStateWorker
{
    public TipDancerWorker? tipWorker;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => tipWorker?.Stop();
}
