using Managers;
using PlayerSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using UI.Audio;
using UI.Hud;
using WorldInteractionSystem;

namespace GymSystem;

/// <summary>
/// Runs one session of a machine's minigame: difficulty choice, countdown, play, stars, rewards, best scores, the quest
/// signal and the result. While a session runs it freezes the energy stat's time rule, follows the pause and owns the cursor.
/// </summary>
public partial class GymMinigameController : Component, IPausable
{
    public const string HighestScoreKey = "HighestScore";
    public const string StarCountKey = "StarCount";

    public string controllerId = "";
    public string resultTitle = "";
    /// <summary>The localization key of the score with its unit ("{0} m"); the bare number when empty.</summary>
    public string scoreFormat = "";
    public SceneObject? minigameObject;
    public UIText? countdownText;
    public GymDifficultyPanel? difficultyPanel;
    public GymCameraSwitcher? cameraSwitcher;
    public GymResultPanel? resultPanel;
    public List<MinigameDifficulty> difficulties = [];
    public float countdownDuration = 3f;
    public string victorySound = "Gym_Victory";
    public string failSound = "Gym_Fail";
    public string cardImage = "";
    public string cardSecondImage = "";

    /// <summary>Workers run when a session earns every star of the hardest difficulty.</summary>
    public SceneObject[] topScoreWorkerObjects = [];

    private List<IStateWorker> topScoreWorkers = [];

    private float countdownElapsed;
    private bool countingDown;

    public bool IsPaused { get; set; }

    public GymMinigameState State { get; private set; }

    public GymEquipmentAction? CurrentAction { get; private set; }

    public IGymMinigame? Minigame { get; private set; }

    /// <summary>The stars of the last finished session, and its reached tier (null when none).</summary>
    public int LastStarCount { get; private set; }

    public event Action? SessionStarted;

    public event Action? SessionAborted;

    protected override void Update()
    {
        if (countingDown)
            StepCountdown(Time.Delta);
        if (!IsPaused && State == GymMinigameState.Running)
            Tick(Time.Delta);
    }

    public void BindAction(GymEquipmentAction action)
    {
        CurrentAction = action;
        Minigame = minigameObject?.Components.OfType<IGymMinigame>().FirstOrDefault();
        if (Minigame is null)
            Log.Error($"The gym station '{controllerId}' has no minigame on '{minigameObject?.Name}'.");
        topScoreWorkers = WorkerResolver.Resolve(topScoreWorkerObjects);
        difficultyPanel?.Bind(this);
        Minigame?.BindInputs();
        ResetSession();
    }

    public void Shutdown()
    {
        Minigame?.UnbindInputs();
        // A world taken down mid-session still gives back what the session held.
        if (State != GymMinigameState.Idle)
            Abort();
    }

    public void SelectDifficulty(MinigameDifficulty difficulty)
    {
        if (State != GymMinigameState.DifficultySelection)
            return;
        Minigame?.SetDifficulty(difficulty);
        difficultyPanel?.Close();
        StartCountdown(countdownDuration);
        ReleaseCursor();
        MobileUISystem.Instance?.ShowOnlyExit();
    }

    /// <summary>The last combo increment whose <see cref="ComboIncrement.minCombo"/> <paramref name="combo"/> reaches; a neutral one at index −1.</summary>
    public ComboIncrement FindComboIncrement(int combo, out int index)
    {
        var increments = Minigame?.GetDifficulty()?.comboIncrements ?? [];
        for (index = increments.Count - 1; index >= 0; index--)
        {
            if (increments[index].minCombo <= combo)
                return increments[index];
        }

        index = -1;
        return new ComboIncrement { minCombo = 0, rewardBonus = 0f, multiplier = 1f };
    }

    public string GetBestScoreText(string difficultyName) =>
        ((int)Container()?.GetFloat(HighestScoreKey + difficultyName, 0f)!).ToString(Localization.Culture);

    public int GetStarCount(string difficultyName) => Container()?.GetInt(StarCountKey + difficultyName, 0) ?? 0;

    /// <summary>A whole score with the machine's unit, as the result writes its score and its marks.</summary>
    public string FormatScore(int score)
    {
        string number = score.ToString(Localization.Culture);
        return scoreFormat.Length == 0 ? number : Localization.Format(scoreFormat, number);
    }

    public string GetCardImage() => cardImage;

    public string GetCardSecondImage() => cardSecondImage;

    public virtual void OnPause()
    {
        IsPaused = true;
        Minigame?.OnPause();
    }

    public virtual void OnUnpause()
    {
        IsPaused = false;
        Minigame?.OnResume();
    }

