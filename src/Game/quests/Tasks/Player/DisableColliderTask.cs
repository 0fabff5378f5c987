/*
 * Calls the player's DisableCharacterCollider after the base call; a null player is skipped and
 * the action still succeeds.
 */
namespace QuestSystem.Tasks;

/// <summary>Switches the player's collider off.</summary>
public sealed class DisableColliderTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            p.DisableCharacterCollider();
        EndAction(true);
    }
}
