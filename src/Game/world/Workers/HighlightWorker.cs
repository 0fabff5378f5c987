using Engine.Scenes;
using UI.Highlight;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Registers a highlightable object with the highlight service, or unregisters it.</summary>
public sealed class HighlightWorker : Component, IStateWorker
{
    public HighlightTarget? target;
    public bool register = true;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (register)
            target?.RegisterSelf();
        else
            target?.UnregisterSelf();
    }
}
