namespace Varlo;

/// <summary>A path through editable control points, sampled by distance along it; the concrete kinds build the points it passes through.</summary>
public class Curve
{
    // The caller's own list: edits made through the curve are seen by whoever handed it in.
    protected readonly List<Vector3> controlPoints;
    protected List<Vector3> curvePoints = [];
    protected float[] lengths = [];

    public Curve(List<Vector3> controlPoints)
    {
        ArgumentNullException.ThrowIfNull(controlPoints);
        this.controlPoints = controlPoints;
    }

    /// <summary>The polyline length from the first curve point to the last.</summary>
    public float Length => lengths.Length > 0 ? lengths[^1] : 0f;

    public int ControlPointsCount => controlPoints.Count;

    public IReadOnlyList<Vector3> CurvePoints => curvePoints;

    /// <summary>Removes a control point while more than <see cref="FewestPoints"/> are left.</summary>
    public void RemovePoint(int selectedIndex)
    {
        if (controlPoints.Count <= FewestPoints)
            return;
        Log.Info("Remove point: " + selectedIndex);
        controlPoints.RemoveAt(selectedIndex);
        PointsChanged();
    }

    /// <summary>Inserts the midpoint of control points <paramref name="selectedIndex"/> and the one after it.</summary>
    public void AddPoint(int selectedIndex)
    {
        Log.Info("Add point: " + selectedIndex);
        var mid = (controlPoints[selectedIndex] + controlPoints[selectedIndex + 1]) * 0.5f;
        controlPoints.Insert(selectedIndex + 1, mid);
        PointsChanged();
    }

    public void ChangePoint(int selectedIndex, Vector3 position)
    {
        controlPoints[selectedIndex] = position;
        PointsChanged();
    }

    public void AddPoint(Vector3 position)
    {
        controlPoints.Add(position);
        PointsChanged();
    }

    /// <summary>The fewest control points the curve keeps when one is removed.</summary>
    protected virtual int FewestPoints => 0;

    /// <summary>Runs after every edit of the control points.</summary>
    protected virtual void PointsChanged()
    {
    }

    public virtual Vector3 GetPosition(float dist) => Vector3.Zero;

    public virtual List<Vector3> GetPositions(int count) => [];

    /// <summary>Draws the curve as lines in the space of <paramref name="toWorld"/>; the caller picks their colour.</summary>
    public virtual void Display(Matrix4x4 toWorld, Action<Vector3, Vector3> drawLine) => Log.Info("base display");

    public Vector3 GetControlPoint(int index) => controlPoints[index];

    /// <summary>Puts <paramref name="obj"/> at <paramref name="distance"/> along the curve laid out in <paramref name="relativeTo"/>'s space; nothing when either is gone.</summary>
    internal void Place(SceneObject obj, Transform? relativeTo, float distance)
    {
        if (obj.IsDestroyed || relativeTo is null || relativeTo.SceneObject.IsDestroyed)
            return;
        obj.Transform.Position = Vector3.Transform(GetPosition(distance), relativeTo.LocalToWorld);
    }

    /// <summary>Draws the curve in <paramref name="colour"/> as debug lines for one frame, where the loop has them.</summary>
    internal void DrawGizmo(Matrix4x4 toWorld, Colour colour)
    {
        if (EngineLoop.Current?.Rendering.DebugLines is { } lines)
            Display(toWorld, (from, to) => lines.Add(from, to, colour, 0f));
    }

    /// <summary>Wraps a neighbour index of a closed point list: −1 is the last point, one past the end the first, two past it the second.</summary>
    public static int LoopIndex(int pos, int count)
    {
        if (pos < 0)
            pos = count - 1;
        if (pos > count)
            return 1;
        return pos == count ? 0 : pos;
    }

    /// <summary><paramref name="count"/> points evenly spread over <paramref name="length"/> by <paramref name="at"/>, the last exactly at the end.</summary>
    internal static List<Vector3> SpreadByLength(float length, int count, Func<float, Vector3> at)
    {
        if (count <= 1)
            return [at(length)];
        var result = new List<Vector3>(count);
        for (int i = 0; i < count - 1; i++)
            result.Add(at(length / (count - 1) * i));
        result.Add(at(length));
        return result;
    }
}
