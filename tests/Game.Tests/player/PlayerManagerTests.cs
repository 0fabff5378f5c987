/*
 * Tests the player manager and the services around it: goal counting, the save slot's summary, the
 * life of the objects made for each career, the name shown in dialogue and the wallet behind the
 * finance service. Each test starts its own headless career and reads results through the manager.
 * Loading replaces the rules, effect scheduler, achievements and model factory, so references
 * taken before a load point to the old career.
 */
using Game.Tests.TimeSave;
using League.Finance;
using Managers;
using PlayerSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;

namespace Game.Tests.Player;

public sealed class PlayerManagerTests
{
    [Fact]
    public void GoalsAreCountedAndTheFirstUnlocksTheAchievementOnce()
    {
        using var career = new PlayerWorld();
        // Fetched once and read again after the goals, which shows that the count is written into
        // the save data at once and not only when saving.
        var entry = career.World.Data.GetData<PlayerData>(nameof(GeneralData))!;
        Assert.Equal(0, entry.GoalsScored);
        var goals = career.Player.GetAchievements()!.GetFirstGoal()!;
        int raised = 0;
        goals.GoalScored += () => raised++;

        goals.OnGoalScored();
        goals.OnGoalScored();

        Assert.Equal((2, 2, 2), (goals.GetGoalCount(), entry.GoalsScored, raised));
        // Two goals but one log line: the second goal must not unlock again.
        Assert.Single(career.World.Host.LogLines.Lines, l => l.Message == "Unlocking first goal achievement");
        career.SaveAll();
        career.LoadCareer(restart: true);
        // Asks the manager again, because the goals object from before the restart belongs to the
        // old career.
        Assert.Equal(2, career.Player.GetAchievements()!.GetFirstGoal()!.GetGoalCount());
    }

    [Fact]
    public void ASaveSlotShowsTheFameAndARatingWithin0And100()
    {
        using var career = new PlayerWorld();
        var fame = career.Stats.GetStat<FameStat>()!;
        fame.SetBaseValue(61927);
        // Forces each stat to a million, far beyond any normal career, so a rating that was not
        // limited would leave the range.
        foreach (var type in StatCatalogue.StatTypes)
            career.Stats.AddModifier(new FloatStatModifier { TargetStatType = type, Operation = ModifierOperation.Equals, Value = 1e6f, SourceId = "Test" });

        var slot = career.World.Data.CurrentProfile!;
        slot.Refresh();

        // The slot takes the modified value, so the base of 61927 set above does not show.
        Assert.Equal(1e6f, slot.Fame); // the fame points themselves
        Assert.InRange(slot.OverallRating, 0f, 100f);
        Assert.Equal(career.Rules.GetOverallRating(), slot.OverallRating);
    }

    [Fact]
    public void ANewLoadReplacesEveryPerCareerObjectAndTheMenuReleasesTheEffects()
    {
        using var career = new PlayerWorld();
        // Holds the old objects themselves, since the career's properties ask the manager anew at
        // each read.
        var first = (career.Rules, career.Player.GetEffectScheduler(), career.Player.GetAchievements(), career.Player.GetModelFactory());

        career.Player.ResetForMenu();
        Assert.Same(first.Rules, career.Player.GetStatRules()); // kept until the next load
        // Loads on the same manager, without a new PlayerWorld career, so the new objects can only
        // come from LoadAsync.
        career.World.Host.Finish(career.Player.LoadAsync());

        Assert.NotSame(first.Rules, career.Rules);
        Assert.NotSame(first.Item2, career.Player.GetEffectScheduler());
        Assert.NotSame(first.Item3, career.Player.GetAchievements());
        Assert.NotSame(first.Item4, career.Player.GetModelFactory());
        career.Player.Deinitialize();
        Assert.Null(career.Player.GetStatRules());
        // Deinitializing drops the rules but leaves the manager registered as a service.
        Assert.True(ServiceLocator.IsRegistered<IPlayerManager>());
    }

    /// <summary>
    /// A name counts as missing when it is empty or blank, not only when it has no characters.
    /// </summary>
    [Theory]
    [InlineData("Mia Stone", "Mia Stone")]
    [InlineData("   ", "Speaker")] // only spaces: the actor's own name
    [InlineData("", "Speaker")]
    public void ThePlayerSpeaksInDialogueUnderTheNameStatElseTheActorsOwnName(string name, string shown)
    {
        using var career = new PlayerWorld();
        career.Stats.GetStat<NameStat>()!.SetBaseValue(name);
        var actor = new Engine.Scenes.SceneObject("Player", career.World.Host.Scene).AddComponent(new PlayerDialogueActor { actorName = "Speaker" });
        Assert.Equal(shown, actor.Name);
    }

    [Fact]
    public void TheFinanceServiceMovesTheMoneyStatThroughThePlayersWallet()
    {
        using var career = new PlayerWorld();
        // Registered before the finance service loads, so that it finds the player's wallet.
        ServiceLocator.Register<IWalletOwner>(career.Player);
        var finance = new FinanceManager();
        career.World.Host.Finish(finance.LoadAsync());

        Assert.True(finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 2500, "Boots"), force: false, checkNegativeAmount: true));

        // A new career starts with 10000, so 2500 spent leaves 7500. The stat and the service must
        // agree, as the balance is the stat itself.
        Assert.Equal(7500f, career.Stats.GetStat<MoneyStat>()!.BaseValue);
        Assert.Equal(7500f, finance.GetBalance());
    }
}
