using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSystem;
using util.RequirementSystem;

namespace TrainingSystem;

/// <summary>
/// One level button of the level selection: its name and best score, and whether the level can be started now (its
/// requirements, its cooldown and its energy cost), shown as one of four looks.
/// </summary>
public sealed class TrainingLevelEntry : Component, ITimeChangeListener
{
    public const string BestKey = "Common/Best";

    public UIText? TitleText;
    public UIText? BestText;
    public UIText? CooldownText;

    /// <summary>Why the level is locked, on its locked look.</summary>
    public UIText? LockedText;
    public SceneObject? SelectedView;
    public SceneObject? NormalView;
    public SceneObject? LockedView;
    public SceneObject? CooldownView;
    public UIButton? Button;

    private IStat? costStat;
    private ITimeManager? clock;
    private DateTime cooldownEnd;

    public TrainingLevelData? Level { get; private set; }

    public TrainingLevelLock State { get; private set; }

    public bool IsUnlocked => (State & TrainingLevelLock.IsLocked) == 0;

    public event Action<TrainingLevelEntry>? Clicked;

    public event Action? StateChanged;

    public void Init(TrainingLevelData levelData)
    {
        ArgumentNullException.ThrowIfNull(levelData);
        Level = levelData;
        if (Button != null)
        {
            Button.Clicked -= OnClick;
            Button.Clicked += OnClick;
        }

        if (TitleText != null)
            TitleText.Text = Localization.Translate(levelData.NameKey);
        if (BestText != null)
            BestText.Text = Localization.Translate(BestKey) + ": " + BestScoreText(Best(levelData));
        var registry = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        var cost = levelData.FixedReward as StatReward;
        if (cost?.statType.Type is { } costType && registry?.GetStat(costType) is { } stat)
        {
            costStat = stat;
            stat.BaseValueChanged += OnCostStatChanged;
        }

        cooldownEnd = TrainingCooldowns.EndOf(levelData);
        levelData.Requirements.Add(new TimeWindowRequirement { date = cooldownEnd });
        if (cost != null)
            levelData.Requirements.Add(new MinStatRequirement { valueType = cost.statType, RequiredValue = Math.Abs(cost.amount) });
        Refresh();
        clock = ServiceLocator.Get<ITimeManager>();
        clock?.Subscribe(this, TimeChangeTypes.Minute, true);
        ShowCooldown(clock?.GetCurrentTime());
    }

    public void SetSelected(bool isSelected)
    {
        Transform.LocalScale = isSelected ? new Vector3(1.05f) : Vector3.One;
        State = isSelected ? State | TrainingLevelLock.Selected : State & ~TrainingLevelLock.Selected;
        Refresh();
    }

    public void SetQuestLocked(bool questLocked)
    {
        State = questLocked ? State | TrainingLevelLock.QuestLocked : State & ~TrainingLevelLock.QuestLocked;
        Refresh();
    }

    /// <summary>Re-reads the requirements into the lock bits and shows the matching look.</summary>
    public void Refresh()
    {
        if (Level is { } level)
        {
            if (level.Requirements.IsMet(out _))
            {
                State &= ~(TrainingLevelLock.RequirementLocked | TrainingLevelLock.CooldownLocked);
            }
            else
            {
                State |= TrainingLevelLock.RequirementLocked;
                State = level.Requirements.IsRequirementMet<TimeWindowRequirement>() ? State & ~TrainingLevelLock.CooldownLocked : State | TrainingLevelLock.CooldownLocked;
            }
        }

        ShowLook();
        StateChanged?.Invoke();
    }

    public void OnTimeChanged(DateTime time)
    {
        if ((State & TrainingLevelLock.CooldownLocked) != 0)
            ShowCooldown(time);
    }

    /// <summary>Lets go of the level: listeners off, the level's requirements back to the authored ones.</summary>
    public void Dispose()
    {
        if (Button != null)
            Button.Clicked -= OnClick;
        if (costStat != null)
            costStat.BaseValueChanged -= OnCostStatChanged;
        costStat = null;
        State = TrainingLevelLock.None;
        Level?.Requirements.Reset();
        clock?.Unsubscribe(this);
        clock = null;
    }

    protected override void OnDisable() => Dispose();

    /// <summary>The best score as the level's own screens write scores ("7", "7.50").</summary>
    public static string BestScoreText(float best) => TrainingStepBase.FormatScore(best);

    private static float Best(TrainingLevelData level) =>
        ServiceLocator.Get<IPlayerManager>()?.GetTrainingPoints()?.Board.GetHighScore(level.HighScoreKey) ?? 0f;

    private void OnClick()
    {
        SetSelected(true);
        Clicked?.Invoke(this);
    }

    private void OnCostStatChanged(IStat stat) => Refresh();

    private void ShowCooldown(DateTime? now)
    {
        if (CooldownText != null && now is { } time)
            CooldownText.Text = TrainingCooldowns.Countdown(cooldownEnd, time);
    }

    /// <summary>Why the level cannot start now: its first failing requirement's text, or "Locked" for a lock without one.</summary>
    public string LockReason() =>
        (State & TrainingLevelLock.RequirementLocked) != 0 && Level?.Requirements.GetFailureMessage() is { Length: > 0 } failure
            ? failure
            : Localization.Translate(TrainingTexts.Locked);

    // The selected look only when nothing locks the level; a locked level shows why.
    private void ShowLook()
    {
        var look = (State & (TrainingLevelLock.Selected | TrainingLevelLock.IsLocked)) == TrainingLevelLock.Selected ? SelectedView
            : (State & TrainingLevelLock.IsLocked) == 0 ? NormalView
            : (State & TrainingLevelLock.CooldownLocked) != 0 ? CooldownView
            : LockedView;
        foreach (var view in (ReadOnlySpan<SceneObject?>)[SelectedView, NormalView, LockedView, CooldownView])
            view?.SetActive(view == look);
        if (look == LockedView && LockedText != null)
            LockedText.Text = LockReason();
    }
}
