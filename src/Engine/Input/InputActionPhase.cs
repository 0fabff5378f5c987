namespace Engine.Input;

/// <summary>Where an action is in its cycle.</summary>
public enum InputActionPhase
{
    /// <summary>Enabled or disabled, with no control actuated.</summary>
    Waiting,

    /// <summary>A control is actuated but has not performed the action (a button below its press point).</summary>
    Started,

    /// <summary>The action has performed and its controls are still actuated.</summary>
    Performed,

    /// <summary>Reported once when an actuation ends or the action is disabled mid-way; the action then waits again.</summary>
    Canceled,
}
