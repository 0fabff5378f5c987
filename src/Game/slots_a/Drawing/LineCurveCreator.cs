namespace Varlo;

/// <summary>
/// An edited shape for a pay line, on the line's own object: when enabled with two points or more the line's drawer
/// follows it instead of the probes. The first shape is the probes' positions, optionally lengthened at both ends.
/// </summary>
public sealed class LineCurveCreator : Component
{
    /// <summary>The shape, in the line's local space.</summary>
    public List<Vector3> points = [];
    public bool created;

    /// <summary>Lengthen both ends by half the first segment's horizontal span when the first shape is made.</summary>
    public bool extendEnds;

    public bool useLineColor = true;

    public int PointsCount => points?.Count ?? 0;

    protected override void Start() => CreateInitialCurve();

    public void CreateInitialCurve()
    {
        if (created)
            return;
        Log.Info("create initial curve");
        points = [];
        if (GetComponent<LineBehaviour>() is not { raycasters: { } probes })
            return;
        points = InitialPoints(Transform, probes.Where(p => p is { IsDestroyed: false }).Select(p => p!.Transform.Position), extendEnds);
        created = true;
    }

    /// <summary>
    /// The world <paramref name="positions"/> in <paramref name="space"/>'s local space; with <paramref name="extendEnds"/>
    /// and two points or more both ends move outwards along x by half the first spacing.
    /// </summary>
    public static List<Vector3> InitialPoints(Transform space, IEnumerable<Vector3> positions, bool extendEnds)
    {
        ArgumentNullException.ThrowIfNull(space);
        Matrix4x4.Invert(space.LocalToWorld, out var toLocal);
        List<Vector3> points = [.. positions.Select(p => Vector3.Transform(p, toLocal))];
        if (points.Count > 1 && extendEnds)
        {
            float x = (points[0].X - points[1].X) * 0.5f;
            var last = points[^1];
            points.Insert(0, points[0] with { X = points[0].X + x });
            points.Add(last with { X = last.X - x });
        }

        return points;
    }

    public void RemovePoint(int selectedIndex)
    {
        Log.Info("Remove point: " + selectedIndex);
        points.RemoveAt(selectedIndex);
    }

    /// <summary>Inserts the midpoint of points <paramref name="selectedIndex"/> and the one after it.</summary>
    public void AddPoint(int selectedIndex)
    {
        Log.Info("Add point: " + selectedIndex);
        points.Insert(selectedIndex + 1, (points[selectedIndex] + points[selectedIndex + 1]) / 2f);
    }

    public void ResetCurve()
    {
        created = false;
        CreateInitialCurve();
    }

    /// <summary>Draws the shape as debug lines for one frame.</summary>
    public void DrawCurve()
    {
        if (PointsCount <= 1 || EngineLoop.Current?.Rendering.DebugLines is not { } lines)
            return;
        var toWorld = Transform.LocalToWorld;
        for (int i = 0; i + 1 < points.Count; i++)
            lines.Add(Vector3.Transform(points[i], toWorld), Vector3.Transform(points[i + 1], toWorld), Colour.White, 0f);
        Log.Info("draw" + SceneObject.Name);
    }

    public Colour GetCurveColor() =>
        useLineColor && GetComponent<LineBehaviour>() is { } line ? LinePalette.For(line.number) : Colour.White;
}
