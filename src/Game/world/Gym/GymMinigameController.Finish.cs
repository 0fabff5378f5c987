/*
 * Ends a session once play is over: EndSession releases the minigame and calls FinishSession,
 * which scores the run, pays the rewards, saves the bests and shows the result. The star tier
 * found by EvaluateStars and the combo increment together decide the payout rows, and those same
 * rows are then listed on the panel. The session stays in EndSequence until CloseResult, or an
 * Abort, takes it through End, where the energy is charged.
 */
using Managers;
using WorldInteractionSystem;

namespace GymSystem;

public partial class GymMinigameController
{
    public const string QuestSignalGroup = "GymMinigame";

    private void FinishSession()
    {
        // In this state Update no longer ticks the minigame, and an Abort closes the session as a
        // finished one.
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

        var tier = EvaluateStars(difficulty, score, out int starCount);
        LastStarCount = starCount;
        // What is paid is what the result lists, row for row.
        var payout = GymPayoutRow.For(difficulty, tier, increment);
        foreach (var row in payout)
            row.Pay();
        Log.Info($"{controllerId} {difficulty.difficultyName}: {starCount} stars");
        StoreBest(difficulty.difficultyName, score, starCount);
        // Only the last difficulty in the list counts, and only with its top tier reached; the
        // Count test keeps [^1] from failing on an empty list.
        if (difficulties.Count > 0 && difficulties[^1] == difficulty && starCount >= difficulty.starTiers.Count)
            WorkerResolver.Run(topScoreWorkers, CurrentAction?.player, CurrentAction);
        PlaySound(tier != null ? victorySound : failSound);
        ShowResult(difficulty, score, payout);
        FreeCursor();
        AdsController.Instance?.LoadBannerAd();
        AdsController.Instance?.ShowBannerAd();
    }

    /// <summary>The highest tier the score reaches (lower tiers do not add up); null when none is reached.</summary>
    private StarTier? EvaluateStars(MinigameDifficulty difficulty, float totalPoints, out int starCount)
    {
        // On every finish, whatever the stars: quests that only count sessions hear a failed one too.
        QuestSignals.Raise(QuestSignalGroup, controllerId + difficulty.difficultyName, totalPoints);
        // Searching from the top makes the first hit the highest tier: with tiers at 100, 200 and
        // 300 points, a score of 250 misses index 2, stops at index 1 and gives 2 stars.
        for (int i = difficulty.starTiers.Count - 1; i >= 0; i--)
        {
            if (difficulty.starTiers[i].IsReached(totalPoints))
            {
                starCount = i + 1;
                return difficulty.starTiers[i];
            }
        }

        starCount = 0;
        return null;
    }

    /// <summary>
    /// Score and stars are compared separately, so a run can raise one and leave the other.
    /// </summary>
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

    private void ShowResult(MinigameDifficulty difficulty, float score, List<GymPayoutRow> payout)
    {
        if (resultPanel is null)
            return;
        resultPanel.Show();
        resultPanel.SetTitle(Engine.UI.Localization.Translate(resultTitle));
        resultPanel.SetScoreFormat(FormatScore);
        resultPanel.SetThresholds(difficulty.TierPoints);
        resultPanel.SetStars(LastStarCount, difficulty.starTiers.Count);
        resultPanel.SetScore(score, true);
        // Four parallel lists: the same index is the same payout row in each.
        resultPanel.SetRewards(
            [.. payout.Select(r => r.Reward.GetLabel())],
            [.. payout.Select(r => r.Reward.GetTypeName())],
            [.. payout.Select(r => r.AmountText)],
            [.. payout.Select(r => r.Bonus)]);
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
