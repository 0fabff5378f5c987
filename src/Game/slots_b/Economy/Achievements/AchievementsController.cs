namespace Varlone;

/// <summary>Kit B's achievements: starts each once and tells whether any reward waits to be taken.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The indicator knows the event by this name.")]
public sealed class AchievementsController : Component
{
    private static AchievementsController? instance;

    public List<Achievement?> achievements = [];

    static AchievementsController() => ProcessStatics.OnReset(() => instance = null);

    /// <summary>Kit B's live achievements; null before they are made and once destroyed.</summary>
    public static AchievementsController? Instance => instance is { IsDestroyed: false } c ? c : null;

    public bool AnyRewardReady { get; private set; }

    /// <summary>Whether any reward waits, after every count and every reward taken.</summary>
    public event Action<bool>? onAnyRewardReady;

    protected override void Awake() => Varlo.KitInstance.ClaimOrRemove(ref instance, this);

    protected override void Start()
    {
        foreach (var achievement in achievements)
        {
            if (achievement is null)
                continue;
            achievement.Init();
            achievement.countChanged += OnCountChanged;
            achievement.rewardTaken += OnRewardTaken;
        }

        Check();
    }

    protected override void OnDestroy()
    {
        foreach (var achievement in achievements)
        {
            if (achievement is null)
                continue;
            achievement.countChanged -= OnCountChanged;
            achievement.rewardTaken -= OnRewardTaken;
        }

        Varlo.KitInstance.Release(ref instance, this);
    }

    public void Check()
    {
        AnyRewardReady = achievements.Exists(a => a is { IsDestroyed: false, IsRewardReady: true });
        onAnyRewardReady?.Invoke(AnyRewardReady);
    }

    private void OnCountChanged(int count, int target) => Check();

    private void OnRewardTaken(int reward) => Check();
}
