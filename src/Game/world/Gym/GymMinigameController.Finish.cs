using Engine.Diagnostics;
using Managers;
using Quarn.Utilities.Reward;
using QuestSystem.Signals;
using WorldInteractionSystem;

namespace GymSystem;

public partial class GymMinigameController
{
    public const string QuestSignalGroup = "GymMinigame";

    private void FinishSession()
    {
        State = GymMinigameState.EndSequence;
        Minigame?.Finish();
        float score = Minigame?.GetScore() ?? 0f;
        var difficulty = Minigame?.GetDifficulty();
        var increment = FindComboIncrement(Minigame?.GetBestCombo() ?? 0, out _);
        if (difficulty is null)
        {
            Log.Error($"The gym station '{controllerId}' finished a session without a difficulty.");
            return;
        }

        var tier = EvaluateStars(difficulty, score, increment, out int starCount);
        LastStarCount = starCount;
        Log.Info($"{controllerId} {difficulty.difficultyName}: {starCount} stars");
        StoreBest(difficulty.difficultyName, score, starCount);
        if (difficulties.Count > 0 && difficulties[^1] == difficulty && starCount >= difficulty.starTiers.Count)
            WorkerResolver.Run(topScoreWorkers, CurrentAction?.player, CurrentAction);
        PlaySound(tier != null ? victorySound : failSound);
        ShowResult(difficulty, score, tier, increment);
        FreeCursor();
        AdsController.Instance?.LoadBannerAd();
        AdsController.Instance?.ShowBannerAd();
    }

    /// <summary>Pays the highest tier the score reaches (lower tiers do not add up) and its combo bonus; null when none is reached.</summary>
    private StarTier? EvaluateStars(MinigameDifficulty difficulty, float totalPoints, ComboIncrement increment, out int starCount)
    {
        // On every finish, whatever the stars: quests that only count sessions hear a failed one too.
        QuestSignals.Raise(QuestSignalGroup, controllerId + difficulty.difficultyName, totalPoints);
        for (int i = difficulty.starTiers.Count - 1; i >= 0; i--)
        {
            var tier = difficulty.starTiers[i];
            if (!tier.IsReached(totalPoints))
                continue;
            tier.ApplyRewards();
            starCount = i + 1;
            if (increment.rewardBonus > 0f)
            {
                foreach (var reward in tier.statRewards)
                    new StatReward { statType = reward.statType, amount = increment.rewardBonus }.Apply();
            }

            return tier;
        }

        starCount = 0;
        return null;
    }

    private void StoreBest(string difficultyName, float score, int starCount)
    {
        if (Container() is not { } container)
            return;
        if (score > container.GetFloat(HighestScoreKey + difficultyName, score))
            container.SetFloat(HighestScoreKey + difficultyName, score);
        if (container.GetInt(StarCountKey + difficultyName, starCount) < starCount)
            container.SetInt(StarCountKey + difficultyName, starCount);
        ServiceLocator.Get<IDataContainerManager>()?.UpdateContainer(container);
    }

    private void ShowResult(MinigameDifficulty difficulty, float score, StarTier? tier, ComboIncrement increment)
    {
        var rows = (tier ?? difficulty.starTiers[0]).Rewards.ToList();
        var titles = rows.Select(r => r.GetLabel()).ToList();
        var types = rows.Select(r => r.GetTypeName()).ToList();
        var changes = rows.Select(r => tier != null ? r.GetAmountText() : "0").ToList();
        var bonuses = rows.Select(_ => increment.rewardBonus).ToList();
        if (resultPanel is null)
            return;
        resultPanel.Show();
        resultPanel.SetTitle(Engine.UI.Localization.Translate(resultTitle));
        resultPanel.SetThresholds(difficulty.TierPoints);
        resultPanel.SetStars(LastStarCount, difficulty.starTiers.Count);
        resultPanel.SetScore(score, true);
        resultPanel.SetRewards(titles, types, changes, bonuses);
        resultPanel.SetOnContinue(CloseResult);
        resultPanel.SetOnClose(CloseResult);
    }

    private void CloseResult()
    {
        resultPanel?.Hide();
        End();
        ReleaseCursor();
    }
}
