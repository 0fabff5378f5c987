/*
 * Builds the career tab's objects in code: a menu with the fame line and the level gauge, and the
 * contract, relationships and trophies pages handed to its buttons. BuildTab makes the menu first,
 * then the pages under the tab's own object rather than under the menu. The value labels start
 * empty: FameView fills its own in Refresh, ContractPage and RelationshipsPage write theirs in
 * Open. GoalRow and RelationshipRowView are passed on as factories, so no list row exists until a
 * page needs one.
 */
using Managers;

namespace PlayerSystem.CharacterPanels;

/// <summary>Builds the career tab: the fame line over a menu of the contract, relationships and trophies pages.</summary>
public static class CareerTabTemplate
{
    private static readonly Colour rowColour = new(30, 44, 60);

    /// <summary>The career tab for <see cref="CharacterPanelTemplate.Build"/>.</summary>
    public static (string TitleKey, CharacterPanelTab Tab) BuildTab(SceneObject area)
    {
        var (tab, menu) = CharacterPanelTemplate.MenuTab(area, "CareerTab");
        var fame = UIBuild.Panel(menu, "Fame", rowColour, 0.3f);
        fame.Rect().Place(Vector2.Zero, new Vector2(470, 60), new Vector2(900, 70));
        // The initializer runs before AddComponent, so the two labels and the gauge already exist
        // when the component's OnEnable calls Refresh.
        fame.AddComponent(new FameView
        {
            titleText = UIBuild.Label(fame, "Title", "", 30, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(180, 0), new Vector2(320, 50)),
            valueText = UIBuild.Label(fame, "Value", "", 30, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-250, 0), new Vector2(460, 50)),
            levelGauge = LevelGauge(menu),
        });
        CharacterPanelTemplate.MenuButton(menu, tab, BuildContract(tab.SceneObject), 0, top: 180f);
        CharacterPanelTemplate.MenuButton(menu, tab, BuildRelationships(tab.SceneObject), 1, top: 180f);
        CharacterPanelTemplate.MenuButton(menu, tab, CollectionsTemplate.BuildTrophies(tab.SceneObject), 2, top: 180f);
        return (CareerTexts.CareerTab, tab);
    }

    // Beside the page buttons: the fame level as a column that fills from the bottom, its number on top.
    private static UI.Widgets.ValueLabel LevelGauge(SceneObject menu)
    {
        // Positions are centres and y grows downwards: a height of 240 around y 300 spans 180 to
        // 420, so the track starts level with the buttons' top of 180. The number around 155 sits
        // above it and the caption around 440 below.
        var track = UIBuild.Panel(menu, "FameLevelGauge", rowColour, 0.3f);
        track.Rect().Place(Vector2.Zero, new Vector2(470, 300), new Vector2(44, 240));
        var bar = UIBuild.Panel(track, "Level", UIPalette.Accent, 0.3f).Rect().Stretch(4f);
        // A pivot y of 1 is the bottom edge, so a bar resized about its pivot keeps its foot in
        // place and grows upwards.
        bar.Pivot = new Vector2(0.5f, 1f);
        var number = UIBuild.Label(menu, "FameLevel", "", 28, UIPalette.Accent).Place(Vector2.Zero, new Vector2(470, 155), new Vector2(120, 36));
        UIBuild.Label(menu, "FameLevelCaption", "", 22, UIPalette.Muted).Localize(FameView.LevelShortKey).Place(Vector2.Zero, new Vector2(470, 440), new Vector2(120, 30));
        return track.AddComponent(new UI.Widgets.ValueLabel { Bar = bar.Transform, Text = number, Value = 0f });
    }

    /// <summary>
    /// The texts and the list are assigned after AddComponent, which is early enough because
    /// ContractPage reads them in Open and Close. A field left null is skipped there without an
    /// error.
    /// </summary>
    private static ContractPage BuildContract(SceneObject tab)
    {
        var obj = CharacterPanelTemplate.PageObject(tab, "ContractPage", Vector2.Zero, Vector2.Zero, out var group);
        var page = obj.AddComponent(new ContractPage { CanvasGroup = group, Duration = 0.2f, subContentNameKey = CareerTexts.ContractPage });
        page.salaryText = Amount(obj, CareerTexts.Salary, 0);
        page.goalBonusText = Amount(obj, CareerTexts.GoalBonus, 1);
        page.matchBonusText = Amount(obj, CareerTexts.MatchBonus, 2);
        UIBuild.Label(obj, "GoalsTitle", "", 34, UIPalette.Muted, TextAlign.Left).Localize(CareerTexts.Goals)
            .Place(Vector2.Zero, new Vector2(460, 260), new Vector2(840, 50));
        var list = new SceneObject("Goals", obj.Transform);
        // The list starts 300 below the page's top, clear of the amount cards, which end at 130 +
        // 80 = 210, and of the heading, which ends at 260 + 25 = 285.
        list.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(40, 300), new Vector2(-40, -30));
        // The list has a CanvasGroup apart from the page's, since it is shown and hidden by calls
        // of its own.
        var listGroup = list.AddComponent(new CanvasGroup());
        var rows = new SceneObject("Rows", list.Transform);
        rows.AddComponent(new UIRect()).Stretch();
        // Rows take the full width but keep their preferred height: five rows of 96 with gaps of
        // 14 need 5 * 96 + 4 * 14 = 536.
        rows.AddComponent(new UIVerticalLayout { Spacing = 14f, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = false });
        page.goalList = list.AddComponent(new ContractGoalsList { CanvasGroup = listGroup, Duration = 0.2f, Container = rows.Transform, ItemTemplate = GoalRow });
        return page;
    }

    // One of the three amounts, side by side across the top of the page.
    private static UIText Amount(SceneObject page, string key, int index)
    {
        // The index runs from 0 to 2. Centres 600 apart with a width of 560 leave gaps of 40: the
        // cards span 50 to 610, 650 to 1210 and 1250 to 1810.
        var card = UIBuild.Panel(page, "Amount " + key, rowColour, 0.2f);
        card.Rect().Place(Vector2.Zero, new Vector2(330 + (index * 600), 130), new Vector2(560, 160));
        UIBuild.Label(card, "Title", "", 30, UIPalette.Muted).Localize(key).Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(520, 44));
        return UIBuild.Label(card, "Value", "", 56, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 105), new Vector2(520, 70));
    }

    /// <summary>
    /// The factory ContractGoalsList uses for a new row. The preferred height matters because the
    /// layout around the rows does not stretch them, and ContractGoalRow.Set fills the empty texts
    /// later.
    /// </summary>
    private static ContractGoalRow GoalRow(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "GoalRow", rowColour, 0.3f);
        obj.AddComponent(new UILayoutElement { PreferredHeight = 96f });
        var group = obj.AddComponent(new CanvasGroup());
        // Measured from the right edge, the bar spans -680 to -180 and the progress text -160 to
        // -20, so a change to one width has to leave the gap of 20 between them.
        var bar = CharacterPanelTemplate.Bar(obj, "Progress", UIPalette.Accent, new Vector2(1f, 0.5f), new Vector2(-430, 0), new Vector2(500, 30));
        return obj.AddComponent(new ContractGoalRow
        {
            CanvasGroup = group,
            Duration = 0.2f,
            goalText = UIBuild.Label(obj, "Goal", "", 32, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(390, 0), new Vector2(720, 50)),
            progressText = UIBuild.Label(obj, "Progress", "", 32, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-90, 0), new Vector2(140, 50)),
            progressFill = bar,
        });
    }

    /// <summary>
    /// Makes the page without rows; RelationshipsPage.Open builds them through rowTemplate, under
    /// the container given here.
    /// </summary>
    private static RelationshipsPage BuildRelationships(SceneObject tab)
    {
        var obj = CharacterPanelTemplate.PageObject(tab, "RelationshipsPage", Vector2.Zero, Vector2.Zero, out var group);
        var rows = new SceneObject("Rows", obj.Transform);
        rows.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(40, 40), new Vector2(-40, -40));
        rows.AddComponent(new UIVerticalLayout { Spacing = 14f, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = false });
        return obj.AddComponent(new RelationshipsPage
        {
            CanvasGroup = group,
            Duration = 0.2f,
            subContentNameKey = CareerTexts.RelationshipsPage,
            container = rows.Transform,
            rowTemplate = RelationshipRowView,
        });
    }

    private static RelationshipRow RelationshipRowView(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "RelationshipRow", rowColour, 0.3f);
        obj.AddComponent(new UILayoutElement { PreferredHeight = 96f });
        // Panel returns the object, which is placed here, and gives its image through the out
        // parameter; RelationshipRow keeps that image to change the sprite for each kind.
        UIBuild.Panel(obj, "Icon", Colour.White, out var icon, 0.5f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(64, 64));
        var bar = CharacterPanelTemplate.Bar(obj, "Value", new Colour(80, 140, 220), new Vector2(0.5f), new Vector2(150, 0), new Vector2(900, 30));
        return obj.AddComponent(new RelationshipRow
        {
            icon = icon,
            labelText = UIBuild.Label(obj, "Label", "", 32, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(260, 0), new Vector2(300, 50)),
            fill = bar,
            valueText = UIBuild.Label(obj, "Number", "", 32, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-80, 0), new Vector2(110, 50)),
        });
    }
}
