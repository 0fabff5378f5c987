using FootbalSystem.MatchEngine;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using TimeSystem;
using UI;
using UI.Cameras;
using UI.Input;
using WorldSetupSystem;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// Runs a training match in its world: the positions drawn from the phase table play one after another as state
/// machines, with a short pause and a fade between them, until none is left or the energy runs out; then the result
/// panel lists what was gained and its continue moves the clock on by the match's hours and goes back to the map.
/// Leaving the world before that applies the schedule's leave penalties.
/// </summary>
public sealed class TrainingMatchManager : PausableComponent, IInGameWorldListener
{
    public const string ManagerVariable = "TrainingMatchManager";
    public const string MissingGraphError = "Position {0} does not have a FSM assigned.";
    public const float FadeSeconds = 1f;
    public const float ScenarioFadeSeconds = 0.5f;

    /// <summary>How far the reward toast is moved from its usual place while the match runs, out of the narrator's way.</summary>
    public static readonly Vector2 RewardToastOffset = new(0f, -300f);

    private readonly Queue<GraphAsset> queue = new();
    private FsmRunnerService? fsmService;
    private CancellationTokenSource? wait;
    private Vector2? toastHome;

    public TrainingMatchSchedule Schedule { get; set; } = new();

    public TrainingMatchPhaseTable PhaseTable { get; set; } = new();

    public NarratorPanel? NarratorPanel { get; set; }

    public TrainingMatchResultPanel? ResultPanel { get; set; }

    /// <summary>Plays the scenarios; the registered gameplay manager when not set.</summary>
    public IFootballGameplayManager? GameplayManager { get; set; }

    public int SecondsBetweenPositions { get; set; } = 2;

    public bool UseEnergy { get; set; }

    public int MinimumEnergy { get; set; } = 30;

    public Dictionary<string, List<InputActionOverride>>? OverrideInputActions { get; set; }

    public int HoursToAdvance { get; private set; }

    public int Energy { get; private set; }

    public NarratorManager? Narrator { get; private set; }

    public TrainingMatchRewards? Rewards { get; private set; }

    public TrainingScenarioRunner? ScenarioRunner { get; private set; }

    /// <summary>The position graphs still to play, front first.</summary>
    public IReadOnlyCollection<GraphAsset> Queue => queue;

    public FsmRunner? Runner { get; private set; }

    public bool IsWaiting => wait != null;

    public string? InputCommandId { get; private set; }

    public bool Finished { get; private set; }

    public void OnWorldInitialize()
    {
        HoursToAdvance = Schedule.Hours;
        fsmService = ServiceLocator.Get<FsmRunnerService>();
        Rewards = new TrainingMatchRewards(ShowRewardToast);
        BuildQueue();
        ServiceLocator.Get<ITimeManager>()?.PauseClock();
    }

