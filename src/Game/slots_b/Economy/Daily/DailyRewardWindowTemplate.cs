/*
 * Builds the daily reward popup in code. Create wraps Build in a PopUpTemplate, Build lays out the
 * background, panel, title and window component, and Day adds one tile per day and wires its
 * button to that window. Rewards, day captions and the lit tile stay unset here, because
 * DailyRewardWindow.RefreshWindow fills them through each view's Show. The number of tiles is
 * fixed at build time, so list entries past the last tile are not displayed.
 */
using WindowPosition = Varlo.WindowPosition;

namespace Varlone;

/// <summary>Kit B's daily reward popup: a navy window in gold trim with one tile per day of the chain.</summary>
public static class DailyRewardWindowTemplate
{
    public const string Description = "DailyReward";

    public static readonly Colour Navy = new(16, 18, 52, 245);
    public static readonly Colour Violet = new(58, 34, 104);
    public static readonly Colour Gold = new(232, 192, 84);

    private const float TileWidth = 136f;
    /// <summary>
    /// Distance between tile centres; with tiles 136 wide it leaves a gap of 14.
    /// </summary>
    private const float TileStep = 150f;

    private static readonly Vector2 centre = new(0.5f);

    [LocalizationKeys]
    public static class Texts
    {
        public const string Title = "UI/Casino/SlotKitB/DailyReward/Title";
        public const string Taken = "UI/Casino/SlotKitB/DailyReward/Taken";
        public const string Collect = "UI/Casino/SlotKitB/DailyReward/Collect";
    }

    /// <summary>A template of <paramref name="days"/> tiles; the chain's days past them map onto the tiles as the rewards do.</summary>
    public static PopUpTemplate Create(int days = 7) => new(Description, parent => Build(parent, Math.Max(1, days)));

    /// <summary>A gold button with a navy caption of <paramref name="key"/>, in kit B's bonus colours.</summary>
    public static UIButton GoldButton(SceneObject parent, string name, string key, float fontSize)
    {
        // The caption starts empty because Localize sets it from the key at the end.
        var button = UIBuild.Button(parent, name, "", out _, out var label, fontSize);
        label.Colour = Navy;
        button.Normal = Gold;
        button.Hover = new Colour(250, 218, 120);
        button.Pressed = new Colour(190, 150, 60);
        button.SelectedTint = Gold;
        button.SceneObject.AddComponent(new PressedTextButton { label = label, normalMaterial = Navy, pressedMaterial = Colour.White }); // its caption turns bold and white while held
        return button.Localize(key);
    }

    private static DailyRewardWindow Build(Transform parent, int days)
    {
        var root = new SceneObject("DailyRewardWindow", parent);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = new WindowAnimSettings { instantiatePosition = WindowPosition.Center } });
        var background = UIBuild.Panel(root, "Background", new Colour(0, 0, 0, 150));
        background.Rect().Stretch();
        animator.background = background.Rect();
        var panel = UIBuild.Panel(root, "Panel", Navy, out var frame, 0.06f);
        frame.Outline = Gold;
        // The width follows the tile count: 7 days give 7 * 150 + 60 = 1110.
        panel.Rect().Place(centre, Vector2.Zero, new Vector2((days * TileStep) + 60f, 430f));
        animator.panel = panel.Rect();
        UIBuild.Label(panel, "Title", "", 44f, Gold).Localize(Texts.Title).Place(new Vector2(0.5f, 0f), new Vector2(0f, 45f), new Vector2(600f, 60f));
        // The window component must exist before the tiles, since each tile's button subscribes to
        // its Collect.
        var window = root.AddComponent(new DailyRewardWindow());
        // Offsets are centred on the panel: 7 days run from -450 to 450 in steps of 150, and 2
        // days sit at -75 and 75.
        window.dayViews = [.. Enumerable.Range(0, days).Select(i => Day(panel, window, (i - ((days - 1) / 2f)) * TileStep))];
        return window;
    }

    private static DailyRewardDayView Day(SceneObject panel, DailyRewardWindow window, float x)
    {
        var tile = new SceneObject("Day", panel.Transform);
        tile.AddComponent(new UIRect()).Place(centre, new Vector2(x, 30f), new Vector2(TileWidth, 250f));
        // Made 10 larger than the face both ways, so a gold rim of 5 shows around the tile when
        // the day is lit.
        var current = UIBuild.Panel(tile, "Current", Gold, 0.12f);
        current.Rect().Place(centre, Vector2.Zero, new Vector2(TileWidth + 10f, 260f));
        UIBuild.Panel(tile, "Face", Violet, 0.1f).Rect().Place(centre, Vector2.Zero, new Vector2(TileWidth, 250f));
        // Both texts start empty; Show writes the day number and the coins into them.
        var view = tile.AddComponent(new DailyRewardDayView
        {
            currentImage = current,
            caption = UIBuild.Label(tile, "Caption", "", 26f, Gold).Place(centre, new Vector2(0f, -95f), new Vector2(TileWidth, 40f)),
            coinsText = UIBuild.Label(tile, "Coins", "", 32f, Colour.White).Place(centre, new Vector2(0f, -30f), new Vector2(TileWidth, 44f)),
        });
        // Strip marking a day as taken; Show turns it on only for days before the chain's current
        // one.
        var received = UIBuild.Panel(tile, "Received", new Colour(10, 10, 30, 170), 0.1f);
        received.Rect().Place(centre, new Vector2(0f, 30f), new Vector2(TileWidth - 16f, 44f));
        UIBuild.Label(received, "Label", "", 24f, Gold).Localize(Texts.Taken).SceneObject.Rect().Stretch();
        view.receivedImage = received;
        var get = GoldButton(tile, "Get", Texts.Collect, 24f).Place(centre, new Vector2(0f, 90f), new Vector2(TileWidth - 16f, 48f));
        // Every tile calls the same Collect, which pays the controller's ready day and knows
        // nothing of the tile pressed. Show keeps the button active only on the lit tile, so the
        // two agree.
        get.Clicked += window.Collect;
        view.getButton = get;
        return view;
    }
}
