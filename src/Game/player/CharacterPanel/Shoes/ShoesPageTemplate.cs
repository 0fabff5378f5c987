/*
 * Builds the equipment tab's object tree and connects its components. BuildTab makes the tab and
 * its menu, and BuildPage joins the list, the details and the editor under one ShoesPage, which
 * reaches them through its fields. Row and EffectRow are handed over as templates, so no rows
 * exist until the list or the details panel asks for one.
 */
using Managers;

namespace PlayerSystem.CharacterPanels;

/// <summary>Builds the equipment tab: its menu opens the shoes page, which holds the list, the details and the editor.</summary>
public static class ShoesPageTemplate
{
    /// <summary>
    /// Given to the row's layout element as its preferred height, which the list's vertical layout
    /// then applies.
    /// </summary>
    public const float RowHeight = 150f;

    /// <summary>The equipment tab for <see cref="CharacterPanelTemplate.Build"/>.</summary>
    public static (string TitleKey, CharacterPanelTab Tab) BuildTab(SceneObject area)
    {
        var (tab, menu) = CharacterPanelTemplate.MenuTab(area, "EquipmentTab");
        // The tab has two pages, shoes at menu position 0 and goal celebrations at 1. Both are
        // built as children of the tab's object.
        CharacterPanelTemplate.MenuButton(menu, tab, BuildPage(tab.SceneObject), 0);
        CharacterPanelTemplate.MenuButton(menu, tab, GoalCelebrationTemplate.Build(tab.SceneObject), 1);
        return (CharacterPanelTexts.EquipmentTab, tab);
    }

    private static ShoesPage BuildPage(SceneObject tab)
    {
        var obj = CharacterPanelTemplate.SubContentObject(tab, "ShoesPage", out var group);
        // The preview builder is passed uncalled; the page runs it when it first opens.
        var page = obj.AddComponent(new ShoesPage
        {
            CanvasGroup = group,
            Duration = 0.2f,
            subContentNameKey = CharacterPanelTexts.ShoesPage,
            previewTemplate = ShoesPreviewRenderer.Build,
        });
        page.shoesList = BuildList(obj);
        page.infoPanel = BuildInfo(obj);
        page.shoeEditor = ShoeEditorTemplate.Build(obj);
        return page;
    }

    private static ShoesList BuildList(SceneObject page)
    {
        // The list leaves 1100 free at the right, and the details panel begins 780 from the left.
        // The editor is built without such offsets and covers both, which is why the page closes
        // them when it opens the editor.
        var obj = CharacterPanelTemplate.PageObject(page, "ShoesList", Vector2.Zero, new Vector2(-1100, 0), out var group);
        var rows = new SceneObject("Rows", obj.Transform);
        // The 130 left free at the bottom holds the buttons, which are 80 high and centred 60
        // above the edge, so they span 20 to 100.
        rows.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(20, 20), new Vector2(-20, -130));
        rows.AddComponent(new UIVerticalLayout { Spacing = 12f, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = false });
        var list = obj.AddComponent(new ShoesList { CanvasGroup = group, Duration = 0.2f, Container = rows.Transform, ItemTemplate = Row });
        // The two buttons are 230 wide and centred 125 to either side of the middle, which leaves
        // a gap of 20 between them.
        list.customizeButton = UI.DialogBox.Primary(UIBuild.Button(obj, "CustomizeButton", "", 32).Localize(ShoeEditorTexts.Customize)
            .Place(new Vector2(0.5f, 1f), new Vector2(-125, -60), new Vector2(230, 80)));
        list.coloursButton = UIBuild.Button(obj, "ColoursButton", "", 32).Localize(ShoeEditorTexts.Colours)
            .Place(new Vector2(0.5f, 1f), new Vector2(125, -60), new Vector2(230, 80));
        return list;
    }

    private static EquipmentSlotItem Row(Transform parent)
    {
        // Created before its object because EquipmentRowParts takes the row as an argument. It is
        // attached at the end, when the layout element, button and picture are in place.
        var row = new EquipmentSlotItem();
        var (obj, picture) = CharacterPanelTemplate.EquipmentRowParts(parent, "ShoesRow", row, 130f, 380f, 460f, ShoeEditorTexts.Equipped, ShoeEditorTexts.Locked);
        obj.AddComponent(new UILayoutElement { PreferredHeight = RowHeight });
        obj.AddComponent(new UIButton { TintsImage = false });
        row.picture = picture;
        return obj.AddComponent(row);
    }

    private static ShoesInfoPanel BuildInfo(SceneObject page)
    {
        var obj = CharacterPanelTemplate.PageObject(page, "ShoesInfo", new Vector2(780, 0), Vector2.Zero, out var group);
        var name = UIBuild.Label(obj, "Name", "", 52, UIPalette.Accent, TextAlign.Left).Place(Vector2.Zero, new Vector2(440, 60), new Vector2(800, 70));
        UIBuild.Panel(obj, "Picture", Colour.White, out var picture, 0.05f).Rect().Place(Vector2.Zero, new Vector2(290, 410), new Vector2(500, 500));
        var rows = new SceneObject("Effects", obj.Transform);
        // The container starts with no height and grows with its rows through the size fitter
        // below. The pivot on its top edge makes it grow downwards from 130; a centred one would
        // push it up as well.
        rows.AddComponent(new UIRect()).Place(new Vector2(1f, 0f), new Vector2(-270, 130), new Vector2(440, 0)).Pivot = new Vector2(0.5f, 0f);
        rows.AddComponent(new UIVerticalLayout { Spacing = 10f, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = false });
        rows.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        return obj.AddComponent(new ShoesInfoPanel
        {
            CanvasGroup = group,
            Duration = 0.2f,
            nameText = name,
            picture = picture,
            rowContainer = rows.Transform,
            rowTemplate = EffectRow,
        });
    }

    /// <summary>
    /// Makes one blank effect row for the details panel's pool; the name and value are set later
    /// through EffectValueRow.Set.
    /// </summary>
    private static EffectValueRow EffectRow(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "EffectRow", new Colour(30, 44, 60), 0.3f);
        obj.AddComponent(new UILayoutElement { PreferredHeight = 56f });
        var row = obj.AddComponent(new EffectValueRow
        {
            nameText = UIBuild.Label(obj, "Name", "", 28, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(130, 0), new Vector2(230, 44)),
            valueText = UIBuild.Label(obj, "Value", "", 28, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-60, 0), new Vector2(100, 44)),
        });
        // Five pips at 270, 292, 314, 336 and 358: a step of 22 for a width of 16 leaves gaps of
        // 6. They are added from left to right, so an index in pips is also the position on
        // screen.
        for (int i = 0; i < 5; i++)
        {
            var pip = UIBuild.Panel(obj, "Pip " + i, UIPalette.Accent, 1f);
            pip.Rect().Place(new Vector2(0f, 0.5f), new Vector2(270 + (i * 22), 0), new Vector2(16, 16));
            row.pips.Add(pip);
        }

        return row;
    }
}
