using League.Finance;
using Managers;

namespace Game.Tests.Casino.RouletteTable;

/// <summary>The casino's roulette table played from its station by the pointer and the keys, as a player does.</summary>
public sealed class RouletteStationTests
{
    // Seconds after Spin that the player leaves, the pocket drawn, what the 40 on red returns.
    [Theory]
    [InlineData(3f, 1, 80f)]    // the ball still rolls and nothing is drawn yet: drawn on the spot, and red wins
    [InlineData(3f, 2, 0f)]     // the same, black: the stake is lost, never handed back
    [InlineData(8f, 2, 0f)]     // drawn, the ball on its way to the pocket
    [InlineData(10.5f, 1, 80f)] // the ball dropping into its pocket
    public void LeavingDuringASpinSettlesTheStakesOnThePocketDrawn(float leaveAfter, int pocket, float paid)
    {
        using var career = RouletteRoad.InTheCasino(3000f);
        var finance = ServiceLocator.Require<IFinanceManager>();
        var table = RouletteRoad.SitDown(career);
        RouletteRoad.StakeOnRed(career, table, 10f, 4);
        Assert.Equal(40f, table.Bets.Total);

        using (RouletteRoad.Spin(career, table, pocket))
        {
            career.Host.RunFor(leaveAfter);
            Assert.Null(table.LastResult);
            RouletteRoad.Tap(career, "UI/Exit");
            career.Host.RunFor(0.3f);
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
}
