/*
 * Execute forwards to Work, which other code can also call directly without a player or state, and
 * which skips an event without listeners.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Invokes a scene event.</summary>
public sealed class EventWorker : Component, IStateWorker
{
    public readonly SceneEvent onWork = new();

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => Work();

    public void Work()
    {
        if (onWork.HasListeners)
            onWork.Invoke();
    }
}
