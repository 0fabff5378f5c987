/*
 * Follows investments from the stake to the payout: which offers and amounts are accepted, when a
 * holding comes back, and what it does to the money and the log. The tests run on a small catalog
 * of made-up offers, registered as a resource before the career is reopened, with constant return
 * factors so that each payout is the stake times a known number. A stake is paid at once and kept
 * as an open holding, and moving the game clock to its return day books the result and moves it to
 * the returned ones.
 */
using System.Numerics;
using Engine.Resources;
using Game.Tests.TimeSave;
using League.Finance;
using TimeSystem;

namespace Game.Tests.League.Finance;

public sealed class InvestmentTests
{
    [Fact]
    public void AStakeIsPaidAtOnceAndReturnsOnTheDayOfItsReturnDateAfterAReload()
    {
        using var world = World(1000f);
        var invested = world.Clock.GetCurrentTime(); // Monday 28 July 2025, 15:00

        world.Finance.Invest("bond", 400f);

        Assert.Equal(600f, world.Money.BaseValue);
        var holding = Assert.Single(world.Finance.GetInvestments(false));
        Assert.Equal(new InvestmentHolding("bond", 400f, invested.AddDays(3)), holding);
        world.SaveAndReload();

        world.Clock.AddTime(2, TimeChangeTypes.Day); // Wednesday: not yet
        Assert.Equal(600f, world.Money.BaseValue);
        // Midnight is 15 hours before the recorded return time of 15:00, so this shows that the
        // date decides and not the hour.
        world.Clock.SetTime(invested.Date.AddDays(3)); // Thursday at midnight, the day of the return

        // 600 was left after the stake, and 400 times 1.25 brings 500.
        Assert.Equal(600f + 500f, world.Money.BaseValue);
        Assert.Empty(world.Finance.GetInvestments(false));
        Assert.Equal(holding, Assert.Single(world.Finance.GetInvestments(true)));
        var logged = world.Finance.GetTransactions(TransactionTopic.Investment, 5, 0, TransactionType.All);
        Assert.Equal(["You invested in City bond for 400 money.", "You earned 500 money from your investment in City bond."], logged.Select(t => t.Description));
    }

    [Theory]
    [InlineData("bond", -1f, true)]    // -1 is not checked, though it lies outside the bounds
    [InlineData("bond", 100f, true)]   // the minimum itself
    [InlineData("bond", 5000f, true)]  // the maximum itself
    [InlineData("bond", 99.5f, false)] // below the minimum
    [InlineData("bond", 5001f, false)] // above the maximum
    [InlineData("Bond", 200f, false)]  // ids match exactly
    public void CanInvestChecksTheOfferAndItsBounds(string id, float amount, bool expected)
    {
        // The career has no money at all, yet valid amounts pass: this check looks at the offer
        // and its bounds only. Affordability is settled when the stake is paid.
        using var world = World(0f);

        Assert.Equal(expected, world.Finance.CanInvest(id, amount));
    }

    [Fact]
    public void ARefusedStakeRecordsNothing()
    {
        // 150 lies between the minimum stake of 100 and the 200 tried first, so that attempt is
        // within the offer's bounds and fails on money alone. Each of the three refusals leaves
        // its own log line.
        using var world = World(150f);

        world.Finance.Invest("bond", 200f);  // more than the money
        world.Finance.Invest("bond", 50f);   // below the minimum
        world.Finance.Invest("nothing", 100f);

        Assert.Equal(150f, world.Money.BaseValue);
        Assert.Empty(world.Finance.GetInvestments(false));
        Assert.True(world.Host.LogLines.Contains("Not enough money to spend."));
        Assert.True(world.Host.LogLines.Contains("Cannot invest."));
        Assert.True(world.Host.LogLines.Contains("Investment not found."));
    }

