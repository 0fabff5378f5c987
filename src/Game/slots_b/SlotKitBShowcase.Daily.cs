using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Managers;
using UI.Hud;
using UI.Util;
using WorldMap;

namespace Varlone;

public static partial class SlotKitBShowcase
{
    // The showcase's own timer and day names, so looking at the screen leaves the player's stored bonuses alone.
    private const string DailyTimer = "slotkitbshow_dailyreward";
    private const string DailyDayKey = "slotkitbshow_rewardday";
    private const string SpinTimer = "slotkitbshow_dailyspin";
    private const string GiftTimer = "slotkitbshow_gift";

    // The chain stands at its fourth day: three taken, the fourth ready.
    private const int ShownDay = 3;

    private static readonly Vector2 bottom = new(0.5f, 1f);

    [LocalizationKeys]
    public static class DailyTexts
    {
        public const string NextGift = "UI/Casino/SlotKitB/Daily/NextGift";
        public const string TakeGift = "UI/Casino/SlotKitB/Daily/TakeGift";
        public const string DailySpin = "UI/Casino/SlotKitB/Daily/DailySpin";
        public const string NextSpin = "UI/Casino/SlotKitB/Daily/NextSpin";
    }

    // "-slotkitbshow daily": the daily reward window over the casino, with the gift and daily-spin buttons and the
    // level bar on a bar along the bottom.
    private static async Task ShowDaily()
    {
        await UIShowcase.StartCareerAsync();
        await WorldShowcase.Show("casino");
        await Wait.Seconds(0.5f);
        if (EngineLoop.Current?.Scenes.ActiveScene is not { } scene)
            return;
        PlayerHudToggle.SetOpen(false);
        CursorService.UnlockCursor(typeof(SlotKitBShowcase));
        CursorService.ShowCursor(typeof(SlotKitBShowcase));

        var popUps = UIBuild.Canvas(scene, "SlotKitBPopUps", sortOrder: 10);
        popUps.AddComponent(new GuiController { messageTemplate = new PopUpTemplate("ShowcaseMessage", Message) });
        var root = new SceneObject("SlotKitBDaily", scene);
        var player = new SceneObject("SlotPlayer", root).AddComponent(new SlotPlayer { addLevelUpReward = false });
        // The stored day and a period that ends now make the chain's fourth day ready at the first trusted frame.
        Prefs.Current.SetInt(DailyDayKey, ShownDay);
        _ = new GlobalTimer(DailyTimer, 0f, 0f, 0f, 0f);
        new SceneObject("DailyReward", root).AddComponent(new DailyRewardController { timerName = DailyTimer, rewardDayKey = DailyDayKey });
        new SceneObject("DailyRewardStarter", root).AddComponent(new DailyRewardStarter { popUpTemplate = DailyRewardWindowTemplate.Create() });

        var hud = UIBuild.Canvas(scene, "SlotKitBBonuses", sortOrder: 11);
        UIBuild.Panel(hud, "Bar", DailyRewardWindowTemplate.Navy, out var strip, 0.3f).Rect().Place(bottom, new Vector2(-120f, -180f), new Vector2(1180f, 110f));
        strip.Outline = DailyRewardWindowTemplate.Gold;
        LevelBar(root, hud, new Vector2(-470f, -180f));
        GiftButton(root, hud, new Vector2(-30f, -180f));
        DailySpinButton(root, hud, new Vector2(300f, -180f));
        await Wait.Seconds(0.2f);
        player.SetLevel(4);
        player.SetLevelProgress(65f);
    }

    private static void LevelBar(SceneObject root, SceneObject hud, Vector2 at)
    {
        var text = UIBuild.Label(hud, "Level", "", 30f, DailyRewardWindowTemplate.Gold).Place(bottom, at - new Vector2(0f, 28f), new Vector2(400f, 40f));
        UIBuild.Panel(hud, "LevelTrack", new Colour(6, 8, 24), 0.5f).Rect().Place(bottom, at + new Vector2(0f, 18f), new Vector2(400f, 26f));
        var fill = UIBuild.Panel(hud, "LevelFill", DailyRewardWindowTemplate.Gold, out var image, 0.5f);
        fill.Rect().Place(bottom, at + new Vector2(0f, 18f), new Vector2(400f, 26f));
        image.FillMethod = FillMethod.Horizontal;
        var bar = fill.AddComponent(new LevelProgressBar { mainFill = image, split = 1f });
        new SceneObject("LevelView", root).AddComponent(new LevelView { levelText = text, progressBar = bar });
    }

    private static void GiftButton(SceneObject root, SceneObject hud, Vector2 at)
    {
        new SceneObject("Gift", root).AddComponent(new GiftTimerController { timerName = GiftTimer, logEvents = false });
        var take = BonusButton(hud, "TakeGift", DailyTexts.TakeGift, at);
        var (panel, time) = TimerPanel(hud, "GiftTimer", DailyTexts.NextGift, at);
        hud.AddComponent(new Varlone.GiftButton { getButton = take, timerPanel = panel, timerText = time });
    }

    // The spin button shows once the period has passed; until then the panel counts down to it.
    private static void DailySpinButton(SceneObject root, SceneObject hud, Vector2 at)
    {
        var spin = BonusButton(hud, "DailySpin", DailyTexts.DailySpin, at);
        var (panel, time) = TimerPanel(hud, "DailySpinTimer", DailyTexts.NextSpin, at);
        var controller = new SceneObject("DailySpin", root).AddComponent(new DailySpinController { timerName = SpinTimer, timerText = time });
        void Show()
        {
            spin.SceneObject.SetActive(DailySpinController.HaveDailySpin);
            panel.SetActive(!DailySpinController.HaveDailySpin);
        }

        Show();
        controller.onDailySpinReady += Show;
        spin.Clicked += controller.OpenDailySpin;
    }

    private static (SceneObject Panel, UIText Time) TimerPanel(SceneObject hud, string name, string captionKey, Vector2 at)
    {
        var panel = UIBuild.Panel(hud, name, DailyRewardWindowTemplate.Violet, 0.3f);
        panel.Rect().Place(bottom, at, new Vector2(300f, 80f));
        UIBuild.Label(panel, "Caption", "", 22f, DailyRewardWindowTemplate.Gold).Localize(captionKey).Place(new Vector2(0.5f), new Vector2(0f, -16f), new Vector2(290f, 30f));
        return (panel, UIBuild.Label(panel, "Time", "", 28f, Colour.White).Place(new Vector2(0.5f), new Vector2(0f, 16f), new Vector2(290f, 34f)));
    }

    private static UIButton BonusButton(SceneObject hud, string name, string key, Vector2 at) =>
        DailyRewardWindowTemplate.GoldButton(hud, name, key, 26f).Place(bottom, at, new Vector2(300f, 80f));
}
