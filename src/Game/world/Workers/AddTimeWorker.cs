using Managers;
using TimeSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Moves the game clock on by the set amounts in one change.</summary>
public sealed class AddTimeWorker : Component, IStateWorker
{
    public int minutes;
    public int hours;
    public int days;
    public int months;
    public int years;

    public void Execute(IPlayerController? player, IInteractionState? interactionState) =>
        ServiceLocator.Get<ITimeManager>()?.AddTime(minutes, hours, days, months, years);
}
