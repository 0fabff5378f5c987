/*
 * Tests the career's money: spending, earning and setting it, the transaction log, the change
 * events, the gambling limit and what survives a save. Each test opens a career world with a known
 * sum, moves money through the finance manager and then compares the wallet's base value with the
 * log, so a refusal must leave both untouched. An accepted movement raises the balance event,
 * writes the log entry and then raises the money event. The gambling tests also move the game
 * clock, because only entries less than a day old count towards the limit.
 */
using System.Globalization;
using Game.Tests.TimeSave;
using League.Finance;
using Managers;

namespace Game.Tests.League.Finance;

public sealed class FinanceManagerTests
{
    /// <summary>
    /// The columns are the starting money, the price, force, the check against going negative,
    /// whether it is accepted, and the money left. Force lifts only the affordability rule:
    /// negative and non-finite prices are refused with it as well.
    /// </summary>
    [Theory]
    [InlineData(40f, 50f, false, true, false, 40f)]    // not enough money: refused
    [InlineData(100f, 100f, false, true, true, 0f)]    // exactly all of it
    [InlineData(40f, 50f, true, false, true, -10f)]    // forced, as a payment that must be taken: leaves a debt
    [InlineData(40f, 50f, true, true, false, 40f)]     // forced, but kept from going below zero
    [InlineData(100f, -30f, false, true, false, 100f)] // a negative price is refused, never paid out as income
    [InlineData(0f, -30f, false, true, false, 0f)]     // nor taken from an empty purse
    [InlineData(0f, -30f, true, false, false, 0f)]     // even forced
    [InlineData(100f, float.NaN, false, true, false, 100f)]
    [InlineData(100f, float.PositiveInfinity, true, false, false, 100f)]
    public void SpendTakesAPriceOnlyWhenTheRulesAllow(float money, float amount, bool force, bool checkNegative, bool spent, float after)
    {
        using var world = new CareerWorld(money);
        // Both events write into one list, so their order is checked along with their values, and
        // a refusal has to leave the list empty.
        var raised = new List<string>();
        world.Finance.BalanceChanged += (now, old) => raised.Add($"balance {now} from {old}");
        world.Finance.MoneyChanged += () => raised.Add("money");

        bool result = world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, amount, "UI/Shopping/Bought"), force, checkNegative);

        Assert.Equal(spent, result);
        Assert.Equal(after, world.Money.BaseValue);
        var logged = world.Finance.GetTransactions(TransactionTopic.All, 15, 0, TransactionType.All);
        if (spent)
        {
            Assert.Equal([$"balance {after} from {money}", "money"], raised);
            var entry = Assert.Single(logged);
            // The log keeps the price as a positive amount. That the money went out is told by the
            // Spend type alone.
            Assert.Equal((TransactionType.Spend, TransactionTopic.Shopping, amount), (entry.Type, entry.Topic, entry.Amount));
        }
        else
        {
            Assert.Empty(raised);
            Assert.Empty(logged);
        }
    }

    [Theory]
    [InlineData("Earn", 100f, -20f, 80f)]  // a loss the money covers
    [InlineData("Earn", 10f, -20f, 10f)]   // a loss it does not cover: refused
    [InlineData("Earn", 10f, 250f, 260f)]
    [InlineData("Earn", 10f, float.NaN, 10f)]
    [InlineData("ForcedEarn", 10f, -20f, -10f)]      // a forced loss is taken whole, leaving a debt
    [InlineData("ForcedEarn", -10f, -5f, -15f)]      // and deepens one
    [InlineData("ForcedEarn", 10f, float.NaN, 10f)]  // forcing does not take a non-number
    [InlineData("Set", 120f, 500f, 500f)]
    [InlineData("Set", 120f, 0f, 0f)]
    [InlineData("Set", 120f, -5f, 120f)]   // never set below zero
    [InlineData("Set", 120f, float.NegativeInfinity, 120f)]
    public void EarnAndSetKeepTheSignedAmountAndTheLogKeepsItAsGiven(string operation, float money, float amount, float after)
    {
        using var world = new CareerWorld(money);
        var request = new TransactionRequest(TransactionTopic.Fixed, amount, "Salary");

        // ForcedEarn is this test's own name for Earn with its second argument true. It is no
        // transaction type, which is why the prefix is cut off again before the log is compared.
        if (operation == "Earn")
            world.Finance.Earn(request);
        else if (operation == "ForcedEarn")
            world.Finance.Earn(request, true);
        else
            world.Finance.Set(request);

        Assert.Equal(after, world.Money.BaseValue);
        var logged = world.Finance.GetTransactions(TransactionTopic.Fixed, 15, 0, TransactionType.All);
        // In these rows unchanged money means a refusal, since each accepted row ends on a
        // different sum. A refusal must leave no entry and must write a line to the host's log.
        if (after == money && amount != 0f)
        {
            Assert.Empty(logged);
            Assert.True(world.Host.LogLines.Contains("FinanceManager: refused to"));
        }
        else
        {
            // The amount is logged as it was given, sign included: a loss of 20 is an Earn entry
            // of -20, and a Set entry holds the new sum, not the difference.
            Assert.Equal((Enum.Parse<TransactionType>(operation.Replace("Forced", "", StringComparison.Ordinal)), amount), (logged.Single().Type, logged.Single().Amount));
        }
    }

    [Fact]
    public void NoUnforcedMovementEverTakesTheMoneyBelowZero()
    {
        using var world = new CareerWorld(50f);
        // The fixed seed makes each run take the same 2000 steps, so a step number in a failure
        // message can be reproduced.
        var random = new Random(7);
        // The values crowd the edges around the starting 50: exactly all of it, a cent less, zero,
        // tiny amounts, sums far beyond it in both directions, and two that are not finite.
        float[] amounts = [-1000f, -50f, -0.5f, 0f, 0.25f, 10f, 49.99f, 50f, 333f, float.NaN, float.NegativeInfinity];

        for (int i = 0; i < 2000; i++)
        {
            float amount = amounts[random.Next(amounts.Length)];
            var request = new TransactionRequest(TransactionTopic.Gambling, amount, "Spin");
            switch (random.Next(4))
            {
                case 0:
                    world.Finance.Spend(request, force: false, checkNegativeAmount: true);
                    break;
                case 1:
                    // Forced, yet still bound by the rule under test, because the negative check
                    // stays on. The forced calls that may leave a debt are kept out of this mix.
                    world.Finance.Spend(request, force: true, checkNegativeAmount: true);
                    break;
                case 2:
                    world.Finance.Earn(request);
                    break;
                default:
                    world.Finance.Set(request);
                    break;
            }

            // A comparison with NaN is false, so this also fails if a non-number ever reaches the
            // wallet.
            Assert.True(world.Money.BaseValue >= 0f, $"step {i}: {amount} left {world.Money.BaseValue}");
        }
    }

    [Fact]
    public void TheLogIsWrittenBetweenTheBalanceChangeAndTheMoneyChange()
    {
        using var world = new CareerWorld(40f);
        var seen = new List<string>();
        // Counts the entries at the moment it is called. Used inside the handlers, it shows
        // whether the log was already written when each event was raised.
        int Logged() => world.Finance.GetTransactions(TransactionTopic.All, 15, 0, TransactionType.All).Count;
        world.Finance.BalanceChanged += (now, old) => seen.Add($"balance ({now}, {old}) logged {Logged()}");
        world.Finance.MoneyChanged += () => seen.Add($"money logged {Logged()}");

        world.Finance.Spend(new TransactionRequest(TransactionTopic.Fixed, 50f, "HouseRent"), force: true, checkNegativeAmount: false);

        // A BalanceChanged handler cannot find the new entry in the log yet. Code that reads the
        // log in response to a movement has to listen to MoneyChanged.
        Assert.Equal(["balance (-10, 40) logged 0", "money logged 1"], seen);
    }

    [Fact]
    public void AffordabilityIsJudgedOnTheBaseValueWhileTheBalanceShowsTheModifiedOne()
    {
        using var world = new CareerWorld(40f);
        // The bonus lifts the shown balance to 40 + 50 = 90 but adds nothing that can be spent, so
        // a price of 50 is refused although the balance seems to cover it.
        world.Money.Bonus = 50f;

        Assert.Equal(90f, world.Finance.GetBalance());
        Assert.False(world.Finance.CanAfford(50f));
        Assert.True(world.Finance.CanAfford(40f));
        Assert.False(world.Finance.CanAfford(float.NaN));
        Assert.False(world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 50f, "UI/Shopping/Bought"), false, true));
    }

    [Fact]
    public void TheGamblingLimitCountsTheNetLossOfTheLastGameDay()
    {
        using var world = new CareerWorld(5000f);
        var finance = world.Finance;
        // These three entries share one moment, 30 minutes before the next stake. That gap lets
        // them leave the day's window together while the later entries stay.
        finance.Earn(new TransactionRequest(TransactionTopic.Gambling, 200f, "Roulette"));
        finance.Earn(new TransactionRequest(TransactionTopic.Gambling, 300f, "BlackJack"));
        finance.Spend(new TransactionRequest(TransactionTopic.Gambling, 900f, "Roulette"), false, true);
        world.Clock.AddTime(30, 0, 0, 0, 0);
        finance.Spend(new TransactionRequest(TransactionTopic.Gambling, 600f, "Spin"), false, true);
        finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 700f, "UI/Shopping/Bought"), false, true); // not gambling

        // Wins of 200 + 300 less stakes of 900 + 600 give -1000. The purchase of 700 would make it
        // -1700 if other topics were counted.
        Assert.Equal(-1000f, finance.GetGamblingBalance());
        Assert.False(finance.IsWithinGamblingLimit()); // a net loss of 1000 reaches the limit

        finance.Earn(new TransactionRequest(TransactionTopic.Gambling, 1f, "Spin"));
        // One more unit won brings the net loss to 999, just inside the limit, so the boundary
        // itself belongs to the refused side.
        Assert.True(finance.IsWithinGamblingLimit());

        world.Clock.AddTime(30, 23, 0, 0, 0); // the first three are now exactly a day old and no longer count
        // Together with the earlier half hour, 24 hours have passed since the first entries. What
        // remains is the stake of 600 and the win of 1.
        Assert.Equal(-599f, finance.GetGamblingBalance());
    }

    // Steps: sN a stake, wN a win, lN a loss logged as a negative win, xN a purchase, mN minutes on, dN days on,
    // bN minutes back, r a save and load, kN N spins of half an hour (a stake and a win each).
    [Theory]
    [InlineData("s0.1 s0.7 w0.3 s333.3 w0.2 x5 l-4.1 s0.1")]
    [InlineData("s100.1 m720 s200.7 m719 w50.3 m1 s0.3 m1 w1.1 m718 d1")] // each leaves the window as it turns a day old
    [InlineData("s400.4 w0.1 r s650.6 r m1439 s0.1 m1 r w0.7 d1 r")]
    [InlineData("s900.9 d1 s0.3 b1500 w0.2 m1 b2 s0.7 d2")]             // the clock set back brings older entries in
    [InlineData("k40 r k30 d1 k5 b600 k3")]                               // spins over days, folded and loaded
    public void TheGamblingSumsAreThoseOfTheDaysEntriesAcrossDaysAndLoads(string steps)
    {
        // The large sum keeps the stakes affordable. They are not forced, so with a small purse
        // some would be refused and never reach the log.
        using var world = new CareerWorld(1_000_000f);
        foreach (var step in steps.Split(' '))
        {
            // The step r has no number and gets 0. The invariant culture keeps the decimal point
            // readable whatever the machine's settings.
            float n = step.Length > 1 ? float.Parse(step[1..], CultureInfo.InvariantCulture) : 0f;
            switch (step[0])
            {
                case 's': Stake(world, n); break;
                // Wins and losses take the same path, the loss bringing its minus sign in the
                // number. Forcing keeps a loss from being refused, so it is sure to be logged.
                case 'w' or 'l': world.Finance.Earn(new TransactionRequest(TransactionTopic.Gambling, n, "Spin"), true); break;
                case 'x': world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, n, "UI/Shopping/Bought"), false, true); break;
                case 'm': world.Clock.AddTime((int)n, 0, 0, 0, 0); break;
                case 'd': world.Clock.AddTime(0, 0, (int)n, 0, 0); break;
                // Time runs backwards here, so entries that had already dropped out may count
                // again. Sums that are only ever reduced as entries age would be wrong after this
                // step.
                case 'b': world.Clock.SetTime(world.Clock.GetCurrentTime().AddMinutes(-n)); break;
                case 'r': world.SaveAndReload(); break;
                case 'k':
                    for (int i = 0; i < n; i++)
                    {
                        // Amounts grow with the index, giving stakes of 0.1, 7.4, 14.7 and wins of
                        // 0, 3.7, 7.4, so a wrong entry dropped from the sums changes the result.
                        Stake(world, 0.1f + (i * 7.3f));
                        world.Finance.Earn(new TransactionRequest(TransactionTopic.Gambling, i * 3.7f, "Spin"));
                        world.Clock.AddTime(30, 0, 0, 0, 0);
                        // Checked after each spin and not just after the whole run: at half an
                        // hour apiece, 48 spins fill a day, and from then on entries leave as new
                        // ones arrive.
                        AssertSumsOfTheDaysEntries(world);
                    }

                    break;
            }

            AssertSumsOfTheDaysEntries(world);
        }
    }

    [Fact]
    public void EveryMovementIsSavedAndLoadedWithTheCareer()
    {
        // One entry of each type is made, with a fraction, item ids, an empty description and a
        // zero amount among them, so each of these has to survive the save.
        using var world = new CareerWorld(1000f);
        world.Finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 1500f, "Salary"));
        world.Clock.AddTime(5, 2, 0, 0, 0);
        world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 12.5f, "UI/Shopping/Bought", ["food_apple", "tech_phone-3"]), false, true);
        world.Finance.Set(new TransactionRequest(TransactionTopic.All, 0f, ""));
        var before = world.Finance.GetTransactions(TransactionTopic.All, 15, 0, TransactionType.All);

        world.SaveAndReload();

        var after = world.Finance.GetTransactions(TransactionTopic.All, 15, 0, TransactionType.All);
        Assert.Equal(3, after.Count);
        for (int i = 0; i < before.Count; i++)
        {
            // The item ids are taken out of the record comparison because record equality compares
            // such a list by reference, and a loaded list is a new object. They are compared by
            // content on the next line, with null and empty counted as equal.
            Assert.Equal(before[i] with { ItemIds = null }, after[i] with { ItemIds = null });
            Assert.Equal(before[i].ItemIds ?? [], after[i].ItemIds ?? []);
        }

        // The purchase is the middle one of three entries, made 5 minutes and 2 hours after the
        // start of the career, which is 125 minutes.
        Assert.Equal(TimeSystem.TimeManager.GetGameStartDate().AddMinutes(125), after[1].Date);
        world.Finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 10f, "Salary")); // the loaded log goes on
        Assert.Equal(4, world.Finance.GetTransactions(TransactionTopic.All, 15, 0, TransactionType.All).Count);
    }

    [Fact]
    public void WithoutTheCareersWalletNoMoneyMovesAndEveryRefusalIsLogged()
    {
        using var world = new CareerWorld(100f);
        // The order matters: the loaded wallet is let go first, then the owner is replaced, and
        // only then does the load run and ask the new owner for its wallet.
        world.Finance.ResetForMenu();
        ServiceLocator.Register<IWalletOwner>(new NoWallet());
        world.Host.Finish(world.Finance.LoadAsync());

        // Forced and without the negative check, the most permissive call there is, so the refusal
        // can only come from the missing wallet.
        Assert.False(world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 5f, "UI/Shopping/Bought"), true, false));
        world.Finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 5f, "Salary"));

        Assert.Equal(100f, world.Money.BaseValue);
        // Without a wallet the balance reads 0, just like an empty purse. TryGetBalance tells the
        // two apart, and not even a price of 0 is affordable.
        Assert.Equal(0f, world.Finance.GetBalance());
        Assert.False(world.Finance.TryGetBalance(out _));
        Assert.False(world.Finance.CanAfford(0f));
        Assert.Empty(world.Finance.GetTransactions(TransactionTopic.All, 15, 0, TransactionType.All));
        Assert.True(world.Host.LogLines.Contains("the career has no bound wallet"));
        // One line for the Spend and one for the Earn. The balance and affordability questions
        // asked in between add none.
        Assert.Equal(2, world.Host.LogLines.Count("no career's wallet is loaded"));
    }

    [Fact]
    public void TheSaveSlotShowsTheMoneyOfTheLoadedCareerAndKeepsItOnceTheCareerIsClosed()
    {
        using var world = new CareerWorld(100f);
        var slot = world.Save.Data.CurrentProfile!;
        world.Money.Bonus = 25f;
        world.Finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 400f, "Salary"));

        slot.Refresh();
        // The earned 400 joins the base of 100, and the bonus of 25 is included, since the slot
        // shows the modified balance.
        Assert.Equal(525f, slot.Money); // what the player sees
        world.Finance.ResetForMenu();
        slot.Refresh();

        // With the career closed there is no balance to read, so a refresh has to keep the last
        // sum and not overwrite it with 0.
        Assert.Equal(525f, slot.Money);
    }

    private static void Stake(CareerWorld world, float amount) =>
        world.Finance.Spend(new TransactionRequest(TransactionTopic.Gambling, amount, "Spin"), false, true);

    // The sums as the limit took them before it kept them: from the day's entries, in their order.
    private static void AssertSumsOfTheDaysEntries(CareerWorld world)
    {
        // Stakes and wins are summed apart and joined at the end. Float addition depends on its
        // order, and the assertion allows no tolerance, so merging the two loops could make it
        // fail by a rounding step.
        float spend = 0f, earn = 0f;
        foreach (var stake in world.Finance.GetRecentTransactions(TransactionTopic.Gambling, TransactionType.Spend, FinanceManager.GamblingDays))
            spend -= MathF.Abs(stake.Amount);
        foreach (var win in world.Finance.GetRecentTransactions(TransactionTopic.Gambling, TransactionType.Earn, FinanceManager.GamblingDays))
            earn += win.Amount;
        Assert.Equal(earn + spend, world.Finance.GetGamblingBalance());
    }

    private sealed class NoWallet : IWalletOwner
    {
        public MoneyWallet? GetWallet() => new(); // created but never bound
    }
}
