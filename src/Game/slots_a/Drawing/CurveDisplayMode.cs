namespace Varlo;

/// <summary>When a <see cref="CurveFollower"/>'s curve is drawn for developers.</summary>
public enum CurveDisplayMode
{
    None = 0,
    Display = 1,
    DisplaySelected = 2,
}
