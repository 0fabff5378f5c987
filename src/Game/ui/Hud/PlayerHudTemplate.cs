using Managers;
using PlayerSystem.StatSystem;
using UI.Input;
using UI.KeyBindings;
using UI.Widgets;

namespace UI.Hud;

/// <summary>Builds the player HUD into a world's top bar and canvas: the clock block on the bar, the bars in a panel below it.</summary>
public static class PlayerHudTemplate
{
    public const float BarRowHeight = 44f;

    /// <summary>The shortcut, by action name, that pulls the HUD's stat list out and back.</summary>
    public const string StatListAction = "StatList";

    /// <summary>What the stat list shows: the football skills and attributes, which the bars leave out.</summary>
    public static readonly Type[] ListedStats =
        [typeof(TechniqueStat), typeof(ShootingStat), typeof(DribblingStat), typeof(PositioningStat), typeof(PowerStat), typeof(AgilityStat), typeof(StaminaStat), typeof(FitnessStat)];

    // The list shares the bars' column and must end above the key hints of the screen's lower left: two columns of short rows.
    private const float StatListWidth = 480f;
    private const float StatRowHeight = 32f;
    private const int StatRowsPerColumn = 4;
    private const float StatRowWidth = (StatListWidth - 20f) / 2f;

    private static readonly Colour[] needGradient = [new(230, 70, 60), new(240, 200, 70), new(110, 210, 120)];
    private static readonly Colour[] plain = [UIPalette.Text];

    /// <summary>The HUD on <paramref name="canvas"/>, its clock block on <paramref name="topBar"/>.</summary>
    public static PlayerHud Build(SceneObject canvas, SceneObject topBar)
    {
        var root = new SceneObject("PlayerHUD", canvas.Transform);
        root.AddComponent(new UIRect()).Stretch();
        var hud = root.AddComponent(new PlayerHud());
        BuildClock(hud, topBar);

        var panel = UIBuild.Panel(root, "Bars", UIPalette.Panel, roundness: 0.06f);
        panel.Rect().Place(new Vector2(0f, 0f), new Vector2(260, 110 + (8 * BarRowHeight / 2) + 14), new Vector2(480, (8 * BarRowHeight) + 28));
        int row = 0;
        StatBar Next(bool fill, Colour[] gradient, float max = 100f) => Bar(panel, row++, fill, gradient, max);
        hud.energyBar = Next(true, needGradient);
        hud.hungerBar = Next(true, needGradient);
        hud.moodBar = Next(true, needGradient);
        hud.toiletBar = Next(true, needGradient);
        hud.moneyBar = Next(false, plain);
        hud.moneyButton = MoneyButton(hud.moneyBar.SceneObject);
        hud.fameBar = Next(false, plain);
        hud.overallBar = Next(true, needGradient);
        hud.matchConditionBar = Next(true, needGradient);
        return hud;
    }

    // The money row itself is the shop button: a clear image under the row catches the click.
    private static UIButton MoneyButton(SceneObject row)
    {
        row.AddComponent(new UIImage { Colour = new Colour(255, 255, 255, 0), Roundness = 0.3f });
        return row.AddComponent(new UIButton());
    }

    private static void BuildClock(PlayerHud hud, SceneObject topBar)
    {
        var right = new Vector2(1f, 0.5f);
        hud.daySprite = ShapeSprites.Shape(new Colour(250, 200, 70), "", Colour.White, 1f);
        hud.nightSprite = ShapeSprites.Shape(new Colour(120, 140, 220), "", Colour.White, 1f);
        UIBuild.Panel(topBar, "DayNight", Colour.White, out var dayNightIcon).Rect().Place(right, new Vector2(-560, 0), new Vector2(44, 44));
        hud.dayNightIcon = dayNightIcon;
        hud.clockLabel = UIBuild.Label(topBar, "Clock", "", 40, UIPalette.Accent, TextAlign.Left).Place(right, new Vector2(-420, 0), new Vector2(220, 60));
        hud.weekdayLabel = UIBuild.Label(topBar, "Weekday", "", 30, UIPalette.Text, TextAlign.Right).Place(right, new Vector2(-275, 0), new Vector2(80, 50));
        // Room for the longest month a language abbreviates ("28. Sept. 2025").
        hud.dateLabel = UIBuild.Label(topBar, "Date", "", 30, UIPalette.Text, TextAlign.Right).Place(right, new Vector2(-130, 0), new Vector2(230, 50));
    }

