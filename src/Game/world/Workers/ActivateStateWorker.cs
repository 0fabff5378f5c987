using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Lets the player pick an option of the running state.</summary>
public sealed class ActivateStateWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => interactionState?.Activate();
}
