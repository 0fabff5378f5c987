/*
 * Tests the rules around a gym session on a single treadmill station: the daily energy budget, the
 * usage check, the charge at the end, and stars, rewards and best scores. Budget values are
 * written straight into the manager's container, and most scores are submitted to the manager, so
 * results do not depend on how well a run is played. Sessions go through the station's StartPlay,
 * which leaves the controller in the running state that a score or an abort then ends.
 */
using Game.Tests.Quests.Signals;
using GymSystem;
using Managers;
using PlayerSystem.StatSystem;

namespace Game.Tests.World.Gym;

public sealed class GymSessionTests
{
    [Theory]
    // The next day: the budget is fresh.
    [InlineData("2025-07-28 10:00", "2025-07-29 10:00", 0f)]
    // The same day of the next month is another day.
    [InlineData("2025-07-28 10:00", "2025-08-28 10:00", 0f)]
    // Later the same day: what was spent still counts.
    [InlineData("2025-07-28 10:00", "2025-07-28 21:00", 25f)]
    public void DailyBudgetResetsOnAnotherDate(string spentOn, string checkedOn, float stillSpent)
    {
        using var gym = new GymStation<TreadmillMinigame>();
        gym.Clock.SetTime(DateTime.Parse(spentOn, System.Globalization.CultureInfo.InvariantCulture));
        gym.Manager.container!.SetFloat(MinigameManager.EnergySpendKey, 25f);
        gym.Manager.container.SetDateTime(MinigameManager.LastDayKey, gym.Clock.GetCurrentTime());
        gym.Manager.container.SetFloat(MinigameManager.EnergySpendKey, 25f);
        var checkedTime = DateTime.Parse(checkedOn, System.Globalization.CultureInfo.InvariantCulture);
        // The clock is set without a day change notice, as when the gym is entered on a later date.
        gym.Manager.OnWorldDeconstruct();
        gym.Clock.SetTime(checkedTime);
        // The stored date meets the moved clock in this construct call. From 28 July to 28 August
        // the day number is the same, so comparing only the day of the month would wrongly keep
        // the 25.
        gym.Manager.OnWorldConstruct();
        Assert.Equal(stillSpent, gym.Manager.GetEnergySpentToday());
    }

    [Theory]
    // 5 of 30 left, cost 5: allowed.
    [InlineData(25f, 50f, true, "")]
    // 4 left: the daily limit.
    [InlineData(26f, 50f, false, GymTexts.DailyLimit)]
    // Budget left but energy 4.9.
    [InlineData(0f, 4.9f, false, GymTexts.NotEnoughEnergy)]
    // Both exceeded: the daily limit wins.
    [InlineData(26f, 4.9f, false, GymTexts.DailyLimit)]
    public void UsageNeedsBudgetAndEnergy(float spent, float energy, bool allowed, string message)
    {
        using var gym = new GymStation<TreadmillMinigame>();
        // Written after the station has run its own construct, so that call cannot clear the
        // amount.
        gym.Manager.container!.SetFloat(MinigameManager.EnergySpendKey, spent);
        GymStation<TreadmillMinigame>.Energy.SetBaseValue(energy);
        // The limits are inclusive: 25 + 5 = 30 still fits the budget, while 26 + 5 = 31 does not.
        // Flag and message are compared together, so a refusal for the wrong reason fails too.
        Assert.Equal(new GymUsageCheck(allowed, message), gym.Manager.CheckUsage(gym.Action));
    }

    [Fact]
    public void TheManagerTellsTheQuestsItIsReadyOncePerConstructWithItsObject()
    {
        using var gym = new GymStation<TreadmillMinigame>();
        using var quests = new QuestSignalLog();
        // The log starts listening after the station's constructor has constructed the manager
        // once, so the single entry expected below belongs to the second construct.
        quests.Typed<Engine.Scenes.SceneObject>(MinigameManager.QuestSignalGroup, MinigameManager.InitializedSignal, "ready");

        gym.Manager.OnWorldDeconstruct();
        gym.Manager.OnWorldConstruct();

        Assert.Equal(["ready=" + gym.Manager.SceneObject], quests.Entries);
    }

