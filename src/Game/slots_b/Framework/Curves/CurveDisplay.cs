namespace Varlone;

/// <summary>An editable curve through control points, looked up by distance; the kinds differ in the points they derive.</summary>
public class CurveDisplay : Varlo.Curve
{
    public CurveDisplay(List<Vector3> controlPoints)
        : base(controlPoints)
    {
    }

    /// <summary>The points derived from the control points.</summary>
    public IReadOnlyList<Vector3> Points => curvePoints;

    /// <summary>The summed straight distance from the first derived point to each one.</summary>
    public IReadOnlyList<float> Distances => lengths;

    public void SetPoint(int selectedIndex, Vector3 position) => ChangePoint(selectedIndex, position);

    /// <summary>−1 wraps to the last of <paramref name="count"/>, <paramref name="count"/> to 0 and anything beyond to 1.</summary>
    public static int ClampIndex(int pos, int count) => LoopIndex(pos, count);
}
