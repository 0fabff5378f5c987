namespace Varlone;

/// <summary>Straight segments between the control points, drawn in the editor; distances are measured over the control points themselves.</summary>
public sealed class StraightCurveDisplay : CurveDisplay
{
    public StraightCurveDisplay(List<Vector3> controlPoints)
        : base(controlPoints)
    {
        lengths = new float[controlPoints.Count];
        for (int i = 1; i < controlPoints.Count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(controlPoints[i - 1], controlPoints[i]);
    }

    public override void Display(Matrix4x4 toWorld, Action<Vector3, Vector3> drawLine)
    {
        ArgumentNullException.ThrowIfNull(drawLine);
        for (int i = 1; i < controlPoints.Count; i++)
            drawLine(Vector3.Transform(controlPoints[i - 1], toWorld), Vector3.Transform(controlPoints[i], toWorld));
    }
}
