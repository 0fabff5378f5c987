/*
 * Builds the pay table's pages from the machine's data. BuildPages calls the builders in reading
 * order (pay rows, rules, features, line patterns), and each takes its pages from NewPage, which
 * appends them to the shared page list, so call order is page order. Rows are placed by fixed
 * arithmetic inside the 1400 by 680 page area, through the Box, Icon and Text helpers. Pay-row
 * views and line patterns are also collected in PayRowViews and Patterns as they are made. The
 * builders leave pages visible; BuildPages hides them all afterwards and ShowPage turns one on.
 */
namespace Varlo;

// The pages' contents, laid out from the page area's top-left corner in canvas points.
public sealed partial class PayTableWindow
{
    /// <summary>
    /// Two columns of 8 make 16 rows a page; 8 rows of 68 under the 60-point heading end at 604,
    /// inside the 680-point area.
    /// </summary>
    public const int PayRowsPerColumn = 8;
    /// <summary>
    /// Fills four rows of the six columns in BuildPatternPages; a change here changes how far down
    /// the grid reaches.
    /// </summary>
    public const int PatternsPerPage = 24;

    private const float IconCell = 60f;
    private const float IconGap = 8f;
    private const float RowHeight = 68f;
    private const float ColumnWidth = 690f;
    private const float HeadingHeight = 60f;

    private static readonly Colour cellColour = new(24, 16, 44);
    private static readonly Colour headingColour = new(255, 214, 90);
    private static readonly Colour freeSpinsColour = new(120, 230, 140);
    /// <summary>
    /// Shared by every window, so an icon name is wrapped in a UISprite once and reused on later
    /// rows and pages.
    /// </summary>
    private static readonly Dictionary<string, UISprite> icons = [];

    /// <summary>The painted icon of <paramref name="name"/> for the window's images; null for an icon the kit does not paint.</summary>
    public static UISprite? IconSprite(string? name)
    {
        // A missing icon is not remembered, so it is looked up again on each call.
        if (name is null || SlotIconArt.Sprite(name) is not { } sprite)
            return null;
        if (!icons.TryGetValue(name, out var made))
            icons[name] = made = UISprite.From(sprite);
        return made;
    }

    /// <summary>A pay row's multiple of the total bet in its shortest form: "5", "1.25".</summary>
    public static string PayText(float pay) => Localization.Format(PayTableTexts.Pays, pay.ToString("0.##", CultureInfo.InvariantCulture));

    private void BuildPayRowPages(SlotMachineData data)
    {
        var rows = data.payTable.list;
        int perPage = PayRowsPerColumn * 2;
        // Steps a whole page at a time: 20 rows give pages starting at rows 0 and 16, the second
        // holding 4. With no rows no page is made.
        for (int first = 0; first < rows.Count; first += perPage)
        {
            var page = NewPage("Pay rows " + ((first / perPage) + 1), PayTableTexts.LineWins);
            for (int i = first; i < Math.Min(first + perPage, rows.Count); i++)
            {
                int k = i - first;
                // Fills the left column downwards, then the right: k = 11 gives column 1, row 3,
                // so the row sits at (690, 264).
                var at = new Vector2((k / PayRowsPerColumn) * ColumnWidth, HeadingHeight + ((k % PayRowsPerColumn) * RowHeight));
                PayRowViews.Add(PayRow(page, i, rows[i], data, at));
            }
        }
    }

    private static SceneObject PayRow(SceneObject page, int index, PayLine row, SlotMachineData data, Vector2 at)
    {
        var view = Box(page, "Pay row " + index, at, new Vector2(ColumnWidth - 20f, RowHeight - 8f));
        for (int j = 0; j < row.line.Length; j++)
        {
            int id = row.line[j];
            // An id outside the icon list is allowed and gives a null name, which Icon draws as an
            // empty cell, so the later symbols keep their places.
            string? name = id >= 0 && id < data.icons.Count ? data.icons[id].name : null;
            Icon(view, name, new Vector2(j * (IconCell + IconGap), 0f));
        }

        // The pay text follows the last symbol, so rows of different length do not align: 5
        // symbols give 5 * 68 + 20 = 360, 3 symbols give 224.
        float x = (row.line.Length * (IconCell + IconGap)) + 20f;
        Text(view, "Pay", PayText(row.pay), 38f, Colour.White, new Vector2(x, 0f), new Vector2(150f, IconCell), Engine.UI.TextAlign.Left);
        if (row.freeSpins > 0)
            Text(view, "FreeSpins", Localization.Format(PayTableTexts.FreeSpins, row.freeSpins), 26f, freeSpinsColour, new Vector2(x + 150f, 0f), new Vector2(180f, IconCell), Engine.UI.TextAlign.Left);
        return view;
    }

