/*
 * Execute asks the time service for one pause, which a run of ResumeClockWorker releases; without
 * that service nothing happens.
 */
using Managers;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Pauses the game clock (one nested pause).</summary>
public sealed class PauseClockWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => ServiceLocator.Get<ITimeManager>()?.PauseClock();
}
