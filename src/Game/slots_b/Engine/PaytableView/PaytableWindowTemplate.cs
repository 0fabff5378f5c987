/*
 * Builds the pay table popup entirely in code: Create wraps Build in a PopUpTemplate, and Build
 * lays out the frame, pages, grids and buttons around a PaytableWindow that drives them. The
 * symbol pays and the features' texts are read from the machine once, while the window is built.
 * The line patterns come later, when PaytableWindow.RefreshWindow calls the Pattern factory for
 * each line in the scene. Symbol rows go through PayTableBuilder, which gets its copies from Item,
 * while the scatter's row is assembled here as an IconCostRow. The class itself holds only
 * constant sizes and keys, so later changes happen in the components it attaches.
 */
using ObjectTemplate = Varlo.ObjectTemplate;
using WindowPosition = Varlo.WindowPosition;

namespace Varlone;

/// <summary>
/// Kit B's pay table popup: a navy window in gold trim with a page of symbol pays (the scatter's pays anywhere last), a
/// page of the machine's features
/// (with a machine to read them from) and a page of line patterns, leafed through with next and previous.
/// </summary>
public static class PaytableWindowTemplate
{
    private const float Cell = 16f;
    /// <summary>
    /// The trailing gap is taken off once per direction, so a pattern measures 5 * 19 - 3 = 92 by 3
    /// * 19 - 3 = 54. A fourth reel row would need 73 and outgrow the grid cell, which has the same
    /// size.
    /// </summary>
    private const float Gap = 3f;

    private static readonly Vector2 centre = new(0.5f);

    // The patterns are sized for the machine's five reels of three rows.
    private static readonly Vector2 patternSize = new((5 * (Cell + Gap)) - Gap, (3 * (Cell + Gap)) - Gap);
    /// <summary>
    /// Shared by the symbol grid's cells, the stamped items and the scatter's row, which keeps them
    /// aligned; the offsets in Item, ScatterRow and Pay are chosen to fit inside it.
    /// </summary>
    private static readonly Vector2 itemSize = new(360f, 120f);

    /// <summary>
    /// Localization keys, not display text. The features page takes its caption key from
    /// PaytableFeatures.Texts instead.
    /// </summary>
    [LocalizationKeys]
    public static class Texts
    {
        public const string Title = "UI/Casino/SlotKitB/PayTable/Title";
        public const string Symbols = "UI/Casino/SlotKitB/PayTable/Symbols";
        public const string Lines = "UI/Casino/SlotKitB/PayTable/Lines";
        public const string Previous = "UI/Casino/SlotKitB/PayTable/Previous";
        public const string Next = "UI/Casino/SlotKitB/PayTable/Next";
        public const string Close = "UI/Casino/SlotKitB/PayTable/Close";
        public const string Anywhere = "UI/Casino/SlotKitB/PayTable/Anywhere";
    }

    /// <summary>
    /// The window of <paramref name="machine"/>: its symbol rows are stamped for the sprites of <paramref name="symbols"/>
    /// (without them, for the icons the pay table pays), its line patterns made from the scene's lines when it opens.
    /// </summary>
    public static PopUpTemplate Create(IWinMachine? machine, IReadOnlyList<Sprite>? symbols = null) =>
        new(PaytableWindow.Description, parent => Build(parent, machine, symbols));

    /// <summary>One line's pattern: rows of small cells under each other.</summary>
    public static LinePatternView Pattern(SceneObject parent)
    {
        var obj = new SceneObject("LinePattern", parent);
        obj.AddComponent(new UIRect()).Place(centre, Vector2.Zero, patternSize);
        obj.AddComponent(new UIVerticalLayout { Spacing = Gap, ControlChildWidth = false, ControlChildHeight = false, ExpandChildWidth = false, ExpandChildHeight = false });
        // The view starts empty: LinePatternView.AddRow builds one row under it per reel row, then
        // one cell under that row per raycaster of the line. Both templates must be set, or AddRow
        // only records the colours and draws nothing.
        return obj.AddComponent(new LinePatternView
        {
            rowTemplate = new ObjectTemplate("Row", p =>
            {
                var row = new SceneObject("Row", p);
                row.AddComponent(new UIRect()).Place(centre, Vector2.Zero, new Vector2(patternSize.X, Cell));
                row.AddComponent(new UIHorizontalLayout { Spacing = Gap, ControlChildWidth = false, ControlChildHeight = false, ExpandChildWidth = false, ExpandChildHeight = false });
                return row;
            }),
            cellTemplate = new ObjectTemplate("Cell", p =>
            {
                // White only holds the place, as AddRow overwrites the colour through the UIImage
                // it looks up on the built cell.
                var cell = UIBuild.Panel(p.Transform!.SceneObject, "Cell", Colour.White, 0.2f);
                cell.Rect().Place(centre, Vector2.Zero, new Vector2(Cell, Cell));
                return cell;
            }),
        });
    }

