namespace UI.Widgets;

/// <summary>
/// The base of UI lines drawn through world objects: every frame the targets are projected to the screen and into
/// the graphic's rectangle, and the mesh is built again from those points and drawn through the object's geometry.
/// A target behind the camera is left out of the line.
/// </summary>
public abstract class TargetLineGraphic : Component
{
    private readonly List<Vector2> points = [];
    private UIGeometry? geometry;

    public IReadOnlyList<Transform?> Targets { get; set; } = [];

    public float Thickness { get; set; } = 2f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The camera the canvas is seen through; the main camera when unset.</summary>
    public Camera? Camera { get; set; }

    public UIMesh Mesh { get; } = new();

    /// <summary>What the canvas draws: the mesh, from the rectangle's centre.</summary>
    public UIGeometry Geometry => geometry ??= GetComponent<UIGeometry>() ?? SceneObject.AddComponent(new UIGeometry());

    /// <summary>The targets' points as last projected.</summary>
    public IReadOnlyList<Vector2> Points => points;

    /// <summary>Builds the mesh from <see cref="Points"/>, which hold at least two points.</summary>
    protected abstract void Build(IReadOnlyList<Vector2> projected);

    protected override void LateUpdate()
    {
        Mesh.Clear();
        points.Clear();
        Geometry.Clear();
        var camera = Camera ?? EngineLoop.Current?.Rendering.MainCamera;
        if (camera is null || EngineLoop.Current is not { } loop)
            return;
        var screen = loop.Backend.Window.Size;
        var rect = GetComponent<UIRect>()?.ScreenRectFor(screen);
        float scale = GetComponent<UIRect>()?.Canvas?.ScaleFor(screen) ?? 1f;
        foreach (var target in Targets)
        {
            if (target is null || target.SceneObject.IsDestroyed)
                continue;
            var p = ScreenProjection.WorldToScreen(camera, target.Position, screen);
            if (p.Z <= 0f)
                continue; // behind the camera a target projects mirrored, to a place the line does not go
            points.Add((new Vector2(p.X, p.Y) - (rect?.Position ?? Vector2.Zero)) / scale);
        }

        if (points.Count < 2)
            return;
        Build(points);
        var centre = (rect?.Size ?? Vector2.Zero) / scale / 2f;
        foreach (var (position, _, colour) in Mesh.Vertices)
            Geometry.AddPoint(position - centre, colour);
        for (int i = 0; i + 2 < Mesh.Triangles.Count; i += 3)
            Geometry.AddTriangle(Mesh.Triangles[i], Mesh.Triangles[i + 1], Mesh.Triangles[i + 2]);
    }
}

/// <summary>A straight polyline through world objects.</summary>
public sealed class CustomGraphic : TargetLineGraphic
{
    protected override void Build(IReadOnlyList<Vector2> projected) => Mesh.AddLine(projected, Thickness, Colour);
}

/// <summary>A smooth curve through world objects: uniform Catmull-Rom spans of <see cref="SegmentsPerSpan"/> segments.</summary>
public sealed class CurveLineGraphic : TargetLineGraphic
{
    public int SegmentsPerSpan { get; set; } = 20;

    /// <summary>The curve's points through <paramref name="points"/> (at least two).</summary>
    public static List<Vector2> CurvePoints(IReadOnlyList<Vector2> points, int segments)
    {
        var extended = new List<Vector2>(points.Count + 2) { points[0] };
        extended.AddRange(points);
        extended.Add(points[^1]);
        var curve = new List<Vector2>();
        for (int i = 0; i < extended.Count - 3; i++)
        {
            var (p0, p1, p2, p3) = (extended[i], extended[i + 1], extended[i + 2], extended[i + 3]);
            if (i == 0)
                curve.Add(CatmullRom(p0, p1, p2, p3, 0f));
            for (int k = 1; k <= segments; k++)
                curve.Add(CatmullRom(p0, p1, p2, p3, k / (float)segments));
        }

        return curve;
    }

    protected override void Build(IReadOnlyList<Vector2> projected) => Mesh.AddLine(CurvePoints(projected, Math.Max(1, SegmentsPerSpan)), Thickness, Colour);

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        p1 + (0.5f * (p2 - p0) * t)
        + (0.5f * ((2f * p0) - (5f * p1) + (4f * p2) - p3) * t * t)
        + (0.5f * (-p0 + (3f * p1) - (3f * p2) + p3) * t * t * t);
}
