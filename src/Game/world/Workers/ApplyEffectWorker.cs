using PlayerSystem.EffectSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Applies a fresh copy of an effect to the player.</summary>
public sealed class ApplyEffectWorker : Component, IStateWorker
{
    public PlayerEffect? effect;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (effect != null)
            WorkerEffects.Manager?.ApplyEffect(effect.Clone());
    }
}
