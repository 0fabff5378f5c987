/*
 * Assembles the character panel's object tree in code and wires its components together. Build
 * makes the canvas and window, has BuildStatsTab and each extra delegate create a tab under one
 * shared area, then pairs each tab with a button on the bar. The statistics pages come from
 * ChartPage and ListPage, which both use StatList for their rows; ChartPage also hands the row
 * views to Chart, so list and chart cover the same stats. The public helpers offer matching menus,
 * pages, rows and bars for other tabs. No tab is opened here, and the window is left inactive.
 */
using Managers;
using PlayerSystem.StatSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// Builds the character panel: a full-screen window with the breadcrumb, the tab bar and the tabs; the statistics
/// tab holds the skills and body pages (chart and stat lines) and the profile page.
/// </summary>
public static class CharacterPanelTemplate
{
    /// <summary>Over the HUD, under the pause menu.</summary>
    public const int SortOrder = 300;

    /// <summary>
    /// Preferred height of a stat row; the column keeps to it because its layout does not expand
    /// the children's height.
    /// </summary>
    public const float RowHeight = 52f;

    public static readonly Colour Window = new(10, 16, 24);
    public static readonly Colour Card = new(20, 30, 42, 240);

    /// <summary>
    /// Order matters: the rows, chart spokes and spoke labels follow it, and the first four entries
    /// become the pie slices in SkillShares, so at least four are needed.
    /// </summary>
    private static readonly Type[] skillStats =
        [typeof(TechniqueStat), typeof(ShootingStat), typeof(PositioningStat), typeof(DribblingStat), typeof(PowerStat), typeof(AgilityStat), typeof(StaminaStat)];

    /// <summary>
    /// Eight entries give the body chart eight spokes, 45 degrees apart; adding one changes both
    /// the list and the web.
    /// </summary>
    private static readonly Type[] bodyStats =
        [typeof(FitnessStat), typeof(HealthStat), typeof(MatchConditionStat), typeof(MentalStat), typeof(CharismaStat), typeof(FlirtyStat), typeof(EnergyStat), typeof(MoodStat)];

    private static readonly Type[] profileStats =
        [typeof(NameStat), typeof(BirthDayStat), typeof(NationalityStat), typeof(TeamStat), typeof(LeagueStat), typeof(LocationStat), typeof(FameStat), typeof(MoneyStat), typeof(InjuredStat)];

    /// <summary>The panel on a canvas of its own under <paramref name="parent"/>; <paramref name="extraTabs"/> adds tabs after the statistics tab.</summary>
    public static CharacterPanel Build(ObjectParent parent, params Func<SceneObject, (string TitleKey, CharacterPanelTab Tab)>[] extraTabs)
    {
        // Passing no extra tabs gives an empty array and is fine; only an explicit null is
        // rejected.
        ArgumentNullException.ThrowIfNull(extraTabs);
        var canvas = UIBuild.Canvas(parent, nameof(CharacterPanel), SortOrder);
        var window = UIBuild.Panel(canvas, "Window", Window);
        window.Rect().Stretch();
        // The component sits on the canvas, not on the window it gets as content root, so its own
        // object stays active when the window is switched off below.
        var panel = canvas.AddComponent(new CharacterPanel { contentRoot = window });

        UIBuild.Label(window, "Title", "", 46, UIPalette.Accent, TextAlign.Left).Localize(CharacterPanelTexts.Title)
            .Place(Vector2.Zero, new Vector2(240, 60), new Vector2(400, 70));
        var info = UIBuild.Label(window, "Breadcrumb", "", 32, UIPalette.Muted, TextAlign.Left)
            .Place(Vector2.Zero, new Vector2(760, 62), new Vector2(700, 60));
        // One breadcrumb instance serves both the panel and the tab bar, which is given the same
        // object below.
        panel.infoText = info.SceneObject.AddComponent(new CharacterInfoText { label = info });
        UIBuild.Label(window, "Hint", "", 24, UIPalette.Muted, TextAlign.Right).Localize(CharacterPanelTexts.Hint)
            .Place(new Vector2(1f, 0f), new Vector2(-420, 62), new Vector2(760, 40));

        var bar = panel.tabBar = window.AddComponent(new CharacterPanelTabBar { infoText = panel.infoText });
        var area = new SceneObject("Tabs", window.Transform);
        // The bottom strip stays free for the key hints.
        area.AddComponent(new UIRect()).SetOffsets(new Vector2(40, 190), new Vector2(-40, -100)).AnchorMax = Vector2.One;
        // The statistics tab goes in first, and the bar's Init selects the first entry of its
        // list, so this is the tab the panel starts on.
        var tabs = new List<(string, CharacterPanelTab)> { (CharacterPanelTexts.StatisticsTab, BuildStatsTab(area)) };
        foreach (var extra in extraTabs)
            tabs.Add(extra(area));
        // The same index sets a button's place on screen and its position in the bar's list, so
        // Next moves right and Previous moves left.
        for (int i = 0; i < tabs.Count; i++)
            bar.tabs.Add((TabButton(window, tabs[i].Item1, i), tabs[i].Item2));

        canvas.AddComponent(new UI.Widgets.UiAttachment()); // its icons and badges catch the pointer where they are drawn
        window.SetActive(false);
        return panel;
    }

