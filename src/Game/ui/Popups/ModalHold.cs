using Engine.Input;
using Managers;
using UI.Input;

namespace UI;

/// <summary>
/// What a modal panel takes while it is up, taken once and given back once: the pause, a running game clock, the
/// cursor, the UI input group, and the exit key, which then closes the panel.
/// </summary>
public sealed class ModalHold(object owner, Action onExit)
{
    private IInputManager? input;
    private InputAction? exitAction;
    private string? inputCommand;
    private bool holdsClock;

    public bool IsHeld { get; private set; }

    public void Take()
    {
        if (IsHeld)
            return;
        IsHeld = true;
        PauseService.Pause(owner);
        // Only a running clock: one that something else stopped is not started again on closing.
        if (ServiceLocator.Get<TimeSystem.ITimeManager>() is { } time && !time.IsClockStopped())
        {
            holdsClock = true;
            time.PauseClock();
        }

        CursorService.ShowCursor(owner);
        CursorService.UnlockCursor(owner);
        input ??= ServiceLocator.Get<IInputManager>();
        exitAction ??= input?.FindAction("UI", "Exit");
        inputCommand = input?.PushInputGroup(InputGroupNames.UIPanelGroup);
        // The group's hints offer the exit key; it closes the panel as its close button does.
        if (exitAction != null)
            exitAction.Performed += OnExitPerformed;
    }

    public void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        PauseService.Resume(owner);
        if (holdsClock)
            ServiceLocator.Get<TimeSystem.ITimeManager>()?.ResumeClock();
        holdsClock = false;
        CursorService.ReleaseCursorVisibility(owner);
        CursorService.ReleaseCursorLock(owner);
        input?.PopInputGroup(inputCommand);
        inputCommand = null;
        if (exitAction != null)
            exitAction.Performed -= OnExitPerformed;
    }

    private void OnExitPerformed(InputActionContext context) => onExit();
}
