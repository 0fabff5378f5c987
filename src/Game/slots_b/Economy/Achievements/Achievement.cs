namespace Varlone;

/// <summary>
/// A counter with a target and a coin reward, kept in the preferences store under <see cref="keyPrefix"/> + "count_"
/// and "received_" + its <see cref="Name"/>. Counting stops at the target, and the reward is paid once, through the
/// slot player, when it is taken.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The achievement lines know the events by these names.")]
public abstract class Achievement : Component
{
    /// <summary>The machine ids that count; empty counts every machine.</summary>
    public List<string> ids = [];
    public int target = 1;
    public int reward;
    public Varlo.ObjectTemplate? lineTemplate;
    public bool logEvents;
    public string keyPrefix = "achievement_";

    public int Count { get; private set; }

    public bool RewardReceived { get; private set; }

    public bool IsTargetAchieved => Count >= target;

    /// <summary>A reward waits to be taken.</summary>
    public bool IsRewardReady => IsTargetAchieved && !RewardReceived;

    public string CountKey => keyPrefix + "count_" + Name();

    public string ReceivedKey => keyPrefix + "received_" + Name();

    public string StageKey => keyPrefix + "stage_" + Name();

    /// <summary>(count, target) after every change of the count.</summary>
    public event Action<int, int>? countChanged;

    public event Action<int>? rewardTaken;

    public event Action? rewardReset;

    public virtual string Name() => "achievement";

    /// <summary>Loads the stored count and flag and starts counting; the controller calls it once at its start.</summary>
    public virtual void Init()
    {
        LoadReceived();
        LoadCount();
    }

    public void LoadReceived() => RewardReceived = KitBPrefs.Current.GetInt(ReceivedKey, 0) == 1;

    public void LoadCount() => Count = Math.Max(0, KitBPrefs.Current.GetInt(CountKey, 0));

    public void IncCount() => IncCount(1);

    /// <summary>Adds <paramref name="count"/> (negative lowers it), kept within 0 and the target.</summary>
    public void IncCount(int count)
    {
        Count = (int)Math.Clamp((long)Count + count, 0, Math.Max(0, target));
        countChanged?.Invoke(Count, target);
        if (logEvents)
            Log.Info(Name() + " target " + Count);
        Store(CountKey, Count);
    }

    /// <summary>Pays the reward once the target is reached; a reward taken already, or one no slot player takes, pays nothing.</summary>
    public bool TakeReward()
    {
        if (!IsRewardReady)
            return false;
        if (SlotPlayer.Instance is not { } player)
        {
            Log.Error($"No slot player takes the {reward} coins of the achievement {Name()}; it stays ready.");
            return false;
        }

        if (reward > 0 && !player.AddCoins(reward))
            return false;
        SetReceived();
        rewardTaken?.Invoke(reward);
        return true;
    }

    public void SetReceived()
    {
        RewardReceived = true;
        Store(ReceivedKey, 1);
    }

    public void ResetReceived()
    {
        Log.Info("Reset reward received");
        RewardReceived = false;
        Store(ReceivedKey, 0);
        rewardReset?.Invoke();
    }

    public void ResetCount()
    {
        if (Count == 0)
            return;
        Count = 0;
        Store(CountKey, 0);
        countChanged?.Invoke(0, target);
        Log.Info("Reset current count");
    }

    /// <summary>A new line of this achievement under <paramref name="parent"/>; none without a template.</summary>
    public AchievementLine? CreateLine(Transform parent)
    {
        if (lineTemplate?.Build(parent).GetComponent<AchievementLine>() is not { } line)
            return null;
        line.Transform.LocalScale = System.Numerics.Vector3.One;
        line.Bind(this);
        return line;
    }

    protected bool Counts(string machineId) => ids.Count == 0 || ids.Contains(machineId);

    private static void Store(string key, int value) => KitBPrefs.Store(key, store => store.SetInt(key, value));
}