    /// <summary>An empty tab's object under the tab area, faded by its own group.</summary>
    public static SceneObject TabObject(SceneObject area, string name, out CanvasGroup group)
    {
        // The caller must hand the group to the tab it adds, as MenuTab and BuildStatsTab do
        // through CanvasGroup; nothing here connects the two.
        var obj = new SceneObject(name, area.Transform);
        obj.AddComponent(new UIRect()).Stretch();
        group = obj.AddComponent(new CanvasGroup());
        return obj;
    }

    /// <summary>A faded page: a card over <paramref name="parent"/> with its own canvas group.</summary>
    public static SceneObject PageObject(SceneObject parent, string name, Vector2 offsetMin, Vector2 offsetMax, out CanvasGroup group)
    {
        // The offsets move the page's edges in from its parent's. The statistics pages pass (340,
        // 0) and zero, so they fill the parent except for a strip 340 wide at the left, where the
        // sub tab buttons are.
        var page = UIBuild.Panel(parent, name, Card, 0.02f);
        page.Rect().Stretch().SetOffsets(offsetMin, offsetMax);
        group = page.AddComponent(new CanvasGroup());
        return page;
    }

    /// <summary>A tab's own menu of pages: a plain tab whose root holds the buttons; <see cref="MenuButton"/> adds them.</summary>
    public static (PlainTab Tab, SceneObject Menu) MenuTab(SceneObject area, string name)
    {
        // The menu is a child object of its own because opening a page switches the root off.
        // Pages belong beside it under the tab: one placed inside the menu would vanish together
        // with it.
        var obj = TabObject(area, name, out var group);
        var tab = obj.AddComponent(new PlainTab { CanvasGroup = group, Duration = 0.2f });
        var menu = new SceneObject("Root", obj.Transform);
        menu.AddComponent(new UIRect()).Stretch();
        tab.root = menu;
        return (tab, menu);
    }

    /// <summary>The <paramref name="index"/>th button of a tab's menu, opening <paramref name="page"/> of <paramref name="tab"/>.</summary>
    public static ScalingTextButton MenuButton(SceneObject menu, CharacterPanelTab tab, CharacterPanelTabSubContent page, int index, float top = 60f)
    {
        ArgumentNullException.ThrowIfNull(tab);
        // OpenSubContent opens only a page it finds in subContents, so without this step the
        // button would close the other pages and open none. Add each page once: a second entry
        // would raise SubContentOpened twice.
        tab.subContents.Add(page);
        // The page's name key must be set before this call, since it is read here for both the
        // object name and the caption. Buttons are 110 apart and 90 high: with the default top
        // they are placed at 60, 170 and 280, with gaps of 20.
        var open = UIBuild.Button(menu, "Button " + page.subContentNameKey, "", out var image, out var caption, 34).Localize(page.subContentNameKey)
            .Place(Vector2.Zero, new Vector2(200, top + (index * 110)), new Vector2(360, 90));
        open.TintsImage = false;
        image.Colour = new Colour(30, 44, 60); // untinted it would stay white under the white label
        return open.SceneObject.AddComponent(new ScalingTextButton
        {
            label = caption,
            selectedColor = UIPalette.Accent,
            normalColor = Colour.White,
            onActivate = () => tab.OpenSubContent(page),
        });
    }

