namespace GymSystem;

/// <summary>The axis along which a bar's values run.</summary>
public enum TimingAxis
{
    Horizontal = 0,
    Vertical = 1,
}
