using UI.Animation;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Plays an IK animation on the player; reports and runs its done action when it completes.</summary>
public sealed class PoseAnimWorker : Component, IStateWorker
{
    public IkAnimationPlayer? ikPlayer;
    public string animationName = "";
    public Action? doneAction;

    private IInteractionState? state;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        state = interactionState;
        ikPlayer?.Play(animationName, player?.GetController().GetAnimationPlayer(), () =>
        {
            state?.Notify(nameof(PoseAnimWorker));
            doneAction?.Invoke();
        });
    }
}