    /// <summary>
    /// The parts of an equipment row, set on <paramref name="row"/>: its panel with a selection frame, a picture of
    /// <paramref name="pictureSize"/> at the left, and the name over the equipped and locked labels at <paramref name="textX"/>.
    /// </summary>
    public static (SceneObject Panel, UIImage Picture) EquipmentRowParts<TGroup>(Transform parent, string name, EquipmentRow<TGroup> row, float pictureSize, float textX, float textWidth, string equippedKey, string lockedKey)
        where TGroup : class, EquipmentSystem.IEquipmentGroup
    {
        // This fills the row's fields but does not attach the row to an object; the caller gets
        // the panel back for that.
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(row);
        var obj = UIBuild.Panel(parent.SceneObject, name, new Colour(30, 44, 60), 0.15f);
        var frame = UIBuild.Panel(obj, "SelectionFrame", Colour.Clear, out var frameImage, 0.15f);
        // The negative inset pushes the frame 4 units past the row on each side, so its outline
        // runs around the row.
        frame.Rect().Stretch(-4f);
        frameImage.Outline = UIPalette.Accent;
        // Place sets the centre, so half the size is added to keep a left margin of 20: a picture
        // of 80 is centred at 60 and spans 20 to 100. The same holds for textX: at 260 with a
        // width of 300, the text box starts at 110.
        UIBuild.Panel(obj, "Picture", Colour.White, out var picture, 0.1f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(20f + (pictureSize / 2f), 0), new Vector2(pictureSize, pictureSize));
        row.selectionFrame = frame;
        row.nameText = UIBuild.Label(obj, "Name", "", 30, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(textX, -20), new Vector2(textWidth, 44));
        // The equipped and locked labels take the same spot under the name, so they would overlap
        // if both were active.
        row.equippedMarker = UIBuild.Label(obj, "Equipped", "", 24, UIPalette.Accent, TextAlign.Left).Localize(equippedKey)
            .Place(new Vector2(0f, 0.5f), new Vector2(textX, 24), new Vector2(textWidth, 36)).SceneObject;
        row.lockedOverlay = UIBuild.Label(obj, "Locked", "", 24, UIPalette.Muted, TextAlign.Left).Localize(lockedKey)
            .Place(new Vector2(0f, 0.5f), new Vector2(textX, 24), new Vector2(textWidth, 36)).SceneObject;
        return (obj, picture);
    }

    /// <summary>A page object filling its tab, faded by its own group.</summary>
    public static SceneObject SubContentObject(SceneObject tab, string name, out CanvasGroup group)
    {
        var obj = new SceneObject(name, tab.Transform);
        obj.AddComponent(new UIRect()).Stretch();
        group = obj.AddComponent(new CanvasGroup());
        return obj;
    }

    /// <summary>A bar placed as <see cref="UIRect.Place"/> does: a dark track and its fill of <paramref name="colour"/>, filled from the left by amount.</summary>
    public static UIImage Bar(SceneObject parent, string name, Colour colour, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var track = UIBuild.Panel(parent, name, new Colour(12, 18, 26), 0.5f);
        track.Rect().Place(anchor, position, size);
        // The fill lies 3 units inside the track and starts empty. It is the fill, not the track,
        // that is returned, so the caller can drive its FillAmount.
        UIBuild.Panel(track, "Fill", colour, out var image, 0.5f).Rect().Stretch(3f);
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        return image;
    }

    private static CharacterPanelTabButton TabButton(SceneObject window, string titleKey, int index)
    {
        // Buttons are placed at 190, 490, 790 and so on; at 280 wide they leave gaps of 20.
        var button = UIBuild.Button(window, "Tab " + titleKey, "", out var image, out var caption, 30).Localize(titleKey)
            .Place(Vector2.Zero, new Vector2(190 + (index * 300), 150), new Vector2(280, 60));
        // The button's own tint is off so that it does not compete with the colours
        // CharacterPanelTabButton sets on the same image. That component goes on the button's own
        // object, where its Awake looks for the UIButton to hook the click.
        button.TintsImage = false;
        return button.SceneObject.AddComponent(new CharacterPanelTabButton
        {
            background = image,
            label = caption,
            normalColor = UIPalette.Accent,
            hoverColor = new Colour(190, 240, 200),
            selectedSprite = new UISprite("TabSelected") { Roundness = 0.3f },
            normalSprite = new UISprite("TabNormal") { Fill = new Colour(255, 255, 255, 36), Roundness = 0.3f },
        });
    }

