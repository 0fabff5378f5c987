namespace Engine.Cameras;

/// <summary>One axis of a <see cref="CameraPanTilt"/>: an angle in degrees driven by an input value at up to a maximum speed.</summary>
public sealed class LookAxis(float minValue, float maxValue, bool wrap)
{
    /// <summary>The angle in degrees.</summary>
    public float Value { get; set; }

    /// <summary>Degrees per second at an input of 1.</summary>
    public float MaxSpeed { get; set; } = 300f;

    /// <summary>The name of an input axis that drives this one; empty for none (the owner writes <see cref="InputValue"/>).</summary>
    public string InputAxisName { get; set; } = "";

    /// <summary>The input this frame, usually -1 to 1.</summary>
    public float InputValue { get; set; }

    /// <summary>Whether a positive input lowers the value.</summary>
    public bool Invert { get; set; }

    /// <summary>The smallest angle.</summary>
    public float MinValue { get; set; } = minValue;

    /// <summary>The largest angle.</summary>
    public float MaxValue { get; set; } = maxValue;

    /// <summary>Whether the angle wraps round from <see cref="MaxValue"/> to <see cref="MinValue"/> instead of stopping there.</summary>
    public bool Wrap { get; set; } = wrap;

    /// <summary>Moves the angle by the input over <paramref name="delta"/> seconds and keeps it in range.</summary>
    public void Update(float delta)
    {
        float step = InputValue * MaxSpeed * delta;
        Value = Constrain(Value + (Invert ? -step : step));
    }

    /// <summary><paramref name="value"/> wrapped or clamped into the axis' range.</summary>
    public float Constrain(float value)
    {
        if (!Wrap)
            return Math.Clamp(value, MinValue, MaxValue);
        float span = MaxValue - MinValue;
        if (span <= 0f)
            return MinValue;
        float offset = (value - MinValue) % span;
        return MinValue + (offset < 0f ? offset + span : offset);
    }
}
