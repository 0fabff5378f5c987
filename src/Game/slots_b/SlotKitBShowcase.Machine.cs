using UI.Hud;
using UI.Util;
using WorldMap;

namespace Varlone;

public static partial class SlotKitBShowcase
{
    // Before the second cabinet, facing it, near enough to be offered its station.
    private static readonly Vector3 machineStation = new(-0.7f, 0f, -5.6f);

    // Reel stops that land the Star in the middle reel's window, and five Crowns (the mini jackpot), one per reel.
    private static readonly int[] starStops = [-1, -1, 1, -1, -1];
    private static readonly int[] crownStops = [4, 20, 25, 27, 15];

    /// <summary>
    /// Walks into the casino in the evening and opens kit B's machine at its station; <paramref name="then"/> spins it
    /// without end ("spin"), lands a Star ("star"), pays the mini jackpot ("jackpot"), opens the fortune wheel ("wheel")
    /// the daily reward window ("daily"), the daily spin's wheel with a spin waiting ("dailyspin"), the pay table
    /// ("pays") or the achievements ("achievements").
    /// </summary>
    private static async Task ShowMachine(string then)
    {
        await UIShowcase.StartCareerAsync();
        await WorldShowcase.Show("casino");
        await Wait.Seconds(0.5f);
        PlayerHudToggle.SetOpen(false);
        if (then == "dailyspin")
            KitBPrefs.Current.SetInt(DailySpinController.ReadyKey, 1); // a spin kept from an earlier visit
        await WorldSetupSystem.HomeShowcase.LookFrom(machineStation, 223f, 15f, choose: true);
        await Wait.Seconds(0.5f);
        if (SlotController.Instance is not { controls: { } controls } machine)
        {
            Log.Warning($"{Switch} machine: the slot machine did not come out at its station.");
            return;
        }

        switch (then)
        {
            case "spin":
                controls.endlessSpin = true; // the reels keep running for the picture
                Spin(controls);
                break;
            case "star":
                FixStops(machine, starStops);
                Spin(controls);
                break;
            case "jackpot":
                FixStops(machine, crownStops);
                Spin(controls);
                break;
            case "wheel":
                if (MiniGameController.Instance is { } miniGame && miniGame.OpenWheel() && miniGame.window is { } window)
                    window.closeDelay = 60f; // kept open on its result for the look
                break;
            case "daily":
                await DailyReady(machine.SceneObject);
                break;
            case "dailyspin":
                DailySpinController.Instance?.OpenDailySpin();
                break;
            case "pays":
                GuiController.Instance?.ShowPopUpByDescription(PaytableWindow.Description);
                break;
            case "achievements":
                GuiController.Instance?.ShowPopUpByDescription(SlotMachineB.AchievementsWindowName);
                break;
        }
    }

    // The machine's daily reward gives way to one on the showcase's own timer and day, its fourth day ready, so the
    // window opens by itself and the player's stored bonuses are left alone.
    private static async Task DailyReady(SceneObject machine)
    {
        foreach (var own in machine.GetComponentsInChildren<DailyRewardController>())
            SceneObject.Destroy(own.SceneObject);
        foreach (var own in machine.GetComponentsInChildren<DailyRewardStarter>())
            SceneObject.Destroy(own.SceneObject);
        await Wait.NextFrame();
        Prefs.Current.SetInt(DailyDayKey, ShownDay);
        _ = new GlobalTimer(DailyTimer, 0f, 0f, 0f, 0f);
        new SceneObject("DailyReward", machine).AddComponent(new DailyRewardController { timerName = DailyTimer, rewardDayKey = DailyDayKey });
        new SceneObject("DailyRewardStarter", machine).AddComponent(new DailyRewardStarter { popUpTemplate = DailyRewardWindowTemplate.Create() });
        Varlo.SlotMachineScreen.Keep(machine);
    }

    private static void Spin(SlotControls controls)
    {
        controls.spinButton?.Press();
        controls.spinButton?.Release();
    }

    private static void FixStops(SlotController machine, int[] stops)
    {
        for (int i = 0; i < machine.reels.Length && i < stops.Length; i++)
        {
            machine.reels[i].useFixedStop = stops[i] >= 0;
            machine.reels[i].fixedStopPosition = Math.Max(0, stops[i]);
        }
    }
}