    private static CharacterStatsTab BuildStatsTab(SceneObject area)
    {
        var obj = TabObject(area, "StatisticsTab", out var group);
        var tab = obj.AddComponent(new CharacterStatsTab { CanvasGroup = group, Duration = 0.2f });
        var menu = new SceneObject("Root", obj.Transform);
        menu.AddComponent(new UIRect()).Stretch();
        tab.root = menu;
        (string, StatsPage)[] pages =
        [
            (CharacterPanelTexts.SkillsPage, ChartPage(menu, "SkillsPage", skillStats, overall: true)),
            (CharacterPanelTexts.BodyPage, ChartPage(menu, "BodyPage", bodyStats, overall: false)),
            (CharacterPanelTexts.ProfilePage, ListPage(menu, "ProfilePage", profileStats)),
        ];
        // The pages go into tab.pages and not into subContents, so the base tab's page loops do
        // not reach them from here. They are children of the menu, next to their buttons, so the
        // root has to stay active while one is shown.
        for (int i = 0; i < pages.Length; i++)
            tab.pages.Add((SubTab(menu, pages[i].Item1, i), pages[i].Item2));
        return tab;
    }

    public static SubTabButton SubTab(SceneObject menu, string key, int index)
    {
        // Three buttons stand at 50, 130 and 210, and a height of 64 leaves gaps of 16. Centred at
        // 150 and 300 wide, they cover 0 to 300, clear of the pages that start at 340.
        var button = UIBuild.Button(menu, "SubTab " + key, "", out var image, out var caption, 28).Localize(key)
            .Place(Vector2.Zero, new Vector2(150, 50 + (index * 80)), new Vector2(300, 64));
        button.TintsImage = false;
        return button.SceneObject.AddComponent(new SubTabButton
        {
            image = image,
            label = caption,
            selectedSprite = new UISprite("SubTabSelected") { Fill = UIPalette.Accent, Roundness = 0.3f },
            normalSprite = new UISprite("SubTabNormal") { Fill = new Colour(40, 54, 70), Roundness = 0.3f },
            hoverColor = new Colour(200, 225, 255),
        });
    }

    /// <summary>
    /// The overall flag switches three things together: the Overall row under the list, the average
    /// text on the chart and the pie of shares. The list is built before the chart because the
    /// chart takes its spokes from the list's views.
    /// </summary>
    private static StatsPage ChartPage(SceneObject menu, string name, Type[] stats, bool overall)
    {
        var obj = PageObject(menu, name, new Vector2(340, 0), Vector2.Zero, out var group);
        var page = obj.AddComponent(new PlainStatsPage { CanvasGroup = group, Duration = 0.2f });
        var list = StatList(obj, stats, new Vector2(-700, 30), overall);
        var chartArea = new SceneObject("ChartArea", obj.Transform);
        chartArea.AddComponent(new UIRect()).Place(new Vector2(0f, 0.5f), new Vector2(420, -10), new Vector2(600, 600));
        page.chartLabels = Chart(chartArea, list, overall);
        if (overall)
            page.chartLabels.shares = SkillShares(obj, stats);
        return page;
    }

    private static readonly Colour[] shareColours = [new(90, 200, 120), new(240, 190, 70), new(90, 160, 240), new(230, 110, 130)];

