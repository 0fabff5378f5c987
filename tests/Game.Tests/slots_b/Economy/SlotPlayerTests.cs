/*
 * Tests kit B's slot player against a career's real money and transaction log: bets and wins, the
 * casino's reserve, level gains and their rewards, the reset and the loading at start. Place adds
 * a player to a CareerWorld and steps it, and other test classes use it too. The career's money is
 * the truth and the player's Coins follows it, so tests compare both. Logged narrows the log to
 * gambling, which keeps other income and spending out of the checks.
 */
using Casino.Limits;
using Engine.Scenes;
using Engine.Storage;
using Game.Tests.TimeSave;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Economy;

public sealed class SlotPlayerTests
{
    [Fact]
    public void BetsAreSpendsAndWinsEarningsInTheTransactionLogAndTheCoinsFollowTheMoney()
    {
        using var world = new CareerWorld(2000f);
        var player = Place(world);
        var changed = new List<long>();
        player.coinsChanged += changed.Add;

        Assert.True(player.AddCoins(-100));
        Assert.True(player.AddCoins(250));
        Assert.True(player.AddCoins(0)); // a lost spin still posts its return
        Assert.Equal(StakeCheck.Allowed, player.Bet(50));

        Assert.Equal(2100f, world.Money.BaseValue, 2);
        Assert.Equal(2100, player.Coins);
        // Three entries for four calls: adding 0 coins posts an earning of 0 but raises no change,
        // as the balance stays 2150.
        Assert.Equal([1900, 2150, 2100], changed);
        Assert.Equal([(100f, "Spin"), (50f, "Spin")], Logged(world, TransactionType.Spend).Select(t => (t.Amount, t.Description)));
        Assert.Equal([250f, 0f], Logged(world, TransactionType.Earn).Select(t => t.Amount));
    }

