namespace Managers;

/// <summary>Lines up the "Player"-tagged objects found in its box in rows of <see cref="columns"/>, and names the box on its child text.</summary>
public sealed class FormationBox : Component
{
    public const string PlayerTag = "Player";
    public const float LineSeconds = 2f;
    private static readonly Colour lineColour = new(255, 0, 0);

    // Bit pairs of the box's eight corners (x, y, z as bits 0-2) that share an edge.
    private static readonly (int A, int B)[] edges =
        [(0, 1), (2, 3), (4, 5), (6, 7), (0, 2), (1, 3), (4, 6), (5, 7), (0, 4), (1, 5), (2, 6), (3, 7)];

    private string label = "Player";

    public Vector3 boxSize = Vector3.One;
    public int columns = 3;
    public float spacing = 1.5f;
    public LayerMask layerMask = LayerMask.Everything;

    public string Label
    {
        get => label;
        set
        {
            label = value;
            ShowLabel();
        }
    }

    protected override void Start() => ShowLabel();

    /// <summary>Places the kept objects behind and to the left of the box's centre, in world axes, turned as the box is.</summary>
    public void Arrange()
    {
        if (EngineLoop.Current?.Physics is not { } physics)
            return;
        var centre = Transform.Position;
        var rotation = Transform.Rotation;
        var found = physics.OverlapBox(centre, boxSize / 2f, rotation, layerMask);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Found {0} overlapping colliders.", found.Count));
        foreach (var collider in found)
            Log.Info("Overlapping with " + collider.SceneObject.Name);

        // An object with two colliders is found twice; placing it twice would leave a hole in the rows.
        var players = found.Select(c => c.SceneObject).Where(o => o.Tag == PlayerTag).Distinct().ToList();
        int perRow = Math.Max(columns, 1);
        if (columns < 1)
            Log.Warning($"{SceneObject.Path}: {columns} columns cannot hold a formation; arranging in one column.");
        for (int k = 0; k < players.Count; k++)
        {
            var placed = players[k].Transform;
            placed.Position = centre + new Vector3(-spacing * (k % perRow), 0f, -spacing * (k / perRow));
            placed.Rotation = rotation;
        }

        DrawBox(centre, rotation);
    }

    private void DrawBox(Vector3 centre, Quaternion rotation)
    {
        if (EngineLoop.Current?.Rendering.DebugLines is not { } lines)
            return;
        var half = boxSize / 2f;
        Vector3 Corner(int bits) => centre + Vector3.Transform(
            new Vector3((bits & 1) == 0 ? -half.X : half.X, (bits & 2) == 0 ? -half.Y : half.Y, (bits & 4) == 0 ? -half.Z : half.Z), rotation);
        foreach (var (a, b) in edges)
            lines.Add(Corner(a), Corner(b), lineColour, LineSeconds);
    }

    private void ShowLabel()
    {
        foreach (var child in SceneObject.Transform.Children)
        {
            if (child.SceneObject.GetComponentInChildren<UIText>(includeInactive: true) is { } text)
            {
                text.Text = label;
                return;
            }
        }
    }
}