    // Under the skills list: a pie of how the first four skills share out, each slice's name and percent beside it.
    private static UI.Widgets.PercentFillView SkillShares(SceneObject page, Type[] stats)
    {
        var card = UIBuild.Panel(page, "SkillShares", new Colour(30, 44, 60), 0.1f);
        // Lines up with the skills list, which is also 640 wide and centred 380 from the right
        // edge. The list's eight rows end at 30 + 472 = 502, and this card, centred at 660 and 250
        // high, starts at 535.
        card.Rect().Place(new Vector2(1f, 0f), new Vector2(-380, 660), new Vector2(640, 250));
        UIBuild.Label(card, "Title", "", 22, UIPalette.Muted, TextAlign.Left).Localize(CharacterPanelTexts.SkillShares)
            .Place(Vector2.Zero, new Vector2(320, 26), new Vector2(600, 30));
        var pie = new SceneObject("Pie", card.Transform);
        pie.AddComponent(new UIRect()).Place(Vector2.Zero, new Vector2(130, 140), new Vector2(180, 180));
        // The count has to match shareColours, which is indexed by the same k; a fifth slice would
        // run past its end.
        var slices = new UI.Widgets.PieSlice[4];
        for (int k = 0; k < slices.Length; k++)
        {
            // Each wedge is a full disc in the same place, cut down to its share by the radial
            // fill. It starts at zero, so nothing of it shows until an amount is set.
            UIBuild.Panel(pie, "Slice" + k, shareColours[k], out var wedge, 1f).Rect().Stretch();
            wedge.FillMethod = FillMethod.Radial360;
            wedge.FillAmount = 0f;
            float y = 70 + (k * 46);
            UIBuild.Panel(card, "Key" + k, shareColours[k], 1f).Rect().Place(Vector2.Zero, new Vector2(270, y), new Vector2(18, 18));
            UIBuild.Label(card, "Name" + k, "", 24, UIPalette.Text, TextAlign.Left).Localize("Stats/" + TypeChange.ApplyTypeChange(stats[k].Name))
                .Place(Vector2.Zero, new Vector2(400, y), new Vector2(220, 34));
            var percent = UIBuild.Label(card, "Share" + k, "", 24, UIPalette.Accent, TextAlign.Right).Place(Vector2.Zero, new Vector2(570, y), new Vector2(100, 34));
            slices[k] = new UI.Widgets.PieSlice { Fill = new UI.Widgets.ImageFill(wedge), Pivot = wedge.Transform, Text = percent };
        }

        return pie.AddComponent(new UI.Widgets.PercentFillView { Slices = slices });
    }

    private static StatsPage ListPage(SceneObject menu, string name, Type[] stats)
    {
        var obj = PageObject(menu, name, new Vector2(340, 0), Vector2.Zero, out var group);
        var page = obj.AddComponent(new PlainStatsPage { CanvasGroup = group, Duration = 0.2f });
        // The returned views are not needed because this page has no chart; they live on as
        // components of their rows.
        StatList(obj, stats, new Vector2(60, 30), overall: false, width: 900);
        return page;
    }

    private static List<StatBarView> StatList(SceneObject page, Type[] stats, Vector2 at, bool overall, float width = 640)
    {
        var column = new SceneObject("Stats", page.Transform);
        // A negative x is measured from the right edge, any other from the left. Half the width is
        // added because the column is placed by its centre: -700 with 640 gives -380, so it spans
        // -700 to -60; 60 with 900 gives 510, so it spans 60 to 960.
        var anchor = at.X < 0 ? new Vector2(1f, 0f) : Vector2.Zero;
        column.AddComponent(new UIRect()).Place(anchor, at + new Vector2(width / 2f, 0f), new Vector2(width, 0f)).Pivot = new Vector2(0.5f, 0f);
        column.AddComponent(new UIVerticalLayout { Spacing = 8f, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = false });
        // The column is placed with height 0 and the fitter grows it to its rows; the pivot on the
        // top edge makes it grow downwards from at.Y. Eight rows take 8 × 52 + 7 × 8 = 472.
        column.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        var views = new List<StatBarView>();
        foreach (var type in stats)
            views.Add(Row(column, type.Name, new StatsDetailView { statType = type }));
        // The overall row is not added to the returned views, so the chart gets one spoke per
        // listed stat: seven for the skills, not eight.
        if (overall)
            Row(column, "Overall", new OverallStatView());
        return views;
    }

