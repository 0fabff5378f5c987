namespace Varlone;

/// <summary>
/// A hand-edited shape for a pay line, on the line's own object: enabled with two points or more, the line's drawer
/// follows it instead of the raycasters. Its first shape is the raycasters' positions, optionally stretched outwards.
/// </summary>
public sealed class LineCurveCreator : Component
{
    /// <summary>The shape, in the line object's local space.</summary>
    public List<Vector3> points = [];

    /// <summary>Move both ends outwards along x by half the first spacing when the first shape is made.</summary>
    public bool extendEnds;

    public bool useLineColor = true;
    public bool created;

    public int PointsCount => points?.Count ?? 0;

    public void CreateInitialCurve()
    {
        if (created)
            return;
        Log.Info("create initial curve");
        points = [];
        if (GetComponent<LineBehaviour>() is not { rayCasters: { Length: > 0 } probes })
            return;
        points = Varlo.LineCurveCreator.InitialPoints(Transform, probes.Where(p => p is { IsDestroyed: false }).Select(p => p!.Transform.Position), extendEnds);
        created = true;
    }

    public void Recreate()
    {
        created = false;
        CreateInitialCurve();
    }

    /// <summary>Inserts the midpoint of points <paramref name="selectedIndex"/> and the one after it.</summary>
    public void AddPoint(int selectedIndex)
    {
        Log.Info("Add point: " + selectedIndex);
        points.Insert(selectedIndex + 1, (points[selectedIndex] + points[selectedIndex + 1]) / 2f);
    }

    public void RemovePoint(int selectedIndex)
    {
        Log.Info("Remove point: " + selectedIndex);
        points.RemoveAt(selectedIndex);
    }

    public Colour GetColor() => useLineColor && GetComponent<LineBehaviour>() is { } line ? line.lineColor : Colour.White;

    /// <summary>Draws the shape as white debug lines for one frame.</summary>
    public void DrawDebugLines()
    {
        if (PointsCount < 2 || EngineLoop.Current?.Rendering.DebugLines is not { } lines)
            return;
        var toWorld = Transform.LocalToWorld;
        for (int i = 0; i + 1 < points.Count; i++)
            lines.Add(Vector3.Transform(points[i], toWorld), Vector3.Transform(points[i + 1], toWorld), Colour.White, 0f);
        Log.Info("draw" + SceneObject.Name);
    }

    protected override void Awake() => CreateInitialCurve();
}
