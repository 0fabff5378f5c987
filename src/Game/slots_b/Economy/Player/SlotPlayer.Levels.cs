namespace Varlone;

public sealed partial class SlotPlayer
{
    public const float MaxLevelProgress = Varlo.SlotLevelRewards.MaxLevelProgress;

    /// <summary>The level every player begins at: a start without a stored level, and a reset.</summary>
    public const int StartLevel = 1;

    public void AddLevel(int count) => SetLevel(Level + count);

    /// <summary>Reports the reward the gain is worth; the level window pays it (see <see cref="PayLevelReward"/>).</summary>
    public void SetLevel(int count)
    {
        int value = Math.Max(0, count);
        if (value == Level)
            return;
        int old = Level;
        Level = value;
        if (saveData)
            KitBPrefs.Store(levelKey, store => store.SetInt(levelKey, value));
        levelChanged?.Invoke(value, Math.Max(0, levelUpReward * (value - old)), addLevelUpReward);
    }

    public void AddLevelProgress(float count) => SetLevelProgress(LevelProgress + count, true);

    public void SetLevelProgress(float count) => SetLevelProgress(count, true);

    /// <summary>A full bar gives its whole levels and starts empty again: the remainder is dropped.</summary>
    public void SetLevelProgress(float count, bool raiseEvent)
    {
        var (levels, value) = Varlo.SlotLevelRewards.Fill(count);
        if (levels > 0)
            AddLevel(levels);
        if (value == LevelProgress)
            return;
        LevelProgress = value;
        if (saveData)
            KitBPrefs.Store(levelProgressKey, store => store.SetFloat(levelProgressKey, value));
        if (raiseEvent)
            levelProgressChanged?.Invoke(value);
    }

    /// <summary>
    /// Pays <see cref="levelUpReward"/> for every level up to <see cref="Level"/> the career has not been paid for
    /// yet, and returns the coins paid: a level lost and gained again, gained again on a later visit or offered by
    /// a second level window pays nothing.
    /// </summary>
    public long PayLevelReward() =>
        addLevelUpReward ? levelRewards?.Pay(Level, levelUpReward, AddCoins) ?? 0 : 0;

    /// <summary>What <see cref="PayLevelReward"/> would pay now, so an offer shows no more than is paid.</summary>
    public long LevelRewardDue() => addLevelUpReward ? levelRewards?.Due(Level, levelUpReward) ?? 0 : 0;

    /// <summary>
    /// Starts the level over. The coins are not set back: they are the game's money, so they are read again from the
    /// finance service instead, and no money is made or lost.
    /// </summary>
    public void ResetPlayer()
    {
        RefreshCoins();
        KitBPrefs.Store(oneTimeBonusKey, store => store.SetInt(oneTimeBonusKey, 0));
        SetLevel(StartLevel);
        SetLevelProgress(0f, true);
    }
}
