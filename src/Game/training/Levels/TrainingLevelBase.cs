using AchievementSystem;
using Managers;
using PlayerSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI.Input;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// Runs one training level in its own world: binds the score step, the reward run and the panels, holds the game clock
/// and the energy while the world stands, starts play when the countdown ends, and on completion raises the quest
/// signals, keeps the best score and opens the end panel. Leaving the world moves the clock on by the level's duration
/// and applies the tier's effects.
/// </summary>
public class TrainingLevelBase : Component, IPausable, IInGameWorldListener
{
    public const string QuestGroup = "Training";
    public const string CompleteTrainingSignal = "CompleteTraining";

    public TrainingPanelStack? Panels;
    public TrainingStepBase? Step;
    public TrainingRun? Results;
    public TrainingLevelCatalog? Catalog;
    public int LevelIndex;
    public Dictionary<string, List<InputActionOverride>>? InputOverrides;

    private SignalBusService? signals;
    private bool countdownSubscribed;

    public virtual bool IsPaused { get; set; }

    /// <summary>Set when the countdown has finished.</summary>
    public bool HasStarted { get; protected set; }

    /// <summary>The fade panel a level pushed around a reset.</summary>
    public TrainingFadePanel? FadePanel { get; set; }

    public string? InputCommandId { get; private set; }

    /// <summary>Set once the end panel has opened; only a completed level applies its tier's effects on leaving.</summary>
    public bool HasCompleted { get; private set; }

    public TrainingLevelData? CurrentLevel => Catalog?.At(LevelIndex);

    protected override void Update() => OnFrame();

    protected override void OnDisable() => Teardown();

    protected override void OnDestroy() => Teardown();

    public virtual void RegisterPausable() => PauseService.Register(this);

    public virtual void UnregisterPausable() => PauseService.Unregister(this);

    /// <summary>Every frame; the base does nothing.</summary>
    public virtual void OnFrame()
    {
    }

    /// <summary>Play begins; the base raises <see cref="TrainingStartedSignal"/>.</summary>
    public virtual void StartTraining() => signals?.Raise(new TrainingStartedSignal());

    /// <summary>Ends the level: the completion signals, the best score and <see cref="TrainingCompletedSignal"/>.</summary>
    public virtual void Complete()
    {
        RaiseCompletionSignals();
        Step?.Complete();
        signals?.Raise(new TrainingCompletedSignal());
    }

    /// <summary>Grants the rewards of the score and opens the end panel with them, the fixed reward last.</summary>
    public virtual void ShowEndPanel()
    {
        HasCompleted = true;
        var rewards = Results?.GrantRewards(Step?.GetScore() ?? 0f) ?? [];
        var endPanel = Panels?.OpenPanel<TrainingEndPanel>(TrainingEndPanel.PanelId);
        if (CurrentLevel?.FixedReward is { } fixedReward)
            rewards.Add(fixedReward);
        endPanel?.SetRewards(rewards);
        ServiceLocator.Get<IAchievementManager>()?.AddProgress(AchievementType.Training50, 1);
    }

    public virtual void OnPause() => IsPaused = true;

    public virtual void OnUnpause() => IsPaused = false;

    /// <summary>Leaves the pause service and the countdown signal; run on disable and destruction.</summary>
    public virtual void Teardown()
    {
        UnregisterPausable();
        UnsubscribeCountdown();
        CursorService.ReleaseCursorVisibility(this);
        CursorService.ReleaseCursorLock(this);
    }

    /// <summary>World initialize: binds the step and the run to the level, listens for the countdown and pushes the football input group.</summary>
    public virtual void Init()
    {
        signals = ServiceLocator.Get<SignalBusService>();
        if (CurrentLevel is { } level)
        {
            Results?.SetLevelData(level);
            Step?.SetLevelData(level);
        }

        RegisterPausable();
        if (signals != null && !countdownSubscribed)
        {
            signals.SubscribeTo<TrainingCountdownFinishedSignal>(OnCountdownFinished);
            countdownSubscribed = true;
        }

        InputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.PlayerFootballGroup, InputOverrides);
    }

    /// <summary>World construct: the clock stands and the energy's change rate is held at 0 while the level is played.</summary>
    public virtual void OnWorldConstruct()
    {
        ServiceLocator.Get<ITimeManager>()?.PauseClock();
        FreezeEnergy();
    }

    /// <summary>World deconstruct: the clock runs again and jumps by the level's duration; the tier's effects are applied.</summary>
    public virtual void OnWorldDeconstruct()
    {
        var clock = ServiceLocator.Get<ITimeManager>();
        clock?.ResumeClock();
        UnfreezeEnergy();
        if (CurrentLevel is { } level)
            clock?.AddTime(level.DurationAmount, level.DurationUnit);
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(InputCommandId);
        InputCommandId = null;
        ApplyTierEffects();
    }

    void IInGameWorldListener.OnWorldInitialize() => Init();

    void IInGameWorldListener.OnWorldConstruct() => OnWorldConstruct();

    void IInGameWorldListener.OnWorldDeconstruct() => OnWorldDeconstruct();

    public void FreezeEnergy()
    {
        if (CurrentLevel is { } level)
            EnergyHandler()?.AddRateModifier(new FloatStatModifier { SourceId = level.NameKey, Operation = ModifierOperation.Equals, Value = 0f });
    }

    public void UnfreezeEnergy()
    {
        if (CurrentLevel is { } level)
            EnergyHandler()?.RemoveRateModifiersBySource(level.NameKey);
    }

    /// <summary>Raises ("Training", the level's signal id), ("Training", "CompleteTraining"), then <see cref="TrainingLevelCompletedSignal"/>.</summary>
    protected void RaiseCompletionSignals()
    {
        if (CurrentLevel is { QuestSignalId.Length: > 0 } level)
            QuestSignals.Raise(QuestGroup, level.QuestSignalId);
        QuestSignals.Raise(QuestGroup, CompleteTrainingSignal);
        signals?.Raise(new TrainingLevelCompletedSignal());
    }

    private void OnCountdownFinished(ref TrainingCountdownFinishedSignal signal)
    {
        // Once per level: a second countdown signal in the same world starts nothing.
        UnsubscribeCountdown();
        HasStarted = true;
        StartTraining();
        // Every level's play begins here, also those whose own start raises no TrainingStartedSignal.
        signals?.Raise(new TrainingLevelStartedSignal());
    }

    private void UnsubscribeCountdown()
    {
        if (!countdownSubscribed)
            return;
        signals?.UnsubscribeFrom<TrainingCountdownFinishedSignal>(OnCountdownFinished);
        countdownSubscribed = false;
    }

    // The same tier choice as the rewards: on a higher-is-better level the best scores earn the best effects. A level
    // left before its end panel earns none (a timed level's unplayed 0 would otherwise count as the best time).
    private void ApplyTierEffects()
    {
        if (!HasCompleted || CurrentLevel is not { } level || Step is null || ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager is not { } effects)
            return;
        var tier = TrainingTiers.Of(Step.GetScore(), level.TopTierPoints, level.MiddleTierPoints, level.LowTierPoints, Results?.LowerIsBetter ?? false);
        foreach (var effect in level.EffectsOf(tier))
            effects.ApplyEffect(effect.Clone());
    }

    private static StatChangeOvertimeHandler? EnergyHandler() =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.GetHandler<EnergyStat>();
}
