/*
 * Builds the planner's object tree and hands the parts that change at run time to a
 * WorkSchedulePanel component on the root. Register passes Build to the shared panels as a
 * factory. Build lays out the card and the confirmation view, using Row for a weekday strip and
 * Cells for a column of text lines, and then connects the radial menu option to the panel's Open.
 * Background, card and confirmation view are switched off before the root is returned, so building
 * the planner does not show it.
 */
using Managers;
using UI;
using UI.Radial;

namespace QuestSystem.Schedule;

/// <summary>
/// Builds the planner, kept across world loads: a card with the weekday rows (three activity dropdowns, the trainer
/// fee and an apply button each), today's gains at the right, the week and close buttons, and the confirmation view.
/// </summary>
public static class WorkSchedulePanelTemplate
{
    /// <summary>
    /// Used both as the registration key and as the name of the canvas object.
    /// </summary>
    public const string Path = nameof(WorkSchedulePanelTemplate);
    public const int SortOrder = 35;
    public const int RowCount = 5;
    public const int SlotsPerRow = 3;
    /// <summary>
    /// Spaced 50 apart from 100, the eighth line is centred at 450 and ends at 472 in a summary 540
    /// high.
    /// </summary>
    public const int SummaryCells = 8;
    /// <summary>
    /// The tenth line is centred at 534 and ends at 556, above the fee, which starts at 588; an
    /// eleventh, centred at 580, would run into it.
    /// </summary>
    public const int ConfirmCells = 10;
    public const string RadialLabel = "Schedule";

    private static readonly Vector2 cardSize = new(1720f, 940f);
    private static readonly Colour rowText = UIPalette.Text;
    /// <summary>
    /// Alpha 250 of 255, so about 2% of what lies behind still shows through.
    /// </summary>
    private static readonly Colour opaque = UIPalette.Panel with { A = 250 };

    /// <summary>Registers the template and makes the planner one of the UI service's shared panels, built when the service initialises.</summary>
    public static void Register()
    {
        SharedPanels.Register(Path, Build, "work schedule", afterMenu: true);
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, Path, SortOrder);
        var dim = UIBuild.Panel(root, "Background", new Colour(0, 0, 0, 150));
        dim.Rect().Stretch();
        var card = UIBuild.Panel(root, "Content", opaque, 0.03f);
        card.Rect().Place(new Vector2(0.5f), Vector2.Zero, cardSize);
        UIBuild.Label(card, "Heading", "", 44f, UIPalette.Accent).Localize(ScheduleTexts.Heading).Place(new Vector2(0.5f, 0f), new Vector2(0f, 55f), new Vector2(1200f, 64f));
        // ToList matters: Row creates scene objects, and a lazy query would build another set of
        // rows each time it was enumerated. The list order is the row index.
        var rows = Enumerable.Range(0, RowCount).Select(i => Row(card, i)).ToList();
        var summary = UIBuild.Panel(card, "Summary", new Colour(255, 255, 255, 12), 0.06f);
        summary.Rect().Place(new Vector2(1f, 0f), new Vector2(-250f, 390f), new Vector2(440f, 540f));
        var today = UIBuild.Label(summary, "Today", "", 30f, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(400f, 50f));
        var summaryCells = Cells(summary, SummaryCells, 100f, 24f, 400f);
        var week = UIBuild.Button(card, "ApplyWeek", "", 30f).Localize(ScheduleTexts.ApplyWeek).Place(new Vector2(0.5f, 1f), new Vector2(-200f, -70f), new Vector2(340f, 76f));
        var close = UIBuild.Button(card, "Close", "", 30f).Localize(ScheduleTexts.Close).Place(new Vector2(0.5f, 1f), new Vector2(200f, -70f), new Vector2(340f, 76f));

