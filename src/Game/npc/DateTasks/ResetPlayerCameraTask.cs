using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem.NPC_Date_Tasks;

/// <summary>Return the player camera to the default FPS camera: the player goes back to free roaming, its first-person view included.</summary>
public sealed class ResetPlayerCameraTask : ActionTask
{
    public BBParameter<IPlayerController?> Player { get; set; } = new(null);

    protected override void OnExecute()
    {
        Player.Value?.ResetToFreeRoam();
        EndAction(true);
    }
}
