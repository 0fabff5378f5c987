using Managers;
using UI;

namespace Varlo;

/// <summary>
/// Follows the slot player's level: the bar shows the level progress, and every level gained pays its reward at once
/// and says so in the game's toast, so auto play and free spins run on without a window to answer. The reward goes
/// through <see cref="SlotPlayer.PayLevelReward"/>, so a career is paid once per level however many visits reach it;
/// levels gained while no bar was out are paid when the next one starts.
/// </summary>
public sealed class LevelUpWindow : Component
{
    public const float ProgressTweenTime = 0.3f;

    [LocalizationKeys]
    public static class Texts
    {
        public const string LevelReached = "UI/Casino/SpinGame/LevelUp";
        public const string LevelPaid = "UI/Casino/SpinGame/LevelUpPaid";
    }

    public bool useLevelUpReward = true;
    public long levelUpReward = 3000;
    public SplitProgressBar? progressBar;
    public UIText? levelText;
    public float targetProgress;

    private static bool initialized;
    private static int lastLevel;

    private float shownProgress;
    private int progressTweenId;
    private SlotPlayer? player;

    static LevelUpWindow() => ProcessStatics.OnReset(() => (initialized, lastLevel) = (false, 0));

    public float ShownProgress => shownProgress;

    /// <summary>After a level reward was paid, with the level reached and the coins.</summary>
    public event Action<int, long>? RewardPaid;

    /// <summary>The text the toast shows for the last reward paid; empty before the first.</summary>
    public string LastToast { get; private set; } = "";

    protected override void Start()
    {
        levelUpReward = Math.Max(0, levelUpReward);
        AttachAsync(DestroyCancellation).Forget("waiting for the slot player");
    }

    protected override void OnDestroy()
    {
        SimpleTween.Cancel(progressTweenId, false);
        if (player is { IsDestroyed: false })
        {
            player.ChangeLevelEvent -= OnLevelChanged;
            player.ChangeLevelProgressEvent -= OnProgressChanged;
        }
    }

    public void RefreshProgress()
    {
        SimpleTween.Cancel(progressTweenId, false);
        if (player is null || progressBar is null)
            return;
        if (targetProgress > shownProgress)
        {
            progressTweenId = SimpleTween.Value(SceneObject, shownProgress, targetProgress, ProgressTweenTime)
                .SetOnUpdate(v =>
                {
                    shownProgress = v;
                    progressBar.SetAmount(v / SlotPlayer.MaxLevelProgress);
                }).ID;
            return;
        }

        shownProgress = targetProgress;
        progressBar.SetAmount(targetProgress / SlotPlayer.MaxLevelProgress);
    }

    /// <summary>Pays what reaching <paramref name="newLevel"/> owes the career and shows it in the toast; the coins paid.</summary>
    public long PayReward(int newLevel)
    {
        if (!useLevelUpReward || levelUpReward <= 0 || player is null)
            return 0;
        long paid = player.PayLevelReward(levelUpReward);
        if (paid <= 0)
            return 0;
        LastToast = Localization.Format(Texts.LevelPaid, newLevel, paid.ToString("N0", CultureInfo.InvariantCulture));
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(LastToast);
        RewardPaid?.Invoke(newLevel, paid);
        return paid;
    }

    private async Task AttachAsync(CancellationToken cancel)
    {
        while (SlotPlayer.Instance is not { IsDestroyed: false })
            await Wait.NextFrame(cancel);
        player = SlotPlayer.Instance;
        player.ChangeLevelEvent += OnLevelChanged;
        player.ChangeLevelProgressEvent += OnProgressChanged;
        targetProgress = player.LevelProgress;
        ShowLevel(player.Level);
        RefreshProgress();
        if (initialized && player.Level > lastLevel)
            PayReward(player.Level);
        lastLevel = player.Level;
        initialized = true;
    }

    private void OnLevelChanged(int newLevel, int additLevels)
    {
        lastLevel = newLevel;
        ShowLevel(newLevel);
        targetProgress = player?.LevelProgress ?? 0f;
        RefreshProgress();
        if (additLevels > 0)
            PayReward(newLevel);
    }

    private void OnProgressChanged(float progress)
    {
        targetProgress = progress;
        RefreshProgress();
    }

    private void ShowLevel(int level)
    {
        if (levelText is not null)
            levelText.Text = level.ToString(CultureInfo.InvariantCulture);
    }
}
