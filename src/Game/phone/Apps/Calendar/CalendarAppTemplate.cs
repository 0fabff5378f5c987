/*
 * Lays out the calendar app and hands its two working parts, the grid and the day details, to the
 * app. Only the fixed controls are made here: the header letters and day tiles come from templates
 * that CalendarGrid calls when it is initialized, and the event and match rows from templates that
 * CalendarDayDetails calls when its pool needs one. Build must therefore run before the app
 * initializes its grid, as CalendarApp.Initialize does. The vertical positions derive from a few
 * height constants, so changing one moves everything below it.
 */
using Managers;

namespace Quarn.PhoneSystem;

/// <summary>The calendar app's screen: the month with its arrows, the weekday letters, the day tiles and the chosen day's events below.</summary>
public static class CalendarAppTemplate
{
    public const float RowHeight = 70f;

    private const float NavHeight = 50f;
    private const float HeaderHeight = 30f;
    private const float TileRow = 46f;
    /// <summary>
    /// 50 + 30 + 2 = 82 units from the top of the body.
    /// </summary>
    private const float GridTop = NavHeight + HeaderHeight + 2f;
    /// <summary>
    /// Room is kept for six rows of tiles, as CalendarGrid leaves every tile from index 42 on
    /// empty: 82 + 6 × 46 + 8 = 366.
    /// </summary>
    private const float DetailsTop = GridTop + 6 * TileRow + 8f;

    private static readonly Colour detailsTint = new(26, 38, 54);

    public static void Build(CalendarApp app)
    {
        ArgumentNullException.ThrowIfNull(app);
        var body = PhoneAppTemplates.Screen(app.SceneObject, "UI/Phone/Calendar/Title");
        var title = UIBuild.Label(body, "Month", "", 28, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, NavHeight / 2), new Vector2(240, 40));
        var previous = UIBuild.Button(body, "Previous", "<", 28).Place(new Vector2(0f, 0f), new Vector2(36, NavHeight / 2), new Vector2(56, 42));
        var next = UIBuild.Button(body, "Next", ">", 28).Place(new Vector2(1f, 0f), new Vector2(-36, NavHeight / 2), new Vector2(56, 42));

        var gridObject = new SceneObject("Grid", body.Transform);
        gridObject.AddComponent(new UIRect()).Stretch();
        // Both templates receive the running index, which Cell turns into a column: index 0 is
        // centred at x = 30 and index 6 at 381.6. The header letters sit at y = 65, halfway down
        // their strip.
        var grid = gridObject.AddComponent(new CalendarGrid
        {
            MonthTitle = title,
            HeaderTemplate = i => UIBuild.Label(gridObject, "Column Tile", "", 20, UIPalette.Muted).Place(new Vector2(0f, 0f), Cell(i, NavHeight + HeaderHeight / 2), new Vector2(50, HeaderHeight)),
            TileTemplate = i => BuildTile(gridObject, i),
        });
        // The arrows only turn the month. The details below keep their content until a day is
        // clicked or the app refreshes them.
        previous.Clicked += grid.ShowPreviousMonth;
        next.Clicked += grid.ShowNextMonth;
        app.Grid = grid;

