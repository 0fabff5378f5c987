/*
 * Calls the player's DisableCamera after the base call; a null player is skipped and the action
 * still succeeds.
 */
namespace QuestSystem.Tasks;

/// <summary>Switches the camera look off.</summary>
public sealed class DisableLookTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.DisableCamera();
        EndAction(true);
    }
}
