/*
 * Resolves the player and starts its idle locomotion.
 */
namespace QuestSystem.Tasks;

/// <summary>Plays the player's idle animation.</summary>
public sealed class PlayPlayerIdleTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        // A missing player or animation system is passed over silently.
        if (player.Value is { } p)
            p.GetAnimationSystem()?.PlayIdleLocomotion();
        EndAction(true);
    }
}
