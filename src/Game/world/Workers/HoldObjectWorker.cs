using Engine.Scenes;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Puts an object into one of the player's hands; Restore puts it back where it was.</summary>
public sealed class HoldObjectWorker : Component, IStateWorker
{
    public Transform? target;
    public Hand hand = Hand.Right;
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
        if (target != null)
            player?.GetController().GetHoldSockets()?.HoldInHand(target, hand, resetPosition, resetRotation);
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
