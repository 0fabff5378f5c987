using Managers;
using UI.Util;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The choice of a filler or dialogue scenario: its choice panel is shown on the handler's own timeline signal; a
/// choice takes that branch, a skip ends the scenario, and a timed panel's window running out takes the branch of the
/// play time.
/// </summary>
public sealed class FillerSequenceHandler : ScenarioSequenceHandler
{
    /// <summary>The handler's own signal track.</summary>
    public const string SignalTrack = "FillerSequenceHandlerSignalTrack";

    /// <summary>The signal on it that shows the choice.</summary>
    public const string ShowChoiceSignal = "ShowChoice";

    private CountdownTimer? window;

    public ScenarioUiSpawner? spawner;

    public ScenarioChoicePanel? Panel { get; private set; }

    public ScenarioBranch? Branch { get; private set; }

    public CountdownTimer? Window => window;

    public override void Prepare(FootballGameplayManager gameplayManager, ScenarioData scenarioData)
    {
        ArgumentNullException.ThrowIfNull(gameplayManager);
        ArgumentNullException.ThrowIfNull(scenarioData);
        Manager = gameplayManager;
        Data = scenarioData;
        Branch = null;
        (gameplayManager.TimelineSetup as TimelineInitializer)?.BindTrack(SignalTrack, SceneObject);
        DropPanel();
        window = null;
        if (!string.IsNullOrEmpty(scenarioData.ChoicePanelId))
        {
            Panel = spawner?.Spawn(scenarioData.ChoicePanelId);
            if (Panel is null)
            {
                Log.Error($"There is no choice panel '{scenarioData.ChoicePanelId}' for {scenarioData}.");
            }
            else
            {
                Panel.SceneObject.SetActive(false);
                Panel.Init(scenarioData);
                Panel.Chosen += OnChoice;
            }
        }

        if (Panel is { timed: true })
            window = new CountdownTimer(scenarioData.SlowMotionDuration) { OnTimerStop = OnChoiceTimeout };
        SlowMotionService.SetDuration(scenarioData.SlowMotionDuration);
        SlowMotionService.SetScale(scenarioData.SlowMotionScale);
    }

    public override void Begin()
    {
    }

    public override void Stop()
    {
    }

    /// <summary>Shows the choice panel; a timed one starts its window in slow motion.</summary>
    public void ShowChoice()
    {
        if (Panel is null)
            return;
        if (window != null)
        {
            window.Start();
            SlowMotionService.Begin();
        }

        CursorService.ShowCursor(this);
        Panel.SceneObject.SetActive(true);
    }

    /// <summary>A branch index chosen on the panel, or −1 for a skip.</summary>
    public void OnChoice(int selectionIndex)
    {
        if (selectionIndex == ScenarioChoicePanel.SkipValue)
        {
            window?.Cancel();
            EndSlowMotion();
            Release();
            Manager?.RecordOutcome(ScenarioOutcome.None);
            Manager?.FinishScenario();
            CursorService.ReleaseCursorVisibility(this);
            return;
        }

        window?.Cancel();
        var branch = Data?.Branches?.Find(b => b.Index == selectionIndex);
        if (branch is null)
            Log.Error($"{Data} has no branch {selectionIndex} for the choice made; the timeline plays on unchanged.");
        ApplyBranch(branch);
        Manager?.RecordOutcome(branch?.Outcome ?? ScenarioOutcome.None);
    }

    public override void Release()
    {
        window?.Cancel();
        DropPanel();
        CursorService.ReleaseCursorVisibility(this);
    }

    protected override void Awake()
    {
        base.Awake();
        var receiver = GetComponent<TimelineSignalReceiver>() ?? SceneObject.AddComponent(new TimelineSignalReceiver());
        receiver.SetReaction(ShowChoiceSignal, ShowChoice);
    }

    protected override void Update()
    {
        if (window != null && !IsPaused)
            window.Tick(Engine.Loop.Time.Delta);
    }

    private void OnChoiceTimeout()
    {
        Panel?.SceneObject.SetActive(false);
        double playTime = Manager?.Director?.Time ?? 0d;
        var branches = Data?.Branches ?? [];
        // The branch under the play time; after the last one's time, the last one.
        var branch = branches.Find(b => b.Time >= playTime) ?? (branches.Count > 0 ? branches[^1] : null);
        ApplyBranch(branch);
        if (Manager?.Director is { } director)
            director.RootSpeed = 1d;
        Manager?.RecordOutcome(branch?.Outcome ?? ScenarioOutcome.None);
    }

    private void ApplyBranch(ScenarioBranch? branch)
    {
        Branch = branch;
        EndSlowMotion();
        DropPanel();
        if (branch != null)
            (Manager?.TimelineSetup as TimelineInitializer)?.MuteTracksExcept(branch.UnmutedTracks);
        CursorService.ReleaseCursorVisibility(this);
    }

    // The panel goes back to the spawner, unsubscribed and hidden.
    private void DropPanel()
    {
        if (Panel is null)
            return;
        Panel.Chosen -= OnChoice;
        if (!Panel.SceneObject.IsDestroyed)
        {
            Panel.SceneObject.SetActive(false);
            spawner?.Despawn(Panel);
        }

        Panel = null;
    }
}
