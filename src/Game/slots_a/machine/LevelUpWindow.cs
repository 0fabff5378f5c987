using System.Globalization;
using Engine.Loop;
using Engine.Scenes;
using Engine.UI;

namespace Varlo;

/// <summary>
/// Follows the slot player's level: the bar shows the level progress, and every level gained offers its reward in a
/// message window that pays on confirmation. The reward goes through <see cref="SlotPlayer.PayLevelReward"/>, so a
/// career is paid once per level however many windows or visits offer it. A window left without confirming pays
/// nothing; the levels stay owed and the next window offers them with its own.
/// </summary>
public sealed class LevelUpWindow : Component
{
    public const float ProgressTweenTime = 0.3f;

    [LocalizationKeys]
    public static class Texts
    {
        public const string LevelReached = "UI/Casino/SpinGame/LevelUp";
    }

    public bool useLevelUpReward = true;
    public long levelUpReward = 3000;
    public PopUpTemplate? levelUpWindowTemplate;
    public SplitProgressBar? progressBar;
    public UIText? levelText;
    public float targetProgress;

    private static bool initialized;
    private static int lastLevel;

    private float shownProgress;
    private int progressTweenId;
    private SlotPlayer? player;
    private MessageWindow? shown;

    static LevelUpWindow() => ProcessStatics.OnReset(() => (initialized, lastLevel) = (false, 0));

    public float ShownProgress => shownProgress;

    /// <summary>The reward window on screen, until it is answered.</summary>
    public MessageWindow? OpenWindow => shown is { IsDestroyed: false } ? shown : null;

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

    /// <summary>Offers <paramref name="reward"/> for reaching <paramref name="newLevel"/>; confirming pays what the career is owed.</summary>
    public void ShowReward(int newLevel, long reward)
    {
        string caption = reward.ToString("N0", CultureInfo.InvariantCulture);
        string message = Localization.Format(Texts.LevelReached, newLevel);
        // Levels gained while the window is up join its offer: one confirmation pays them all.
        if (OpenWindow is { } open)
        {
            open.SetMessage(caption, message, true, false, false);
            return;
        }

        var owner = player;
        shown = GuiController.Instance?.ShowMessage(levelUpWindowTemplate ?? GuiController.Instance.defaultMessageWindow, caption, message,
            () => owner?.PayLevelReward(levelUpReward), null, null);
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
            Offer(player.Level);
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
            Offer(newLevel);
    }

    private void OnProgressChanged(float progress)
    {
        targetProgress = progress;
        RefreshProgress();
    }

    private void Offer(int newLevel)
    {
        if (!useLevelUpReward || levelUpReward <= 0 || player is null)
            return;
        long due = player.LevelRewardDue(levelUpReward);
        if (due > 0)
            ShowReward(newLevel, due);
    }

    private void ShowLevel(int level)
    {
        if (levelText is not null)
            levelText.Text = level.ToString(CultureInfo.InvariantCulture);
    }
}
