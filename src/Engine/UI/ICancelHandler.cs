namespace Engine.UI;

/// <summary>
/// A component told when the player goes back (Escape, the gamepad's east button): the nearest one above the selected
/// object, else the last enabled one on the topmost canvas that has any.
/// </summary>
public interface ICancelHandler
{
    /// <summary>Runs when the player goes back; return false to let the next handler (or <see cref="UIEventSystem.Cancelled"/>) have it.</summary>
    bool OnCancel();
}
