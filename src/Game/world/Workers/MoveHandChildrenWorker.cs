using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Moves everything the player holds in a hand to a new parent.</summary>
public sealed class MoveHandChildrenWorker : Component, IStateWorker
{
    public Transform? newParent;
    public Hand hand = Hand.Right;
    public bool resetPosition = true;
    public bool resetRotation = true;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => player?.GetController().GetHoldSockets()?.ReleaseHand(hand, newParent, resetPosition, resetRotation);
}
