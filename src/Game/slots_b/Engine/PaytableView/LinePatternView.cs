using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// A pay line as a small grid over the reel rows: one row of cells per reel row, one cell per reel, the cells the
/// line crosses in its colour and the rest in its pattern background. The templates' layouts place the rows and cells.
/// </summary>
public sealed class LinePatternView : Component
{
    /// <summary>Makes one cell, an image; its colour is set after.</summary>
    public ObjectTemplate? cellTemplate;

    /// <summary>Makes one row, a rectangle that lays its cells out.</summary>
    public ObjectTemplate? rowTemplate;

    /// <summary>The cells' colours as added, row by row in reel-row order.</summary>
    public List<Colour[]> Rows { get; } = [];

    /// <summary>The line's pattern over <paramref name="reels"/>: its colour where it crosses, its pattern background elsewhere.</summary>
    public void Fill(LineBehaviour? line, IReadOnlyList<SlotReel>? reels)
    {
        if (line is not null)
            Fill(line.rayCasters, line.lineColor, line.patternBackgroundColor, reels);
    }

    /// <summary>
    /// Cell (r, j) takes <paramref name="on"/> when the line's raycaster j is row r of reel j, else <paramref name="off"/>
    /// (also where reel j or its row r is missing). Nothing without raycasters or reels.
    /// </summary>
    public void Fill(IReadOnlyList<SymbolRaycaster?>? lineCasters, Colour on, Colour off, IReadOnlyList<SlotReel>? reels)
    {
        if (lineCasters is not { Count: > 0 } || reels is not { Count: > 0 })
            return;
        int rows = reels.Max(r => r.rayCasters.Length);
        for (int r = 0; r < rows; r++)
        {
            var colours = new Colour[lineCasters.Count];
            for (int j = 0; j < colours.Length; j++)
            {
                bool crosses = j < reels.Count && r < reels[j].rayCasters.Length && lineCasters[j] is { } caster && reels[j].rayCasters[r] == caster;
                colours[j] = crosses ? on : off;
            }

            AddRow(colours);
        }
    }

    public void AddRow(Colour[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        Rows.Add(colors);
        if (rowTemplate is null || cellTemplate is null)
            return;
        var row = rowTemplate.Build(SceneObject);
        foreach (var colour in colors)
        {
            if (cellTemplate.Build(row).GetComponent<UIImage>() is { } cell)
                cell.Colour = colour;
        }
    }
}
