/*
 * Builds the spend meter on a canvas beside a career's finance and drives it with stakes and wins.
 * The fill shows the share of the day's loss limit still left, and the log gains a line only when
 * the limit is reached or left.
 */
using Casino.Limits;
using Engine.Diagnostics;
using Engine.UI;
using Game.Tests.TimeSave;

namespace Game.Tests.Casino.Limits;

public sealed class CasinoSpendMeterTests
{
    [Fact]
    public void TheMeterFollowsEveryStakeAndLogsOnlyWhenTheLimitIsReachedOrLeft()
    {
        using var world = new CareerWorld(5000f);
        var meter = CasinoSpendMeter.Build(UIBuild.Canvas(world.Host.Scene, "CasinoHud"));
        var stakes = new CasinoStakes(world.Finance);
        world.Host.Step(2);
        // Drops what setup logged, so that later checks see only lines caused by the stakes.
        world.Host.LogLines.Clear();

        stakes.Stake(400f, "Roulette");
        stakes.Stake(500f, "Roulette");
        // The fill is read only after these frames: 900 of 1000 lost leaves 0.1.
        world.Host.RunFor(1.2f);
        Assert.Equal(0.1f, meter.fillImage!.FillAmount, 3);
        Assert.Empty(MeterLines(world)); // a stake is the finance's one line, the meter adds none

        stakes.Stake(100f, "Roulette");
        stakes.Stake(10f, "Roulette"); // refused: nothing moves, nothing is logged
        stakes.Win(30f, "Roulette");
        // The net loss goes 1000, 970, 990: it crosses the limit twice, giving two lines, and ends
        // with 0.01 left.
        stakes.Stake(20f, "Roulette");
        world.Host.RunFor(1.2f);

        Assert.Equal(0.01f, meter.fillImage.FillAmount, 3);
        Assert.Equal(
            [
                (LogLevel.Info, "Casino: the day's loss limit of 1000 is reached (net -1000); bets are refused."),
                (LogLevel.Info, "Casino: the day's loss limit is no longer reached (net -970); bets are taken again."),
            ],
            MeterLines(world));
    }

    /// <summary>
    /// Leaves out the finance's own transaction lines; anything else logged would fail the
    /// comparison.
    /// </summary>
    private static IEnumerable<(LogLevel, string)> MeterLines(CareerWorld world) =>
        world.Host.LogLines.Lines.Where(l => !l.Message.StartsWith("Transaction: ", StringComparison.Ordinal));
}