    [Fact]
    public void EnergyIsChargedOnceAtTheEndAndNotAtAnAbort()
    {
        var difficulty = new TreadmillDifficulty { difficultyName = "Easy", duration = 1f, starTiers = [GymStation<TreadmillMinigame>.Tier(1000f, 5f)] };
        using var gym = new GymStation<TreadmillMinigame>(difficulty);
        var energy = GymStation<TreadmillMinigame>.Energy;
        energy.SetBaseValue(50f);

        // Left during the countdown and during play: nothing is charged and the input group is given back.
        gym.Manager.BeginUse(gym.Action);
        gym.Controller.StartSession(gym.Action);
        gym.Controller.SelectDifficulty(difficulty);
        // This press comes while the countdown still runs, as nothing has waited for play; the
        // next one comes after StartPlay has reached the running state.
        gym.Tap("Minigame/Back");
        gym.StartPlay(difficulty);
        gym.Tap("Minigame/Back");
        Assert.Equal(50f, energy.BaseValue);
        Assert.Equal(0f, gym.Manager.GetEnergySpentToday());
        Assert.Null(gym.Manager.inputCommandId);

        // Played out, then left while the result shows: charged once.
        gym.StartPlay(difficulty);
        // The charge falls between play and the result, so leaving from the result must neither
        // add a second one nor take it back: 50 - 5 = 45.
        gym.Host.RunUntil(() => gym.Controller.State == GymMinigameState.EndSequence, 5f, "the result");
        gym.Tap("Minigame/Back");
        Assert.Equal(GymMinigameState.Idle, gym.Controller.State);
        Assert.Equal(45f, energy.BaseValue);
        Assert.Equal(5f, gym.Manager.GetEnergySpentToday());
        Assert.Null(gym.Manager.inputCommandId);
        Assert.Empty(PauseService.Requests);
    }

    [Theory]
    // Below the first tier: no star, no reward.
    [InlineData(99f, 0, 0f)]
    // Exactly at a tier reaches it.
    [InlineData(200f, 2, 10f)]
    // Only the highest reached tier pays.
    [InlineData(250f, 2, 10f)]
    [InlineData(300f, 3, 15f)]
    public void StarsAndRewardsByTier(float score, int stars, float fitnessGain)
    {
        var difficulty = new TreadmillDifficulty
        {
            difficultyName = "Normal",
            duration = 1f,
            starTiers = [GymStation<TreadmillMinigame>.Tier(100f, 5f), GymStation<TreadmillMinigame>.Tier(200f, 10f), GymStation<TreadmillMinigame>.Tier(300f, 15f)],
        };
        using var gym = new GymStation<TreadmillMinigame>(difficulty);
        using var quests = new QuestSignalLog();
        // The signal's name is the station's controller id, TestMachine, followed by the
        // difficulty's name.
        quests.Typed<float>(GymMinigameController.QuestSignalGroup, "TestMachineNormal", "finished");
        float before = GymStation<TreadmillMinigame>.Stat<FitnessStat>();
        gym.StartPlay(difficulty);
        // Submitting ends the session with a chosen score. With 250, the tiers at 100 and 200 are
        // reached and 300 is not: two stars and a gain of 10, not 5 + 10.
        gym.Manager.SubmitScore(score);
        Assert.Equal(stars, gym.Controller.LastStarCount);
        Assert.Equal(["finished=" + score.ToString(System.Globalization.CultureInfo.InvariantCulture)], quests.Entries); // also without a star
        Assert.Equal(before + fitnessGain, GymStation<TreadmillMinigame>.Stat<FitnessStat>(), 3);
        Assert.Equal(stars, gym.Controller.GetStarCount("Normal"));
    }

    [Fact]
    public void BestScoreIsKeptPerDifficultyAcrossASaveAndLoad()
    {
        var easy = new TreadmillDifficulty { difficultyName = "Easy", duration = 1f, starTiers = [GymStation<TreadmillMinigame>.Tier(10f, 1f)] };
        var hard = new TreadmillDifficulty { difficultyName = "Hard", duration = 1f, starTiers = [GymStation<TreadmillMinigame>.Tier(50f, 1f)] };
        using var gym = new GymStation<TreadmillMinigame>(easy, hard);
        // The lower 12 comes after 40 and must not replace it. The 30 on the hard difficulty stays
        // below its tier at 50, so it is kept as a best score without a star.
        foreach (var (difficulty, score) in new[] { (easy, 40f), (easy, 12f), (hard, 30f) })
        {
            gym.StartPlay(difficulty);
            gym.Manager.SubmitScore(score);
            // Leaves the result, so the next round opens its session from an idle controller.
            gym.Tap("Minigame/Back");
        }

        // The save has to finish before the profile is loaded, or the load could read a state
        // without these scores.
        gym.Host.RunUntilDone(ServiceLocator.Require<IGameManager>().SaveGameAsync(), 10f);
        gym.Host.RunUntilDone(ServiceLocator.Require<IGameManager>().LoadProfileAsync("0"), 30f);
        Assert.Equal("40", gym.Controller.GetBestScoreText("Easy"));
        Assert.Equal(1, gym.Controller.GetStarCount("Easy"));
        Assert.Equal("30", gym.Controller.GetBestScoreText("Hard"));
        Assert.Equal(0, gym.Controller.GetStarCount("Hard"));
    }
}
