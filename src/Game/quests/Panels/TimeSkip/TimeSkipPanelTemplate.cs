/*
 * Assembles the time-skip window and fills in the references that TimeSkipPanel works with.
 * Register hands Build to the shared panels; Build makes the dial first, then the panel component,
 * which needs the dial and its label layer, and last the detail column, which writes its texts,
 * stat rows and confirm button into that component. Positions are fixed offsets within the window,
 * many derived from the dial's size and left margin, so changing either moves the hour marks,
 * event labels or right column too.
 */
using Managers;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI;
using UI.Widgets;

namespace QuestSystem.Panels.TimeSkip;

/// <summary>
/// Builds the time-skip panel: a window with the 24-hour dial on the left (hour marks around it, the chosen wait as a
/// wedge from the current hour) and on the right the wait, its span, what it costs the stats and the events ahead.
/// </summary>
public static class TimeSkipPanelTemplate
{
    public const string Path = "Prefabs/UI/TimeSkipPanel";

    /// <summary>Above the HUD, below the popups and the toast.</summary>
    public const int SortOrder = 200;

    /// <summary>The stats whose time rules a wait runs, in row order.</summary>
    public static readonly Type[] PreviewStats = [typeof(EnergyStat), typeof(HungerStat), typeof(ToiletStat), typeof(MoodStat)];

    private const float DialSize = 500f;
    private const float DialLeft = 150f; // room on both sides of the dial for its event labels
    private const float LabelGap = 14f; // between the dial's rim and a label's near edge
    /// <summary>
    /// Sized to fit beside the dial. An event at 18:00 sits 250 + 14 = 264 left of the dial's
    /// centre at x 400, so its label spans 12 to 136 and stays inside the window. On the right, one
    /// at 06:00 ends at 788, before the detail column at 820.
    /// </summary>
    private static readonly Vector2 labelSize = new(124, 64);
    private static readonly Vector2 windowSize = new(1420, 760);
    private static readonly Colour window = new(12, 18, 26, 245);
    private static readonly Colour face = new(26, 36, 50);
    /// <summary>
    /// The same amber as the dial's InsideColour and the panel's RangeHighlight (#f3b13e is 243,
    /// 177, 62), here half transparent; change them together to keep wedge, hour marks and end time
    /// matching.
    /// </summary>
    private static readonly Colour wedge = new(243, 177, 62, 150);