    private static StatBar Bar(SceneObject panel, int row, bool fill, Colour[] gradient, float max)
    {
        var obj = new SceneObject("Bar" + row, panel.Transform);
        obj.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 14 + (BarRowHeight * (row + 0.5f))), new Vector2(460, BarRowHeight));
        var bar = obj.AddComponent(new StatBar { colorGradient = gradient, maxValue = max });
        var left = new Vector2(0f, 0.5f);
        bar.nameRoot = obj;
        bar.nameLabel = UIBuild.Label(obj, "Name", "", 24, UIPalette.Text, TextAlign.Left).Place(left, new Vector2(105, 0), new Vector2(190, 36));
        if (fill)
        {
            UIBuild.Panel(obj, "Background", Colour.White, out var background, roundness: 1f).Rect().Place(left, new Vector2(282, 0), new Vector2(140, 16));
            bar.backgroundImage = background;
            UIBuild.Panel(obj, "Fill", Colour.White, out var fillImage, roundness: 1f).Rect().Place(left, new Vector2(282, 0), new Vector2(140, 16));
            fillImage.FillMethod = FillMethod.Horizontal;
            bar.fillImage = fillImage;
        }

        bar.valueLabel = UIBuild.Label(obj, "Value", "", 26, UIPalette.Text, TextAlign.Right).Place(left, new Vector2(393, 0), new Vector2(76, 36));
        bar.positiveIndicator = Indicator(obj, "PositiveIndicator", StatBar.Positive, "+");
        bar.negativeIndicator = Indicator(obj, "NegativeIndicator", StatBar.Negative, "-");
        bar.statusIndicator = Indicator(obj, "StatusIndicator", StatBar.Negative, "!");
        return bar;
    }

    private static UIImage Indicator(SceneObject bar, string name, Colour colour, string glyph)
    {
        UIBuild.Panel(bar, name, Colour.White, out var image);
        image.Sprite = ShapeSprites.Shape(colour, glyph, Colour.Black, 1f);
        image.SceneObject.Rect().Place(new Vector2(0f, 0.5f), new Vector2(446, 0), new Vector2(24, 24));
        image.SceneObject.SetActive(false);
        return image;
    }

    /// <summary>
    /// The pull-out stat list under the HUD's bars (it hides with the HUD): a tab with its shortcut's key and title, and
    /// the rows under it. <see cref="ReadyStatList"/> binds it once its world is built.
    /// </summary>
    public static HudStatList BuildStatList(PlayerHud hud, out UIText key)
    {
        ArgumentNullException.ThrowIfNull(hud);
        var root = new SceneObject("StatList", hud.SceneObject.Transform);
        root.AddComponent(new UIRect()).Place(Vector2.Zero, new Vector2(20 + 110, 110 + (8 * BarRowHeight) + 28 + 24), new Vector2(220, 36));
        var tab = UIBuild.Panel(root, "Tab", UIPalette.Panel, roundness: 0.3f);
        tab.Rect().Stretch();
        var cap = UIBuild.Panel(tab, "Key", KeyBindingTemplates.Cap, roundness: 0.35f);
        cap.Rect().Place(new Vector2(0f, 0.5f), new Vector2(24, 0), new Vector2(32, 28));
        key = UIBuild.Label(cap, "KeyText", "", 20, KeyBindingTemplates.CapText);
        key.SceneObject.Rect().Stretch();
        UIBuild.Label(tab, "Title", "", 22, UIPalette.Text, TextAlign.Left).Localize(HudTexts.StatList).Place(new Vector2(0f, 0.5f), new Vector2(130, 0), new Vector2(160, 30));

        float height = (StatRowsPerColumn * StatRowHeight) + 8f;
        var rows = UIBuild.Panel(root, "Rows", UIPalette.Panel, roundness: 0.06f);
        rows.Rect().Place(new Vector2(0f, 1f), new Vector2(StatListWidth / 2, 4 + (height / 2)), new Vector2(StatListWidth, height));
        rows.AddComponent(new CanvasGroup());
        rows.AddComponent(new SlideFadeIn()); // each pull-out fades the rows in
        return root.AddComponent(new HudStatList
        {
            toggleAction = StatListAction,
            statTypes = [.. ListedStats.Select(t => (SerializableType)t)],
            rowParent = rows,
            rowTemplate = StatRow,
        });
    }

    // A short row of the list: icon, name and value over a thin fill, filling the first column, then the second.
    private static HudStatRow StatRow(SceneObject parent)
    {
        int index = parent.Transform.Children.Count;
        var obj = new SceneObject("StatRow", parent.Transform);
        var at = new Vector2(10 + (StatRowWidth * ((index / StatRowsPerColumn) + 0.5f)), 4 + (StatRowHeight * ((index % StatRowsPerColumn) + 0.5f)));
        obj.AddComponent(new UIRect()).Place(Vector2.Zero, at, new Vector2(StatRowWidth, StatRowHeight));
        var row = obj.AddComponent(new HudStatRow());
        var left = new Vector2(0f, 0.4f);
        UIBuild.Panel(obj, "Icon", Colour.White, out var icon).Rect().Place(left, new Vector2(16, 0), new Vector2(22, 22));
        row.icon = obj.AddComponent(new StatIcon { image = icon });
        row.nameLabel = UIBuild.Label(obj, "Name", "", 20, UIPalette.Text, TextAlign.Left).Place(left, new Vector2(98, 0), new Vector2(132, 26));
        row.valueLabel = UIBuild.Label(obj, "Value", "", 20, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0.4f), new Vector2(-32, 0), new Vector2(50, 26));
        row.fillRoot = UIBuild.Panel(obj, "FillRoot", UIPalette.Panel, roundness: 1f);
        row.fillRoot.Rect().Place(new Vector2(0.5f, 1f), new Vector2(6, -3), new Vector2(StatRowWidth - 28, 4));
        UIBuild.Panel(row.fillRoot, "Fill", Colour.White, out var fill, roundness: 1f).Rect().Stretch();
        fill.FillMethod = FillMethod.Horizontal;
        row.fillImage = fill;
        return row;
    }

    /// <summary>Builds <paramref name="list"/>'s rows from the career's stats and closes it, once; <paramref name="key"/> shows the shortcut's key.</summary>
    public static void ReadyStatList(HudStatList list, UIText key)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(key);
        if (list.rows.Count > 0)
            return;
        list.Build();
        list.Close();
        key.Text = UI.KeyBindings.KeyCapTexts.Of(ServiceLocator.Get<IInputManager>()?.GetBindingDisplayString("Shortcuts", StatListAction, InputDeviceKind.KeyboardMouse)) ?? "";
    }

    /// <summary>The effects list, right of the screen under the top bar; its rows come from <see cref="EffectsHud.BuildRow"/>.</summary>
    public static EffectsHud BuildEffects(SceneObject canvas)
    {
        var root = new SceneObject("EffectsHud", canvas.Transform);
        root.AddComponent(new UIRect()).Place(new Vector2(1f, 0f), new Vector2(-290, 110 + 300), new Vector2(540, 600));
        var effects = root.AddComponent(new EffectsHud { rowTemplate = EffectsHud.BuildRow });
        effects.rowParent = root;
        effects.toggleLabel = UIBuild.Button(root, "Toggle", "", 24);
        return effects;
    }
}