    public virtual void RegisterPausable() => PauseService.Register(this);

    public virtual void UnregisterPausable()
    {
        PauseService.Unregister(this);
        IsPaused = false;
    }

    public virtual void ResetSession()
    {
        State = GymMinigameState.Idle;
        Minigame?.ResetState();
        cameraSwitcher?.Reset();
        difficultyPanel?.Close();
        countdownText?.SceneObject.SetActive(false);
        resultPanel?.Hide();
    }

    public virtual void StartSession(GymEquipmentAction action)
    {
        if (State != GymMinigameState.Idle)
            return;
        CurrentAction = action;
        EnergyHandler()?.AddRateModifier(new FloatStatModifier { SourceId = controllerId, Operation = ModifierOperation.Equals, Value = 0f });
        RegisterPausable();
        State = GymMinigameState.DifficultySelection;
        difficultyPanel?.Open();
        FreeCursor();
    }

    public virtual void StartRunning(GymEquipmentAction? action)
    {
        CurrentAction = action;
        action?.OnPlayStarted(this);
        Minigame?.Bind(this);
        State = GymMinigameState.Running;
        RaiseSessionStarted();
        MobileUISystem.Instance?.ShowOnlyExit();
    }

    /// <summary>Closes the result: back to idle, and the machine charges the session.</summary>
    public virtual void End()
    {
        State = GymMinigameState.Idle;
        Minigame?.Reset();
        CurrentAction?.EndAfterSession();
        ReleaseSession();
    }

    /// <summary>Leaves whatever state the session is in; only a session whose result is showing is charged (through <see cref="End"/>).</summary>
    public virtual void Abort()
    {
        switch (State)
        {
            case GymMinigameState.DifficultySelection:
                ResetSession();
                break;
            case GymMinigameState.StartSequence:
                Minigame?.CancelStart();
                countingDown = false;
                ResetSession();
                break;
            case GymMinigameState.Running:
                Minigame?.Release();
                ResetSession();
                RaiseSessionAborted();
                break;
            case GymMinigameState.EndSequence:
                resultPanel?.Hide();
                End();
                ResetSession();
                break;
        }

        ReleaseSession();
    }

    /// <summary>Play is over (time up, or forced): before play has begun this is the machine's exit, which aborts.</summary>
    public virtual void EndSession()
    {
        switch (State)
        {
            case GymMinigameState.DifficultySelection or GymMinigameState.StartSequence:
                if (CurrentAction != null)
                    CurrentAction.Exit();
                else
                    Abort();
                return;
            case GymMinigameState.Running:
                Minigame?.Release();
                FinishSession();
                return;
        }
    }

    public virtual void Tick(float deltaTime) => Minigame?.Tick(deltaTime);

    public virtual void RaiseSessionStarted() => SessionStarted?.Invoke();

    public virtual void RaiseSessionAborted() => SessionAborted?.Invoke();

    private void StartCountdown(float duration)
    {
        State = GymMinigameState.StartSequence;
        countdownText?.SceneObject.SetActive(true);
        Minigame?.PrepareStart(duration);
        cameraSwitcher?.SelectCamera(0);
        countdownElapsed = 0f;
        countingDown = true;
        ShowCountdown();
    }

    private void StepCountdown(float deltaTime)
    {
        if (IsPaused || State != GymMinigameState.StartSequence)
            return;
        countdownElapsed += deltaTime;
        if (countdownElapsed < countdownDuration)
        {
            ShowCountdown();
            return;
        }

        countingDown = false;
        countdownText?.SceneObject.SetActive(false);
        Minigame?.Begin();
        StartRunning(CurrentAction);
    }

    private void ShowCountdown()
    {
        if (countdownText != null)
            countdownText.Text = ((int)MathF.Ceiling(countdownDuration - countdownElapsed)).ToString(Localization.Culture);
    }

    private void ReleaseSession()
    {
        EnergyHandler()?.RemoveRateModifiersBySource(controllerId);
        UnregisterPausable();
        ReleaseCursor();
        MobileUISystem.Instance?.ShowNormal();
    }

    private void FreeCursor()
    {
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        ClockHold.Take(this); // the difficulty menu and the result are read with the clock held
    }

    private void ReleaseCursor()
    {
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        ClockHold.Release(this);
    }

    private DataContainer? Container() => ServiceLocator.Get<IDataContainerManager>()?.GetContainer(controllerId);

    private StatChangeOvertimeHandler? EnergyHandler() =>
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.GetHandler<EnergyStat>();

    private static void PlaySound(string id) => ServiceLocator.Get<IAudioManager>()?.PlayOneShot(id);
}
