using UI.Input;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>Reads the "Player" map's move and sprint actions for the movement.</summary>
public sealed class PlayerInputReader
{
    private InputAction? moveAction;
    private InputAction? sprintAction;

    public Vector2 move;
    public bool sprintHeld;

    /// <summary>Resets the readings and listens to the sprint action of <paramref name="inputService"/>'s actions.</summary>
    public void Bind(IInputManager? inputService)
    {
        Release();
        move = Vector2.Zero;
        sprintHeld = false;
        if (inputService?.Actions is not { } actions)
            return;
        moveAction = actions.Player.Move;
        sprintAction = actions.Player.Sprint;
        sprintAction.Performed += OnSprintPerformed;
        sprintAction.Canceled += OnSprintCanceled;
    }

    /// <summary>Reads the move action; run once a frame.</summary>
    public void Read() => move = moveAction is { Enabled: true } action ? action.ReadValue<Vector2>() : Vector2.Zero;

    /// <summary>Stops listening.</summary>
    public void Release()
    {
        if (sprintAction != null)
        {
            sprintAction.Performed -= OnSprintPerformed;
            sprintAction.Canceled -= OnSprintCanceled;
        }

        moveAction = null;
        sprintAction = null;
    }

    private void OnSprintPerformed(InputActionContext context) => sprintHeld = true;

    private void OnSprintCanceled(InputActionContext context) => sprintHeld = false;
}
