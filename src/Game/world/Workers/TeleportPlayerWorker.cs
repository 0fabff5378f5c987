using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Moves the player to a target, and turns him as it when asked.</summary>
public sealed class TeleportPlayerWorker : Component, IStateWorker
{
    public Transform? target;
    public bool copyRotation;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (target is null || player is null)
            return;
        var body = player.GetPlayerObject().Transform;
        body.Position = target.Position;
        if (copyRotation)
            body.Rotation = target.Rotation;
    }
}
