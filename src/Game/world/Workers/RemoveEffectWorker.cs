/*
 * Execute reaches the effect manager through WorkerEffects, not through the player passed in;
 * while that manager is null, nothing is removed.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Removes the player's effect with an id.</summary>
public sealed class RemoveEffectWorker : Component, IStateWorker
{
    public string effectId = "";

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => WorkerEffects.Manager?.RemoveEffectById(effectId);
}
