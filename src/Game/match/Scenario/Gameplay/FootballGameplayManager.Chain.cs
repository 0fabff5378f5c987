using Managers;
using UI.Hud;

namespace FootbalSystem.MatchEngine;

// The chain: its queue, the outcomes it records, the end of each scenario and the one report at its end.
public sealed partial class FootballGameplayManager
{
    public bool CanPlay(ScenarioData scenario) => TimelineSetup is not null && scenario.Timeline is not null;

    /// <summary>
    /// Starts a chain: the lead-in (unless the play is core or automatic), then the scenario. A chain still running is
    /// dropped first, so its queued scenarios and its outcome never leak into this one.
    /// </summary>
    public void PlayScenario(ScenarioMatchData matchData, bool isCoreScenarioPlay)
    {
        ArgumentNullException.ThrowIfNull(matchData.Scenario);
        if (IsChainRunning)
        {
            MatchLog.Warning($"{matchData.Scenario} was asked for while {CurrentScenario?.ToString() ?? "another chain"} still played; the unfinished chain is dropped.");
            DropChain();
        }

        queue.Clear();
        LastOutcome = ScenarioOutcome.None;
        this.matchData = matchData;
        this.isCoreScenarioPlay = isCoreScenarioPlay;
        var scenario = matchData.Scenario;
        SlowMotionService.SetDuration(scenario.SlowMotionDuration);
        SlowMotionService.SetScale(scenario.SlowMotionScale);
        if (!AutoPlay && !isCoreScenarioPlay && scenario.LeadIn is { } leadIn)
            queue.Enqueue(leadIn);
        queue.Enqueue(scenario);
        IsChainRunning = true;
        ScenarioStarted?.Invoke();
        MinigameStepIndex = 0;
        PlayNext();
    }

    /// <summary>
    /// Keeps <paramref name="result"/> as the chain's outcome and, outside core play, queues the base scenario's follow-up
    /// for it and drops the other one. None, and a result arriving when no scenario plays, change nothing.
    /// </summary>
    public void RecordOutcome(ScenarioOutcome result)
    {
        if (result == ScenarioOutcome.None || !IsScenarioRunning)
            return;
        LastOutcome = result;
        if (isCoreScenarioPlay || matchData is not { Scenario: var baseScenario })
            return;
        var success = baseScenario.SuccessFollowUp;
        var failure = baseScenario.FailureFollowUp;
        if (result.IsSuccessful())
        {
            if (failure is not null)
                RemoveFromQueue(queue, failure);
            if (success is not null && success != CurrentScenario && !queue.Contains(success))
                queue.Enqueue(success);
        }

        if (result.IsFailed())
        {
            if (success is not null)
                RemoveFromQueue(queue, success);
            DetachFromAllHandlers();
            if (failure is not null && !queue.Contains(failure))
                queue.Enqueue(failure);
        }
    }

    /// <summary>Ends the current scenario once, whichever of its end signals comes first; later ones are ignored.</summary>
    public void FinishScenario()
    {
        if (!IsScenarioRunning)
            return;
        IsScenarioRunning = false;
        Raise(onScenarioEnded, null);
        if (currentHandler is not null && currentHandler == MinigameHandler)
            MinigameStepIndex++;
        ForgetRelays();
        ReleaseHandlers();
        if (CurrentScenario is { } finished)
            ScenarioFinished?.Invoke(finished);
        if (queue.Count == 0)
        {
            CompleteChain(LastOutcome);
            return;
        }

        FadeIn(() =>
        {
            Director?.Stop();
            Reset();
            nextScenarioDelay = Tweens.DelayedCall(HoldSeconds, () =>
            {
                PlayNext();
                FadePanel?.FadeOut(null, FadeSeconds);
            });
        });
    }

    /// <summary>A copy of <paramref name="queue"/> without the first occurrence of <paramref name="item"/>, the rest in order.</summary>
    public static void RemoveFromQueue<T>(Queue<T> queue, T item)
    {
        var items = queue.ToList();
        if (!items.Remove(item))
            return;
        queue.Clear();
        foreach (var rest in items)
            queue.Enqueue(rest);
    }

    private void PlayNext()
    {
        if (matchData is not { } data || !queue.TryDequeue(out var scenario))
            return;
        CursorService.HideCursor(this);
        CurrentScenario = scenario;
        IsScenarioRunning = true;
        SelectTargetArea(scenario);
        if (TimelineSetup is null || scenario.Timeline is null)
        {
            MatchLog.Error($"{scenario} has no timeline{(TimelineSetup is null ? " set-up" : "")} to play on; it ends without an outcome.");
            FinishScenario();
            return;
        }

        TimelineSetup.Setup(data, scenario);
        BindActors();
        PrepareHandlers(scenario);
        if (Director is { } director)
        {
            director.Time = 0d;
            TimelineSetup.UnmuteAllTracks();
            director.Play();
            director.RootSpeed = 1d;
        }
    }

    // Chosen before the keeper is bound and the kicker set up, which both take the goal mouth in use.
    private void SelectTargetArea(ScenarioData scenario) =>
        targetArea = scenario.GoalMouth == ScenarioGoalMouth.Corners && CornerTargetArea is { } corners ? corners : plainTargetArea;

    private void BindActors()
    {
        var ball = GetBall();
        if (GetGoalkeeper() is { } keeper && TargetArea is not null && ball is not null)
            keeper.Bind(TargetArea, ball);
        foreach (var actor in actors.ToArray())
        {
            if (actor is IScenarioBallReceiver receiver)
                receiver.SetBall(ball);
            if (actor is Component { SceneObject: { } owner } && owner.GetComponentInChildren<ScenarioSignalRelay>() is { } relay && !subscribedRelays.Contains(relay))
            {
                relay.First += FinishScenario;
                relay.Second += BeginShot;
                subscribedRelays.Add(relay);
            }
        }
    }

    private void ForgetRelays()
    {
        foreach (var relay in subscribedRelays)
        {
            relay.First -= FinishScenario;
            relay.Second -= BeginShot;
        }

        subscribedRelays.Clear();
    }

    private void CompleteChain(ScenarioOutcome shootResult)
    {
        IsChainRunning = false;
        CursorService.ReleaseCursorVisibility(this);
        ChainFinished?.Invoke(shootResult);
        if (MobileUISystem.Instance is { } mobile)
            mobile.UIMode = MobileUISystem.Mode.HideAll;
    }

    // The unfinished chain ends silently: no outcome is reported for it.
    private void DropChain()
    {
        fadeThroughDelay.Kill();
        nextScenarioDelay.Kill();
        ForgetRelays();
        ReleaseHandlers();
        IsScenarioRunning = false;
        IsChainRunning = false;
        Director?.Stop();
        Reset();
    }

    private void FadeIn(Action opaque)
    {
        if (FadePanel is { } panel)
            panel.FadeIn(opaque, FadeSeconds);
        else
            opaque();
    }
}
