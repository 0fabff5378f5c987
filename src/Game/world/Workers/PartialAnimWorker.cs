using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Plays a partial-body animation on the player and goes back a state when it is done.</summary>
public sealed class PartialAnimWorker : Component, IStateWorker
{
    public string animationName = "";

    private IInteractionState? state;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        state = interactionState;
        var animations = player?.GetAnimationPlayer();
        if (animations?.IsInitialized != true || animations.FindAnimation(animationName) is not { partialBody: true })
        {
            // An action that cannot start would never call back: the state goes back now instead of hanging.
            Log.Warning($"PartialAnimWorker on '{SceneObject.Path}': '{animationName}' is no partial-body animation of the player; nothing plays.");
            OnAnimationDone();
            return;
        }

        animations.PlayAction(animationName, OnAnimationDone);
    }

    /// <summary>The completion callback; also bound to animation events.</summary>
    public void OnAnimationDone() => state?.GoBack();
}
