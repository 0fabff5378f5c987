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

        var popUps = UIBuild.Canvas(scene, "SlotKitBPopUps", sortOrder: 10).MatchingHeight();
        popUps.AddComponent(new GuiController { messageTemplate = new PopUpTemplate("ShowcaseMessage", Message) });
        var root = new SceneObject("SlotKitBDaily", scene);
        var player = new SceneObject("SlotPlayer", root).AddComponent(new SlotPlayer { addLevelUpReward = false });
        // The stored day and a period that ends now make the chain's fourth day ready at the first trusted frame.
        Prefs.Current.SetInt(DailyDayKey, ShownDay);
        _ = new GlobalTimer(DailyTimer, 0f, 0f, 0f, 0f);
        new SceneObject("DailyReward", root).AddComponent(new DailyRewardController { timerName = DailyTimer, rewardDayKey = DailyDayKey });
        new SceneObject("DailyRewardStarter", root).AddComponent(new DailyRewardStarter { popUpTemplate = DailyRewardWindowTemplate.Create() });

        var hud = UIBuild.Canvas(scene, "SlotKitBBonuses", sortOrder: 11).MatchingHeight();
        UIBuild.Panel(hud, "Bar", DailyRewardWindowTemplate.Navy, out var strip, 0.3f).Rect().Place(bottom, new Vector2(-120f, -180f), new Vector2(1180f, 110f));
        strip.Outline = DailyRewardWindowTemplate.Gold;
        SlotMachineB.LevelBar(root, hud, bottom, new Vector2(-470f, -180f));
        SlotMachineB.GiftButton(root, hud, bottom, new Vector2(-30f, -180f), GiftTimer);
        SlotMachineB.DailySpinButton(root, hud, bottom, new Vector2(300f, -180f), SpinTimer);
        await Wait.Seconds(0.2f);
        player.SetLevel(4);
        player.SetLevelProgress(65f);
    }
}
