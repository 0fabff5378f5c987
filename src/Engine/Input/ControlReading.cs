namespace Engine.Input;

/// <summary>A value read through a binding, its strength, and the control that gave it (null at rest).</summary>
internal readonly record struct ControlReading(Vector2 Value, float Magnitude, InputControl? Control)
{
    public static ControlReading None => default;

    public static ControlReading Strongest(ControlReading a, ControlReading b) => b.Magnitude > a.Magnitude ? b : a;
}
