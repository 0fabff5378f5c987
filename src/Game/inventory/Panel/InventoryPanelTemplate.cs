/*
 * Builds the inventory screen in code and wires its pieces to the component that runs it. Register
 * hands Build to the shared panels; Build lays out the canvas, window, tabs, scroll view, card and
 * tooltip, then adds an InventoryPanel that holds references to them. The grid starts without
 * slots: the panel is given Slot as a delegate and calls it through its pool when a stack needs a
 * new one. The class keeps only constants and fixed sizes and colours, so what happens afterwards
 * is up to the components it adds.
 */
using Managers;
using UI;
using UI.Widgets;

namespace InventorySystem;

/// <summary>
/// Builds the inventory panel: a dimmed screen with a window of tabs, a search field, a scrolling grid of slots and
/// the picked item's card beside it; the tooltip floats over all of it.
/// </summary>
public static class InventoryPanelTemplate
{
    public const string Path = "Prefabs/UI/InventoryPanel";
    /// <summary>
    /// Serves as the tab's key: it ends up in the tab object's name and, after
    /// InventoryTab.TextPrefix, in the localization key of its title. Which items are listed
    /// depends on the labels given in Build, not on this.
    /// </summary>
    public const string ConsumablesTab = "cons";
    public const string CollectablesTab = "collectables";

    /// <summary>Above the HUD and the notification centre, below the popups.</summary>
    public const int SortOrder = 210;

    /// <summary>
    /// Sets both the grid layout and the scroll view's width, but not the window's: five columns
    /// take 5 * (170 + 12) + 12 = 922 of its 1420 units, and the card needs another 440, so a sixth
    /// column would not fit.
    /// </summary>
    public const int Columns = 5;
    public static readonly Vector2 SlotSize = new(170, 196);

    private static readonly Vector2 windowSize = new(1420, 780);
    private static readonly Colour window = new(12, 18, 26, 245);
    private static readonly Colour slotColour = new(34, 44, 58);

    /// <summary>Makes the panel one of the UI service's shared panels; runs after its database is registered, before it initialises.</summary>
    public static void Register() => SharedPanels.Register(Path, Build, "inventory panel", afterMenu: true);