    /// <summary>
    /// Scatter rules fill the left half and jackpots the right. The page is made even when the
    /// machine has neither.
    /// </summary>
    private void BuildRulesPage(SlotMachineData data)
    {
        var page = NewPage("Scatters and jackpots", PayTableTexts.Scatters);
        // A negative ScatterId means no scatter symbol; the rule rows are still listed, with an
        // empty cell.
        string? scatter = data.ScatterId >= 0 ? data.icons[data.ScatterId].name : null;
        for (int i = 0; i < data.scatterPayTable.Count; i++)
        {
            var rule = data.scatterPayTable[i];
            var view = Box(page, "Scatter row " + i, new Vector2(0f, HeadingHeight + (i * RowHeight)), new Vector2(ColumnWidth - 20f, RowHeight - 8f));
            Icon(view, scatter, Vector2.Zero);
            Text(view, "Count", Localization.Format(PayTableTexts.ScatterRow, rule.scatterCount), 32f, Colour.White, new Vector2(80f, 0f), new Vector2(200f, IconCell), Engine.UI.TextAlign.Left);
            Text(view, "Pay", PayText(rule.pay), 38f, Colour.White, new Vector2(290f, 0f), new Vector2(140f, IconCell), Engine.UI.TextAlign.Left);
            if (rule.freeSpins > 0)
                Text(view, "FreeSpins", Localization.Format(PayTableTexts.FreeSpins, rule.freeSpins), 26f, freeSpinsColour, new Vector2(440f, 0f), new Vector2(220f, IconCell), Engine.UI.TextAlign.Left);
        }

        var jackpot = data.jackpot;
        // Without a jackpot symbol that can be drawn the right half, heading included, is left
        // out; the scatter rows are already in place.
        if (jackpot is null || jackpot.symbolId < 0 || jackpot.symbolId >= data.icons.Count)
            return;
        Text(page, "Jackpots", Localization.Translate(PayTableTexts.Jackpots), 34f, headingColour, new Vector2(ColumnWidth, 0f), new Vector2(ColumnWidth, 50f), Engine.UI.TextAlign.Left);
        var kinds = new (bool Used, string Key, int Count)[]
        {
            (jackpot.useMini, PayTableTexts.Mini, jackpot.miniCount),
            (jackpot.useMaxi, PayTableTexts.Maxi, jackpot.maxiCount),
            (jackpot.useMega, PayTableTexts.Mega, jackpot.megaCount),
        };
        // Counts the kinds drawn, not the kinds looked at, so a switched-off kind leaves no gap:
        // without Mini, Maxi takes row 0.
        int shown = 0;
        foreach (var (used, key, count) in kinds)
        {
            if (!used)
                continue;
            var view = Box(page, "Jackpot row " + shown, new Vector2(ColumnWidth, HeadingHeight + (shown * RowHeight)), new Vector2(ColumnWidth - 20f, RowHeight - 8f));
            Text(view, "Kind", Localization.Translate(key), 34f, headingColour, Vector2.Zero, new Vector2(150f, IconCell), Engine.UI.TextAlign.Left);
            Icon(view, data.icons[jackpot.symbolId].name, new Vector2(160f, 0f));
            Text(view, "Count", Localization.Format(PayTableTexts.JackpotRow, count), 32f, Colour.White, new Vector2(240f, 0f), new Vector2(300f, IconCell), Engine.UI.TextAlign.Left);
            shown++;
        }
    }

    private void BuildFeaturesPage()
    {
        var page = NewPage("Features", PayTableTexts.Features);
        // Shares the 680-point page area below the heading equally among the paragraphs: 4
        // features get 155 points each, of which 6 are the gap. The 680 must match the area's
        // height set in Build.
        float height = (680f - HeadingHeight) / Math.Max(1, features.Count);
        for (int i = 0; i < features.Count; i++)
        {
            var paragraph = Text(page, "Feature " + i, features[i], 26f, Colour.White, new Vector2(0f, HeadingHeight + (i * height)), new Vector2(ColumnWidth * 2f, height - 6f), Engine.UI.TextAlign.Left);
            paragraph.Wrap = true;
        }
    }

