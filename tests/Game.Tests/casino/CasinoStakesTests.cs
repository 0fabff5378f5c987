/*
 * Runs casino stakes against a career's finance and clock. One test covers the money that must
 * remain after a stake, the other the loss limit over a moving day, where winnings and the passing
 * of time both make room for new stakes.
 */
using Casino.Limits;
using Game.Tests.TimeSave;
using League.Finance;

namespace Game.Tests.Casino;

public sealed class CasinoStakesTests
{
    /// <summary>
    /// The reserve is 500: staking 1000 of 1500 leaves exactly that, while 1000.01 leaves 499.99
    /// and is refused. A refusal leaves the money untouched.
    /// </summary>
    [Theory]
    [InlineData(1500f, 1000f, StakeCheck.Allowed, 500f)]         // leaves exactly the reserve
    [InlineData(1500f, 1000.01f, StakeCheck.BelowReserve, 1500f)]
    [InlineData(400f, 10f, StakeCheck.BelowReserve, 400f)]
    [InlineData(1500f, 0f, StakeCheck.InvalidAmount, 1500f)]
    [InlineData(1500f, -20f, StakeCheck.InvalidAmount, 1500f)]
    [InlineData(1500f, float.NaN, StakeCheck.InvalidAmount, 1500f)]
    public void AStakeMustLeaveTheReserve(float money, float stake, StakeCheck expected, float after)
    {
        using var world = new CareerWorld(money);
        var stakes = new CasinoStakes(world.Finance);

        Assert.Equal(expected, stakes.Stake(stake, "BlackJack"));
        Assert.Equal(after, world.Money.BaseValue, 2);
        // Only an accepted stake may leave a spend entry in the log.
        var logged = world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, TransactionType.Spend);
        Assert.Equal(expected == StakeCheck.Allowed ? 1 : 0, logged.Count);
    }

    [Fact]
    public void StakesStopAtTheDaysLossLimitAndResumeAsTheDayMovesOn()
    {
        using var world = new CareerWorld(5000f);
        var stakes = new CasinoStakes(world.Finance);
        Assert.Equal(StakeCheck.Allowed, stakes.Stake(600f, "Roulette"));
        world.Clock.AddTime(30, 0, 0, 0, 0);
        Assert.Equal(StakeCheck.Allowed, stakes.Stake(399.99f, "Roulette"));
        Assert.Equal(StakeCheck.Allowed, stakes.CanStake(10f)); // a net loss of 999.99 still stakes

        // 600 + 399.99 + 0.01 reaches the limit of 1000 exactly, which is enough to refuse the
        // next stake.
        Assert.Equal(StakeCheck.Allowed, stakes.Stake(0.01f, "Roulette"));
        Assert.Equal(StakeCheck.LossLimitReached, stakes.Stake(10f, "Roulette"));
        Assert.Equal(CasinoStakes.LimitReachedKey, CasinoStakes.RefusalKey(StakeCheck.LossLimitReached));
        Assert.Equal(0f, SpendMeter.Fill(world.Finance.GetGamblingBalance()), 3);

        stakes.Win(50f, "Roulette"); // winnings net out
        // The net loss is now 950, so 50 of 1000 is left: 0.05 of the meter.
        Assert.Equal(0.05f, SpendMeter.Fill(world.Finance.GetGamblingBalance()), 3);
        Assert.Equal(StakeCheck.Allowed, stakes.CanStake(10f));
        stakes.Stake(50f, "Roulette");
        Assert.Equal(StakeCheck.LossLimitReached, stakes.CanStake(10f));

        world.Clock.AddTime(30, 23, 0, 0, 0); // the first stake is a day old and no longer counts
        Assert.Equal(StakeCheck.Allowed, stakes.CanStake(10f));
        // Without the 600, the loss is 399.99 + 0.01 - 50 + 50 = 400, which leaves 0.6.
        Assert.Equal(0.6f, SpendMeter.Fill(world.Finance.GetGamblingBalance()), 3);
    }
}
