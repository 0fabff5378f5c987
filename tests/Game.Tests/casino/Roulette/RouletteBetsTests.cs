/*
 * Checks the bookkeeping of stakes without a table or money: Place adds a stake, Undo and Clear
 * take stakes back, Settle pays and empties the bets, and Rebet puts the last stakes down again.
 * The tests share three spots, chosen so that 36 wins on red alone and 17 on the straight alone.
 */
using Casino;

namespace Game.Tests.Casino.Roulette;

public sealed class RouletteBetsTests
{
    private static readonly RouletteSpot red = new(RouletteBetKind.Red, [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36]);
    private static readonly RouletteSpot seventeen = new(RouletteBetKind.Straight, [17]);
    private static readonly RouletteSpot zero = new(RouletteBetKind.Straight, [0]);

    [Fact]
    public void UndoTakesBackTheLatestStakeAndKeepsTheSpotWhileItHoldsAnEarlierOne()
    {
        var bets = new RouletteBets();
        bets.Place(red, 10);
        bets.Place(seventeen, 5);
        bets.Place(red, 25);

        // Undo follows the order of stakes, not of spots: red's 25 was placed last, so it goes
        // first, and red keeps its 10.
        Assert.Equal((red, 25f), bets.Undo());
        Assert.Equal(10f, bets.StakeOn(red));
        Assert.Equal([red, seventeen], bets.Spots);
        Assert.Equal((seventeen, 5f), bets.Undo());
        Assert.Equal([red], bets.Spots);
        Assert.Equal(10f, bets.Total);
        Assert.Equal((red, 10f), bets.Undo());
        Assert.Null(bets.Undo());
        Assert.Equal((0f, false), (bets.Total, bets.CanUndo));
        Assert.Empty(bets.Spots);
    }

    [Fact]
    public void SettlingPaysTheCoveringSpotsAndRebetPlacesThoseStakesAgainWhileClearKeepsThemForLater()
    {
        var bets = new RouletteBets();
        bets.Place(red, 10);
        bets.Place(seventeen, 4);
        bets.Place(seventeen, 6);
        bets.Place(zero, 1);

        var spin = bets.Settle(36);

        Assert.Equal((36, 21f, 20f), (spin.Result, spin.TotalStake, spin.TotalReturn));
        Assert.Equal((0f, false, true), (bets.Total, bets.CanUndo, bets.CanRebet));
        Assert.Equal(0f, bets.Settle(36).TotalReturn); // an empty table settles to nothing but keeps the last stakes

        // The two stakes on seventeen, 4 and 6, come back as a single 10, in the order the spots
        // were first used.
        var placed = bets.Rebet((_, _) => true);

        Assert.Equal([(red, 10f), (seventeen, 10f), (zero, 1f)], placed);
        Assert.Equal(21f, bets.Total);
        Assert.Equal(21f, bets.Clear());
        Assert.Equal(0f, bets.Total);
        Assert.Equal(3, bets.Rebet((_, _) => true).Count);
        // 17 is black, so red and zero lose and the straight returns 10 * 36.
        Assert.Equal(360f, bets.Settle(17).TotalReturn);
    }

    [Fact]
    public void ARebetStakeTheTableRefusesDropsOutOfLaterRebets()
    {
        var bets = new RouletteBets();
        bets.Place(red, 400);
        bets.Place(seventeen, 50);
        bets.Place(zero, 100);
        bets.Settle(5);

        // The table's maximum of 500 against the growing total.
        var placed = bets.Rebet((total, stake) => total + stake <= 500);

        // 400 and then 450 fit, but 450 + 100 passes 500, so zero is refused.
        Assert.Equal([(red, 400f), (seventeen, 50f)], placed);
        bets.Settle(5);
        // The predicate now accepts everything, so a count of 2 shows that the refused stake was
        // forgotten.
        Assert.Equal(2, bets.Rebet((_, _) => true).Count);
    }

    /// <summary>
    /// NaN needs its own case because a plain "amount &lt;= 0" check is false for it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-5f)]
    [InlineData(float.NaN)]
    public void AStakeMustBeAboveZero(float amount) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new RouletteBets().Place(red, amount));
}
