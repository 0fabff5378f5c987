using Managers;

namespace UI;

/// <summary>
/// What a modal panel takes while it is up, taken once and given back once: the pause and a running game clock, and
/// what any panel over the game holds (<see cref="PanelHold"/>: the cursor, the UI input group, and the exit key, which
/// then closes the panel).
/// </summary>
public sealed class ModalHold(object owner, Action onExit)
{
    private readonly PanelHold panel = new(owner, onExit);
    private bool holdsClock;

    public bool IsHeld => panel.IsHeld;

    public void Take()
    {
        if (IsHeld)
            return;
        PauseService.Pause(owner);
        // Only a running clock: one that something else stopped is not started again on closing.
        if (ServiceLocator.Get<TimeSystem.ITimeManager>() is { } time && !time.IsClockStopped())
        {
            holdsClock = true;
            time.PauseClock();
        }

        panel.Take();
    }

    public void Release()
    {
        if (!IsHeld)
            return;
        PauseService.Resume(owner);
        if (holdsClock)
            ServiceLocator.Get<TimeSystem.ITimeManager>()?.ResumeClock();
        holdsClock = false;
        panel.Release();
    }
}
