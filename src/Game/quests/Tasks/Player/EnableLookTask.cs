/*
 * Calls the player's EnableCamera after the base call; a null player is skipped and the action
 * still succeeds.
 */
namespace QuestSystem.Tasks;

/// <summary>Switches the camera look on.</summary>
public sealed class EnableLookTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.EnableCamera();
        EndAction(true);
    }
}
