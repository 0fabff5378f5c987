namespace Engine.Input;

/// <summary>What an action's started, performed and canceled handlers receive.</summary>
public readonly struct InputActionContext
{
    internal InputActionContext(InputAction action, InputActionPhase phase, InputControl? control)
    {
        Action = action;
        Phase = phase;
        Control = control;
    }

    /// <summary>The action that changed.</summary>
    public InputAction Action { get; }

    /// <summary>The phase being reported.</summary>
    public InputActionPhase Phase { get; }

    /// <summary>The control that drove the change; null when it was canceled by disabling.</summary>
    public InputControl? Control { get; }

    /// <summary>Whether this reports a start.</summary>
    public bool Started => Phase == InputActionPhase.Started;

    /// <summary>Whether this reports a performance.</summary>
    public bool Performed => Phase == InputActionPhase.Performed;

    /// <summary>Whether this reports a cancellation.</summary>
    public bool Canceled => Phase == InputActionPhase.Canceled;

    /// <summary>The action's value at this moment; see <see cref="InputAction.ReadValue{T}"/>.</summary>
    public T ReadValue<T>() where T : struct => Action.ReadValue<T>();

    /// <summary>Whether the action's value is past the press point.</summary>
    public bool ReadValueAsButton() => Action.IsPressed();
}
