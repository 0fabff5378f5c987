/*
 * Listens to the console window between enable and disable, and keeps the id returned by
 * PushInputGroup so that closing pops the same group that opening pushed.
 */
using Managers;

namespace UI.Input;

/// <summary>Takes the game's input away while the developer console beside it is open, by pushing "EmptyGroup".</summary>
public sealed class ConsoleToggle : Component
{
    private IConsoleWindow? console;
    private string? pushed;

    protected override void OnEnable()
    {
        // Kept once found; while there is none, each enable looks again.
        console ??= GetComponent<IConsoleWindow>();
        if (console is null)
            return;
        console.Opened += OnOpened;
        console.Closed += OnClosed;
    }

    protected override void OnDisable()
    {
        if (console is null)
            return;
        console.Opened -= OnOpened;
        console.Closed -= OnClosed;
    }

    private void OnOpened() => pushed = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.EmptyGroup);

    private void OnClosed()
    {
        // Null when the service or the group was missing at opening, so nothing is popped.
        if (pushed != null)
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(pushed);
        pushed = null;
    }
}