        var confirm = UIBuild.Panel(root, "Confirm", opaque, 0.04f);
        confirm.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 760f));
        UIBuild.Label(confirm, "Heading", "", 38f, UIPalette.Accent).Localize(ScheduleTexts.ConfirmHeading).Place(new Vector2(0.5f, 0f), new Vector2(0f, 55f), new Vector2(820f, 60f));
        var confirmCells = Cells(confirm, ConfirmCells, 120f, 46f, 700f);
        var fee = UIBuild.Label(confirm, "Fee", "", 28f, UIPalette.Muted).Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(820f, 44f));
        var ok = UIBuild.Button(confirm, "ConfirmButton", "", 30f).Localize(ScheduleTexts.Confirm).Place(new Vector2(0.5f, 1f), new Vector2(-180f, -70f), new Vector2(300f, 76f));
        var back = UIBuild.Button(confirm, "BackButton", "", 30f).Localize(ScheduleTexts.Back).Place(new Vector2(0.5f, 1f), new Vector2(180f, -70f), new Vector2(300f, 76f));

        var option = new SceneObject("RadialOption", root.Transform);
        var radial = option.AddComponent(new RadialMenuOption { Label = RadialLabel });
        radial.LockConditions.Add(new ScheduleRadialLockCondition());
        var highlight = root.AddComponent(new DayHighlight());
        // The panel sits on the root, not on the card, so it stays on an active object while the
        // card is hidden.
        var panel = root.AddComponent(new WorkSchedulePanel
        {
            content = card,
            background = dim,
            confirmView = confirm,
            radialOption = radial,
            dayHighlight = highlight,
            rows = rows,
            summaryCells = summaryCells,
            confirmCells = confirmCells,
            confirmFee = fee,
            todayLabel = today,
            applyWeekButton = week,
            closeButton = close,
            confirmButton = ok,
            backButton = back,
        });
        // Option and panel live under the same root, so the handler is never left pointing into
        // another tree.
        radial.Selected += panel.Open;
        // Offered only once a world with a player has set the panel up.
        option.SetActive(false);
        dim.SetActive(false);
        card.SetActive(false);
        confirm.SetActive(false);
        return root;
    }

    /// <summary>
    /// Builds one strip and its view. Strips are 92 high and 108 apart, which leaves gaps of 16:
    /// row 0 is centred at 170 and row 4 at 602.
    /// </summary>
    private static ScheduleRowView Row(SceneObject card, int index)
    {
        // The strip's own image goes into the view as its mark, so the row can be recoloured
        // later; it starts in the highlight's off colour.
        var strip = UIBuild.Panel(card, "Row" + index, DayHighlight.OffColour, out var mark, 0.2f);
        strip.Rect().Place(new Vector2(0f, 0f), new Vector2(640f, 170f + (index * 108f)), new Vector2(1200f, 92f));
        var view = new ScheduleRowView
        {
            mark = mark,
            dayLabel = UIBuild.Label(strip, "Day", "", 30f, rowText, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(120f, 0f), new Vector2(200f, 60f)),
            feeLabel = UIBuild.Label(strip, "Fee", "", 22f, UIPalette.Muted).Place(new Vector2(0f, 0.5f), new Vector2(1000f, 0f), new Vector2(140f, 60f)),
            applyButton = UIBuild.Button(strip, "Apply", "", 24f).Localize(ScheduleTexts.ApplyDay).Place(new Vector2(0f, 0.5f), new Vector2(1130f, 0f), new Vector2(110f, 64f)),
        };
        for (int s = 0; s < SlotsPerRow; s++)
        {
            // Dropdowns are 220 wide and 232 apart, centred at 350, 582 and 814. The last ends at
            // 924, just before the fee label, which starts at 930.
            var dropdown = UIWidgets.Dropdown(strip, "Slot" + s, 24f).Place(new Vector2(0f, 0.5f), new Vector2(350f + (s * 232f), 0f), new Vector2(220f, 64f));
            dropdown.ItemHeight = 46f;
            // Added in slot order, so an index into slots is the slot number.
            view.slots.Add(new ActivityDropdown(dropdown));
        }

        return view;
    }

    /// <summary>
    /// Makes a column of empty lines. A gap above 30 is the whole step between lines; a smaller one
    /// is space added to 26 per line. So the confirmation's 46 steps by 46, while the summary's 24
    /// steps by 24 + 26 = 50. Either step clears the line height of 44.
    /// </summary>
    private static List<UIText> Cells(SceneObject parent, int count, float top, float gap, float width) =>
        [.. Enumerable.Range(0, count).Select(i =>
            UIBuild.Label(parent, "Cell" + i, "", 26f, rowText).Place(new Vector2(0.5f, 0f), new Vector2(0f, top + (i * gap) + (gap > 30f ? 0f : i * 26f)), new Vector2(width, 44f)))];
}
