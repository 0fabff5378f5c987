using Managers;
using UI.Input;

namespace TrainingSystem;

/// <summary>
/// The forward presses that drive the dribbling levels: a notification of the player's "Move" action with a positive
/// forward part presses the badge and arms one press; letting go releases the badge and drops an unused press.
/// </summary>
public sealed class ForwardPresses
{
    private InputAction? move;

    public KeyBadgeIndicator? Badge { get; set; }

    public bool Pending { get; private set; }

    /// <summary>Listens to the "Move" action (when there is an input service) and lights the badge.</summary>
    public void Bind()
    {
        Unbind();
        move = ServiceLocator.Get<IInputManager>()?.Actions?.Player.Move;
        if (move != null)
        {
            move.Performed += OnPerformed;
            move.Canceled += OnCanceled;
        }

        Badge?.SetDirection(-1);
    }

    public void Unbind()
    {
        if (move is null)
            return;
        move.Performed -= OnPerformed;
        move.Canceled -= OnCanceled;
        move = null;
    }

    /// <summary>A notification of <paramref name="value"/>: only a positive forward part counts.</summary>
    public void Press(Vector2 value)
    {
        if (value.Y <= 0f)
            return;
        Badge?.ShowPressed();
        Pending = true;
    }

    public void Release()
    {
        Badge?.ShowReleased();
        Pending = false;
    }

    /// <summary>Uses the armed press, if there is one: several notifications before it is taken make one press.</summary>
    public bool Take()
    {
        if (!Pending)
            return false;
        Pending = false;
        return true;
    }

    private void OnPerformed(InputActionContext context) => Press(context.ReadValue<Vector2>());

    private void OnCanceled(InputActionContext context) => Release();
}
