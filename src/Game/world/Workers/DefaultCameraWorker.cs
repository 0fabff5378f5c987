using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Gives the player's view its default (first-person) profile.</summary>
public sealed class DefaultCameraWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => player?.SetFirstPersonView();
}