    /// <summary>
    /// Needs at least one line, because Max throws on an empty sequence; BuildPages checks
    /// LinesCount first.
    /// </summary>
    private void BuildPatternPages(LinesController lines, int windowRows)
    {
        const int columns = 6;
        // Sized for the longest line, so every grid takes the same space and the cells line up.
        var size = LinePatternView.Size(lines.Lines.Max(l => l.rows.Length), windowRows);
        // The 1400 is the page area's width from Build, giving cells about 233 points wide; the
        // extra 60 points of height separate the rows of grids.
        float cellWidth = 1400f / columns, cellHeight = size.Y + 60f;
        var ordered = lines.Lines.OrderBy(l => l.number).ToList();
        for (int first = 0; first < ordered.Count; first += PatternsPerPage)
        {
            var page = NewPage("Pay lines " + ((first / PatternsPerPage) + 1), PayTableTexts.Lines);
            for (int i = first; i < Math.Min(first + PatternsPerPage, ordered.Count); i++)
            {
                int k = i - first;
                // Runs across before going down, unlike the pay rows: k = 8 lands in column 2 of
                // the second row.
                var at = new Vector2((k % columns) * cellWidth, HeadingHeight + ((k / columns) * cellHeight));
                var line = ordered[i];
                Text(page, "Line number " + line.number, line.number.ToString(CultureInfo.InvariantCulture), 26f, LinePalette.For(line.number), at, new Vector2(40f, size.Y), Engine.UI.TextAlign.Right);
                var grid = new SceneObject("Pattern " + line.number, page);
                // Starts 50 points in, which clears the 40-point number label on its left.
                LinePatternView.TopLeft(grid.AddComponent(new UIRect()), at + new Vector2(50f, 0f), size);
                var view = grid.AddComponent(new LinePatternView());
                view.Draw(line, windowRows);
                Patterns.Add(view);
            }
        }
    }

    /// <summary>
    /// Makes a page that fills the page area, with its heading translated once, at this moment.
    /// </summary>
    private SceneObject NewPage(string name, string headingKey)
    {
        var page = new SceneObject(name, pageArea!); // set before the pages are made
        page.AddComponent(new UIRect()).Stretch();
        Text(page, "Heading", Localization.Translate(headingKey), 34f, headingColour, Vector2.Zero, new Vector2(ColumnWidth * 2f, 50f), Engine.UI.TextAlign.Left);
        // A filled list also tells RefreshWindow that the pages exist, so showing the window again
        // does not build them twice.
        pages.Add(page);
        return page;
    }

    /// <summary>
    /// An unpainted container: children placed in it count from its own top-left corner, so a row
    /// moves as a whole.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var box = new SceneObject(name, parent);
        LinePatternView.TopLeft(box.AddComponent(new UIRect()), at, size);
        return box;
    }

    /// <summary>
    /// The dark cell is drawn first and stays when no sprite is found, which keeps the grid of
    /// symbols regular.
    /// </summary>
    private static void Icon(SceneObject row, string? name, Vector2 at)
    {
        UIBuild.Panel(row, "Cell", cellColour, out var cell, 0.15f);
        LinePatternView.TopLeft(cell.SceneObject.Rect(), at, new Vector2(IconCell, IconCell));
        if (IconSprite(name) is not { } sprite)
            return;
        UIBuild.Panel(cell.SceneObject, "Icon " + name, Colour.White, out var image);
        image.Sprite = sprite;
        image.SceneObject.Rect().Stretch(3f);
    }

    /// <summary>
    /// Placed by its top-left corner like everything on a page; the label is returned so that a
    /// caller can adjust it, as the features page does for wrapping.
    /// </summary>
    private static UIText Text(SceneObject parent, string name, string text, float size, Colour colour, Vector2 at, Vector2 box, Engine.UI.TextAlign align)
    {
        var label = UIBuild.Label(parent, name, text, size, colour, align);
        LinePatternView.TopLeft(label.SceneObject.Rect(), at, box);
        return label;
    }
}
