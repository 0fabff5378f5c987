using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Remembers the player and state, then applies a camera profile to the player's view.</summary>
public sealed class MinigameCameraWorker : Component, IStateWorker
{
    public CameraProfile? profile;
    public IPlayerController? player;
    public IInteractionState? state;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        state = interactionState;
        if (profile != null)
            player?.GetCameraSystem()?.SetProfile(profile);
    }
}
