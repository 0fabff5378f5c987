using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Shows a model state of the player, by default the one with the body hidden.</summary>
public sealed class ModelStateResetWorker : Component, IStateWorker
{
    public const string FullOff = "Full_Off";

    public string modelStateName = FullOff;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => player?.GetController().GetModelSystem()?.SetState(modelStateName);
}
