/*
 * Calls the player's EnableControl after the base call; a null player is skipped and the action
 * still succeeds.
 */
namespace QuestSystem.Tasks;

/// <summary>Gives the player's controls back.</summary>
public sealed class EnableControlTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.EnableControl();
        EndAction(true);
    }
}
