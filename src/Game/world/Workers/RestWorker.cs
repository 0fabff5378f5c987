using Managers;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>A rest of <see cref="hours"/>: the clock moves on and the energy rises as <see cref="RestEnergy"/> says.</summary>
public sealed class RestWorker : Component, IStateWorker
{
    public int hours = 1;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (ServiceLocator.Get<ITimeManager>() is { } clock)
            RestEnergy.Take(clock, End(clock));
    }

    /// <summary>The energy a rest begun now would bring, as the option offering it shows it ("+10 energy").</summary>
    public string PreviewText() =>
        ServiceLocator.Get<ITimeManager>() is { } clock ? RestEnergy.PreviewText(clock.GetCurrentTime(), End(clock)) : "";

    private DateTime End(ITimeManager clock) => clock.GetCurrentTime().AddHours(hours);
}
