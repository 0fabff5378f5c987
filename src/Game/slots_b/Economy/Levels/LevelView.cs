namespace Varlone;

/// <summary>
/// Follows kit B's slot player: the level text and the bar with the level progress, and a message that offers the
/// reward of every level gained and pays it on confirmation. While the machine plays on by itself (a spin, auto
/// play, free spins) the reward is paid at once and a toast says so, so a level-up never stops the series. The
/// reward goes through <see cref="SlotPlayer.PayLevelReward"/>, so a career is paid once per level however many
/// views, windows or visits offer it; levels left unconfirmed stay owed and are offered again when the next view starts.
/// </summary>
public sealed class LevelView : Component
{
    public const float ProgressTweenTime = 0.3f;

    [LocalizationKeys]
    public static class Texts
    {
        public const string LevelReached = "UI/Casino/SlotKitB/Level/Reached";
        public const string Level = "UI/Casino/SlotKitB/Level/Level";
        public const string RewardPaid = "UI/Casino/SlotKitB/Level/RewardPaid";
    }

    public UIText? levelText;
    public LevelProgressBar? progressBar;
    public PopUpTemplate? levelUpMessageTemplate;

    /// <summary>The localization key of the level text, given the level; empty shows the bare number.</summary>
    public string levelPrefix = Texts.Level;

    private SlotPlayer? player;
    private int tweenId;
    private float targetProgress;
    private float shownProgress;
    private MessageWindow? shown;

    public float ShownProgress => shownProgress;

    /// <summary>The level-up message on screen, until it is answered.</summary>
    public MessageWindow? OpenMessage => shown is { IsDestroyed: false } ? shown : null;

    protected override void Start() => AttachAsync(DestroyCancellation).Forget("waiting for kit B's slot player");

    protected override void OnDestroy()
    {
        SimpleTween.Cancel(tweenId, false);
        if (player is not null)
        {
            player.levelProgressChanged -= OnProgressChanged;
            player.levelChanged -= OnLevelChanged;
        }
    }

    public void Refresh()
    {
        SimpleTween.Cancel(tweenId, false);
        if (player is null)
            return;
        ShowLevel(player.Level);
        if (progressBar is not { } bar)
            return;
        targetProgress = player.LevelProgress;
        if (targetProgress > shownProgress)
        {
            tweenId = SimpleTween.Value(SceneObject, shownProgress, targetProgress, ProgressTweenTime).SetOnUpdate(v =>
            {
                shownProgress = v;
                bar.SetFillAmount(v / SlotPlayer.MaxLevelProgress);
            }).Id;
            return;
        }

        shownProgress = targetProgress;
        bar.SetFillAmount(targetProgress / SlotPlayer.MaxLevelProgress);
    }

    private async Task AttachAsync(CancellationToken cancel)
    {
        while (SlotPlayer.Instance is null)
            await Wait.NextFrame(cancel);
        player = SlotPlayer.Instance;
        if (player is null)
            return;
        player.levelProgressChanged += OnProgressChanged;
        player.levelChanged += OnLevelChanged;
        Refresh();
        Offer();
    }

    private void OnProgressChanged(float progress) => Refresh();

    private void OnLevelChanged(int newLevel, long reward, bool useLevelReward)
    {
        Refresh();
        if (reward > 0 && useLevelReward)
            Offer();
    }

    // Shows what the career is owed, not what the event reports, so an offer never shows more than is paid.
    private void Offer()
    {
        long due = player?.LevelRewardDue() ?? 0;
        if (player is null || due <= 0)
            return;
        if (SlotController.Instance is { } machine && machine.PlaysOn)
        {
            long paid = player.PayLevelReward();
            if (paid > 0)
                machine.controls?.ShowToastText(Localization.Format(Texts.RewardPaid, player.Level, paid.ToString("N0", CultureInfo.InvariantCulture)));
            return;
        }

        string caption = due.ToString("N0", CultureInfo.InvariantCulture);
        string message = Localization.Format(Texts.LevelReached, player.Level);
        if (OpenMessage is { } open)
        {
            open.SetMessage(caption, message, true, false, false);
            return;
        }

        var owner = player;
        shown = GuiController.Instance?.ShowMessage(levelUpMessageTemplate ?? GuiController.Instance.messageTemplate, caption, message, () => owner.PayLevelReward(), null, null);
    }

    private void ShowLevel(int level)
    {
        if (levelText is not null)
            levelText.Text = levelPrefix.Length == 0 ? level.ToString(CultureInfo.InvariantCulture) : Localization.Format(levelPrefix, level);
    }
}
