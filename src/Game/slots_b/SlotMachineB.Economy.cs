/*
 * Builds the HUD pieces of the bonus economy and links them to the components that drive them.
 * Gift and daily spin follow one pattern: a gold button and a violet countdown panel are laid on
 * the same spot, so just one of the two is meant to be seen at a time. The daily spin swaps its
 * pair here through a local function run on the controller's events, while the gift hands its pair
 * to a GiftButton component. Timer controllers go on new objects under root, and what the player
 * sees goes under hud.
 */
namespace Varlone;

// The bonus economy's buttons: the level bar, the gift and the daily spin with their countdowns.
public static partial class SlotMachineB
{
    internal static LevelView LevelBar(SceneObject root, SceneObject hud, Vector2 anchor, Vector2 at, float width = 400f)
    {
        var text = UIBuild.Label(hud, "Level", "", 30f, DailyRewardWindowTemplate.Gold).Place(anchor, at - new Vector2(0f, 28f), new Vector2(width, 40f));
        // Track and fill get the same rectangle, and the fill is built second so that it lies over
        // the track.
        UIBuild.Panel(hud, "LevelTrack", new Colour(6, 8, 24), 0.5f).Rect().Place(anchor, at + new Vector2(0f, 18f), new Vector2(width, 26f));
        var fill = UIBuild.Panel(hud, "LevelFill", DailyRewardWindowTemplate.Gold, out var image, 0.5f);
        fill.Rect().Place(anchor, at + new Vector2(0f, 18f), new Vector2(width, 26f));
        // Progress is drawn as a share of the image's width, so the fill's rectangle stays full
        // size.
        image.FillMethod = FillMethod.Horizontal;
        var bar = fill.AddComponent(new LevelProgressBar { mainFill = image, split = 1f });
        return new SceneObject("LevelView", root).AddComponent(new LevelView { levelText = text, progressBar = bar });
    }

    internal static GiftButton GiftButton(SceneObject root, SceneObject hud, Vector2 anchor, Vector2 at, string timerName)
    {
        new SceneObject("Gift", root).AddComponent(new GiftTimerController { timerName = timerName, logEvents = false, minCoins = GiftCoinsFrom, maxCoins = GiftCoinsBelow });
        var take = BonusButton(hud, "TakeGift", SlotKitBShowcase.DailyTexts.TakeGift, anchor, at);
        var (panel, time) = TimerPanel(hud, "GiftTimer", SlotKitBShowcase.DailyTexts.NextGift, anchor, at);
        return hud.AddComponent(new Varlone.GiftButton { getButton = take, timerPanel = panel, timerText = time, coinsFlyer = CoinsFlyer(anchor, at) });
    }

    /// <summary>Coins won told in gold over <paramref name="at"/>, rising away.</summary>
    internal static Varlo.ObjectTemplate CoinsFlyer(Vector2 anchor, Vector2 at) => new("Flyer", parent =>
    {
        var obj = new SceneObject("Flyer", parent);
        var label = UIBuild.Label(obj, "Label", "", 40f, new Colour(255, 225, 120)).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 50f));
        obj.AddComponent(new UIRect()).Place(anchor, at, new Vector2(200f, 50f));
        obj.AddComponent(new FlyingText { label = label, minRise = 120f, maxRise = 180f });
        return obj;
    });

    // The spin button shows while a spin is ready; until then the panel counts down to it.
    internal static DailySpinController DailySpinButton(SceneObject root, SceneObject hud, Vector2 anchor, Vector2 at, string timerName)
    {
        var spin = BonusButton(hud, "DailySpin", SlotKitBShowcase.DailyTexts.DailySpin, anchor, at);
        var (panel, time) = TimerPanel(hud, "DailySpinTimer", SlotKitBShowcase.DailyTexts.NextSpin, anchor, at);
        var controller = new SceneObject("DailySpin", root).AddComponent(new DailySpinController { timerName = timerName, timerText = time });
        // Sets both from the same flag, one inverted, so button and panel are not shown together.
        void Show()
        {
            spin.SceneObject.SetActive(DailySpinController.HaveDailySpin);
            panel.SetActive(!DailySpinController.HaveDailySpin);
        }

        // Sets the pair right at once, since the events below only tell of later changes.
        Show();
        controller.onDailySpinReady += Show;
        controller.TimerTextChanged += Show; // the spin taken, the countdown shows again
        spin.Clicked += controller.OpenDailySpin;
        return controller;
    }

    /// <summary>
    /// Returns the panel to switch on and off and the empty time label for a controller to fill;
    /// caption and time sit 16 above and below the middle.
    /// </summary>
    private static (SceneObject Panel, UIText Time) TimerPanel(SceneObject hud, string name, string captionKey, Vector2 anchor, Vector2 at)
    {
        var panel = UIBuild.Panel(hud, name, DailyRewardWindowTemplate.Violet, 0.3f);
        panel.Rect().Place(anchor, at, new Vector2(300f, 80f));
        UIBuild.Label(panel, "Caption", "", 22f, DailyRewardWindowTemplate.Gold).Localize(captionKey).Place(new Vector2(0.5f), new Vector2(0f, -16f), new Vector2(290f, 30f));
        return (panel, UIBuild.Label(panel, "Time", "", 28f, Colour.White).Place(new Vector2(0.5f), new Vector2(0f, 16f), new Vector2(290f, 34f)));
    }

    /// <summary>
    /// Same size as TimerPanel's 300 by 80, since each takes the other's place.
    /// </summary>
    private static UIButton BonusButton(SceneObject hud, string name, string key, Vector2 anchor, Vector2 at) =>
        DailyRewardWindowTemplate.GoldButton(hud, name, key, 26f).Place(anchor, at, new Vector2(300f, 80f));
}
