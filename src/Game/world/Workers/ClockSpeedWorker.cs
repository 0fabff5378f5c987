/*
 * Execute passes the factor to the time manager it finds at that moment; the player and state play
 * no part.
 */
using Managers;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Sets the game clock's speed factor.</summary>
public sealed class ClockSpeedWorker : Component, IStateWorker
{
    public float speed = 1f;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) => ServiceLocator.Get<ITimeManager>()?.SetSpeed(speed);
}
