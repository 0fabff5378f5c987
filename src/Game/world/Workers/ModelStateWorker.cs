using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Shows a model state of the player; with the default flag it also becomes the state the end of an interaction restores.</summary>
public sealed class ModelStateWorker : Component, IStateWorker
{
    public string modelStateName = "";
    public bool makeDefault;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (player is null || modelStateName.Length == 0)
            return;
        var controller = player.GetController();
        controller.GetModelSystem()?.SetState(modelStateName);
        if (makeDefault)
            controller.SetFirstPersonModel(modelStateName);
    }
}
