using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Gives the player an object to hold: in one of his hands, or in a socket when one is named (a station's prop goes to
/// <see cref="HoldSocket.Prop"/>). Restore puts it back where it was at scene start.
/// </summary>
public sealed class HoldObjectWorker : Component, IStateWorker
{
    public Transform? target;
    public Hand hand = Hand.Right;
    public HoldSocket? socket;
    public bool resetPosition = true;
    public bool resetRotation = true;

    private Transform? originalParent;
    private System.Numerics.Vector3 originalPosition;
    private System.Numerics.Quaternion originalRotation;

    protected override void Start()
    {
        if (target is null)
            return;
        originalParent = target.Parent;
        originalPosition = target.LocalPosition;
        originalRotation = target.LocalRotation;
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (target is null || player?.GetController().GetHoldSockets() is not { } sockets)
            return;
        if (socket is { } named)
            sockets.Hold(target, named, resetPosition, resetRotation);
        else
            sockets.HoldInHand(target, hand, resetPosition, resetRotation);
    }

    public void Restore()
    {
        if (target is null)
            return;
        target.SetParent(originalParent, keepWorldPlacement: false);
        target.LocalPosition = originalPosition;
        target.LocalRotation = originalRotation;
    }
}
