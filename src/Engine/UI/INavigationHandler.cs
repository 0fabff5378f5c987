namespace Engine.UI;

/// <summary>
/// A screen that answers the navigation keys itself while none of its controls is focused: arrows choose on it and
/// confirm goes on. The last enabled one on the topmost canvas with controls or a handler is told first; Tab and
/// Shift+Tab focus that canvas's controls one after another, and a focused control takes the keys as usual.
/// </summary>
public interface INavigationHandler
{
    /// <summary>Runs on a navigation move while no control of its canvas is focused; return false to leave it to the selection.</summary>
    bool OnNavigate(MoveDirection direction);

    /// <summary>Runs on a confirm (Enter, the gamepad's south button) while no control of its canvas is focused; return false to leave it to the selection.</summary>
    bool OnConfirm();
}
