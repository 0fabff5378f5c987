/*
 * Builds the object trees of the collections tab and the trophies page in code and wires their
 * parts into the components' fields. BuildTab makes a menu with one button and one page per entry
 * of kinds, and each page gets a slot list, a hint and a detail view. Repeated parts, such as
 * slots, trophies and info views, are passed on as factory methods and are not built here.
 */
using Managers;

namespace PlayerSystem.CharacterPanels;

/// <summary>Builds the collections tab (a page per kind of collectable) and the trophies page.</summary>
public static class CollectionsTemplate
{
    private static readonly Colour slotColour = new(30, 44, 60);

    // The kinds of collectables, each a page: its title and the catalogue label of its items.
    private static readonly (string TitleKey, string Label)[] kinds = [(CollectionTexts.Memorabilia, CollectablePictures.Label)];

    /// <summary>The collections tab for <see cref="CharacterPanelTemplate.Build"/>.</summary>
    public static (string TitleKey, CharacterPanelTab Tab) BuildTab(SceneObject area)
    {
        var obj = CharacterPanelTemplate.TabObject(area, "CollectionsTab", out var group);
        var tab = obj.AddComponent(new CollectablesTab { CanvasGroup = group, Duration = 0.2f });
        var menu = new SceneObject("Root", obj.Transform);
        menu.AddComponent(new UIRect()).Stretch();
        tab.root = menu;
        // Pages follow the order of kinds, and CollectablesTab opens pages[0], so the first entry
        // is the page that greets the player. Another kind needs only another entry, with a title
        // key and the label its items carry.
        for (int i = 0; i < kinds.Length; i++)
            tab.pages.Add((CharacterPanelTemplate.SubTab(menu, kinds[i].TitleKey, i), Page(menu, kinds[i].TitleKey, kinds[i].Label)));
        return (CollectionTexts.CollectionsTab, tab);
    }

