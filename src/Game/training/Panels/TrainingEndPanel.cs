/*
 * Presents a finished level and leads the player out of it. Bind finds the level in the scene and
 * hooks the button; OnShown then fills the texts from the level's data and results. Rewards arrive
 * separately through SetRewards, which also starts the bar animation, so showing the panel alone
 * does not move the bar. Reward lines are recycled: OnHidden returns them to a pool that TakeView
 * draws from first. Continue works only while unlocked and starts the asynchronous scene change.
 */
using Managers;
using Quarn.Utilities.Reward;
using TimeSave;
using UI;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>The level's result: its title, the tier reached, the three thresholds, the score on the bar and the rewards.</summary>
public sealed class TrainingEndPanel : TrainingPanel
{
    public const string PanelId = "TrainingEndPanel";
    public const string EnergyKind = "Energy";
    public const string AreaClosedText = "Training area is currently closed.";

    public UIButton? ContinueButton;
    public UIText? TitleText;
    public UIText? SubtitleText;
    public UIText? LowText;
    public UIText? MiddleText;
    public UIText? TopText;
    public UIText? ScoreText;
    public UIText? EnergyText;
    public Func<SceneObject, TrainingRewardView>? RewardTemplate;
    public SceneObject? RewardContainer;
    public UIRect? ProgressMarker;
    public UIImage? FillImage;

    /// <summary>
    /// A line is either here while shown or in the pool while inactive; OnHidden moves it one way,
    /// SetRewards the other.
    /// </summary>
    private readonly List<TrainingRewardView> spawned = [];
    private readonly Stack<TrainingRewardView> pool = new();
    private TrainingLevelBase? level;
    private Tween progress;
    /// <summary>
    /// Never set back, so one panel instance leaves the level at most once.
    /// </summary>
    private bool continued;

    public override string UIId => PanelId;

    public bool IsLocked { get; private set; }

    /// <summary>The reward lines now shown.</summary>
    public IReadOnlyList<TrainingRewardView> RewardViews => spawned;

    public override void Bind(TrainingPanelStack controller)
    {
        base.Bind(controller);
        if (ContinueButton != null)
            ContinueButton.Clicked += Continue;
        // Inactive objects are searched too, so a disabled level is still found. With no level the
        // texts keep their content and the bar's target is 0.
        level = SceneObject.Scene.GetComponents<TrainingLevelBase>(includeInactive: true).FirstOrDefault();
    }

    public override void OnShown()
    {
        if (level?.CurrentLevel is { } data)
        {
            SetText(TitleText, Localization.Translate(data.NameKey));
            SetText(LowText, Number(data.LowTierPoints));
            SetText(MiddleText, Number(data.MiddleTierPoints));
            SetText(TopText, Number(data.TopTierPoints));
        }

        if (level?.Results is { } results)
        {
            SetText(ScoreText, Number(results.LastScore));
            SetText(SubtitleText, Localization.Translate(TrainingTexts.TierKey(results.TierOf(results.LastScore))));
        }

        AdsController.Instance?.HideBannerAd();
    }

    public override void OnHidden()
    {
        foreach (var view in spawned)
        {
            // Scale is restored before pooling, so a reused line starts at normal size whatever
            // was done to it while shown.
            view.Transform.LocalScale = Vector3.One;
            view.SceneObject.SetActive(false);
            pool.Push(view);
        }

        spawned.Clear();
    }

    /// <summary>The energy reward goes to the energy text, every other one to a line of its own; then the bar fills to the tier reached.</summary>
    public void SetRewards(List<IReward> rewards)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        foreach (var reward in rewards)
        {
            if (reward is null)
                continue;
            // Energy has a single text, so a second energy reward in the list would overwrite the
            // first, and a list without one leaves the text as it was.
            if (reward.GetTypeName() == EnergyKind)
            {
                SetText(EnergyText, reward.GetAmountText());
                continue;
            }

            // Without a pooled line, a container or a template there is nothing to show the reward
            // on; it is passed over and the rest go on.
            if (TakeView() is not { } view)
                continue;
            view.SetReward(reward);
            spawned.Add(view);
            // The pool is last in, first out, so lines A and B come back as B, then A. Moving each
            // one to the end keeps the display in the order of the rewards list.
            view.Transform.SetAsLastSibling();
        }

        AnimateProgress(level?.Results?.GetProgress() ?? 0f);
    }

    public void LockContinue()
    {
        IsLocked = true;
        ContinueButton?.SceneObject.SetActive(false);
    }

    public void UnlockContinue()
    {
        IsLocked = false;
        ContinueButton?.SceneObject.SetActive(true);
    }

    /// <summary>Once only: back to the training area, or to the map with a toast when the area is closed now.</summary>
    public void Continue()
    {
        if (IsLocked || continued)
            return;
        // Set before the scene change starts, since that runs on asynchronously and another click
        // could arrive meanwhile.
        continued = true;
        if (ContinueButton != null)
            ContinueButton.Clicked -= Continue;
        LeaveAsync().Forget("leaving the training level");
    }

    protected override void OnDisable() => progress.Kill();

    protected override void OnDestroy()
    {
        progress.Kill();
        // Continue may already have removed this handler; removing it again has no effect.
        if (ContinueButton != null)
            ContinueButton.Clicked -= Continue;
    }

    /// <summary>Shows the bar at <paramref name="value"/> in 0..1: the fill, and the marker at that share of its parent's width.</summary>
    public void ShowProgress(float value)
    {
        if (FillImage != null)
            FillImage.FillAmount = value;
        // A parent 400 wide and a value of 0.75 put the marker at x = 300; its height is kept.
        if (ProgressMarker != null && ProgressMarker.Transform.Parent?.SceneObject.GetComponent<UIRect>() is { } parent)
            ProgressMarker.AnchoredPosition = new Vector2(Width(parent) * value, ProgressMarker.AnchoredPosition.Y);
    }

    private void AnimateProgress(float target)
    {
        progress.Kill();
        // The tween reads and writes this captured local, so every animation starts from 0
        // independently of the one killed above.
        float shown = 0f;
        ShowProgress(0f);
        progress = Tweens.To(() => shown, v => { shown = v; ShowProgress(v); }, target, 1f).LinkTo(SceneObject);
    }

    private async Task LeaveAsync()
    {
        if (ServiceLocator.Get<IWorldSetupService>() is not { } worlds)
            return;
        // Requirements are checked at the moment of leaving, because they may have changed during
        // the level. An area without a setup counts as closed.
        if (worlds.GetSetup(SceneNames.TrainingArea) is { } area && area.enterRequirements.IsMet(out _))
        {
            await worlds.SwitchWorld(SceneNames.TrainingArea, false);
            return;
        }

        // The switch is awaited before the toast opens, so the message appears after the change to
        // the map; where no toast can be opened, the text goes to the log.
        await worlds.SwitchWorld(SceneNames.MapScene, false);
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(Localization.Translate(AreaClosedText));
        else
            Log.Warning(AreaClosedText);
    }

    private TrainingRewardView? TakeView()
    {
        if (pool.TryPop(out var view))
        {
            view.SceneObject.SetActive(true);
            return view;
        }

        return RewardContainer != null ? RewardTemplate?.Invoke(RewardContainer) : null;
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }

    // The laid-out width once the layout has run, the authored one before.
    private static float Width(UIRect rect) => rect.Size.X > 0f ? rect.Size.X : rect.SizeDelta.X;

    private static string Number(float value) => TrainingStepBase.FormatScore(value);
}
