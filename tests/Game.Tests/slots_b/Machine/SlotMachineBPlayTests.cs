/*
 * Plays the assembled machine in a CareerWorld and compares the balance, the transactions, the
 * jackpots and the player's level with what the spins should leave behind. Open assembles a
 * machine in the world's scene and lets it settle; a test then fixes the reels and presses spin,
 * starts automatic spins or adds progress directly. Destroying parts.Root stands for the player
 * leaving, and opening another machine afterwards shows what was kept. Jackpots are taken by
 * index, in the same order as StarJewelsJackPots.Table.
 */
using Engine.Scenes;
using Game.Tests.TimeSave;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

/// <summary>The assembled machine played through its real cycle: its return, and what a player leaving takes with him.</summary>
public sealed class SlotMachineBPlayTests
{
    // One Crown on each reel's window: the mini jackpot.
    private static readonly int[] crownStops = [4, 20, 25, 27, 15];

    /// <summary>
    /// Counts only spins with a bet above zero. A smaller number lets single large wins sway the
    /// measured return more.
    /// </summary>
    private const int ReturnSpins = 100_000;

    [Fact]
    public void ARunAtTheSmallestBetOnOneLineReturnsBetweenEightyEightAndAHundredPercent()
    {
        using var world = new CareerWorld(1_000_000f);
        var parts = Open(world);
        // A fixed seed repeats the same draws on each run, so the return does not stray out of its
        // range by chance.
        parts.Controller.Random = new Random(2027);
        parts.Controls.SetLines(1, false);
        parts.Controls.SetLineBet(1);
        parts.Controls.maxAutoSpins = int.MaxValue;
        long staked = 0, paidSpins = 0;
        // A spin with a zero bet adds nothing to the stake or the count, yet its wins still reach
        // the balance and so raise the return.
        parts.Controller.SpinStarted += () =>
        {
            staked += parts.Controller.SpinBet;
            paidSpins += parts.Controller.SpinBet > 0 ? 1 : 0;
        };
        float start = world.Money.BaseValue;

        // The loop runs past the last counted spin while PlaysOn holds, so that wins still under
        // way are in the balance before it is read.
        while (paidSpins < ReturnSpins || parts.Controller.PlaysOn)
        {
            if (!parts.Controls.AutoSpinMode && !parts.Controller.PlaysOn && paidSpins < ReturnSpins)
                parts.Controller.RunTestBalance(ReturnSpins);
            world.Host.Loop.Step(30f);
            // The count can stand at one multiple of 500 for several steps, so more than one day
            // may pass there.
            if (parts.Controller.SpinsCount % 500 == 0) // the game days go by, as over a player's evenings
            {
                world.Clock.SetTime(world.Clock.GetCurrentTime().AddDays(1));
                world.Host.LogLines.Clear(); // a day's lines at most, not those of every spin
            }
        }

        // The change in balance is net of the bets, so adding them back gives the gross payout:
        // 100 staked and 6 lost means 94 returned, or 0.94.
        double returned = world.Money.BaseValue - start + staked;
        Assert.Equal(ReturnSpins, paidSpins);
        Assert.InRange(returned / staked, 0.88, 1.00);
    }

