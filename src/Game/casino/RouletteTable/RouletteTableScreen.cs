/*
 * Lays out the roulette screen as a tree of scene objects under the canvas and returns the
 * RouletteTableUI that the table controller talks to. Build creates the rack and the buttons
 * first, because the ui object is constructed with them. It then passes that one ui through the
 * helpers, which store the texts, images and panels they create in its fields. The chip rack and
 * the list of last numbers share one place on the screen, and the tabs choose between them. Parts
 * that wait for an event, such as the stake label, the buttons and the result, start inactive.
 */
using Casino.Chips;
using Managers;

namespace Casino;

/// <summary>Builds the roulette table's screen on its canvas (reference pixels, y down).</summary>
public static class RouletteTableScreen
{
    public const string UndoKey = "UI/Casino/RouletteGame/Undo";
    public const string ClearKey = "UI/Casino/RouletteGame/Clear";
    public const string SpinKey = "UI/Casino/RouletteGame/Spin";
    public const string RebetKey = "UI/Casino/RouletteGame/Rebet";

    /// <summary>
    /// Alpha 0, so the warning panel is present but invisible until its image gets another colour.
    /// </summary>
    private static readonly Colour warningRed = new(220, 40, 40, 0);

    public static RouletteTableUI Build(SceneObject canvas, RouletteTableController table)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(table);
        var screen = new SceneObject("RouletteScreen", canvas.Transform);
        screen.AddComponent(new UIRect()).Stretch();
        var rack = Rack(screen, out var chipsPage);
        var ui = new RouletteTableUI { Table = table, Rack = rack, Buttons = ButtonsPanel(screen) };
        Info(screen, ui);
        // The results page is an argument, so it is built before Tabs runs and both pages exist
        // when the tab buttons link to them.
        Tabs(screen, chipsPage, ResultsPage(screen, ui));
        Win(screen, ui);
        var label = UIBuild.Panel(screen, "ChipStackLabel", new Colour(12, 18, 26, 230), 0.4f);
        label.Rect().Place(Vector2.Zero, Vector2.Zero, new Vector2(110, 44));
        ui.stackLabel = label;
        ui.stackLabelText = UIBuild.Label(label, "Amount", "", 28, new Colour(255, 226, 120));
        ui.stackLabelText.SceneObject.Rect().Stretch();
        // Hidden until the pointer rests on a spot: the controller's Hover calls ShowStackLabel
        // and HideStackLabel.
        label.SetActive(false);
        // Attached last, so the component joins the scene with its fields already filled by the
        // helpers.
        return screen.AddComponent(ui);
    }

    private static ChipRack Rack(SceneObject screen, out SceneObject page)
    {
        page = UIBuild.Panel(screen, "ChipRack", UIPalette.Panel, 0.25f);
        // Same anchor, offset and size as the results page, so switching tabs swaps the content in
        // place. Change both together.
        page.Rect().Place(new Vector2(0.5f, 1f), new Vector2(-120, -150), new Vector2(720, 130));
        var rack = page.AddComponent(new ChipRack());
        var values = ChipDenominations.Values;
        for (int i = 0; i < values.Count; i++)
        {
            var chip = UIBuild.Button(page, "Chip" + values[i], values[i].ToString(CultureInfo.InvariantCulture), out var image, out var caption, 30f);
            // Offsets are to the chip's centre: chip 0 spans 22 to 118, and a sixth would end at
            // 70 + 580 + 48 = 698 of the panel's 720. A seventh would not fit.
            chip.Place(new Vector2(0f, 0.5f), new Vector2(70 + (i * 116), 0), new Vector2(96, 96));
            image.Roundness = 1f;
            image.Outline = new Colour(245, 245, 235);
            // Keeps the button's own state colours off the image, which carries the chip's colour.
            chip.TintsImage = false;
            // The colour goes by position in the denomination list, not by value, so reordering
            // the list recolours the chips. The dark caption of the first chip follows the index
            // too.
            image.Colour = ChipStackPile.ChipColour(i);
            caption.Colour = i == 0 ? new Colour(30, 30, 34) : Colour.White;
            var marker = UIBuild.Panel(chip.SceneObject, "Selected", new Colour(255, 214, 90), 1f);
            marker.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, 8), new Vector2(40, 8));
            rack.Register(chip.SceneObject.AddComponent(new ChipButton { value = values[i], rack = rack, marker = marker }));
        }

        return rack;
    }

    private static RouletteButtonsPanel ButtonsPanel(SceneObject screen)
    {
        var panel = new SceneObject("RouletteButtons", screen.Transform);
        // A row at the bottom right, over the way back to the map.
        panel.AddComponent(new UIRect()).Place(new Vector2(1f, 1f), new Vector2(-350, -190), new Vector2(680, 80));
        UIButton Button(string name, string key, int column)
        {
            var button = UIBuild.Button(panel, name, "", 30f).Localize(key);
            // The column sets the place, not the order of creation: column 3 is centred at 595 and
            // ends at 675 of the row's 680.
            button.Place(new Vector2(0f, 0.5f), new Vector2(85 + (column * 170), 0), new Vector2(160, 74));
            return button;
        }

        var spin = Button("Spin", SpinKey, 3);
        spin.Normal = new Colour(150, 40, 40, 235);
        var buttons = panel.AddComponent(new RouletteButtonsPanel
        {
            rebet = Button("Rebet", RebetKey, 0),
            undo = Button("Undo", UndoKey, 1),
            clear = Button("Clear", ClearKey, 2),
            spin = spin,
        });
        panel.SetActive(false);
        return buttons;
    }

    private static void Info(SceneObject screen, RouletteTableUI ui)
    {
        var panel = UIBuild.Panel(screen, "RouletteInfo", UIPalette.Panel, 0.2f);
        panel.Rect().Place(new Vector2(1f, 0f), new Vector2(-240, 300), new Vector2(420, 210));
        // Covers y 65 to 145, just enclosing the Min line (68 to 104) and the Max line (106 to
        // 142). It is created before them so that it lies behind their text.
        UIBuild.Panel(panel, "LimitWarning", warningRed, out var warning, 0.2f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 105), new Vector2(400, 80));
        ui.warning = warning;
        ui.betText = UIBuild.Label(panel, "Bet", "", 34, UIPalette.Text, TextAlign.Left).Place(new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(380, 44));
        ui.minText = UIBuild.Label(panel, "Min", "", 28, UIPalette.Text, TextAlign.Left).Place(new Vector2(0.5f, 0f), new Vector2(0, 86), new Vector2(380, 36));
        ui.maxText = UIBuild.Label(panel, "Max", "", 28, UIPalette.Text, TextAlign.Left).Place(new Vector2(0.5f, 0f), new Vector2(0, 124), new Vector2(380, 36));
        ui.minText.RichText = true;
        ui.maxText.RichText = true;
        var mute = UIWidgets.Toggle(panel, "Mute", "", 26f).Place(new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(380, 40));
        // The toggle is made with an empty caption, and its text is found by the child name
        // "Label". If that name changes, the null checks skip the call and the caption stays blank
        // without an error.
        mute.SceneObject.Transform.Find("Label")?.SceneObject.GetComponent<UIText>()?.Localize(RouletteTableUI.MuteKey);
        mute.ValueChanged += ui.SetMuted;
        ui.muteToggle = mute;
    }

    private static SceneObject ResultsPage(SceneObject screen, RouletteTableUI ui)
    {
        var page = UIBuild.Panel(screen, "LastNumbers", UIPalette.Panel, 0.25f);
        page.Rect().Place(new Vector2(0.5f, 1f), new Vector2(-120, -150), new Vector2(720, 130));
        // One cell for each result the controller keeps, as it trims its list to the same
        // constant. Twelve cells end at 703 of 720; a thirteenth would end at 761, so a larger
        // constant needs a new layout.
        var cells = new UIText[RouletteTableController.ResultsKept];
        for (int i = 0; i < cells.Length; i++)
        {
            var badge = UIBuild.Panel(page, "Number" + i, Colour.Clear, 0.3f);
            badge.Rect().Place(new Vector2(0f, 0.5f), new Vector2(40 + (i * 58), 0), new Vector2(50, 60));
            cells[i] = UIBuild.Label(badge, "Text", "", 28, Colour.White);
            cells[i].SceneObject.Rect().Stretch();
            // The ui receives the text, not the badge, so showing a number also means activating
            // the text's parent.
            badge.SetActive(false);
        }

        ui.resultCells = cells;
        page.SetActive(false);
        return page;
    }

    private static void Tabs(SceneObject screen, SceneObject chipsPage, SceneObject resultsPage)
    {
        var bar = new SceneObject("RouletteTabs", screen.Transform);
        bar.AddComponent(new UIRect()).Place(new Vector2(0.5f, 1f), new Vector2(-120, -242), new Vector2(720, 48));
        var group = bar.AddComponent(new CasinoTabGroup());
        CasinoTabButton Tab(string name, string key, SceneObject page, int column)
        {
            var obj = UIBuild.Panel(bar, name, group.idleColour, 0.3f);
            obj.Rect().Place(new Vector2(0f, 0.5f), new Vector2(110 + (column * 230), 0), new Vector2(220, 48));
            UIBuild.Label(obj, "Caption", "", 28, Colour.White).Localize(key).SceneObject.Rect().Stretch();
            return obj.AddComponent(new CasinoTabButton { group = group, page = page });
        }

        var chips = Tab("ChipsTab", RouletteTableUI.ChipsTabKey, chipsPage, 0);
        Tab("ResultsTab", RouletteTableUI.ResultsTabKey, resultsPage, 1);
        group.Register(chips);
        // Selected once both tabs exist, so the screen opens on the chips, in line with the
        // results page starting inactive.
        group.Select(chips);
    }

    private static void Win(SceneObject screen, RouletteTableUI ui)
    {
        var badge = UIBuild.Panel(screen, "ResultNumber", new Colour(20, 130, 62), out var image, 0.3f);
        // The badge spans -355 to -245 from the screen's middle and the win panel -200 to 360, so
        // the pair sits roughly centred with a gap of 45.
        badge.Rect().Place(new Vector2(0.5f, 0f), new Vector2(-300, 250), new Vector2(110, 110));
        // The ui gets the image so that it can recolour the badge; the green set above is just its
        // first colour.
        ui.resultBadge = image;
        ui.resultText = UIBuild.Label(badge, "Number", "", 60, Colour.White);
        ui.resultText.SceneObject.Rect().Stretch();
        badge.SetActive(false);
        var win = UIBuild.Panel(screen, "RouletteWin", UIPalette.Panel, 0.3f);
        win.Rect().Place(new Vector2(0.5f, 0f), new Vector2(80, 250), new Vector2(560, 110));
        ui.winObject = win;
        ui.winText = UIBuild.Label(win, "Text", "", 52, UIPalette.Text);
        ui.winText.RichText = true;
        ui.winText.SceneObject.Rect().Stretch();
        // Badge and panel stay hidden until a spin settles; the controller calls ShowResult then,
        // and HideResult when betting reopens.
        win.SetActive(false);
    }
}
