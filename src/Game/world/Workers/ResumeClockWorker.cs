/*
 * Execute releases one pause through the time service, the counterpart of PauseClockWorker, so two
 * nested pauses need two runs.
 */
using Managers;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Releases one pause of the game clock.</summary>
public sealed class ResumeClockWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => ServiceLocator.Get<ITimeManager>()?.ResumeClock();
}