    private static StatBarView Row(SceneObject column, string name, StatBarView view)
    {
        var row = UIBuild.Panel(column, name, new Colour(30, 44, 60), 0.3f);
        row.AddComponent(new UILayoutElement { PreferredHeight = RowHeight });
        view.titleText = UIBuild.Label(row, "Title", "", 28, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(130, 0), new Vector2(230, 44));
        var slider = UIWidgets.Slider(row, "Bar");
        slider.Place(new Vector2(0.5f), new Vector2(40, 0), new Vector2(240, 28));
        // The slider only displays a value here, so input is turned off and the handle hidden.
        slider.Interactable = false;
        slider.Handle?.SceneObject.SetActive(false);
        view.slider = slider;
        UIBuild.Panel(row, "Icon", Colour.White, out var icon, 0.5f).Rect().Place(new Vector2(0.5f), new Vector2(40, 0), new Vector2(36, 36));
        view.icon = icon;
        view.valueText = UIBuild.Label(row, "Value", "", 28, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-120, 0), new Vector2(220, 44));
        view.line = row.AddComponent(new StatLine { nameText = view.titleText, valueText = view.valueText });
        // The view is attached last, with its texts, slider, icon and line already set, so any
        // start-up code in it can rely on them.
        row.AddComponent(view);
        return view;
    }

    private static StatChartLabels Chart(SceneObject area, List<StatBarView> views, bool overall)
    {
        // Later siblings draw over earlier ones, so the order of creation counts: web, filled
        // area, lines, chart object, then the labels.
        var web = new SceneObject("Web", area.Transform);
        web.AddComponent(new UIRect()).Stretch();
        DrawWeb(web.AddComponent(new UIGeometry()), views.Count, 173f);
        var fill = new SceneObject("Area", area.Transform);
        fill.AddComponent(new UIRect()).Stretch();
        var graphic = fill.AddComponent(new LineGraphGraphic());
        var linesObj = new SceneObject("Lines", area.Transform);
        linesObj.AddComponent(new UIRect()).Stretch();
        var chartObj = new SceneObject("Chart", area.Transform);
        chartObj.AddComponent(new UIRect()).Stretch();
        // Marker is passed as a method, not as a finished object, so a point can be made for
        // whichever spoke transform it is called with.
        var chart = chartObj.AddComponent(new StatChart { area = graphic, lines = linesObj.AddComponent(new UIGeometry()), pointTemplate = Marker });
        var labels = chartObj.AddComponent(new StatChartLabels { chart = chart, views = views });
        for (int i = 0; i < views.Count; i++)
        {
            // This is the same angle formula as in DrawWeb, so labels line up with their spokes.
            // With eight views, index 2 is a quarter turn and its label goes to (0, 240), outside
            // the web's radius of 173. With no views the loop does not run, so nothing is divided
            // by zero.
            float angle = i * MathF.Tau / views.Count;
            var label = UIBuild.Label(area, "Label " + i, "", 22, UIPalette.Text);
            label.Place(new Vector2(0.5f), new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 240f, new Vector2(170, 60));
            labels.labels.Add(label);
        }

        if (overall)
        {
            UIBuild.Label(area, "AverageTitle", "", 24, UIPalette.Muted, TextAlign.Left).Localize(CharacterPanelTexts.Average).Place(Vector2.Zero, new Vector2(150, -40), new Vector2(300, 30));
            labels.overallText = UIBuild.Label(area, "Average", "", 44, UIPalette.Accent, TextAlign.Left).Place(Vector2.Zero, new Vector2(150, 5), new Vector2(300, 50));
        }

        return labels;
    }

    private static SceneObject Marker(Transform spoke)
    {
        var marker = UIBuild.Panel(spoke.SceneObject, "Point", UIPalette.Accent, 1f);
        marker.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(16, 16));
        return marker;
    }

    // Rings at a quarter, half, three quarters and the whole radius, and the spokes, under the chart.
    private static void DrawWeb(UIGeometry web, int spokes, float radius)
    {
        var colour = new Colour(70, 90, 110, 160);
        for (int ring = 1; ring <= 4; ring++)
        {
            // For the radius of 173 the rings lie at 43.25, 86.5, 129.75 and 173.
            float r = radius * ring / 4f;
            for (int i = 0; i < spokes; i++)
            {
                // A ring is a polygon with a corner on each spoke. For the last i, b is a full
                // turn, the same direction as angle 0, which closes the ring. Seven spokes give 28
                // ring segments, and the loop below adds seven spoke lines.
                float a = i * MathF.Tau / spokes, b = (i + 1) * MathF.Tau / spokes;
                web.AddLine(new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, new Vector2(MathF.Cos(b), MathF.Sin(b)) * r, 2f, colour);
            }
        }

        for (int i = 0; i < spokes; i++)
        {
            float a = i * MathF.Tau / spokes;
            web.AddLine(Vector2.Zero, new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, 2f, colour);
        }
    }
}
