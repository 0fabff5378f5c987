/*
 * Builds the order menu's scene objects in code and wires them into an OrderMenuPanel. Register
 * hands Build to the shared panels under Path; Build makes the canvas, the window and an empty
 * row, and passes Card on as the panel's CardTemplate. The panel's ShowMenu then calls Card once
 * per dish with that row as parent, and the cards are destroyed again on closing. Labels that
 * depend on the menu or a dish start empty here and get their text when a menu is shown.
 */
using Managers;
using UI;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>Builds the order menu: a window with the menu's title and its dishes as a row of cards.</summary>
public static class OrderMenuPanelTemplate
{
    public const string Path = "Prefabs/UI/OrderMenuPanel";

    /// <summary>Above the HUD, below the popups and the toast.</summary>
    public const int SortOrder = 200;

    private static readonly Vector2 windowSize = new(1360, 700);
    /// <summary>
    /// Four cards fit the row at this width: 4 * 300 plus three gaps of 24 makes 1272, within the
    /// row's 1360 - 60 = 1300.
    /// </summary>
    private static readonly Vector2 cardSize = new(300, 470);
    private static readonly Colour window = new(12, 18, 26, 245);

    /// <summary>Makes the panel one of the UI service's shared panels; runs after its database is registered, before it initialises.</summary>
    public static void Register()
    {
        SharedPanels.Register(Path, Build, "order menu", afterMenu: true);
    }

    public static SceneObject Build(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "OrderMenuCanvas", SortOrder);
        canvas.Rect().Stretch();
        var root = UIBuild.Panel(canvas, nameof(OrderMenuPanel), window, out var rootImage, 0.04f);
        rootImage.Outline = new Colour(120, 220, 140, 110);
        root.Rect().Place(new Vector2(0.5f), new Vector2(0, 20), windowSize);
        var title = UIBuild.Label(root, "Title", "", 46, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(420, 60), new Vector2(760, 60));
        UIBuild.Label(root, "Hint", "", 24, UIPalette.Muted, TextAlign.Left).Localize(FoodOrderTexts.Hint).Place(Vector2.Zero, new Vector2(420, 110), new Vector2(760, 32));
        var close = UIBuild.Button(root, "Close", "", 28).Localize(FoodOrderTexts.Close).Place(new Vector2(1f, 0f), new Vector2(-110, 60), new Vector2(170, 62));
        var row = new SceneObject("Cards", root.Transform);
        // The offset runs from the window's bottom middle to the row's centre, so half the card
        // height is added to the margin: -60 - 235 = -295 leaves 60 free below the cards. Their
        // top edge then lies 170 below the window's top, clear of the hint, which ends at 126.
        row.AddComponent(new UIRect()).Place(new Vector2(0.5f, 1f), new Vector2(0, -60 - (cardSize.Y / 2)), new Vector2(windowSize.X - 60, cardSize.Y));
        row.AddComponent(new UIHorizontalLayout { Spacing = 24f, ChildAlignment = new Vector2(0.5f, 0.5f), ControlChildWidth = true, ControlChildHeight = true });
        canvas.AddComponent(new OrderMenuPanel { TitleText = title, CardParent = row, CardTemplate = Card, CloseButton = close });
        return canvas;
    }

    public static MenuItemCard Card(SceneObject parent)
    {
        var obj = UIBuild.Panel(parent, "Card", new Colour(34, 44, 58), out var background, 0.08f);
        obj.AddComponent(new UILayoutElement { PreferredWidth = cardSize.X, PreferredHeight = cardSize.Y });
        var button = obj.AddComponent(new UIButton());
        var dish = UIBuild.Panel(obj, "Dish", new Colour(243, 177, 62), roundness: 1f);
        dish.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 95), new Vector2(110, 110));
        var name = UIBuild.Label(obj, "Name", "", 32, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(cardSize.X - 24, 44));
        var stats = UIBuild.Label(obj, "Stats", "", 26, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 285), new Vector2(cardSize.X - 40, 130));
        // The box spans 220 to 350 down the card; top alignment keeps a short text right under the
        // name instead of in the middle of the box.
        stats.VerticalAlign = TextVerticalAlign.Top;
        var time = UIBuild.Label(obj, "Time", "", 26, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 1f), new Vector2(90, -45), new Vector2(140, 40));
        var price = UIBuild.Label(obj, "Price", "", 32, Colour.White, TextAlign.Right).Place(new Vector2(1f, 1f), new Vector2(-90, -45), new Vector2(150, 44));
        return obj.AddComponent(new MenuItemCard { NameText = name, PriceText = price, TimeText = time, StatsText = stats, Background = background, Button = button });
    }
}
