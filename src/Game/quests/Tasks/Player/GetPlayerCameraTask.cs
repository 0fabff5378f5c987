/*
 * Copies the camera system of the current player controller into a blackboard parameter for later
 * tasks.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>Writes the player's camera system.</summary>
public sealed class GetPlayerCameraTask : PlayerControllerQuestTask
{
    public BBParameter<PlayerCameraSystem?> camera = new();

    protected override string? OnValidate()
    {
        camera ??= new BBParameter<PlayerCameraSystem?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        // Without a player, camera keeps its earlier value and the task still ends with success.
        if (player.Value is { } p)
            camera.Value = p.GetCameraSystem();
        EndAction(true);
    }
}
