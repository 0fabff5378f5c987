using UI.Radial;

namespace UI.Layout;

/// <summary>
/// Draws a bar from each of its children (the nodes of a chain) to the next one: at start each node but the last gets a
/// connector from <see cref="ConnectorTemplate"/>; every frame each connector is sized to reach the next node and
/// turned toward it. A connector whose next node is gone keeps its last size and turn.
/// </summary>
public sealed class NodeConnectorLines : Component
{
    public const float Thickness = 50f;

    private readonly List<UIRect> nodes = [];

    /// <summary>The resource path of the connector's template.</summary>
    public string ConnectorTemplate { get; set; } = "";

    public IReadOnlyList<UIRect> Nodes => nodes;

    protected override void Start()
    {
        nodes.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.GetComponent<UIRect>() is { } rect)
                nodes.Add(rect);
        }

        for (int i = 0; i < nodes.Count - 1; i++)
        {
            if (Resources.Instantiate(ConnectorTemplate, nodes[i].Transform) is { } connector)
                connector.Transform.LocalPosition = Vector3.Zero;
        }
    }

    protected override void Update()
    {
        for (int i = 0; i < nodes.Count - 1; i++)
        {
            var node = nodes[i];
            var next = nodes[i + 1];
            if (node.IsDestroyed || next.IsDestroyed || node.Transform.Children.Count == 0)
                continue;
            if (node.Transform.Children[0].SceneObject.GetComponent<UIRect>() is { } connector)
                Reach(connector, next.AnchoredPosition() - node.AnchoredPosition());
        }
    }

    // UI rectangles do not turn yet: the turn is kept on the transform, and the bar covers the segment along its main axis.
    private static void Reach(UIRect connector, Vector2 d)
    {
        connector.Transform.LocalRotation = RadialGeometry.ZRotation(RadialGeometry.VectorAngle(new Vector2(d.X, -d.Y)));
        var min = MathF.Abs(d.X) >= MathF.Abs(d.Y) ? new Vector2(MathF.Min(0f, d.X), -Thickness / 2f) : new Vector2(-Thickness / 2f, MathF.Min(0f, d.Y));
        var max = MathF.Abs(d.X) >= MathF.Abs(d.Y) ? new Vector2(MathF.Max(0f, d.X), Thickness / 2f) : new Vector2(Thickness / 2f, MathF.Max(0f, d.Y));
        var anchor = new Vector2(0.5f);
        if (connector.AnchorMin == anchor && connector.AnchorMax == anchor && connector.OffsetMin == min && connector.OffsetMax == max)
            return;
        connector.AnchorMin = connector.AnchorMax = anchor;
        connector.OffsetMin = min;
        connector.OffsetMax = max;
    }
}
