using Casino;
using Game.Tests.SlotsA.Daily;
using Game.Tests.Casino.World;
using League.Finance;
using Managers;
using Varlone;
using VarloneFW;

namespace Game.Tests.SlotsB.Machine;

/// <summary>Kit B's machine brought out at its cabinet in the casino and played with the pointer.</summary>
public sealed class SlotMachineBInCasinoTests
{
    [Fact]
    public void TheDailySpinButtonOpensItsWheelWhoseSpinPaysOnePrizeAndStartsTheNextPeriod()
    {
        // A spin became ready while the player was away.
        var clock = new WallClock(new DateTime(2027, 1, 2, 20, 0, 0));
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet, before: () =>
        {
            GlobalTimer.Clock = clock;
            KitBPrefs.Current.SetInt(DailySpinController.ReadyKey, 1);
        });
        var finance = ServiceLocator.Require<IFinanceManager>();
        var daily = casino.Machine.GetComponentInChildren<DailySpinController>()!;
        var window = casino.Machine.GetComponentsInChildren<WheelWindow>().Single(w => w.SceneObject.Name == "Daily spin window");
        Assert.True(DailySpinController.HaveDailySpin);
        casino.Press("DailySpin");
        casino.Host.RunUntil(() => window.Wheel is { } w && !w.IsDestroyed && !window.IsOpening, 3f, "the daily wheel to open");
        Assert.False(casino.Machine.GetComponentInChildren<MiniGameController>()!.IsMiniGameActive); // its own wheel, not the moons'
        float before = finance.GetBalance();
        casino.Tap(window.Wheel!.spinButton!.Transform.Position);
        casino.Host.RunUntil(() => !window.HasWheel, 20f, "the daily wheel to turn, pay and close");

        float paid = finance.GetBalance() - before;
        Assert.Contains((int)paid, SlotMachineB.DailySpinPrizes);
        Assert.False(DailySpinController.HaveDailySpin);
        Assert.Equal(0, KitBPrefs.Current.GetInt(DailySpinController.ReadyKey, 0));
        clock.Now = clock.Now.AddSeconds(2);
        casino.Host.RunFor(0.5f);
        Assert.Equal("23:59:58", daily.TimerText); // the next day's period counts down in place of the button
        Assert.Null(casino.Host.Scenes.FindAll<Engine.UI.UIButton>().FirstOrDefault(b => b.SceneObject.Name == "DailySpin"));
    }
}