    private static PaytableWindow Build(Transform parent, IWinMachine? machine, IReadOnlyList<Sprite>? symbols)
    {
        var root = new SceneObject("PaytableWindow", parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = new WindowAnimSettings { instantiatePosition = WindowPosition.Center } });
        var background = UIBuild.Panel(root, "Background", new Colour(0, 0, 0, 160));
        background.Rect().Stretch();
        animator.background = background.Rect();
        var panel = UIBuild.Panel(root, "Panel", DailyRewardWindowTemplate.Navy, out var frame, 0.05f);
        frame.Outline = DailyRewardWindowTemplate.Gold;
        panel.Rect().Place(centre, Vector2.Zero, new Vector2(1300f, 820f));
        animator.panel = panel.Rect();
        UIBuild.Label(panel, "Title", "", 50f, DailyRewardWindowTemplate.Gold).Localize(Texts.Title).Place(new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(800f, 64f));

        // A null machine is allowed: the window then looks for one in the scene when it builds its
        // patterns, though the symbols page stays without rows.
        var window = root.AddComponent(new PaytableWindow { slotController = machine, linePatternTemplate = Pattern });
        var symbolsPage = Page(panel, "Symbols", Texts.Symbols);
        var linesPage = Page(panel, "Lines", Texts.Lines);
        // The features are read from members of SlotController, so any other IWinMachine gets two
        // pages instead of three.
        if (machine is SlotController controller)
        {
            var featuresPage = Page(panel, "Features", PaytableFeatures.Texts.Features);
            PaytableFeatures.Fill(featuresPage, controller);
            // The list order is the leafing order, and currentPage starts at 0, so the symbols
            // come first. Pages are not hidden here; ShowPage does that when the window refreshes.
            window.pages = [symbolsPage, featuresPage, linesPage];
        }
        else
        {
            window.pages = [symbolsPage, linesPage];
        }

        // Must be set before the window refreshes, since BuildLinePatterns returns at once without
        // a parent. Ten columns take 10 * 92 + 9 * 12 = 1028 of the grid's 1200 width.
        window.patternsParent = Grid(linesPage, "Patterns", patternSize, 10);
        StampSymbols(Grid(symbolsPage, "Items", itemSize, 3), machine, symbols);

