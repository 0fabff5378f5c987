/*
 * Builds the shop window's object tree in code and wires it to its ShopWindow component. Build
 * lays out the panel, labels, close button and row container, and passes Row as the factory for
 * the list's rows. Rows start blank; ShopItemRow.Bind fills them when the window opens.
 */
using Managers;

namespace InventorySystem;

/// <summary>Builds the shop window: a titled list of item rows, a status line and a close button.</summary>
public static class ShopWindowTemplate
{
    /// <summary>Above the HUD, below the popups and the toast.</summary>
    public const int SortOrder = 205;

    /// <summary>
    /// With the list's spacing of 8, eight rows need 488 of its 535 height; nine would need 550.
    /// </summary>
    public const float RowHeight = 54f;

    private static readonly Vector2 windowSize = new(980, 760);
    private static readonly Colour window = new(14, 20, 30, 246);
    private static readonly Colour row = new(34, 44, 58);

    public static SceneObject Build(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "ShopWindowCanvas", SortOrder);
        canvas.Rect().Stretch();
        var root = UIBuild.Panel(canvas, "Window", window, out var rootImage, 0.04f);
        rootImage.Outline = new Colour(240, 190, 80, 120);
        root.Rect().Place(new Vector2(0.5f), Vector2.Zero, windowSize);
        var group = root.AddComponent(new CanvasGroup());
        UIBuild.Label(root, "Title", "", 46, UIPalette.Text, TextAlign.Left).Localize(ShopTexts.Title).Place(Vector2.Zero, new Vector2(330, 56), new Vector2(600, 60));
        UIBuild.Label(root, "Hint", "", 24, UIPalette.Muted, TextAlign.Left).Localize(ShopTexts.Hint).Place(Vector2.Zero, new Vector2(330, 100), new Vector2(600, 30));
        var close = UIBuild.Button(root, "Close", "", 28).Localize(ShopTexts.Close).Place(new Vector2(1f, 0f), new Vector2(-110, 60), new Vector2(170, 62));
        // Has no localization key because ShopWindow writes already translated text here after
        // each purchase attempt.
        var status = UIBuild.Label(root, "Status", "", 26, UIPalette.Accent).Place(new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(windowSize.X - 60, 36));
        var list = new SceneObject("Rows", root.Transform);
        // The position is the list's centre, hence the half height: 760 - 225 = 535 high, centred
        // at 402.5, so it runs from 135 below the top edge to 670 and leaves 90 for the status
        // line.
        list.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 135 + ((windowSize.Y - 225) / 2)), new Vector2(windowSize.X - 60, windowSize.Y - 225));
        list.AddComponent(new UIVerticalLayout { Spacing = 8f, ChildAlignment = new Vector2(0.5f, 0f), ControlChildWidth = true, ControlChildHeight = true });
        // Goes on the canvas, not the inner panel, because ShopWindow.Instance looks for the
        // component on the returned object. The parts are set in the initializer so that OnAwake
        // finds the close button to subscribe to.
        canvas.AddComponent(new ShopWindow { CanvasGroup = group, Container = list.Transform, ItemTemplate = Row, CloseButton = close, StatusText = status });
        return canvas;
    }

    public static ShopItemRow Row(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "Row", row, 0.2f);
        obj.AddComponent(new UILayoutElement { PreferredHeight = RowHeight, PreferredWidth = windowSize.X - 60 });
        var button = obj.AddComponent(new UIButton());
        var icon = UIBuild.Panel(obj, "Icon", Colour.White, out var iconImage, 0.3f);
        icon.Rect().Place(new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(44, 44));
        // Across the 920 wide row the name spans 70 to 530, the owned text 530 to 750 and the
        // price 755 to 905; widening one means moving its neighbours.
        var name = UIBuild.Label(obj, "Name", "", 28, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(300, 0), new Vector2(460, 40));
        var owned = UIBuild.Label(obj, "Owned", "", 24, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(640, 0), new Vector2(220, 40));
        var price = UIBuild.Label(obj, "Price", "", 28, Colour.White, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-90, 0), new Vector2(150, 40));
        // ShopItemRow.SetPriceColour wraps the price in colour tags, which would show as plain
        // text without this.
        price.RichText = true;
        // Added last, with its button already set, since ShopItemRow.Awake subscribes to clicks
        // only if it has one.
        return obj.AddComponent(new ShopItemRow { Icon = iconImage, NameText = name, PriceText = price, OwnershipLabel = owned, Button = button });
    }
}
