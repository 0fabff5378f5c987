/*
 * Creates the level selection screen and the list entries it is filled with. Build lays out the
 * frame, a scrolling list and a detail pane, then hands the texts, buttons and two factory methods
 * to TrainingLevelSelectionPanel; no level data is read here. Entry is one of those factories and
 * makes a single row with its four state views, while reward cards, the tier bar and the reward
 * row come from TrainingPanelsTemplate. The training ground builds the panel once and gives it to
 * the picker zone.
 */
using Managers;

namespace TrainingSystem;

/// <summary>Builds the level selection on a canvas of its own: the level buttons on the left, the chosen level's details on the right.</summary>
public static class TrainingSelectionTemplate
{
    /// <summary>Above the HUD, below the popups and the toast.</summary>
    public const int SortOrder = 200;

    /// <summary>
    /// Alpha 245 of 255 is about 96 percent, so a trace of what lies behind still shows. The end
    /// panel uses this colour too.
    /// </summary>
    public static readonly Colour Opaque = new(12, 18, 26, 245);

    private static readonly Colour normal = new(34, 44, 58);
    private static readonly Colour selected = new(52, 96, 70);
    private static readonly Colour locked = new(58, 58, 64);
    /// <summary>
    /// Used by Entry; inside Build the same name means the detail pane's cooldown text, which hides
    /// this field.
    /// </summary>
    private static readonly Colour cooldown = new(120, 80, 36);

