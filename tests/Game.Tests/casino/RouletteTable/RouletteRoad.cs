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

/// <summary>The casino's single-zero roulette table reached and played as a player does: the keys, and the pointer on the felt and the buttons.</summary>
internal static class RouletteRoad
{
    /// <summary>A career in the casino at 20:00 holding <paramref name="money"/>.</summary>
    public static TownCareer InTheCasino(float money)
    {
        var career = TownCareer.StartInHome();
        WorldShowcase.SetClockTo(TimeSpan.FromHours(20)); // the casino opens in the evening
        career.SwitchTo(ShellWorlds.Casino);
        ServiceLocator.Require<IFinanceManager>().Set(new TransactionRequest(TransactionTopic.Gambling, money, "test"));
        return career;
    }

    /// <summary>Walks up to the table and chooses it with the interact key.</summary>
    public static RouletteTableController SitDown(TownCareer career)
    {
        career.Host.RunUntilDone(HomeShowcase.LookFrom(CasinoFloor.RouletteAt + new Vector3(0.2f, 0f, 1.7f), 180f, 20f, false), 10f);
        Tap(career, "Player/Interact_1");
        var table = career.Host.Scenes.FindAll<RouletteTableController>().Single(t => t.Wheel == RouletteWheel.European);
        career.Host.RunUntil(() => table.BettingEnabled, 5f, "the table open for bets");
        career.Host.RunFor(1f); // the view has come down to the felt
        return table;
    }

    /// <summary>Picks the rack's chip of <paramref name="chip"/> and clicks the red spot <paramref name="clicks"/> times.</summary>
    public static void StakeOnRed(TownCareer career, RouletteTableController table, float chip, int clicks)
    {
        var host = career.Host;
        PointerPress.Click(host, table.TableUI!.Rack.Buttons.Single(b => b.value == chip).SceneObject.GetComponent<UIButton>()!);
        var red = table.Spots.Single(s => s.Spot.Kind == RouletteBetKind.Red);
        Assert.True(host.Loop.Rendering.MainCamera!.TryWorldToScreenPoint(red.Transform.Position, host.Window.Size, out var at));
        for (int i = 0; i < clicks; i++)
        {
            host.Input.Click(at);
            host.Step(2);
        }
    }

    /// <summary>Presses Spin with the coming draw fixed on <paramref name="pocket"/>; dispose the result to free the draw again.</summary>
    public static IDisposable Spin(TownCareer career, RouletteTableController table, int pocket)
    {
        GlobalRandom.Use(new FixedDraw(table.Wheel.IndexOf(pocket)));
        PointerPress.Click(career.Host, table.TableUI!.Buttons.spin!);
        Assert.True(table.Spinning);
        return new FreeDraw();
    }

    public static void Tap(TownCareer career, string action)
    {
        career.Host.Input.Press(action);
        career.Host.Step();
        career.Host.Input.Release(action);
        career.Host.Step();
    }

    /// <summary>A random source whose every draw is <paramref name="index"/>, within the range asked.</summary>
    internal sealed class FixedDraw(int index) : Random
    {
        public override int Next(int minValue, int maxValue) => Math.Clamp(index, minValue, maxValue - 1);
    }

    private sealed class FreeDraw : IDisposable
    {
        public void Dispose() => GlobalRandom.Seed(Environment.TickCount);
    }
}
