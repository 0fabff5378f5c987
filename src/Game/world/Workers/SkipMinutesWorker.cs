using Managers;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Sets the game clock to now plus the set minutes.</summary>
public sealed class SkipMinutesWorker : Component, IStateWorker
{
    public int minutes;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (ServiceLocator.Get<ITimeManager>() is { } time)
            time.SetTime(time.GetCurrentTime().AddMinutes(minutes));
    }
}