    public static TrainingLevelSelectionPanel Build(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "TrainingSelection", sortOrder: SortOrder);
        canvas.Rect().Stretch();
        var root = UIBuild.Panel(canvas, "TrainingLevelSelectionPanel", Opaque, 0.05f);
        root.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(1500, 860));
        var areaTitle = UIBuild.Label(root, "AreaTitle", "", 48, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(380, 60), new Vector2(700, 60));
        var close = UIBuild.Button(root, "Close", "", 30).Localize(TrainingTexts.Close).Place(new Vector2(1f, 0f), new Vector2(-120, 60), new Vector2(180, 70));
        // More levels than fit scroll: the list is a masked view whose content grows with its entries.
        var scroll = UIWidgets.ScrollView(root, "LevelList");
        scroll.Place(new Vector2(0f, 0f), new Vector2(280, 470), new Vector2(500, 700));
        // Relies on ScrollView having created its content; entries are parented to this object and
        // not to the view itself.
        var list = scroll.Content!.SceneObject;
        list.Name = "Levels";
        list.AddComponent(new UIVerticalLayout { Spacing = 14f, Padding = new UIPadding(10, 10, 10, 10), ChildAlignment = new Vector2(0.5f, 0f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = false, ExpandChildHeight = false });
        // Makes the content as tall as its entries, which is what gives the view something to
        // scroll. Five entries take 5 x 110 + 4 x 14 + 20 = 626 and fit the 700 high view; six
        // take 750 and scroll.
        list.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var detail = UIBuild.Panel(root, "Detail", new Colour(255, 255, 255, 10), 0.05f);
        detail.Rect().Place(new Vector2(1f, 0f), new Vector2(-480, 470), new Vector2(900, 700));
        var levelTitle = UIBuild.Label(detail, "LevelTitle", "", 42, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(840, 56));
        UIBuild.Label(detail, "CostLabel", "", 24, UIPalette.Muted).Localize(TrainingTexts.Cost).Place(new Vector2(0.25f, 0f), new Vector2(0, 110), new Vector2(300, 30));
        var cost = UIBuild.Label(detail, "Cost", "", 36, UIPalette.Error).Place(new Vector2(0.25f, 0f), new Vector2(0, 150), new Vector2(300, 44));
        UIBuild.Label(detail, "CooldownLabel", "", 24, UIPalette.Muted).Localize(TrainingTexts.Cooldown).Place(new Vector2(0.75f, 0f), new Vector2(0, 110), new Vector2(300, 30));
        var cooldown = UIBuild.Label(detail, "Cooldown", "", 36, UIPalette.Text).Place(new Vector2(0.75f, 0f), new Vector2(0, 150), new Vector2(300, 44));
        // Why the selected level cannot start, under its cost; empty while it can.
        var lockReason = UIBuild.Label(detail, "LockReason", "", 24, UIPalette.Error).Place(new Vector2(0.5f, 0f), new Vector2(0, 194), new Vector2(840, 30));
        // The track is discarded because this bar needs no fill. Its tier names begin at 213 (270
        // - 15 - 28 - 14), only 4 below the lock reason's end at 209, so the two must be moved
        // together.
        var (_, thresholds, marker) = TrainingPanelsTemplate.TierBar(detail, new Vector2(0, 270), new Vector2(720, 30));
        var rewards = TrainingPanelsTemplate.RewardRow(detail, TrainingTexts.TopRewards, 380f);
        var start = UIBuild.Button(detail, "StartButton", "", 36).Localize(TrainingTexts.StartTraining).Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(380, 90));
        // Starts closed. A search for the panel has to include inactive objects until it is
        // opened, as TrainingShowcase does.
        root.SetActive(false);
        return root.AddComponent(new TrainingLevelSelectionPanel
        {
            AreaTitleText = areaTitle,
            LevelTitleText = levelTitle,
            CostText = cost,
            CooldownText = cooldown,
            LockReasonText = lockReason,
            LowScoreText = thresholds[0],
            MiddleScoreText = thresholds[1],
            TopScoreText = thresholds[2],
            EntryTemplate = Entry,
            EntryParent = list,
            RewardTemplate = TrainingPanelsTemplate.RewardView,
            RewardParent = rewards,
            ProgressMarker = marker,
            StartButton = start,
            CloseButton = close,
        });
    }

    /// <summary>
    /// Makes one row for the list, whose layout reads the preferred size set here. The texts stay
    /// empty for the returned component to fill.
    /// </summary>
    public static TrainingLevelEntry Entry(SceneObject parent)
    {
        var obj = new SceneObject("LevelEntry", parent.Transform);
        obj.AddComponent(new UIRect());
        obj.AddComponent(new UILayoutElement { PreferredWidth = 460, PreferredHeight = 110 });
        // Draws nothing visible itself; the row's look comes from the views below.
        obj.AddComponent(new UIImage { Colour = Colour.Clear });
        var button = obj.AddComponent(new UIButton());
        // Each view covers the whole row, so they lie on top of one another. None is switched off
        // here; the entry component gets all four to choose from.
        SceneObject View(string name, Colour colour, out UIImage image)
        {
            var view = UIBuild.Panel(obj, name, colour, out image, 0.2f);
            view.Rect().Stretch();
            return view;
        }

        var selectedView = View("Selected", selected, out var selectedImage);
        selectedImage.Outline = UIPalette.Accent;
        var normalView = View("Normal", normal, out _);
        var lockedView = View("Locked", locked, out _);
        // Why the level is locked, in up to two lines beside the best score.
        var lockedText = UIBuild.Label(lockedView, "LockedText", "", 18, UIPalette.Error, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-135, 80), new Vector2(250, 50));
        // With the wrap, two lines of size 18 fit the 50 high box. The text is a child of the
        // locked view and so disappears with it.
        lockedText.Wrap = true;
        var cooldownView = View("Cooldown", cooldown, out _);
        var cooldownText = UIBuild.Label(cooldownView, "CooldownText", "", 22, Colour.White, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-100, 78), new Vector2(170, 30));
        // Title and best score belong to the row, not to a view, so they stay in every state;
        // being created after the views, they are drawn above them.
        var title = UIBuild.Label(obj, "Title", "", 30, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(200, 36), new Vector2(370, 40));
        // Spans 15 to 199 of the 460 wide row, just short of the lock text, which begins at 200
        // (460 - 135 - 125). Widening either one makes them overlap.
        var best = UIBuild.Label(obj, "Best", "", 24, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(107, 78), new Vector2(184, 30));
        return obj.AddComponent(new TrainingLevelEntry
        {
            TitleText = title,
            BestText = best,
            CooldownText = cooldownText,
            LockedText = lockedText,
            SelectedView = selectedView,
            NormalView = normalView,
            LockedView = lockedView,
            CooldownView = cooldownView,
            Button = button,
        });
    }
}
