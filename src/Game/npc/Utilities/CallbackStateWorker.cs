using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem.Utilities;

/// <summary>A state worker made in code around a callback.</summary>
public sealed class CallbackStateWorker(Action? callback) : IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => callback?.Invoke();
}
