/*
 * Checks that SlotPlayer keeps no money of its own: bets and wins go through the career's finance
 * as gambling transactions, and its Coins are a copy that follows that balance. The bet tests
 * cover the reserve and the day's loss limit. The level tests cover progress, one-time rewards and
 * stored values, which live in Prefs under keys apart from the other kit's. Place steps the host
 * once, so start-up loading is over before a test acts.
 */
using Casino.Limits;
using Engine.Scenes;
using Engine.Storage;
using Game.Tests.TimeSave;
using League.Finance;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class SlotPlayerTests
{
    [Fact]
    public void BetsAndWinsArePostedAsGamblingTransactionsAndTheCopyFollowsTheMoney()
    {
        using var world = new CareerWorld(2000f);
        var player = Place(world);
        var loaded = new List<long>();
        player.ChangeCoinsEvent += loaded.Add;

        Assert.Equal(StakeCheck.Allowed, player.Bet(100));
        Assert.True(player.AddCoins(250));
        Assert.True(player.AddCoins(0)); // a lost spin still posts its return
        Assert.True(SlotCoins.Pay(30, "a test prize")); // the wheel and daily rewards pay through the same player

        Assert.Equal(2180f, world.Money.BaseValue, 2);
        Assert.Equal(2180, player.Coins);
        // Three values for four calls: adding 0 changes no balance and so raises nothing, although
        // it is still logged as an earning of 0 below.
        Assert.Equal([1900, 2150, 2180], loaded);
        var spent = Assert.Single(Logged(world, TransactionType.Spend));
        Assert.Equal((100f, "Spin"), (spent.Amount, spent.Description));
        Assert.Equal([250f, 0f, 30f], Logged(world, TransactionType.Earn).Select(t => t.Amount));
    }

    /// <summary>
    /// The reserve is 500: from 600 a bet of 101 would leave 499 and is refused, while 100 leaves
    /// exactly 500. The loss limit is 1000: a loss of 1000 stops further bets, while at 999 a stake
    /// of 1 still goes through.
    /// </summary>
    [Theory]
    [InlineData(600f, 0f, 101, StakeCheck.BelowReserve)] // would leave less than the reserve
    [InlineData(600f, 0f, 100, StakeCheck.Allowed)]      // leaves exactly the reserve
    [InlineData(5000f, 1000f, 10, StakeCheck.LossLimitReached)]
    [InlineData(5000f, 999f, 1, StakeCheck.Allowed)]     // a day's loss just under the limit
    [InlineData(5000f, 0f, 0, StakeCheck.InvalidAmount)]
    public void ABetKeepsTheReserveAndStopsAtTheDaysLossLimit(float money, float lostToday, long bet, StakeCheck expected)
    {
        using var world = new CareerWorld(money);
        // The loss is made at another game, so the limit is shown to count the casino's losses
        // together and not the slot machine's alone.
        if (lostToday > 0f)
            new CasinoStakes(world.Finance).Stake(lostToday, "Roulette");
        var player = Place(world);
        // Read after the roulette stake, so the comparison below sees the bet by itself.
        float before = world.Money.BaseValue;

        Assert.Equal(expected, player.Bet(bet));
        Assert.Equal(expected == StakeCheck.Allowed ? before - bet : before, world.Money.BaseValue, 2);
        // The description tells the spin's entry from the roulette stake, which is a spend as
        // well.
        Assert.Equal(expected == StakeCheck.Allowed, Logged(world, TransactionType.Spend).Any(t => t.Description == SlotPlayer.SpinDescription));
    }

    [Fact]
    public void MoneySpentElsewhereWhileTheMachineIsOpenIsReadAgainBeforeTheNextBet()
    {
        using var world = new CareerWorld(2000f);
        var player = Place(world);
        Assert.True(world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 1400f, "Shoes"), force: false, checkNegativeAmount: true));

        Assert.True(player.HasMoney(500)); // the copy was read again: 600 left, not the 2000 seen at start
        // HasMoney compares with the balance and ignores the reserve: 500 of 600 passes although
        // it would leave 100, and the bet of 200 is then refused because it would leave 400.
        Assert.False(player.HasMoney(601));
        Assert.Equal(StakeCheck.BelowReserve, player.Bet(200));
        Assert.Equal(600f, world.Money.BaseValue, 2);
        Assert.Equal(600, player.Coins);
    }

    /// <summary>
    /// A level takes 100 points and the player begins at level 1, so 350 gives three levels and
    /// ends at 4. Negative progress is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(99.9f, 1, 99.9f)]
    [InlineData(100f, 2, 0f)]
    [InlineData(350f, 4, 0f)] // whole levels only; the remainder is dropped
    [InlineData(-5f, 1, 0f)]
    public void AFullBarGivesItsWholeLevels(float progress, int level, float after)
    {
        using var world = new CareerWorld(2000f);
        var player = Place(world);
        var gained = new List<(int, int)>();
        player.ChangeLevelEvent += (l, g) => gained.Add((l, g));

        player.SetLevelProgress(progress);

        Assert.Equal((level, after), (player.Level, player.LevelProgress));
        // The event carries the new level and the number gained, so 350 raises (4, 3) once and not
        // three times.
        List<(int, int)> expected = level > 1 ? [(level, level - 1)] : [];
        Assert.Equal(expected, gained);
    }

    [Fact]
    public void ALevelRewardIsPaidOncePerLevelAndKitKeysStayApartFromTheOtherKit()
    {
        using var world = new CareerWorld(2000f);
        var player = Place(world, saveData: true);
        Assert.Equal(1, player.Level); // nothing stored yet: every player begins at level 1

        player.AddLevelProgress(100f);
        Assert.Equal(3000, player.PayLevelReward(3000));
        // A second call at the same level pays 0, so calling it again is harmless.
        Assert.Equal(0, player.PayLevelReward(3000));
        player.SetLevel(1);
        player.SetLevel(2); // lost and gained again
        Assert.Equal(0, player.PayLevelReward(3000));
        player.ResetPlayer();
        Assert.Equal(1, player.Level);
        player.AddLevel(2);
        // From level 1 two levels are gained, 2 and 3. Level 2 was paid before the reset, so one
        // reward of 3000 is due and not 6000.
        Assert.Equal(3000, player.PayLevelReward(3000)); // only level 3 is new
        // 2000 to begin with plus two rewards of 3000.
        Assert.Equal(8000f, world.Money.BaseValue, 2);
        Assert.Equal(8000, player.Coins); // the reset set no coins back: they are the game's money

        Assert.True(Prefs.Current.HasKey("vl_a_slot_level"));
        Assert.False(Prefs.Current.HasKey("vl_slot_level"));
        Assert.False(Prefs.Current.HasKey("vl_slot_level_progress"));
        // The fallback of -1 would show a missing key, so reading 0 proves that the value was
        // stored.
        Assert.Equal(0, Prefs.Current.GetInt("vl_a_slot_fbcoins", -1));

        // The step lets the destruction take effect before a second player is placed in the same
        // scene.
        SceneObject.Destroy(player.SceneObject);
        world.Host.Step();
        var fresh = Place(world); // a run without stored levels starts at level 1 again
        fresh.SetLevel(3);
        // Level 3 was paid to the player destroyed above, so reaching it again pays nothing, even
        // for a player that runs without saveData.
        Assert.Equal(0, fresh.PayLevelReward(3000));
    }

    [Fact]
    public void StartUpLoadsKitAsOwnStoredLevelAndTheBalanceWithoutRaisingChanges()
    {
        using var world = new CareerWorld(2000f);
        // Stored values must be in place before the host steps, because the player reads them as
        // it starts.
        Prefs.Current.SetInt("vl_a_slot_level", 4);
        Prefs.Current.SetFloat("vl_a_slot_level_progress", 30f);
        Prefs.Current.SetInt("vl_slot_level", 9); // the other kit's level
        var player = new SceneObject("SlotPlayer", world.Host.Scene).AddComponent(new SlotPlayer { saveData = true });
        var raised = new List<string>();
        // Listeners are added before the first step, since start-up raises the load events there.
        // The change events are watched as well, to prove that loading stays apart from changing.
        player.LoadCoinsEvent += c => raised.Add($"coins {c}");
        player.LoadLevelEvent += l => raised.Add($"level {l}");
        player.LoadLevelProgressEvent += p => raised.Add($"progress {p}");
        player.ChangeCoinsEvent += _ => raised.Add("coins changed");
        player.ChangeLevelEvent += (_, _) => raised.Add("level changed");
        player.ChangeLevelProgressEvent += _ => raised.Add("progress changed");

        world.Host.Step();

        Assert.Equal(["coins 2000", "level 4", "progress 30"], raised);
        Assert.Equal(9, Prefs.Current.GetInt("vl_slot_level", 0));
    }

    private static SlotPlayer Place(CareerWorld world, bool saveData = false)
    {
        // The step runs the player's start-up, so handlers added afterwards hear later changes and
        // not the loading.
        var player = new SceneObject("SlotPlayer", world.Host.Scene).AddComponent(new SlotPlayer { saveData = saveData });
        world.Host.Step();
        return player;
    }

    /// <summary>
    /// Reading the gambling topic alone means that an entry posted under another topic would be
    /// missing and fail the test.
    /// </summary>
    private static List<MoneyTransaction> Logged(CareerWorld world, TransactionType type) =>
        world.Finance.GetTransactions(TransactionTopic.Gambling, 15, 0, type);
}
