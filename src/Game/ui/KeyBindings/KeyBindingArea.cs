namespace UI.KeyBindings;

/// <summary>
/// Lines up the hint rows of one screen position, in child order: down a column from its top left, or along a row
/// centred on its middle. It re-places them only when the set or their widths change.
/// </summary>
public sealed class KeyBindingArea : Component
{
    private readonly List<(KeyBindingRow Row, float Width)> laid = [];
    private readonly List<KeyBindingRow> rows = [];

    /// <summary>Rows side by side (true) or one under the other.</summary>
    public bool Horizontal { get; set; }

    public float Spacing { get; set; } = 10f;

    protected override void LateUpdate()
    {
        rows.Clear();
        // By index: a foreach over the read-only list would allocate its enumerator every frame.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<KeyBindingRow>() is { } row)
                rows.Add(row);
        }

        if (Same())
            return;
        laid.Clear();
        float total = Spacing * Math.Max(0, rows.Count - 1);
        foreach (var row in rows)
            total += row.Width;
        float x = -total / 2f;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var rect = row.SceneObject.Rect();
            if (Horizontal)
            {
                rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
                rect.OffsetMin = new Vector2(x, -KeyBindingRow.Height / 2f);
                x += row.Width + Spacing;
            }
            else
            {
                rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
                rect.OffsetMin = new Vector2(0f, i * (KeyBindingRow.Height + Spacing));
            }

            rect.OffsetMax = rect.OffsetMin + new Vector2(row.Width, KeyBindingRow.Height);
            laid.Add((row, row.Width));
        }
    }

    private bool Same()
    {
        if (rows.Count != laid.Count)
            return false;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i] != laid[i].Row || rows[i].Width != laid[i].Width)
                return false;
        }

        return true;
    }
}
