using Managers;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Begins an interaction on the player and switches to another world.</summary>
public sealed class WorldLoadWorker : Component, IStateWorker
{
    public string worldSetupId = "";

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        player?.BeginInteraction();
        ServiceLocator.Get<IWorldSetupService>()?.LoadWorld(worldSetupId).Forget($"loading world {worldSetupId}");
    }
}
