using Engine.Scenes;
using UI.Highlight;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Registers a highlight agent with the highlight service, or unregisters it.</summary>
public sealed class HighlightWorker : Component, IStateWorker
{
    public HighlightAgentSwitch? agent;
    public bool register = true;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (register)
            agent?.AddAgent();
        else
            agent?.RemoveAgent();
    }
}