    public static TrophiesPage BuildTrophies(SceneObject tab)
    {
        var obj = CharacterPanelTemplate.PageObject(tab, "TrophiesPage", Vector2.Zero, Vector2.Zero, out var group);
        var row = new SceneObject("Trophies", obj.Transform);
        // Stretched to the page and then inset by 40 at the sides and 60 at the top and bottom: a
        // page of 1000 by 600 leaves a row of 920 by 480.
        row.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(40, 60), new Vector2(-40, -60));
        // Children take their preferred size and are not expanded, so the row stays centred and
        // compact. Two trophies with a separator between them take 380 + 24 + 4 + 24 + 380 = 812
        // units.
        row.AddComponent(new UIHorizontalLayout { Spacing = 24f, ChildAlignment = new Vector2(0.5f, 0.5f), ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = false, ExpandChildHeight = false });
        return obj.AddComponent(new TrophiesPage
        {
            CanvasGroup = group,
            Duration = 0.2f,
            subContentNameKey = CareerTexts.TrophiesPage,
            container = row.Transform,
            trophyTemplate = Trophy,
            separatorTemplate = Separator,
        });
    }

    private static ItemIconView Trophy(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "Trophy", slotColour, 0.15f);
        obj.AddComponent(new UILayoutElement { PreferredWidth = 380f, PreferredHeight = 520f });
        // Positions are centres measured from the anchor. The icon spans 70 to 310 and the name
        // 325 to 415 of the 520 units, and the count, anchored to the far edge, spans 433 to 497,
        // so none of them overlap.
        UIBuild.Panel(obj, "Icon", Colour.White, out var icon, 0.5f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(240, 240));
        var name = UIBuild.Label(obj, "Name", "", 32, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 370), new Vector2(350, 90));
        name.Wrap = true;
        var count = UIBuild.Panel(obj, "Count", UIPalette.Accent, 1f);
        count.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -55), new Vector2(90, 64));
        var countText = UIBuild.Label(count, "Text", "", 34, Colour.Black).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(90, 64));
        // The count's text is a child of countRoot, so switching that one object off hides the
        // badge and its number together.
        return obj.AddComponent(new ItemIconView { icon = icon, nameText = name, countRoot = count, countText = countText });
    }

    private static UIImage Separator(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "Separator", new Colour(70, 90, 110), out var image, 0.5f);
        obj.AddComponent(new UILayoutElement { PreferredWidth = 4f, PreferredHeight = 360f });
        return image;
    }

    private static CollectablesPage Page(SceneObject menu, string titleKey, string label)
    {
        var obj = CharacterPanelTemplate.SubContentObject(menu, "Page " + titleKey, out var group);
        // Leaves the first 340 units of the menu's width clear, since the sub-tab buttons live in
        // the same menu.
        obj.Rect().SetOffsets(new Vector2(340, 0), Vector2.Zero);
        var page = obj.AddComponent(new CollectablesPage { CanvasGroup = group, Duration = 0.2f, subContentNameKey = titleKey });
        // The list card stops 640 units short of the right edge and the detail card is 620 wide,
        // which leaves a gap of 20 between them.
        var listCard = CharacterPanelTemplate.PageObject(obj, "Slots", Vector2.Zero, new Vector2(-640, 0), out var listCardGroup);
        var grid = new SceneObject("Grid", listCard.Transform);
        grid.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(24, 24), new Vector2(-24, -24));
        // Three columns need 3 * 250 + 2 * 20 = 790 units, or 838 with the inset of 24 on both
        // sides; larger cells or more columns need a wider card.
        grid.AddComponent(new UIGridLayout { CellSize = new Vector2(250, 330), Spacing = new Vector2(20, 20), Columns = 3 });
        // The list fades with its own card's group and not the page's, so the two can be shown and
        // hidden independently. The label reaches the list here and decides which catalogue items
        // it takes.
        page.list = listCard.AddComponent(new CollectablesList { CanvasGroup = listCardGroup, Duration = 0.2f, Container = grid.Transform, ItemTemplate = Slot, label = label });
        // Centred 310 units from the right edge, the middle of the 620 wide detail card, because
        // the hint stands in for the detail until an item is picked.
        page.hint = UIBuild.Label(obj, "PickHint", "", 28, UIPalette.Muted).Localize(CollectionTexts.PickHint).Place(new Vector2(1f, 0.5f), new Vector2(-310, 0), new Vector2(560, 60)).SceneObject;
        page.detail = Detail(obj);
        return page;
    }

    private static CollectableSlot Slot(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "CollectableSlot", slotColour, 0.15f);
        obj.AddComponent(new UIButton { TintsImage = false });
        var highlight = UIBuild.Panel(obj, "Highlight", Colour.Clear, out var highlightImage, 0.15f);
        // The negative margin lets the frame reach 4 units beyond the slot on each side; the fill
        // is clear, so only the outline shows.
        highlight.Rect().Stretch(-4f);
        highlightImage.Outline = UIPalette.Accent;
        UIBuild.Panel(obj, "Found", Colour.White, out var found, 0.2f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(180, 180));
        // Takes exactly the place of the found picture; CollectableSlot keeps just one of the two
        // active.
        UIBuild.Panel(obj, "Hidden", Colour.White, out var hidden, 0.2f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(180, 180));
        var name = UIBuild.Label(obj, "Name", "", 24, UIPalette.Text).Place(new Vector2(0.5f, 1f), new Vector2(0, -70), new Vector2(230, 64));
        name.Wrap = true;
        // Passed on as an object because the slot switches the whole caption on and off and never
        // changes its text.
        var locked = UIBuild.Label(obj, "Locked", "", 22, UIPalette.Muted).Localize(CollectionTexts.NotFound).Place(new Vector2(0.5f, 1f), new Vector2(0, -22), new Vector2(230, 30)).SceneObject;
        return obj.AddComponent(new CollectableSlot
        {
            nameText = name,
            foundPicture = found,
            hiddenPicture = hidden,
            highlight = highlight,
            lockedOverlay = locked,
        });
    }

    private static CollectableDetailView Detail(SceneObject page)
    {
        var obj = CharacterPanelTemplate.PageObject(page, "Detail", new Vector2(-620, 0), Vector2.Zero, out var group);
        // Moves the left anchor to the right edge, where the offset of -620 then gives a fixed
        // width of 620 whatever the page's width.
        obj.Rect().AnchorMin = new Vector2(1f, 0f);
        UIBuild.Panel(obj, "Picture", Colour.White, out var picture, 0.2f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(380, 380));
        var name = UIBuild.Label(obj, "Name", "", 42, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 510), new Vector2(560, 60));
        var description = UIBuild.Label(obj, "Description", "", 28, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 610), new Vector2(540, 120));
        description.Wrap = true;
        var infos = new SceneObject("Infos", obj.Transform);
        // This box sets the size of the info views, which stretch to fill their parent.
        infos.AddComponent(new UIRect()).Place(new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(540, 60));
        return obj.AddComponent(new CollectableDetailView
        {
            CanvasGroup = group,
            Duration = 0.2f,
            nameText = name,
            descriptionText = description,
            picture = picture,
            infoViewParent = infos.Transform,
            infoViewTemplate = InfoView,
        });
    }

    private static ItemInfoView InfoView(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "Info", slotColour, 0.3f);
        obj.Rect().Stretch();
        // In the 540 wide box the name spans 20 to 280 and the value 300 to 520, so a change of
        // width in one has to respect the other.
        return obj.AddComponent(new ItemInfoView
        {
            nameText = UIBuild.Label(obj, "Name", "", 26, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(150, 0), new Vector2(260, 40)),
            valueText = UIBuild.Label(obj, "Value", "", 26, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-130, 0), new Vector2(220, 40)),
        });
    }
}
