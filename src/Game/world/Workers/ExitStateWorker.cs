using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Leaves the interaction and lets the player find objects again.</summary>
public sealed class ExitStateWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        interactionState?.ExitState(player);
        player?.GetController().EnableInteractionControl();
    }
}
