namespace PlayerSystem.CharacterPanels;

/// <summary>
/// A spider chart: one spoke per stat, turned by i × 360 / n degrees from the x axis, a marker on each spoke at
/// value × <see cref="radius"/> from the centre, a segment from each marker to the next (closing the ring) and,
/// optionally, the filled polygon through the markers.
/// </summary>
public sealed class StatChart : Component
{
    public const float SegmentThickness = 4f;

    private readonly List<SceneObject> spokes = [];
    private readonly List<UIRect> points = [];
    private readonly List<float> spokeAngles = [];
    private SceneObject? root;

    /// <summary>Builds a point's marker under the spoke it is given.</summary>
    public Func<Transform, SceneObject>? pointTemplate;

    public float radius = 173f;
    public bool drawArea = true;
    public LineGraphGraphic? area;

    /// <summary>The segments between the markers.</summary>
    public UIGeometry? lines;

    public Colour lineColour = new(120, 220, 140);

    public IReadOnlyList<SceneObject> Spokes => spokes;

    public IReadOnlyList<UIRect> Points => points;

    /// <summary>Each spoke's turn in degrees.</summary>
    public IReadOnlyList<float> SpokeAngles => spokeAngles;

    public void SetValues(float[] values0To1)
    {
        ArgumentNullException.ThrowIfNull(values0To1);
        Clear();
        Build(values0To1.Length);
        for (int i = 0; i < points.Count; i++)
            Place(i, values0To1[i]);
        if (drawArea)
            area?.SetPoints(points);
        DrawSegments();
    }

    public void Clear()
    {
        if (root != null)
            SceneObject.Destroy(root);
        root = null;
        foreach (var point in points)
            SceneObject.Destroy(point.SceneObject);
        foreach (var spoke in spokes)
            SceneObject.Destroy(spoke);
        points.Clear();
        spokes.Clear();
        spokeAngles.Clear();
        area?.SetPoints(points);
        lines?.Clear();
    }

    protected override void LateUpdate()
    {
        if (area != null && area.SceneObject.ActiveSelf != drawArea)
            area.SceneObject.SetActive(drawArea);
    }

    private void Build(int count)
    {
        root = Child(SceneObject.Transform, "Root");
        float turn = 0f;
        for (int i = 0; i < count; i++)
        {
            spokes.Add(Child(SceneObject.Transform, "Spoke " + i));
            spokeAngles.Add(turn);
            turn += 360f / count;
        }

        foreach (var spoke in spokes)
        {
            var marker = pointTemplate?.Invoke(spoke.Transform) ?? Child(spoke.Transform, "Point");
            points.Add(marker.GetComponent<UIRect>() ?? marker.AddComponent(new UIRect()));
        }
    }

    // A marker's rectangle is centred on the chart, so its anchored position is its place on the chart.
    private void Place(int i, float value)
    {
        float angle = spokeAngles[i] * MathF.PI / 180f;
        var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var rect = points[i];
        var size = rect.SizeDelta;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = along * (value * radius);
    }

    private void DrawSegments()
    {
        if (lines is null)
            return;
        lines.Clear();
        for (int i = 0; i + 1 < points.Count; i++)
            lines.AddLine(points[i].AnchoredPosition, points[i + 1].AnchoredPosition, SegmentThickness, lineColour);
        if (points.Count >= 2)
            lines.AddLine(points[^1].AnchoredPosition, points[0].AnchoredPosition, SegmentThickness, lineColour);
    }

    private static SceneObject Child(Transform parent, string name)
    {
        var obj = new SceneObject(name, parent);
        obj.AddComponent(new UIRect()).Stretch();
        return obj;
    }
}
