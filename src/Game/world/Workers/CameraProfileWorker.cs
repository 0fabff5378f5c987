/*
 * Execute hands the profile to the camera system of the player it is given; if any of the three is
 * missing, the view stays unchanged.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Applies a camera profile to the player's view.</summary>
public sealed class CameraProfileWorker : Component, IStateWorker
{
    public CameraProfile? profile;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (profile != null)
            player?.GetCameraSystem()?.SetProfile(profile);
    }
}