    public static SceneObject Build(ObjectParent parent)
    {
        // The tooltip and the dimming hang directly on this canvas, while everything else sits in
        // the window, so moving or resizing the window leaves those two alone.
        var canvas = UIBuild.Canvas(parent, InventoryPanel.PanelId, SortOrder);
        canvas.Rect().Stretch();
        UIBuild.Panel(canvas, "Dim", new Colour(0, 0, 0, 150)).Rect().Stretch();
        var root = UIBuild.Panel(canvas, "Window", window, out var rootImage, 0.03f);
        rootImage.Outline = new Colour(120, 220, 140, 110);
        root.Rect().Place(new Vector2(0.5f), Vector2.Zero, windowSize);
        UIBuild.Label(root, "Title", "", 46, UIPalette.Text, TextAlign.Left).Localize(InventoryTexts.Title).Place(Vector2.Zero, new Vector2(250, 55), new Vector2(440, 60));
        UIBuild.Label(root, "Hint", "", 22, UIPalette.Muted, TextAlign.Left).Localize(InventoryTexts.Hint).Place(new Vector2(0f, 1f), new Vector2(480, -32), new Vector2(900, 32));
        var close = UIBuild.Button(root, "Close", "", 28).Localize(InventoryTexts.Close).Place(new Vector2(1f, 0f), new Vector2(-105, 55), new Vector2(170, 60));
        var searchField = UIWidgets.InputField(root, "Search", "", 26);
        searchField.Place(new Vector2(1f, 0f), new Vector2(-420, 55), new Vector2(420, 56));
        searchField.Placeholder?.Localize(InventoryTexts.Search);
        // The same rule's limit that SearchableList cleans the query by, so the field and the
        // search agree on length.
        searchField.CharacterLimit = Quarn.Utilities.PlayerText.Search.MaxLength;

        // Order matters: the panel selects the first tab when it initialises and again at each
        // opening. A stack is listed if its item has any one of the tab's labels, so the second
        // tab shows "collectable" and "goal" items together.
        var tabs = new[] { Tab(root, ConsumablesTab, ["cons"], 0), Tab(root, CollectablesTab, ["collectable", "goal"], 1) };

        var scroll = UIWidgets.ScrollView(root, "Grid");
        scroll.Place(new Vector2(0f, 0.5f), new Vector2(30 + (Columns * (SlotSize.X + 12) / 2), 40), new Vector2(Columns * (SlotSize.X + 12) + 12, 560));
        scroll.SceneObject.GetComponent<UIImage>()!.Colour = new Colour(20, 28, 38); // ScrollView always adds its track image
        var content = scroll.Content!.SceneObject;
        content.AddComponent(new UIGridLayout { CellSize = SlotSize, Spacing = new Vector2(12, 12), Columns = Columns, Padding = new UIPadding(6, 6, 6, 6) });
        // Lets the content grow with its rows so there is something to scroll: 12 stacks make
        // three rows, 3 * 196 + 2 * 12 + 12 = 624 units against a view 560 high.
        content.AddComponent(new UIContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Parented to the scroll view rather than its content, where the grid layout would treat
        // it as a cell.
        var empty = UIBuild.Label(scroll.SceneObject, "Empty", "", 28, UIPalette.Muted).Localize(InventoryTexts.Empty);
        empty.SceneObject.Rect().Stretch(40f);

        var info = Info(root);
        var tooltip = HoverTooltip.Create(canvas, new Vector2(380, 120), 24f);
        // Added last, with its properties set beforehand, because InventoryPanel.Initialize
        // subscribes to the close button, search field and tabs it finds at that moment.
        canvas.AddComponent(new InventoryPanel
        {
            SlotTemplate = Slot,
            SlotParent = content.Transform,
            Tooltip = tooltip,
            SearchField = searchField,
            CloseButton = close,
            Tabs = tabs,
            EmptyHint = empty.SceneObject,
            Info = info,
        });
        return canvas;
    }

    /// <summary>
    /// Makes one blank slot; InventorySlot.Bind fills in the icon and texts later, and the pool
    /// reuses the object for other stacks.
    /// </summary>
    public static InventorySlot Slot(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "Slot", slotColour, out _, 0.1f);
        var frame = UIBuild.Panel(obj, "Frame", Colour.Clear, out var frameImage, 0.1f);
        frameImage.Outline = UIPalette.Accent;
        // Frame and icon ignore the pointer so that presses and hovering reach the slot's own
        // panel beneath them.
        frameImage.RaycastTarget = false;
        frame.Rect().Stretch(-3f);
        // Hidden until InventorySlot.ShowFrame turns it on for the selected slot.
        frame.SetActive(false);
        var icon = UIBuild.Panel(obj, "Icon", Colour.White, out var iconImage);
        icon.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 62), new Vector2(88, 88));
        iconImage.RaycastTarget = false;
        var name = UIBuild.Label(obj, "Name", "", 22, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 128), new Vector2(SlotSize.X - 12, 30));
        var stats = UIBuild.Label(obj, "Stats", "", 17, UIPalette.Accent).Place(new Vector2(0.5f, 1f), new Vector2(0, -22), new Vector2(SlotSize.X - 8, 26));
        var quantity = UIBuild.Label(obj, "Quantity", "", 26, Colour.White, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-30, 24), new Vector2(60, 32));
        return obj.AddComponent(new InventorySlot
        {
            Frame = frameImage,
            Icon = iconImage,
            NameText = name,
            QuantityText = quantity,
            StatsText = stats,
            Normal = slotColour,
            Hover = new Colour(48, 64, 82),
            Pressed = new Colour(30, 90, 55),
            SelectedTint = new Colour(44, 78, 104),
        });
    }

    /// <summary>
    /// Tabs stand 240 units apart and are 220 wide, leaving a gap of 20: index 0 is placed at x
    /// 130, index 1 at 370. The button's text stays empty here, since InventoryTab.SetSelected
    /// writes the title.
    /// </summary>
    private static InventoryTab Tab(SceneObject root, string key, IReadOnlyList<string> labels, int index)
    {
        var button = UIBuild.Button(root, "Tab_" + key, "", out var image, out var label, 26);
        button.Place(Vector2.Zero, new Vector2(130 + (index * 240), 125), new Vector2(220, 48));
        image.Roundness = 0.3f;
        var underline = UIBuild.Panel(button.SceneObject, "Underline", UIPalette.Accent, out var underlineImage);
        underline.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -2), new Vector2(180, 4));
        underlineImage.RaycastTarget = false;
        // Button has to be set before the component is added, as InventoryTab subscribes to its
        // click in Awake.
        return button.SceneObject.AddComponent(new InventoryTab { Key = key, Labels = labels, Button = button, Label = label, Underline = underlineImage });
    }

    private static ItemInfoView Info(SceneObject root)
    {
        var card = UIBuild.Panel(root, "Info", new Colour(24, 32, 44), 0.05f);
        card.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-250, 40), new Vector2(440, 560));
        var icon = UIBuild.Panel(card, "Icon", Colour.White, out var iconImage);
        icon.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(150, 150));
        var name = UIBuild.Label(card, "Name", "", 34, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 225), new Vector2(400, 48));
        var description = UIBuild.Label(card, "Description", "", 24, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0.5f, 0f), new Vector2(0, 380), new Vector2(390, 240));
        description.Wrap = true;
        description.VerticalAlign = TextVerticalAlign.Top;
        var view = card.AddComponent(new ItemInfoView { Icon = iconImage, NameText = name, DescriptionText = description });
        // Hides the icon at once; otherwise an empty white square would show until something is
        // picked.
        view.Bind(null);
        return view;
    }
}
