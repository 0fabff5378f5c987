namespace Varlo;

public sealed partial class SlotPlayer
{
    protected override void StoreLevel(int level) => Store(levelKey, () => Prefs.Current.SetInt(levelKey, level));

    protected override void StoreLevelProgress(float progress) => Store(levelProgressKey, () => Prefs.Current.SetFloat(levelProgressKey, progress));

    protected override void OnLevelSet(int level, int old) => ChangeLevelEvent?.Invoke(level, Math.Max(0, level - old));

    protected override void OnLevelProgressSet(float progress) => ChangeLevelProgressEvent?.Invoke(progress);

    /// <summary>
    /// Pays <paramref name="rewardPerLevel"/> for every level up to <see cref="SlotPlayerBase.Level"/> that the career has not been
    /// paid for yet, and returns the coins paid. A level lost and gained again, or gained again in a new run that
    /// starts at level 1, pays nothing.
    /// </summary>
    public long PayLevelReward(long rewardPerLevel) => levelRewards?.Pay(Level, rewardPerLevel, AddCoins) ?? 0;

    /// <summary>What <see cref="PayLevelReward"/> would pay now, so an offer shows no more than is paid.</summary>
    public long LevelRewardDue(long rewardPerLevel) => levelRewards?.Due(Level, rewardPerLevel) ?? 0;

    public void TakeOneTimeBonus()
    {
        if (Prefs.Current.GetInt(oneTimeBonusKey, 0) == 0)
            Store(oneTimeBonusKey, () => Prefs.Current.SetInt(oneTimeBonusKey, 1));
    }

    /// <summary>
    /// Starts the level over. The coins are not set back: they are the game's money, so they are read again from the
    /// finance service instead, and no money is made or lost.
    /// </summary>
    public void ResetPlayer()
    {
        RefreshCoins();
        Store(oneTimeBonusKey, () => Prefs.Current.SetInt(oneTimeBonusKey, 0));
        SetLevel(1);
        SetLevelProgress(0f, true);
    }

    private static void Store(string key, Action write) => KitPrefs.Store(key, write);
}
