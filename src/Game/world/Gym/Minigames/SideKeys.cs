/*
 * Turns the input actions for left and right into two callbacks that receive the side. Find
 * fetches the actions, Hook subscribes to them and Unhook removes the same handlers, so Find must
 * run before Hook.
 */
using Managers;
using UI.Input;

namespace GymSystem;

/// <summary>The "Left" and "Right" keys of the map "Minigame" for a two-key gym minigame: a press and a release per side.</summary>
public sealed class SideKeys
{
    private readonly Action<SideDirection> pressed;
    private readonly Action<SideDirection> released;
    private InputAction? left;
    private InputAction? right;

    public SideKeys(Action<SideDirection> pressed, Action<SideDirection> released)
    {
        this.pressed = pressed;
        this.released = released;
    }

    /// <summary>Takes the two actions from the input service.</summary>
    public void Find()
    {
        // Without an input service both actions become null, and Hook and Unhook then skip them.
        // Call this while unhooked: Unhook only reaches the actions held now.
        var actions = ServiceLocator.Get<IInputManager>()?.Actions;
        left = actions?.Minigame.Left;
        right = actions?.Minigame.Right;
    }

    public void Hook()
    {
        // Clears earlier subscriptions, so calling Hook twice still reports each press once.
        Unhook();
        if (left != null)
        {
            left.Performed += OnLeft;
            left.Canceled += OnLeftReleased;
        }

        if (right != null)
        {
            right.Performed += OnRight;
            right.Canceled += OnRightReleased;
        }
    }

    public void Unhook()
    {
        if (left != null)
        {
            left.Performed -= OnLeft;
            left.Canceled -= OnLeftReleased;
        }

        if (right != null)
        {
            right.Performed -= OnRight;
            right.Canceled -= OnRightReleased;
        }
    }

    /// <summary>
    /// Named methods rather than lambdas, so that Unhook can remove exactly what Hook added.
    /// </summary>
    private void OnLeft(InputActionContext context) => pressed(SideDirection.Left);

    private void OnRight(InputActionContext context) => pressed(SideDirection.Right);

    private void OnLeftReleased(InputActionContext context) => released(SideDirection.Left);

    private void OnRightReleased(InputActionContext context) => released(SideDirection.Right);
}