        Button(panel, "Previous", Texts.Previous, -400f, window.PreviousPage);
        Button(panel, "Next", Texts.Next, 0f, window.NextPage);
        Button(panel, "Close", Texts.Close, 400f, window.CloseWindow);
        return window;
    }

    /// <summary>
    /// The caller has to put the returned page into window.pages: ShowPage switches only listed
    /// pages, so an unlisted one would stay visible over the others.
    /// </summary>
    private static SceneObject Page(SceneObject panel, string name, string captionKey)
    {
        var page = new SceneObject(name, panel);
        page.AddComponent(new UIRect()).Place(centre, new Vector2(0f, -10f), new Vector2(1220f, 600f));
        UIBuild.Label(page, "Caption", "", 32f, Colour.White).Localize(captionKey).Place(new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(800f, 44f));
        return page;
    }

    /// <summary>
    /// The area is fixed and does not grow with its content. For symbol items, three columns take 3
    /// * 360 + 2 * 12 = 1104 of 1200, and four rows take 4 * 120 + 3 * 12 = 516 of 520.
    /// </summary>
    private static SceneObject Grid(SceneObject page, string name, Vector2 cell, int columns)
    {
        var grid = new SceneObject(name, page);
        grid.AddComponent(new UIRect()).Place(centre, new Vector2(0f, 30f), new Vector2(1200f, 520f));
        grid.AddComponent(new UIGridLayout { CellSize = cell, Spacing = new Vector2(12f, 12f), Columns = columns });
        return grid;
    }

    private static void StampSymbols(SceneObject items, IWinMachine? machine, IReadOnlyList<Sprite>? symbols)
    {
        if (machine is null)
            return;
        var template = Item(items);
        template.SceneObject.SetActive(false); // the stamping template itself stays out of sight
        // Only null symbols fall back to PaidIcons. An empty list stays empty, and CreateSymbols
        // then logs an error and stamps nothing.
        var builder = items.AddComponent(new PayTableBuilder
        {
            itemTemplate = template,
            slotController = machine,
            itemsParent = items,
            symbolSprites = [.. symbols ?? PaidIcons(machine)],
        });
        builder.CreateSymbols();
        // Runs after CreateSymbols so that the scatter's row becomes the last child of the grid.
        ScatterRow(items, machine);
    }

    // The scatter's row after the line pays: what three, four and five of it pay anywhere in the window.
    private static IconCostRow? ScatterRow(SceneObject items, IWinMachine machine)
    {
        int id = machine.ScatterSymbolId;
        // The range check protects the Icons[id] lookup below; a machine without a usable scatter
        // gets no row.
        if (!machine.UseScatter || id < 0 || id >= machine.Icons.Count)
            return null;
        // Takes the best rule for exactly this count, a multiplier below 1 counting as 1, and 0
        // without a rule. Rules for three paying 10 x 0 and 4 x 3 give 10 and 12, so 12 is shown.
        int Pays(int count) => machine.ScatterPayRules.Where(r => r.scatterCount == count).Select(r => r.pay * Math.Max(1, r.payMultiplier)).DefaultIfEmpty(0).Max();
        var obj = new SceneObject("Scatter pays", items);
        obj.AddComponent(new UIRect()).Place(centre, Vector2.Zero, itemSize);
        UIBuild.Panel(obj, "Face", DailyRewardWindowTemplate.Violet, 0.15f).Rect().Stretch();
        var image = UIBuild.Panel(obj, "Symbol", Colour.White, 0f).GetComponent<UIImage>()!;
        image.Place(new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(96f, 96f));
        UIBuild.Label(obj, "Anywhere", "", 16f, DailyRewardWindowTemplate.Gold).Localize(Texts.Anywhere).Place(new Vector2(1f, 0.5f), new Vector2(-50f, 0f), new Vector2(90f, 100f)).Wrap = true;
        var row = obj.AddComponent(new IconCostRow { image = image, cost5Text = Pay(obj, "Pay5", 5, -34f), cost4Text = Pay(obj, "Pay4", 4, 0f), cost3Text = Pay(obj, "Pay3", 3, 34f) });
        row.SetData(machine.Icons[id].sprite, id, Pays(3), Pays(4), Pays(5));
        return row;
    }

    // The icons some row of the pay table starts with, in id order: the wild and the scatter pay nothing of their own.
    private static Sprite[] PaidIcons(IWinMachine machine) =>
        [.. machine.Icons.Where((icon, id) => machine.PayTable.Any(p => p.line is [var first, ..] && first == id)).Select(i => i.sprite).OfType<Sprite>()];

    /// <summary>
    /// Serves both as the first template and, through copyMaker, as the maker of each stamped row.
    /// Copies are built afresh, so they do not take over the template's inactive state.
    /// </summary>
    private static PayTableItem Item(SceneObject parent)
    {
        var obj = new SceneObject("PayTableItem", parent);
        obj.AddComponent(new UIRect()).Place(centre, Vector2.Zero, itemSize);
        UIBuild.Panel(obj, "Face", DailyRewardWindowTemplate.Violet, 0.15f).Rect().Stretch();
        var image = UIBuild.Panel(obj, "Symbol", Colour.White, 0f).GetComponent<UIImage>()!;
        image.Place(new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(96f, 96f));
        return obj.AddComponent(new PayTableItem
        {
            symbolImage = image,
            pay5Text = Pay(obj, "Pay5", 5, -34f),
            pay4Text = Pay(obj, "Pay4", 4, 0f),
            pay3Text = Pay(obj, "Pay3", 3, 34f),
            copyMaker = Item,
        });
    }

    /// <summary>
    /// Adds a fixed count label such as "5x" and returns only the empty label beside it, which
    /// PayTableItem.Stamp or IconCostRow.SetData fills in later.
    /// </summary>
    private static UIText Pay(SceneObject item, string name, int count, float y)
    {
        UIBuild.Label(item, name + "Count", count + "x", 24f, DailyRewardWindowTemplate.Gold, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(160f, y), new Vector2(60f, 30f));
        return UIBuild.Label(item, name, "", 24f, Colour.White, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(270f, y), new Vector2(160f, 30f));
    }

    private static void Button(SceneObject panel, string name, string key, float x, Action clicked) =>
        DailyRewardWindowTemplate.GoldButton(panel, name, key, 30f).Place(new Vector2(0.5f, 1f), new Vector2(x, -60f), new Vector2(240f, 64f)).Clicked += clicked;
}
