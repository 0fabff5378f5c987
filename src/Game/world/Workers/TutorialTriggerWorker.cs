/*
 * Execute fires the assigned trigger and does nothing when none is set; player and state go
 * unused.
 */
using UI.Tutorial;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Fires a tutorial trigger.</summary>
public sealed class TutorialTriggerWorker : Component, IStateWorker
{
    public TutorialTrigger? trigger;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => trigger?.Trigger();
}
