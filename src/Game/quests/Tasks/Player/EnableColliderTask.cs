/*
 * Calls the player's EnableCharacterCollider after the base call; a null player is skipped and the
 * action still succeeds.
 */
namespace QuestSystem.Tasks;

/// <summary>Switches the player's collider on.</summary>
public sealed class EnableColliderTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.EnableCharacterCollider();
        EndAction(true);
    }
}
