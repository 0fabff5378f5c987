namespace Engine.UI;

/// <summary>Lays its children out in cells of one size, row by row, left to right.</summary>
public sealed class UIGridLayout : UILayoutGroup
{
    private Vector2 cellSize = new(100f);
    private Vector2 spacing;
    private int columns;

    /// <summary>Every child's size, in reference pixels.</summary>
    public Vector2 CellSize { get => cellSize; set => SetLayoutField(ref cellSize, value); }

    /// <summary>Space between cells (X between columns, Y between rows).</summary>
    public Vector2 Spacing { get => spacing; set => SetLayoutField(ref spacing, value); }

    /// <summary>Cells per row; 0 fits as many as the width holds.</summary>
    public int Columns { get => columns; set => SetLayoutField(ref columns, Math.Max(0, value)); }

    /// <summary>The cells per row for a group <paramref name="width"/> wide.</summary>
    public int ColumnsFor(float width)
    {
        if (columns > 0)
            return columns;
        float inner = width - Padding.Total.X;
        return Math.Max(1, (int)MathF.Floor((inner + spacing.X) / MathF.Max(1f, cellSize.X + spacing.X)));
    }

    internal override Vector2 Preferred(UILayoutPass pass, int index, float width)
    {
        int count = pass.LayoutChildren(index).Count;
        int cols = columns > 0 ? columns : width >= 0f ? ColumnsFor(width) : Math.Max(1, count);
        int rows = count == 0 ? 0 : (count + cols - 1) / cols;
        int shownCols = Math.Min(cols, count);
        return new Vector2(
            (shownCols * cellSize.X) + (Math.Max(0, shownCols - 1) * spacing.X),
            (rows * cellSize.Y) + (Math.Max(0, rows - 1) * spacing.Y)) + Padding.Total;
    }

    internal override void Arrange(UILayoutPass pass, int index, Vector2 size)
    {
        var children = pass.LayoutChildren(index);
        int cols = ColumnsFor(size.X);
        int rows = children.Count == 0 ? 0 : (children.Count + cols - 1) / cols;
        int shownCols = Math.Min(cols, children.Count);
        var used = new Vector2(
            (shownCols * cellSize.X) + (Math.Max(0, shownCols - 1) * spacing.X),
            (rows * cellSize.Y) + (Math.Max(0, rows - 1) * spacing.Y));
        var start = Padding.TopLeft + (Vector2.Max(size - Padding.Total - used, Vector2.Zero) * ChildAlignment);
        for (int i = 0; i < children.Count; i++)
        {
            var cell = new Vector2(i % cols, i / cols);
            pass.Place(children[i], start + (cell * (cellSize + spacing)), cellSize);
        }
    }
}
