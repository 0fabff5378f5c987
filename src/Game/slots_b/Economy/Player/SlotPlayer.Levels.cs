namespace Varlone;

public sealed partial class SlotPlayer
{
    /// <summary>The level every player begins at: a start without a stored level, and a reset.</summary>
    public const int StartLevel = 1;

    protected override void StoreLevel(int level) => KitBPrefs.Store(levelKey, store => store.SetInt(levelKey, level));

    protected override void StoreLevelProgress(float progress) => KitBPrefs.Store(levelProgressKey, store => store.SetFloat(levelProgressKey, progress));

    /// <summary>Reports the reward the gain is worth; the level window pays it (see <see cref="PayLevelReward"/>).</summary>
    protected override void OnLevelSet(int level, int old) => levelChanged?.Invoke(level, Math.Max(0, levelUpReward * (level - old)), addLevelUpReward);

    protected override void OnLevelProgressSet(float progress) => levelProgressChanged?.Invoke(progress);

    /// <summary>
    /// Pays <see cref="levelUpReward"/> for every level up to <see cref="Varlo.SlotPlayerBase.Level"/> the career has not been paid for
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
