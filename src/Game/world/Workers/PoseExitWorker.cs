using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Leaves a pose: flies the camera out with the body hidden, then lets the pose go, ends the interaction and reports.
/// </summary>
public sealed class PoseExitWorker : Component, IStateWorker
{
    public const string WorkerName = nameof(PoseExitWorker);

    public CameraProfile profile = new();

    private IPlayerController? player;
    private IInteractionState? state;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        state = interactionState;
        if (player is null)
            return;
        var camera = player.GetCameraSystem();
        camera?.SetProfile(profile);
        player.GetModelSystem()?.SetState(PlayerTemplate.NoModel);
        if (camera is null)
            OnExited(); // no camera to fly: the pose ends at once rather than never
        else
            camera.PlayExitTransition(OnExited);
    }

    private void OnExited()
    {
        if (player is null)
            return;
        player.GetPoseSystem()?.ClearPoseWeight();
        player.EndInteraction();
        state?.Notify(WorkerName);
    }
}
