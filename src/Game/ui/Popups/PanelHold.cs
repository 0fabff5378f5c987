using Managers;
using UI.Input;

namespace UI;

/// <summary>
/// What a panel over the running game takes while it is open, taken once and given back once: the game clock, the
/// cursor, the UI input group, and the exit key, which then closes the panel. <see cref="ModalHold"/> pauses the game too.
/// </summary>
public sealed class PanelHold(object owner, Action onExit)
{
    private IInputManager? input;
    private InputAction? exitAction;
    private string? inputCommand;

    public bool IsHeld { get; private set; }

    public void Take()
    {
        if (IsHeld)
            return;
        IsHeld = true;
        input ??= ServiceLocator.Get<IInputManager>();
        exitAction ??= input?.FindAction("UI", "Exit");
        inputCommand = input?.PushInputGroup(InputGroupNames.UIPanelGroup);
        CursorService.ShowCursor(owner);
        CursorService.UnlockCursor(owner);
        ClockHold.Take(owner);
        if (exitAction != null)
            exitAction.Performed += OnExitPerformed;
    }

    public void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        if (exitAction != null)
            exitAction.Performed -= OnExitPerformed;
        input?.PopInputGroup(inputCommand);
        inputCommand = null;
        CursorService.ReleaseCursorVisibility(owner);
        CursorService.ReleaseCursorLock(owner);
        ClockHold.Release(owner);
    }

    private void OnExitPerformed(InputActionContext context) => onExit();
}
