/*
 * Calls the player's EnableMovement after the base call; a null player is skipped and the action
 * still succeeds.
 */
namespace QuestSystem.Tasks;

/// <summary>Lets the player move again.</summary>
public sealed class EnableMovementTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.EnableMovement();
        EndAction(true);
    }
}
