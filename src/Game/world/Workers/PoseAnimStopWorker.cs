/*
 * Execute stops the IK player, then notifies the state under this class's name, even when no IK
 * player is set.
 */
using UI.Animation;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Stops an IK animation.</summary>
public sealed class PoseAnimStopWorker : Component, IStateWorker
{
    public IkAnimationPlayer? ikPlayer;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        ikPlayer?.Stop();
        interactionState?.Notify(nameof(PoseAnimStopWorker));
    }
}
