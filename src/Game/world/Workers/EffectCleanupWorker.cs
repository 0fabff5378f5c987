using PlayerSystem.EffectSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Removes the player's effect of its template's id, when run and when it goes away.</summary>
public sealed class EffectCleanupWorker : Component, IStateWorker
{
    public PlayerEffect? effect;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => Remove();

    protected override void OnDisable() => Remove();

    protected override void OnDestroy() => Remove();

    private void Remove()
    {
        if (effect?.id is { } id)
            WorkerEffects.Manager?.RemoveEffectById(id);
    }
}
