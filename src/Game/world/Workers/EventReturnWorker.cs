using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Invokes a scene event, then (by default) goes back to the root's options.</summary>
public sealed class EventReturnWorker : Component, IStateWorker
{
    public readonly SceneEvent onInvoke = new();
    public bool returnToRoot = true;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        Invoke();
        if (returnToRoot)
            interactionState?.GoBack();
    }

    public void Invoke() => onInvoke.Invoke();
}
