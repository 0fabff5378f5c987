namespace Engine.Input;

/// <summary>What <see cref="InputSystem.ActionChanged"/> reports about an action.</summary>
public enum InputActionChange
{
    /// <summary>The action was enabled.</summary>
    ActionEnabled,

    /// <summary>The action was disabled.</summary>
    ActionDisabled,

    /// <summary>The action started.</summary>
    ActionStarted,

    /// <summary>The action performed.</summary>
    ActionPerformed,

    /// <summary>The action was canceled.</summary>
    ActionCanceled,
}