    public void OnWorldConstruct()
    {
        RegisterPausable();
        Narrator = new NarratorManager(NarratorPanel);
        var stats = ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
        if (UseEnergy)
        {
            Energy = Math.Max(MinimumEnergy, (int)(stats?.GetStat<EnergyStat>()?.ModifiedValue ?? 0f));
            Narrator.SetEnergy(Energy, Energy);
        }
        else
        {
            Narrator.HideEnergy();
        }

        string teamId = stats?.GetStat<TeamStat>()?.BaseValue ?? "";
        if (ServiceLocator.Get<Quarn.Utilities.Reward.IFootballManager>()?.Database?.Teams.GetTeam(teamId) is { } team)
            ScenarioRunner = new TrainingScenarioRunner([team, team], GameplayManager ??= ServiceLocator.Get<IFootballGameplayManager>(), OnScenarioFinished, OnScenarioStarted);
        else
            Log.Error($"The player's team '{teamId}' is not in the team database; the training match plays no scenarios.");
        InputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.PlayerFootballGroup, OverrideInputActions);
        RaiseToast(true);
        RunNextPosition();
    }

    public void OnWorldDeconstruct()
    {
        Cleanup();
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
        // Left early the result panel never pops the group; a group left pushed would hold the player's input.
        PopInput();
        RaiseToast(false);
        if (Finished)
            return;
        // Left before the end: the penalties, and a toast that lists them.
        var text = new StringBuilder(Localization.Translate(TrainingMatchTexts.ToastFailed)).Append('\n');
        var applied = new List<string>();
        foreach (var penalty in Schedule.LeavePenalties)
        {
            penalty.Apply();
            applied.Add(penalty.GetLabel() + ": " + penalty.GetAmountText());
        }

        text.AppendJoin('\t', applied);
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(text.ToString());
    }

    protected override void OnDestroy() => Cleanup();

    public override void OnPause()
    {
        IsPaused = true;
        Runner?.Pause();
    }

    public override void OnUnpause()
    {
        IsPaused = false;
        Runner?.Resume();
    }

    /// <summary>Takes <paramref name="amount"/> (whole points) off the match's energy; at 0 the match ends after the running position.</summary>
    public void SpendEnergy(float amount)
    {
        if (amount <= 0f || !UseEnergy)
            return;
        int cost = (int)amount;
        Energy = Math.Max(0, Energy - cost);
        Narrator?.SpendEnergy(cost);
    }

    /// <summary>The result panel's continue: the clock jumps by the match's hours and the player goes back to the map.</summary>
    public void ReturnToMap()
    {
        StopWait();
        ServiceLocator.Get<ITimeManager>()?.AddTime(0, HoursToAdvance, 0, 0, 0);
        PopInput();
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(SceneNames.MapScene, true).Forget("leaving the training match for the map");
        RaiseToast(false);
    }

    private void BuildQueue()
    {
        queue.Clear();
        foreach (var phase in PhaseTable.Phases)
        {
            foreach (var position in phase.GetPositions(phase.Count))
            {
                if (position.Graph is { } graph)
                    queue.Enqueue(graph);
                else
                    Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, MissingGraphError, position));
            }
        }
    }

    private void RunNextPosition()
    {
        if (queue.Count == 0)
        {
            Finish(true);
            return;
        }

        Narrator?.Clear();
        RunPosition(queue.Dequeue());
    }

    private void RunPosition(GraphAsset graph)
    {
        var runner = fsmService?.CreateRunner(graph);
        if (runner is null)
        {
            Log.Error($"The training match position {graph} cannot be run; it is skipped.");
            RunNextPosition();
            return;
        }

        Runner = runner;
        runner.SetVariables([new Variable(ManagerVariable, typeof(TrainingMatchManager), this)]);
        runner.AddOnFinish(OnPositionFinished);
        runner.Start();
        if (IsPaused)
            runner.Pause();
    }

    private void OnPositionFinished(FsmRunner runner, bool success)
    {
        Narrator?.Clear();
        StopRunner();
        if (UseEnergy && Energy < 1)
        {
            Finish(false);
            return;
        }

        Narrator?.Show();
        ServiceLocator.Get<ICameraManager>()?.FadeInOut(FadeSeconds);
        wait = CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        WaitThenRunNext(wait).Forget("the pause between training match positions");
    }

    private async Task WaitThenRunNext(CancellationTokenSource routine)
    {
        try
        {
            for (float waited = 0f; waited < SecondsBetweenPositions;)
            {
                await Wait.NextFrame(routine.Token);
                if (!IsPaused)
                    waited += Time.Delta;
            }
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (wait != routine)
            return;
        StopWait();
        RunNextPosition();
    }

    private void OnScenarioStarted() => Narrator?.Hide();

    private void OnScenarioFinished(bool success)
    {
        ServiceLocator.Get<ICameraManager>()?.FadeInOut(ScenarioFadeSeconds);
        Narrator?.Show();
    }

    private void ShowRewardToast(string message)
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(message);
    }

    private void Finish(bool success)
    {
        Finished = true;
        Cleanup();
        if (ResultPanel is null)
        {
            Log.Error("The training match has no result panel; the player goes back to the map at once.");
            ReturnToMap();
            return;
        }

        ResultPanel.Show(Rewards?.GetSummary() ?? "", ReturnToMap);
    }

    private void Cleanup()
    {
        UnregisterPausable();
        Narrator?.Dispose();
        ScenarioRunner?.Dispose();
        if (Runner != null)
            StopRunner();
        StopWait();
    }

    private void StopRunner()
    {
        if (Runner is not { } runner)
            return;
        runner.RemoveOnFinish(OnPositionFinished);
        if (fsmService?.Runners.ContainsKey(runner.Guid) == true)
            fsmService.StopRunner(runner.Guid);
        Runner = null;
    }

    private void PopInput()
    {
        if (InputCommandId is null)
            return;
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(InputCommandId);
        InputCommandId = null;
    }

    private void StopWait()
    {
        wait?.Cancel();
        wait?.Dispose();
        wait = null;
    }

    // The toast's strip moves out of the narrator's way while the match runs, and back when it ends.
    private void RaiseToast(bool raise)
    {
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(UIIds.MessageToast)
            || ui.GetUI(UIIds.MessageToast) is not MessageToast toast || toast.SceneObject.Transform.Children.FirstOrDefault()?.SceneObject.GetComponent<UIRect>() is not { } strip)
            return;
        if (raise && toastHome is null)
        {
            toastHome = strip.AnchoredPosition;
            strip.AnchoredPosition = strip.AnchoredPosition + RewardToastOffset;
        }
        else if (!raise && toastHome is { } home)
        {
            strip.AnchoredPosition = home;
            toastHome = null;
        }
    }
}
