namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The chart's filled polygon: a fan of triangles from the centre of its rectangle through the given points, closed
/// from the last point back to the first. The points are rectangles sharing the graphic's centre and axes.
/// </summary>
public sealed class LineGraphGraphic : Component
{
    private readonly List<UIRect> points = [];
    private UIGeometry? geometry;

    public Colour colour = new(120, 220, 140, 110);

    public IReadOnlyList<UIRect> Points => points;

    public UIGeometry? Geometry => geometry ??= GetComponent<UIGeometry>() ?? SceneObject.AddComponent(new UIGeometry());

    public void SetPoints(IReadOnlyList<UIRect> theList)
    {
        ArgumentNullException.ThrowIfNull(theList);
        points.Clear();
        points.AddRange(theList);
        Rebuild();
    }

    protected override void Start()
    {
        points.Clear();
        Rebuild();
    }

    private void Rebuild()
    {
        if (Geometry is not { } mesh)
            return;
        mesh.Clear();
        if (points.Count == 0)
            return;
        mesh.AddPoint(Vector2.Zero, colour);
        foreach (var point in points)
            mesh.AddPoint(point.AnchoredPosition, colour);
        for (int k = 1; k < points.Count; k++)
            mesh.AddTriangle(0, k, k + 1);
        mesh.AddTriangle(0, 1, points.Count);
    }
}