        var details = UIBuild.Panel(body, "Details", detailsTint, 0.05f);
        details.Rect().Stretch().SetOffsets(new Vector2(6, DetailsTop), new Vector2(-6, 0));
        var header = UIBuild.Label(details, "Header", "", 22, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(380, 32));
        var scroll = UIWidgets.ScrollView(details, "Events");
        scroll.SceneObject.Rect().Stretch().SetOffsets(new Vector2(4, 40), new Vector2(-4, -4));
        var content = PhoneAppTemplates.Column(scroll, 6f, 4f);
        // The component sits on the panel itself, so when the app deactivates its scene object the
        // header and the rows disappear together. Rows are created under the scrolled column, not
        // under the panel.
        app.Details = details.AddComponent(new CalendarDayDetails
        {
            Header = header,
            Content = content,
            EventRowTemplate = BuildEventRow,
            MatchRowTemplate = BuildMatchRow,
        });
    }

    // The centre of column (index mod 7) at height y; the seven columns share the body's width.
    private static Vector2 Cell(int index, float y) => new(30f + (index % CalendarGrid.Columns) * 58.6f, y);

    /// <summary>
    /// Makes one day tile as a button with a marker and two dots, and gives these parts to a
    /// CalendarDayCell. The grid binds the cell and sets its day afterwards, so the tile starts
    /// without a number.
    /// </summary>
    private static CalendarDayCell BuildTile(SceneObject grid, int index)
    {
        var tile = UIBuild.Button(grid, "Tile", "", out var hit, out var day, 22);
        // The button's own image serves only as the click area: it is made clear and kept out of
        // the button's tinting, so the marker is the background that shows.
        tile.TintsImage = false;
        hit.Colour = Colour.Clear;
        // The quotient picks the row and the remainder the column. Index 10 is row 1, column 3: x
        // = 30 + 3 × 58.6 = 205.8 and y = 82 + 46 + 23 = 151.
        tile.Place(Vector2.Zero, Cell(index, GridTop + TileRow * (index / CalendarGrid.Columns) + TileRow / 2), new Vector2(54, TileRow - 4));
        var marker = UIBuild.Panel(tile.SceneObject, "Marker", Colour.White, out var markerImage, 0.3f);
        marker.Rect().Stretch();
        // The marker is created after the button's label, so it is moved to the front of the
        // sibling order to lie behind the day number.
        marker.Transform.SetAsFirstSibling();
        // The dots sit 7 units either side of the centre. At 8 wide they leave a gap of 6, so a
        // day with both a match and an event shows two separate dots.
        UIBuild.Panel(tile.SceneObject, "MatchDot", Colour.White, out var matchDot, 1f).Rect().Place(new Vector2(0.5f, 1f), new Vector2(-7, -6), new Vector2(8, 8));
        UIBuild.Panel(tile.SceneObject, "EventDot", Colour.White, out var eventDot, 1f).Rect().Place(new Vector2(0.5f, 1f), new Vector2(7, -6), new Vector2(8, 8));
        // Equal offsets on both corners shift the number up by 4 without resizing it, which leaves
        // room for the dots.
        day.SceneObject.Rect().SetOffsets(new Vector2(0, -4), new Vector2(0, -4));
        return tile.SceneObject.AddComponent(new CalendarDayCell { DayText = day, Marker = markerImage, MatchDot = matchDot, EventDot = eventDot, Button = tile });
    }

    /// <summary>
    /// Name and description are placed from the left edge and the time from the right, 14 units
    /// above or below the middle of the bar. The row component goes on the bar, so its parent is
    /// whatever Row built around it.
    /// </summary>
    private static CalendarEventRow BuildEventRow(SceneObject parent)
    {
        PhoneAppTemplates.Row(parent, "Event", RowHeight, out var bar);
        var name = UIBuild.Label(bar, "Name", "", 22, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(140, -14), new Vector2(260, 30));
        var description = UIBuild.Label(bar, "Description", "", 16, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(170, 14), new Vector2(320, 24));
        var time = UIBuild.Label(bar, "Time", "", 20, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-44, -14), new Vector2(70, 28));
        return bar.AddComponent(new CalendarEventRow { NameText = name, DescriptionText = description, TimeText = time });
    }

    /// <summary>
    /// Fixture and result are two full-size groups on the same bar. MatchEventRow.Bind activates
    /// exactly one of them, so their labels may share the same places.
    /// </summary>
    private static MatchEventRow BuildMatchRow(SceneObject parent)
    {
        PhoneAppTemplates.Row(parent, "Match", RowHeight, out var bar);
        var fixture = new SceneObject("Fixture", bar.Transform);
        fixture.AddComponent(new UIRect()).Stretch();
        var result = new SceneObject("Result", bar.Transform);
        result.AddComponent(new UIRect()).Stretch();
        return bar.AddComponent(new MatchEventRow
        {
            FixtureGroup = fixture,
            LeftName = Side(fixture, "Left", -1),
            RightName = Side(fixture, "Right", 1),
            VersusText = UIBuild.Label(fixture, "Versus", "", 18, UIPalette.Muted).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -12), new Vector2(40, 26)),
            KickOffText = UIBuild.Label(fixture, "KickOff", "", 18, UIPalette.Accent).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 16), new Vector2(100, 24)),
            ResultGroup = result,
            HomeName = Side(result, "Home", -1),
            AwayName = Side(result, "Away", 1),
            ScoreText = UIBuild.Label(result, "Score", "", 24, UIPalette.Accent).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 30)),
        });
    }

    // A team's name on the left (side -1) or right (side 1) of the row, wrapping onto two lines when long.
    private static UIText Side(SceneObject group, string name, int side)
    {
        // The sign of side mirrors the label: -1 anchors it left with its centre at +82, 1 anchors
        // it right at -82. At 148 wide, either one keeps 8 units from its edge.
        var label = UIBuild.Label(group, name, "", 19, UIPalette.Text, side < 0 ? TextAlign.Left : TextAlign.Right)
            .Place(new Vector2(side < 0 ? 0f : 1f, 0.5f), new Vector2(side * -82, 0), new Vector2(148, 60));
        label.Wrap = true;
        return label;
    }
}
