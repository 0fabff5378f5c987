/*
 * Execute looks up the achievement manager on each run and ignores the player and state; with no
 * manager registered, no progress is added.
 */
using AchievementSystem;
using Managers;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Adds one step to an achievement.</summary>
public sealed class AchievementProgressWorker : Component, IStateWorker
{
    public AchievementType achievement;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => ServiceLocator.Get<IAchievementManager>()?.AddProgress(achievement, 1);
}
