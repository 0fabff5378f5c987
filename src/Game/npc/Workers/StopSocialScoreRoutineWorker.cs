using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem.Workers;

/// <summary>Stops a continuous social-score worker, for example when the player leaves the station.</summary>
public sealed class StopSocialScoreRoutineWorker : Component, IStateWorker
{
    public IncreaseSocialScoreRoutineWorker? socialWorker;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => socialWorker?.StopRoutine();
}
