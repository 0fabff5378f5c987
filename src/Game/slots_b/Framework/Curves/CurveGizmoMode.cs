namespace Varlone;

/// <summary>When the editor draws a <see cref="CurvePath"/>.</summary>
public enum CurveGizmoMode
{
    None = 0,
    Display = 1,
    DisplaySelected = 2,
}
