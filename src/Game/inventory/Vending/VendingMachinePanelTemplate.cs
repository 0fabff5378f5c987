/*
 * Assembles the vending window in code. Build lays out the fixed parts and the empty list, then
 * hands the panel the elements it changes later, along with Row as the delegate that makes one
 * slot line. Row in turn calls Stat once for each of its three stat columns. Offsets are measured
 * from the anchor to an element's centre, with y growing downwards, and the row sizes derive from
 * the window size.
 */
using Managers;

namespace InventorySystem;

/// <summary>Builds the vending panel (title, hint, close button, a column of rows) and its rows.</summary>
public static class VendingMachinePanelTemplate
{
    /// <summary>Above the HUD, below the popups and the toast.</summary>
    public const int SortOrder = 206;

    /// <summary>
    /// Sets both the height a row asks of the list layout and, less 8, the height of its stat
    /// cells.
    /// </summary>
    public const float RowHeight = 70f;

    private static readonly Vector2 windowSize = new(1180, 800);
    private static readonly Colour window = new(16, 22, 32, 248);

    public static VendingMachinePanel Build(ObjectParent parent)
    {
        var canvas = UIBuild.Canvas(parent, "VendingMachineCanvas", SortOrder);
        canvas.Rect().Stretch();
        var root = UIBuild.Panel(canvas, nameof(VendingMachinePanel), window, out var rootImage, 0.04f);
        rootImage.Outline = new Colour(80, 200, 230, 120);
        root.Rect().Place(new Vector2(0.5f), Vector2.Zero, windowSize);
        var group = root.AddComponent(new CanvasGroup());
        // Left empty with no key, unlike the hint and the close button; the panel receives it as
        // TitleText.
        var title = UIBuild.Label(root, "Title", "", 46, UIPalette.Text, TextAlign.Left).Place(Vector2.Zero, new Vector2(360, 56), new Vector2(660, 60));
        UIBuild.Label(root, "Hint", "", 24, UIPalette.Muted, TextAlign.Left).Localize(VendingTexts.Hint).Place(Vector2.Zero, new Vector2(360, 100), new Vector2(660, 30));
        var close = UIBuild.Button(root, "Close", "", 28).Localize(ShopTexts.Close).Place(new Vector2(1f, 0f), new Vector2(-110, 60), new Vector2(170, 62));
        // Must stay above the rows' Amount column: the list starts 30 in from the window's left
        // edge and Amount is centred 440 into the row, so 30 + 440 = 470.
        UIBuild.Label(root, "StockHeader", "", 22, UIPalette.Muted, TextAlign.Centre).Localize(VendingTexts.Stock).Place(Vector2.Zero, new Vector2(470, 150), new Vector2(110, 30));
        var list = new SceneObject("Rows", root.Transform);
        // 800 - 200 = 600; centred at 175 + 300 = 475, the list runs from 175, below the header,
        // to 775. Seven rows with their gaps take 7 * 70 + 6 * 6 = 526 of it.
        float listHeight = windowSize.Y - 200;
        list.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 175 + (listHeight / 2)), new Vector2(windowSize.X - 60, listHeight));
        list.AddComponent(new UIVerticalLayout { Spacing = 6f, ChildAlignment = new Vector2(0.5f, 0f), ControlChildWidth = true, ControlChildHeight = true });
        return root.AddComponent(new VendingMachinePanel { Group = group, TitleText = title, CloseButton = close, ListContainer = list.Transform, RowTemplate = Row });
    }

    public static VendingSlotView Row(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "Slot", new Colour(34, 44, 58), out var background, 0.2f);
        // The list's layout controls its children's size, so the row states its size here instead
        // of being placed; the width equals the list's.
        obj.AddComponent(new UILayoutElement { PreferredHeight = RowHeight, PreferredWidth = windowSize.X - 60 });
        var icon = UIBuild.Panel(obj, "Icon", Colour.White, out var iconImage, 0.3f);
        icon.Rect().Place(new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(46, 46));
        var name = UIBuild.Label(obj, "Name", "", 28, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(240, 0), new Vector2(320, 40));
        var amount = UIBuild.Label(obj, "Amount", "", 28, UIPalette.Text).Place(new Vector2(0f, 0.5f), new Vector2(440, 0), new Vector2(110, 40));
        // VendingSlotView writes colour tags into the amount and the price, which would show as
        // plain text without this.
        amount.RichText = true;
        // Centres 150 apart with cells 140 wide leave a gap of 10 between the columns.
        var hunger = Stat(obj, "Hunger", 600);
        var toilet = Stat(obj, "Toilet", 750);
        var energy = Stat(obj, "Energy", 900);
        var price = UIBuild.Label(obj, "Price", "", 28, Colour.White, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-75, 0), new Vector2(130, 40));
        price.RichText = true;
        return obj.AddComponent(new VendingSlotView
        {
            Background = background, Icon = iconImage, NameText = name, AmountText = amount, PriceText = price,
            HungerView = hunger, ToiletView = toilet, EnergyView = energy,
        });
    }

    private static StatChangeView Stat(SceneObject row, string name, float x)
    {
        var obj = new SceneObject(name, row.Transform);
        obj.AddComponent(new UIRect()).Place(new Vector2(0f, 0.5f), new Vector2(x, 0), new Vector2(140, RowHeight - 8));
        var label = UIBuild.Label(obj, "Name", "", 18, UIPalette.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0, 16), new Vector2(140, 24));
        var number = UIBuild.Label(obj, "Number", "", 26, UIPalette.Text).Place(new Vector2(0.5f, 1f), new Vector2(0, -20), new Vector2(140, 32));
        number.RichText = true;
        return obj.AddComponent(new StatChangeView { NameText = label, NumberText = number });
    }
}
