using Managers;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Sleeps until the morning through the sleep-cycle service, without the bed's checks.</summary>
public sealed class SleepWorker : Component, IStateWorker
{
    public void Execute(IPlayerController? player, IInteractionState? interactionState) => ServiceLocator.Get<ISleepCycleManager>()?.Sleep(null);
}