    /// <summary>
    /// The reserve is 500: of 600, a bet of 100 leaves exactly 500 and is taken, while 101 leaves
    /// 499 and is refused. Of 1000, a bet of 600 would leave 400.
    /// </summary>
    [Theory]
    [InlineData(2000f, 1400f, 100, true, 500f)]   // money spent elsewhere is read again: 600 left, the bet keeps the reserve
    [InlineData(2000f, 1400f, 101, false, 600f)]  // would leave less than the reserve: nothing moves
    [InlineData(1000f, 0f, 600, false, 1000f)]    // the copy seen at start would cover it, the rules do not
    public void ABetReadsTheMoneyAgainAndKeepsTheCasinosReserve(float money, float spentElsewhere, long bet, bool taken, float after)
    {
        using var world = new CareerWorld(money);
        var player = Place(world);
        // Spends through the finance service, past the player, so the coins it read at start are
        // out of date when the bet comes.
        if (spentElsewhere > 0f)
            Assert.True(world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, spentElsewhere, "Shoes"), force: false, checkNegativeAmount: true));

        // HasMoney only compares the balance with the bet and ignores the reserve, so it is true
        // for 101 of 600 although the bet is refused.
        Assert.Equal((long)(money - spentElsewhere) >= bet, player.HasMoney(bet));
        Assert.Equal(taken, player.AddCoins(-bet));

        Assert.Equal(after, world.Money.BaseValue, 2);
        // Coins matches the career's money after a refused bet too, so the player has read it
        // again either way.
        Assert.Equal((long)after, player.Coins);
        Assert.Equal(taken, Logged(world, TransactionType.Spend).Any(t => t.Description == SlotPlayer.SpinDescription));
    }

    [Theory]
    [InlineData(95f, 10f, 2, 0f)]   // over the top: one level, the 5 left over is dropped
    [InlineData(0f, 250f, 3, 0f)]   // two levels at once
    [InlineData(40f, 30f, 1, 70f)]
    [InlineData(40f, -60f, 1, 0f)]  // never below an empty bar
    public void AFullBarGivesItsWholeLevels(float start, float added, int level, float progress)
    {
        using var world = new CareerWorld(2000f);
        var player = Place(world);
        player.SetLevelProgress(start);
        var raised = new List<(int, long, bool)>();
        player.levelChanged += (l, r, pays) => raised.Add((l, r, pays));

        player.AddLevelProgress(added);

        Assert.Equal((level, progress), (player.Level, player.LevelProgress));
        // Several levels gained at once raise one event with the whole reward: reaching level 3
        // gives (3, 6000, true). When the level stays the same, nothing is raised.
        List<(int, long, bool)> expected = level > 1 ? [(level, 3000L * (level - 1), true)] : [];
        Assert.Equal(expected, raised);
    }

    [Theory]
    [InlineData(false)] // every visit starts at level 1 and earns the same levels again
    [InlineData(true)]  // the level is kept between visits
    public void ALevelIsPaidOncePerCareerAcrossTwoVisits(bool saveData)
    {
        using var world = new CareerWorld(2000f);
        var first = Place(world, saveData);
        first.SetLevel(1);
        first.AddLevelProgress(100f);
        first.AddLevelProgress(100f);
        // Two full bars lead from level 1 to 3, so 2 x 3000 is due. Asking for the amount does not
        // use it up; paying does.
        Assert.Equal(6000, first.LevelRewardDue());
        Assert.Equal(6000, first.PayLevelReward());
        Assert.Equal(0, first.PayLevelReward()); // a second window offers nothing
        // The first player has to be destroyed and the step run before the second is placed, or
        // the second would remove itself.
        SceneObject.Destroy(first.SceneObject);
        world.Host.Step();

        var second = Place(world, saveData);
        // Level 3 was reached and paid on the first visit, so getting there again earns nothing,
        // with or without a saved level.
        second.SetLevel(3);
        Assert.Equal(0, second.PayLevelReward());
        second.AddLevel(1);
        Assert.Equal(3000, second.PayLevelReward()); // only level 4 is new

        // 2000 at the start, 6000 for levels 2 and 3, and 3000 for level 4.
        Assert.Equal(11000f, world.Money.BaseValue, 2);
        Assert.Equal(saveData, KitBPrefs.Current.HasKey("vl_slot_level"));
        Assert.False(Prefs.Current.HasKey("vl_a_slot_level"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResetPostsNothingAndReadsTheCoinsBackAndTheBonusPaysOnceUntilIt(bool saveData)
    {
        const int level = SlotPlayer.StartLevel; // with or without stored data
        using var world = new CareerWorld(2000f);
        var player = Place(world, saveData);
        player.GrantOneTimeBonus();
        player.GrantOneTimeBonus();
        // The three levels are gained but never paid, so the gambling log below shows the bonus of
        // 100 alone.
        player.AddLevel(3);
        world.Finance.Earn(new TransactionRequest(TransactionTopic.Investment, 400f, "Dividend"));

        player.ResetPlayer();

        // 2000 + 100 bonus + 400 dividend = 2500: the reset puts the level and progress back but
        // takes the coins from the career's money.
        Assert.Equal((2500, level, 0f), (player.Coins, player.Level, player.LevelProgress));
        Assert.Equal([100f], Logged(world, TransactionType.Earn).Select(t => t.Amount));
        // The reset makes the bonus available again, so another 100 is paid.
        player.GrantOneTimeBonus();
        Assert.Equal(2600f, world.Money.BaseValue, 2);
    }

    [Fact]
    public void StartUpLoadsKitBsOwnStoredLevelAndTheBalanceWithoutRaisingChanges()
    {
        // The fraction is dropped when money becomes coins: 2000.9 loads as 2000.
        using var world = new CareerWorld(2000.9f);
        KitBPrefs.Current.SetInt("vl_slot_level", 4);
        KitBPrefs.Current.SetFloat("vl_slot_level_progress", 30f);
        Prefs.Current.SetInt("vl_a_slot_level", 9); // the other kit's level
        // Place is not used here because it steps the host at once; the handlers must be attached
        // before the step that loads the data.
        var player = new SceneObject("SlotPlayer", world.Host.Scene).AddComponent(new SlotPlayer { saveData = true });
        var raised = new List<string>();
        player.coinsLoaded += c => raised.Add($"coins {c}");
        player.levelLoaded += l => raised.Add($"level {l}");
        player.levelProgressLoaded += p => raised.Add($"progress {p}");
        player.coinsChanged += _ => raised.Add("coins changed");
        player.levelChanged += (_, _, _) => raised.Add("level changed");
        player.levelProgressChanged += _ => raised.Add("progress changed");

        world.Host.Step();

        Assert.Equal(["coins 2000", "level 4", "progress 30"], raised);
        Assert.Equal(2000, player.startCoins);
    }

    [Fact]
    public void ASecondSlotPlayerRemovesItselfAndKitAsPlayerStandsBeside()
    {
        using var world = new CareerWorld(2000f);
        var first = Place(world);
        // Kit A's player is a separate type with its own Instance, so it does not count as a
        // second kit B player.
        var kitA = new SceneObject("KitAPlayer", world.Host.Scene).AddComponent(new Varlo.SlotPlayer());
        var second = new SceneObject("Second", world.Host.Scene).AddComponent(new SlotPlayer());
        world.Host.Step();

        Assert.Same(first, SlotPlayer.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(kitA, Varlo.SlotPlayer.Instance);
    }

    /// <summary>
    /// The step starts the player, so its coins and level are loaded when a test gets it. No other
    /// kit B player may be alive in the scene, or the returned one has already removed itself.
    /// </summary>
    internal static SlotPlayer Place(CareerWorld world, bool saveData = false)
    {
        var player = new SceneObject("SlotPlayer", world.Host.Scene).AddComponent(new SlotPlayer { saveData = saveData });
        world.Host.Step();
        return player;
    }

    private static List<MoneyTransaction> Logged(CareerWorld world, TransactionType type) =>
        world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, type);
}
