using System.Numerics;
using Casino;
using Engine.Maths;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using League.Finance;
using Managers;
using WorldMap;
using WorldSetupSystem;

namespace Game.Tests.Casino.RouletteTable;

/// <summary>The casino's roulette table played from its station by the pointer and the keys, as a player does.</summary>
public sealed class RouletteStationTests
{
    // Seconds after Spin that the player leaves, the pocket drawn, what the 40 on red returns.
    [Theory]
    [InlineData(3f, 1, 80f)]   // the ball still rolls and nothing is drawn yet: drawn on the spot, and red wins
    [InlineData(3f, 2, 0f)]    // the same, black: the stake is lost, never handed back
    [InlineData(8f, 2, 0f)]    // drawn, the ball on its way to the pocket
    [InlineData(10.5f, 1, 80f)] // the ball dropping into its pocket
    public void LeavingDuringASpinSettlesTheStakesOnThePocketDrawn(float leaveAfter, int pocket, float paid)
    {
        using var career = TownCareer.StartInHome();
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens in the evening
        career.SwitchTo(ShellWorlds.Casino);
        var finance = ServiceLocator.Require<IFinanceManager>();
        finance.Set(new TransactionRequest(TransactionTopic.Gambling, 3000f, "test"));
        var table = SitAtTheTable(career);
        var ui = table.TableUI!;

        PointerPress.Click(career.Host, ui.Rack.Buttons.Single(b => b.value == 10f).SceneObject.GetComponent<UIButton>()!);
        var red = table.Spots.Single(s => s.Spot.Kind == RouletteBetKind.Red);
        for (int i = 0; i < 4; i++)
            ClickOn(career, red);
        Assert.Equal(40f, table.Bets.Total);
        GlobalRandom.Use(new FixedDraw(table.Wheel.IndexOf(pocket)));
        try
        {
            PointerPress.Click(career.Host, ui.Buttons.spin!);
            Assert.True(table.Spinning);
            career.Host.RunFor(leaveAfter);
            Assert.Null(table.LastResult);

            career.Host.Input.Press("UI/Exit");
            career.Host.Step();
            career.Host.Input.Release("UI/Exit");
            career.Host.RunFor(0.3f);
        }
        finally
        {
            GlobalRandom.Seed(Environment.TickCount);
        }

        Assert.False(table.IsOpen);
        Assert.Equal((pocket, paid), table.LastResult);
        Assert.Equal(3000f - 40f + paid, finance.GetBalance(), 2);
        var earned = finance.GetTransactions(TransactionTopic.Gambling, 20, 0, TransactionType.Earn);
        Assert.Equal(paid, Assert.Single(earned).Amount); // the spin's one return, no refund beside it
        career.Host.RunFor(15f);
        Assert.Single(finance.GetTransactions(TransactionTopic.Gambling, 20, 0, TransactionType.Earn)); // and nothing after
        Assert.Empty(career.ErrorLines);
    }

    private static RouletteTableController SitAtTheTable(TownCareer career)
    {
        career.Host.RunUntilDone(HomeShowcase.LookFrom(CasinoFloor.RouletteAt + new Vector3(0.2f, 0f, 1.7f), 180f, 20f, false), 10f);
        career.Host.Input.Press("Player/Interact_1");
        career.Host.Step();
        career.Host.Input.Release("Player/Interact_1");
        var table = career.Host.Scenes.FindAll<RouletteTableController>().Single(t => t.Wheel == RouletteWheel.European);
        career.Host.RunUntil(() => table.BettingEnabled, 5f, "the table open for bets");
        career.Host.RunFor(1f); // the view has come down to the felt
        return table;
    }

    // A click on the spot where the table's view shows it.
    private static void ClickOn(TownCareer career, RouletteBetSpot spot)
    {
        var host = career.Host;
        var camera = host.Loop.Rendering.MainCamera!;
        Assert.True(camera.TryWorldToScreenPoint(spot.Transform.Position, host.Window.Size, out var at));
        host.Input.Click(at);
        host.Step(2);
    }

    private sealed class FixedDraw(int index) : Random
    {
        public override int Next(int minValue, int maxValue) => Math.Clamp(index, minValue, maxValue - 1);
    }
}