    /// <summary>
    /// Both rows must end at the same balance, whether the reels finish or the machine is destroyed
    /// under them.
    /// </summary>
    [Theory]
    [InlineData(false)] // played out
    [InlineData(true)] // left while the reels turn
    public void LeavingMidSpinPaysTheWinItsStopsDrewOnce(bool leave)
    {
        using var world = new CareerWorld(5000f);
        var parts = Open(world);
        Fix(parts, crownStops);
        parts.JackPots[0].AddAmount(400);
        long bet = parts.Controls.TotalBet;
        long jackpot = parts.JackPots[0].Amount;

        Press(world, parts);
        world.Host.RunFor(0.5f);
        Assert.True(parts.Controller.IsSpinning);
        Assert.Equal(5000f - bet, world.Money.BaseValue, 2); // the bet is taken, nothing paid yet
        if (leave)
            SceneObject.Destroy(parts.Root);
        world.Host.RunUntil(() => leave ? parts.Root.IsDestroyed : !parts.Controller.IsSpinning, 20f, "the spin to end");

        var earned = world.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, TransactionType.Earn).Sum(t => t.Amount);
        Assert.True(earned > jackpot, $"the drawn win was not paid ({earned})");
        Assert.Equal(5000f - bet + earned, world.Money.BaseValue, 2);
        // The check above only matches the balance to the transactions, so a win booked and paid
        // twice would pass it. This one compares with a win worked out separately.
        Assert.Equal(5000f - bet + LineWinOfCrownStops(jackpot), world.Money.BaseValue, 2);
        Assert.Equal(StarJewelsJackPots.Table[0].Start, StoredJackPot("mini"));
    }

    [Fact]
    public void AJackpotIsPaidOnceAndResetWhenThePlayerLeavesDuringItsShow()
    {
        using var world = new CareerWorld(5000f);
        var parts = Open(world);
        Fix(parts, crownStops);
        var mini = parts.JackPots[0];
        mini.AddAmount(900);
        long pool = mini.Amount;

        Press(world, parts);
        world.Host.RunUntil(() => parts.Controller.JackpotWinTotal > 0, 20f, "the jackpot to be paid");
        world.Host.Step(3); // its show is on
        float money = world.Money.BaseValue;
        SceneObject.Destroy(parts.Root);
        world.Host.Step(2);

        Assert.Equal(money, world.Money.BaseValue, 2); // nothing paid a second time
        // The pool was read after the 900 were added, so exactly one earning must equal the grown
        // amount and not the starting one.
        Assert.Single(world.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, TransactionType.Earn), t => (long)t.Amount == pool);
        Assert.Equal(StarJewelsJackPots.Table[0].Start, StoredJackPot("mini"));

        // A newly assembled machine shows that the reset was stored and did not only happen in the
        // destroyed one.
        var again = Open(world);
        Assert.Equal(StarJewelsJackPots.Table[0].Start, again.JackPots[0].Amount);
    }

    [Fact]
    public void ASecondCareerStartsTheMachineAtItsFirstLevelWithNoRewardsOwed()
    {
        using var world = new CareerWorld(50_000f);
        var parts = Open(world);
        // Four levels' worth of points at once takes the player to level 5 and leaves four rewards
        // owed.
        parts.Player.AddLevelProgress(SlotPlayer.MaxLevelProgress * 4);
        world.Host.Step(2);
        Assert.Equal(5, parts.Player.Level);
        long owed = parts.Player.LevelRewardDue(); // offered in its window, not taken yet
        Assert.Equal(4 * SlotMachineB.LevelUpReward, owed);
        parts.JackPots[2].AddAmount(5000);
        SceneObject.Destroy(parts.Root);
        world.Host.Step(2);
        world.SaveCareer();

        world.ReturnToMenu();
        world.Open(2, create: true);
        var second = Open(world);

        Assert.Equal(SlotPlayer.StartLevel, second.Player.Level);
        Assert.Equal(0f, second.Player.LevelProgress);
        Assert.Equal(0, second.Player.LevelRewardDue());
        Assert.Equal(StarJewelsJackPots.Table.Select(j => j.Start), second.JackPots.Select(j => j.Amount));

        // Back in the first career, the level, the owed rewards and the grown jackpot must have
        // survived the second career's fresh start.
        SceneObject.Destroy(second.Root);
        world.Host.Step(2);
        world.ReturnToMenu();
        world.Open(1, create: false);
        var first = Open(world);
        Assert.Equal(5, first.Player.Level);
        Assert.Equal(owed, first.Player.LevelRewardDue());
        Assert.Equal(StarJewelsJackPots.Table[2].Start + 5000, first.JackPots[2].Amount);
    }

    private static SlotMachineB.Parts Open(CareerWorld world)
    {
        var parts = SlotMachineB.Assemble(world.Host.Scene);
        world.Host.RunFor(0.5f);
        return parts;
    }

    private static void Fix(SlotMachineB.Parts parts, int[] stops)
    {
        for (int i = 0; i < stops.Length; i++)
            (parts.Controller.reels[i].useFixedStop, parts.Controller.reels[i].fixedStopPosition) = (true, stops[i]);
    }

    private static void Press(CareerWorld world, SlotMachineB.Parts parts)
    {
        MachineTap.Spin(world.Host, parts);
    }

    // What the crown stops pay when played out in a machine of their own: the jackpot and the lines.
    private static float LineWinOfCrownStops(long jackpot)
    {
        // The line coins come from the machine data alone; the jackpot is passed in because its
        // amount depends on how far the pool has grown.
        var data = MachineDataLoader.Load()!;
        var analysis = new PayoutAnalysis(data);
        analysis.Evaluate(crownStops);
        return jackpot + analysis.Tally.Coins(1, analysis.LinesCount);
    }

    /// <summary>
    /// The fallback of -1 makes a missing entry differ from a stored starting amount.
    /// </summary>
    private static long StoredJackPot(string name) =>
        PrefsNumber.GetLong(JackPotController.Key(StarJewelsJackPots.MachineId, name), -1);
}
