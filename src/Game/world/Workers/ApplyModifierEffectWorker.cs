using PlayerSystem.EffectSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Applies a fresh copy of a modifier effect to the player.</summary>
public sealed class ApplyModifierEffectWorker : Component, IStateWorker
{
    public ModifierEffect? effect;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (effect?.Clone() is ModifierEffect copy)
            WorkerEffects.Manager?.ApplyEffect(copy);
    }
}