    [Fact]
    public void ATimeSkipReturnsEveryDueHoldingLastMadeFirstAndALossLowersTheMoney()
    {
        using var world = World(1000f);
        world.Finance.Invest("bond", 100f);    // 125 back
        world.Finance.Invest("gamble", 100f);  // -50: the stake is lost and 50 more
        world.Finance.Invest("bond", 200f);    // 250 back
        world.Finance.Invest("retired", 100f);
        // Registered before the reload, so the career comes back with a holding whose offer no
        // longer exists.
        Register(Offer("bond", "City bond", 1.25f), Offer("gamble", "Coin flip", -0.5f)); // the retired offer leaves the catalog
        world.SaveAndReload();

        world.Clock.AddTime(2, TimeChangeTypes.Week);

        // The four stakes cost 500 together. The retired fund brings nothing back, since its offer
        // and return factor are gone.
        Assert.Equal(1000f - 500f + 125f - 50f + 250f, world.Money.BaseValue);
        Assert.Empty(world.Finance.GetInvestments(false));
        // The retired holding is still closed and listed first, as the last one made, so a missing
        // offer does not leave it open for good.
        Assert.Equal([("retired", 100f), ("bond", 200f), ("gamble", 100f), ("bond", 100f)], world.Finance.GetInvestments(true).Select(h => (h.Id, h.PayedAmount)));
        // Only three entries are found for four holdings: the retired one books no return. The
        // loss is an Earn entry with a negative amount.
        var returns = world.Finance.GetTransactions(TransactionTopic.Investment, 3, 0, TransactionType.Earn);
        Assert.Equal(["You earned 250 money from your investment in City bond.", "You lost -50 money from your investment in Coin flip.", "You earned 125 money from your investment in City bond."], returns.Select(t => t.Description));
    }

    [Fact]
    public void ALossAboveTheMoneyIsBookedWholeAndLeavesADebt()
    {
        using var world = World(100f);
        world.Finance.Invest("ruin", 100f); // -3 times the stake: 300 lost with nothing left

        world.Clock.AddTime(1, TimeChangeTypes.Week);

        // The stake had already emptied the purse, so the whole loss of 300 becomes debt. It is
        // neither refused nor cut off at zero.
        Assert.Equal(-300f, world.Money.BaseValue);
        Assert.Equal(-300f, world.Finance.GetBalance());
        var loss = Assert.Single(world.Finance.GetTransactions(TransactionTopic.Investment, 5, 0, TransactionType.Earn));
        Assert.Equal((-300f, "You lost -300 money from your investment in Ruin."), (loss.Amount, loss.Description));
        Assert.Single(world.Finance.GetInvestments(true));
    }

    // A catalog of constant curves, so the payouts are known: the bond returns 1.25 times the stake, the gamble -0.5 times.
    private static CareerWorld World(float money)
    {
        var world = new CareerWorld(money);
        Register(Offer("bond", "City bond", 1.25f), Offer("gamble", "Coin flip", -0.5f), Offer("retired", "Old fund", 1f), Offer("ruin", "Ruin", -3f));
        // The career was opened before the test catalog was registered. Closing it and opening the
        // same slot again, without creating a new career, loads it with these offers in place.
        world.ReturnToMenu();
        world.Open(world.Slot, create: false);
        return world;
    }

    private static void Register(params InvestmentOffer[] offers) =>
        Resources.Register(InvestmentCatalog.ResourceName, new InvestmentCatalog { InvestmentOffers = [.. offers] });

    /// <summary>
    /// A curve with a single point has the same value everywhere, so the factor holds whatever
    /// position is read. The bounds of 100 and 5000 and the three days are what the tests above
    /// count on.
    /// </summary>
    private static InvestmentOffer Offer(string id, string title, float factor) => new()
    {
        Id = id,
        Title = title,
        MinAmount = 100f,
        MaxAmount = 5000f,
        Days = 3,
        ReturnCurve = [new Vector2(0f, factor)],
    };
}
