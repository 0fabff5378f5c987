/*
 * Resolves the player and sets its interaction camera, without beginning an interaction.
 */
namespace QuestSystem.Tasks;

/// <summary>Switches to the interaction camera profile.</summary>
public sealed class UseInteractionCameraTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        // Without a player the camera is left as it is.
        if (player.Value is { } p)
            p.SetInteractionCamera();
        EndAction(true);
    }
}