    /// <summary>Makes the panel one of the UI service's shared panels; runs after its database is registered, before it initialises.</summary>
    public static void Register()
    {
        SharedPanels.Register(Path, Build, "time-skip panel", afterMenu: true);
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "TimeSkipCanvas", SortOrder);
        canvas.Rect().Stretch();
        var root = UIBuild.Panel(canvas, nameof(TimeSkipPanel), window, out var rootImage, 0.04f);
        rootImage.Outline = new Colour(243, 177, 62, 110);
        root.Rect().Place(new Vector2(0.5f), new Vector2(0, 20), windowSize);
        UIBuild.Label(root, "Title", "", 46, UIPalette.Text, TextAlign.Left).Localize(TimeSkipTexts.Title)
            .Place(Vector2.Zero, new Vector2(340, 55), new Vector2(600, 60));
        var close = UIBuild.Button(root, "Close", "", 28).Localize(TimeSkipTexts.Close).Place(new Vector2(1f, 0f), new Vector2(-110, 55), new Vector2(170, 62));
        var dial = BuildDial(root);
        var panel = canvas.AddComponent(new TimeSkipPanel
        {
            Dial = dial,
            CloseButton = close,
            LabelLayer = BuildLabelLayer(dial.SceneObject),
            LabelRadius = (DialSize / 2) + LabelGap,
        });
        // Has to run before the panel's Initialize, which attaches the click handler only to a
        // ConfirmButton that is already set.
        BuildDetail(root, panel);
        return canvas;
    }

    /// <summary>
    /// The rect, pointer relay, hour marks and TimeSkipDial all share the face object, because the
    /// dial measures pointer angles about the centre of its own object's rect.
    /// </summary>
    private static TimeSkipDial BuildDial(SceneObject root)
    {
        var faceObj = UIBuild.Panel(root, "Dial", face, out var faceImage, roundness: 1f);
        faceImage.Outline = UIPalette.Muted;
        faceObj.Rect().Place(Vector2.Zero, new Vector2(DialLeft + (DialSize / 2), 120 + (DialSize / 2)), new Vector2(DialSize, DialSize));
        var wedgeObj = UIBuild.Panel(faceObj, "Wedge", wedge, out var wedgeImage, roundness: 1f);
        wedgeObj.Rect().Stretch(70f);
        // A radial fill lets the dial draw the wait by setting a start angle and an amount: 6
        // hours from 08:00 start at 120 degrees and fill 6 / 24 = 0.25.
        wedgeImage.FillMethod = FillMethod.Radial360;
        wedgeImage.FillAmount = 0f;
        // Lets the pointer through to the face, where the relay and the click handler are.
        wedgeImage.RaycastTarget = false;
        var hub = UIBuild.Panel(faceObj, "Hub", face, roundness: 1f);
        hub.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 200));
        UIBuild.Label(hub, "Hint", "", 22, UIPalette.Muted).Localize(TimeSkipTexts.Hint).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(180, 90)).Wrap = true;
        var hours = faceObj.AddComponent(new HourDial
        {
            labelCount = TimeSkipPlan.DialHours,
            radius = (DialSize / 2) - 36f,
            labelTemplate = HourLabel,
        });
        var hover = faceObj.AddComponent(new PointerMoveRelay());
        // Hover is given in the initializer because the dial subscribes to it in Awake and skips a
        // null one.
        return faceObj.AddComponent(new TimeSkipDial { Wedge = wedgeImage, Hover = hover, Hours = hours });
    }

    // Each quadrant's label grows away from the dial: to the left of its point on the left half, upwards above the centre.
    private static EventLabelLayer BuildLabelLayer(SceneObject face)
    {
        // A child of the face stretched over it, so the centre anchor that EventLabelLayer gives
        // its labels falls on the dial's centre.
        var layer = new SceneObject("EventLabels", face.Transform);
        layer.AddComponent(new UIRect()).Stretch();
        return layer.AddComponent(new EventLabelLayer
        {
            LowerLeft = parent => EventLabel(parent, new Vector2(1f, 0f), TextAlign.Right, TextVerticalAlign.Top),
            UpperLeft = parent => EventLabel(parent, new Vector2(1f, 1f), TextAlign.Right, TextVerticalAlign.Bottom),
            LowerRight = parent => EventLabel(parent, new Vector2(0f, 0f), TextAlign.Left, TextVerticalAlign.Top),
            UpperRight = parent => EventLabel(parent, new Vector2(0f, 1f), TextAlign.Left, TextVerticalAlign.Bottom),
        });
    }

    /// <summary>
    /// The pivot is the corner pinned to the event's point, with y 0 at the top: (1, 0) pins the
    /// top right corner, so the label extends left and down. The alignments match it, which keeps
    /// short text against the dial.
    /// </summary>
    private static EventLabel EventLabel(ObjectParent parent, Vector2 pivot, TextAlign align, TextVerticalAlign vertical)
    {
        var obj = new SceneObject("EventLabel", parent);
        obj.AddComponent(new UIRect { Pivot = pivot, SizeDelta = labelSize });
        var text = obj.AddComponent(new UIText { FontSize = 22, Colour = UIPalette.Accent, Align = align, VerticalAlign = vertical, Wrap = true });
        return obj.AddComponent(new EventLabel { Text = text });
    }

    /// <summary>
    /// Template for one hour mark; the muted colour lasts only until SetSelectedHours recolours the
    /// marks.
    /// </summary>
    private static SceneObject HourLabel(ObjectParent parent)
    {
        var label = new SceneObject("Hour", parent);
        label.AddComponent(new UIRect { SizeDelta = new Vector2(48, 36) });
        label.AddComponent(new UIText { FontSize = 30, Colour = UIPalette.Muted });
        return label;
    }

    private static void BuildDetail(SceneObject root, TimeSkipPanel panel)
    {
        // 150 + 500 + 170 = 820. Positions are centres, so the 560-wide items at left + 280 span
        // 820 to 1380 and leave 40 to the window's edge.
        const float left = DialLeft + DialSize + 170f;
        panel.WaitText = UIBuild.Label(root, "Wait", "", 64, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(left + 280, 170), new Vector2(560, 80));
        panel.RangeText = UIBuild.Label(root, "Range", "", 34, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(left + 280, 240), new Vector2(560, 46));
        // Needed because ShowHours puts a colour tag around the end time.
        panel.RangeText.RichText = true;
        UIBuild.Label(root, "CostLabel", "", 26, UIPalette.Muted, TextAlign.Left).Localize(TimeSkipTexts.Cost).Place(Vector2.Zero, new Vector2(left + 280, 305), new Vector2(560, 34));
        for (int i = 0; i < PreviewStats.Length; i++)
        {
            var stat = PreviewStats[i];
            // Rows are centred at 350, 396, 442 and 488, the last ending at 509. A fifth would
            // reach 555 and overlap the heading below, which starts at 538.
            float y = 350 + (i * 46);
            var row = new SceneObject(stat.Name + "Row", root.Transform);
            row.AddComponent(new UIRect()).Place(Vector2.Zero, new Vector2(left + 280, y), new Vector2(560, 42));
            var iconObj = new SceneObject("Icon", row.Transform);
            iconObj.AddComponent(new UIRect()).Place(new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(40, 40));
            // Left without a sprite here; StatPreviewRow looks it up by stat type on its first
            // Reset or Show.
            var icon = iconObj.AddComponent(new UIImage { RaycastTarget = false });
            UIBuild.Label(row, stat.Name, "", 30, UIPalette.Text, TextAlign.Left).Localize("Stats/" + stat.Name)
                .Place(new Vector2(0f, 0.5f), new Vector2(210, 0), new Vector2(300, 42));
            var value = UIBuild.Label(row, stat.Name + "Change", "0", 30, UIPalette.Text, TextAlign.Right).Place(new Vector2(0f, 0.5f), new Vector2(420, 0), new Vector2(160, 42));
            panel.StatRows.Add(row.AddComponent(new StatPreviewRow { StatType = stat, Icon = icon, ValueText = value }));
        }

        UIBuild.Label(root, "AheadLabel", "", 26, UIPalette.Muted, TextAlign.Left).Localize(TimeSkipTexts.Ahead).Place(Vector2.Zero, new Vector2(left + 280, 555), new Vector2(560, 34));
        panel.AheadText = UIBuild.Label(root, "AheadList", "", 26, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(left + 280, 605), new Vector2(560, 60));
        // The list holds one line per event, so it starts at the top of its box and grows
        // downwards from the heading.
        panel.AheadText.VerticalAlign = TextVerticalAlign.Top;
        panel.ConfirmButton = UIBuild.Button(root, "Confirm", "", 32).Localize(TimeSkipTexts.Confirm).Place(Vector2.One, new Vector2(-170, -60), new Vector2(280, 76));
    }
}
