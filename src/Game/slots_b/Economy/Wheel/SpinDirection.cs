namespace VarloneFW;

/// <summary>Which way the wheel turns: counter-clockwise (positive about z) or clockwise.</summary>
public enum SpinDirection
{
    Counter = 0,
    ClockWise = 1,
}
