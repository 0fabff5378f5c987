namespace Engine.Input;

/// <summary>How an action turns control values into phases.</summary>
public enum InputActionType
{
    /// <summary>Starts on any actuation, performs when the strongest control crosses the press point, cancels on release.</summary>
    Button,

    /// <summary>Follows the strongest control: starts and performs on actuation, performs on every change, cancels at rest.</summary>
    Value,

    /// <summary>Performs on every change of any bound control, without start or cancel.</summary>
    PassThrough,
}
