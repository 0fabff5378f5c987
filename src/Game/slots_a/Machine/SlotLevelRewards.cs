using Managers;
using SaveLoadSystem;

namespace Varlo;

/// <summary>
/// The level rewards a career was paid, shared by both slot kits under each kit's own key: the highest level paid
/// is kept per career slot, so a level lost and gained again, gained again in a new run or offered by a second
/// level window pays nothing. Level 1 is where every player starts and never pays.
/// </summary>
internal sealed class SlotLevelRewards(string keyPrefix, string owner, Func<IPrefsStore>? store = null)
{
    private readonly Func<IPrefsStore> store = store ?? (() => Prefs.Current);

    public const float MaxLevelProgress = 100f;

    /// <summary>The levels a full bar gives and the progress left: whole levels only, the remainder is dropped.</summary>
    public static (int Levels, float Progress) Fill(float count)
    {
        float value = float.IsNaN(count) ? 0f : Math.Max(0f, count);
        return value >= MaxLevelProgress ? ((int)Math.Min(int.MaxValue, value / MaxLevelProgress), 0f) : (0, value);
    }

    /// <summary>What reaching <paramref name="level"/> pays the open career; 0 without a career.</summary>
    public long Due(int level, long rewardPerLevel) => Due(level, rewardPerLevel, out _);

    /// <summary>Pays through <paramref name="pay"/> what <see cref="Due(int, long)"/> gives and books it; the coins paid.</summary>
    public long Pay(int level, long rewardPerLevel, Func<long, bool> pay)
    {
        long reward = Due(level, rewardPerLevel, out string? key);
        if (reward <= 0 || key is null || !pay(reward))
            return 0;
        var prefs = this.store();
        prefs.SetInt(key, level);
        prefs.SaveAsync().Forget("saving the preference " + key);
        return reward;
    }

    private long Due(int level, long rewardPerLevel, out string? key)
    {
        key = rewardPerLevel <= 0 ? null : Key();
        if (key is null)
            return 0;
        int rewarded = Math.Max(1, this.store().GetInt(key, 1));
        return level <= rewarded ? 0 : rewardPerLevel * (level - rewarded);
    }

    private string? Key()
    {
        if (ServiceLocator.Get<IDataManager>()?.CurrentProfile is not { } profile)
        {
            Log.Warning(owner + ": no career is open; no level reward is paid.");
            return null;
        }

        return keyPrefix + profile.Slot.ToString(CultureInfo.InvariantCulture);
    }
}
