namespace Varlo;

/// <summary>A pay line as a small grid: one row per window row, one cell per reel, the cells the line passes lit in its colour.</summary>
public sealed class LinePatternView : Component
{
    public const float Cell = 22f;
    public const float Gap = 3f;

    public static readonly Colour OffColour = new(40, 44, 92);

    /// <summary>The cells' colours as drawn, row by row from the top.</summary>
    public List<Colour[]> Rows { get; } = [];

    /// <summary>
    /// Draws <paramref name="line"/> over <paramref name="windowRows"/> rows: cell (r, j) is lit when the line's probe
    /// on reel j is on row r. A line without rows draws nothing.
    /// </summary>
    public void Draw(LineBehaviour? line, int windowRows)
    {
        if (line is null || line.rows.Length == 0 || windowRows <= 0)
            return;
        var lit = LinePalette.For(line.number);
        for (int r = 0; r < windowRows; r++)
            AddRow([.. line.rows.Select(row => row == r ? lit : OffColour)]);
    }

    public void AddRow(Colour[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        var row = new SceneObject("Row " + Rows.Count, SceneObject);
        TopLeft(row.AddComponent(new UIRect()), new Vector2(0f, Rows.Count * (Cell + Gap)), new Vector2(colors.Length * (Cell + Gap), Cell));
        for (int j = 0; j < colors.Length; j++)
            TopLeft(UIBuild.Panel(row, "Cell " + j, colors[j], 0.2f).Rect(), new Vector2(j * (Cell + Gap), 0f), new Vector2(Cell, Cell));

        Rows.Add(colors);
    }

    /// <summary>The grid's size for <paramref name="reels"/> × <paramref name="windowRows"/> cells.</summary>
    public static Vector2 Size(int reels, int windowRows) => new((reels * (Cell + Gap)) - Gap, (windowRows * (Cell + Gap)) - Gap);

    /// <summary>Places <paramref name="rect"/> by its top-left corner, from the parent's top-left.</summary>
    public static UIRect TopLeft(UIRect rect, Vector2 at, Vector2 size) => rect.Place(Vector2.Zero, at + (size / 2f), size);
}
