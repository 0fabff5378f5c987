using UI.Highlight;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Registers a highlightable object with the highlight service, or unregisters it. A gated target stays registered and
/// is opened or shut instead, so its highlight goes at once and comes back when its agent is still on.
/// </summary>
public sealed class HighlightWorker : Component, IStateWorker
{
    public HighlightTarget? target;
    public bool register = true;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (target is GatedHighlightTarget gated)
        {
            if (register)
            {
                gated.EnableHighlight();
                gated.HighlightIfNeeded();
            }
            else
            {
                gated.DisableHighlight();
            }
        }
        else if (register)
        {
            target?.RegisterSelf();
        }
        else
        {
            target?.UnregisterSelf();
        }
    }
}
