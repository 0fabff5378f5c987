using Engine.Loop;
using Engine.Scenes;
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using UI.Input;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Conducts one visit to the stadium: kick-off, half time, the final whistle with the previous-match record, the
/// result screen and the way back to the map. An injury signalled by the scenario player ends the visit in the
/// prologue-end scene once that scenario's outcome is in.
/// </summary>
public sealed class MatchSceneController : Component, IMatchSceneController, IInGameWorldListener
{
    public MatchNarrator? narrator;
    public MatchResultScreen? resultScreen;

    /// <summary>Shown after the result screen; its button leaves the stadium.</summary>
    public PostMatchSummaryPanel? summaryPanel;
    public RatingTierTable ratingTierTable = new();

    /// <summary>Set in the league's stadium: the league schedule records the match from the two signals.</summary>
    public bool raiseLeagueSignals;

    /// <summary>The headlines a league match may make; read from the content when not set.</summary>
    public MatchNews? matchNews;
    private IMatchEngineManager? matchEngine;
    private IFootballGameplayManager? scenarioPlayer;
    private bool leaving;
    private string? inputGroupId;

    public MatchState State { get; private set; }

    public PreviousMatchRecord? CurrentRecord { get; private set; }

    public PreviousMatchRecord? PreviousRecord { get; private set; }

    /// <summary>A copy of the stats taken at the final whistle.</summary>
    public MatchStats? FinalStats { get; private set; }

    /// <summary>Whether the last rating passed the man-of-the-match mark: decided here only, and handed to the league with the result.</summary>
    public bool ManOfTheMatch { get; private set; }

    public float GetMatchMinute() => matchEngine?.Context?.Stats.Minute ?? 0f;

    public void SetState(MatchState state) => State = state;

    public void OnWorldInitialize()
    {
        if (ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<LocationStat>() is { } location)
            location.SetBaseValue(WorldMap.MapTexts.Stadium);
        inputGroupId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.PlayerFootballGroup);
        ServiceLocator.Register<IMatchSceneController>(this);
        matchEngine = ServiceLocator.Get<IMatchEngineManager>();
        if (matchEngine is not null)
        {
            matchEngine.HalfTimeReached += OnHalfTime;
            matchEngine.MatchEnded += OnMatchEnded;
        }

        // The interactive moments' player; while none is registered the engine simulates them.
        if (ServiceLocator.TryGet<IFootballGameplayManager>(out var player))
        {
            scenarioPlayer = player;
            scenarioPlayer.ScenarioOutcomeReported += OnScenarioOutcome;
            scenarioPlayer.InjurySignalled += OnInjury;
        }

        State = MatchState.Pregame;
        narrator?.ProvideMatchSetup();
        PreviousRecord = PreviousMatchContainer.Load();
    }

    public void OnWorldConstruct() => StartMatchPlay();

    public void OnWorldDeconstruct()
    {
        Unsubscribe();
        if (inputGroupId is not null)
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        ServiceLocator.Unregister(typeof(IMatchSceneController), this);
    }

    /// <summary>The break panel's continue: the second half after half time, the result screen after the final whistle.</summary>
    public void Continue()
    {
        switch (State)
        {
            case MatchState.Halftime:
                State = MatchState.MatchInProgress;
                matchEngine?.StartSecondHalf();
                break;
            case MatchState.Postgame when resultScreen is not null && FinalStats is not null:
                ShowResultScreen();
                break;
            default:
                LeaveStadium();
                break;
        }
    }

    /// <summary>The scenario player's signal that the player got injured in the scenario now playing.</summary>
    public void OnInjury() => State = MatchState.Injured;

    private void StartMatchPlay()
    {
        narrator?.StartMatch();
        State = MatchState.MatchInProgress;
    }

    private void OnHalfTime()
    {
        if (State != MatchState.Injured)
            State = MatchState.Halftime;
    }

    private void OnMatchEnded(MatchStats stats)
    {
        if (State == MatchState.Injured)
            return;
        FinalStats = stats.Clone();
        resultScreen?.SetStats(FinalStats);
        CurrentRecord = PreviousMatchRecord.From(stats);
        PreviousMatchContainer.Save(CurrentRecord);
        ManOfTheMatch = ratingTierTable.IsManOfTheMatch(FinalStats.Performance.Rating);
        if (matchEngine is not null)
            matchEngine.MatchEnded -= OnMatchEnded;
        if (raiseLeagueSignals && ServiceLocator.Get<SignalBusService>() is { } signals)
        {
            signals.Raise(new MatchFinishedSignal(FinalStats, ManOfTheMatch));
            signals.Raise(new MatchCompletedSignal(FinalStats));
        }

        if (raiseLeagueSignals)
            PostMatchNews();
        State = MatchState.Postgame;
    }

    // Picked at the final whistle, while the scene's record of this match is what the templates' requirements read.
    private void PostMatchNews()
    {
        if ((matchNews ??= MatchNews.Load()) is { } news && ServiceLocator.Get<TimeSystem.ITimeManager>() is { } clock)
            news.Post(clock.GetCurrentTime(), Random.Shared);
    }

    private void OnScenarioOutcome(ScenarioOutcome result)
    {
        scenarioPlayer?.Reset();
        if (State != MatchState.Injured)
        {
            matchEngine?.ReportScenarioOutcome(result);
            return;
        }

        // The injury ends the visit: the match is held for good and the player leaves without a result.
        matchEngine?.Hold();
        Unsubscribe();
        SwitchTo(SceneNames.PrologueEndScene, "leaving the stadium injured");
    }

    private void ShowResultScreen()
    {
        CursorService.ShowCursor(this);
        resultScreen!.SceneObject.SetActive(true);
        var summary = summaryPanel;
        resultScreen.SetContinue(() =>
        {
            if (summary is null)
            {
                LeaveStadium();
                return;
            }

            summary.SceneObject.SetActive(true);
            summary.Refresh();
        });
        summary?.SetContinue(LeaveStadium);
        resultScreen.PlayIntro();
    }

    private void LeaveStadium()
    {
        if (leaving)
            return;
        leaving = true;
        Unsubscribe();
        CursorService.ReleaseCursorVisibility(this);
        (matchEngine as IManager)?.Deinitialize();
        ReturnToMap().Forget("returning to the map");
    }

    private async Task ReturnToMap()
    {
        var stats = FinalStats;
        if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            await worlds.SwitchWorld(SceneNames.MapScene, false);
        if (raiseLeagueSignals && stats is not null && ServiceLocator.Get<SignalBusService>() is { } signals)
        {
            signals.Raise(new MatchSceneExitedSignal(stats));
            signals.Raise(new MatchSceneLeftSignal(stats));
        }
    }

    private static void SwitchTo(string world, string what) =>
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(world, false).Forget(what);

    private void Unsubscribe()
    {
        if (matchEngine is not null)
        {
            matchEngine.HalfTimeReached -= OnHalfTime;
            matchEngine.MatchEnded -= OnMatchEnded;
        }

        if (scenarioPlayer is not null)
        {
            scenarioPlayer.ScenarioOutcomeReported -= OnScenarioOutcome;
            scenarioPlayer.InjurySignalled -= OnInjury;
        }

        scenarioPlayer = null;
    }
}
