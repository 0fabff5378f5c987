/*
 * Calls the player's DisableMovement after the base call; a null player is skipped and the action
 * still succeeds.
 */
namespace QuestSystem.Tasks;

/// <summary>Stops the player from moving.</summary>
public sealed class DisableMovementTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.DisableMovement();
        EndAction(true);
    }
}
