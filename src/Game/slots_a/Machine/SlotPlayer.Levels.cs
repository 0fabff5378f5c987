using Engine.Storage;

namespace Varlo;

public sealed partial class SlotPlayer
{
    public const float MaxLevelProgress = SlotLevelRewards.MaxLevelProgress;

    public void SetLevel(int count)
    {
        int value = Math.Max(0, count);
        if (value == Level)
            return;
        int old = Level;
        Level = value;
        if (saveData)
            Store(levelKey, () => Prefs.Current.SetInt(levelKey, value));
        ChangeLevelEvent?.Invoke(value, Math.Max(0, value - old));
    }

    public void AddLevel(int count) => SetLevel(Level + count);

    /// <summary>A full bar gives its whole levels and starts empty again: the remainder is dropped.</summary>
    public void SetLevelProgress(float count, bool raiseEvent = true)
    {
        var (levels, value) = SlotLevelRewards.Fill(count);
        if (levels > 0)
            AddLevel(levels);

        if (value == LevelProgress)
            return;
        LevelProgress = value;
        if (saveData)
            Store(levelProgressKey, () => Prefs.Current.SetFloat(levelProgressKey, value));
        if (raiseEvent)
            ChangeLevelProgressEvent?.Invoke(value);
    }

    public void AddLevelProgress(float count) => SetLevelProgress(LevelProgress + count);

    /// <summary>
    /// Pays <paramref name="rewardPerLevel"/> for every level up to <see cref="Level"/> that the career has not been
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
