using Varlo;

namespace Varlone;

/// <summary>A Catmull-Rom spline through the control points, rebuilt after every edit; distances wrap round its length.</summary>
public sealed class PolyLineCurve : CurveDisplay
{
    public PolyLineCurve(List<Vector3> controlPoints)
        : base(controlPoints) => Rebuild();

    /// <summary>The spline never drops below three control points.</summary>
    protected override int FewestPoints => 3;

    protected override void PointsChanged() => Rebuild();

    /// <summary>The zero vector without control points; a single one is the whole curve.</summary>
    public override Vector3 GetPosition(float dist) => curvePoints.Count == 0 ? Vector3.Zero : CatmullRomSpline.Sample(curvePoints, lengths, dist);

    public override List<Vector3> GetPositions(int count) => SpreadByLength(Length, count, GetPosition);

    public override void Display(Matrix4x4 toWorld, Action<Vector3, Vector3> drawLine) => CatmullRomSpline.Draw(curvePoints, controlPoints.Count, toWorld, drawLine);

    private void Rebuild()
    {
        if (controlPoints.Count == 0)
            (curvePoints, lengths) = ([], []);
        else
            (curvePoints, lengths) = CatmullRomSpline.Build(controlPoints);
    }
}
