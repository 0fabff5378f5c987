using Managers;
using NPCBehaviorSystem.DialogueNodes;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSave;
using UI.Input;
using util.DialogSystem;
using util.DialogSystem.UI;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Conducts one visit to the stadium: the scenario sets before kick-off, at half time and after the final whistle
/// (each scenario behind a black transition, the match's backdrop faded out while they play), the previous-match
/// record, the man of the match, the result screen and the way back to the map. An injury signalled by the scenario
/// player ends the visit in the prologue-end scene once that scenario's outcome is in. A league match left any other
/// way (the pause menu's map, the main menu, the window's close) is played out at once and reported as if played.
/// </summary>
public sealed class MatchSceneController : Component, IMatchSceneController, IInGameWorldListener, ICurrentCatalogEntry
{
    /// <summary>The scenario timelines' track whose signals reach this controller.</summary>
    public const string DialogSignalTrack = ScenarioShots.DialogSignalTrack;

    /// <summary>Signals of <see cref="DialogSignalTrack"/>.</summary>
    public const string StartCutsceneDialogueSignal = ScenarioShots.StartCutsceneDialogueSignal, PauseScenarioSignal = "PauseScenario", PostMatchNewsSignal = ScenarioShots.PostMatchNewsSignal;

    public const string CutsceneUserDataId = "MatchSceneCutScene";

    private const float FadeSeconds = 0.5f;

    // Past the line's end, so a skip does not land on the signal that started it.
    private const double SkipPastLine = 0.05d;

    public MatchNarrator? narrator;

    /// <summary>Kept out of sight until kick-off while pre-match scenarios play.</summary>
    public MatchHud? hud;
    public MatchResultScreen? resultScreen;

    /// <summary>Shown after the result screen; its button leaves the stadium.</summary>
    public PostMatchSummaryPanel? summaryPanel;
    public RatingTierTable ratingTierTable = new();

    /// <summary>Candidate scenario sequences; read from the content when not set.</summary>
    public List<MatchScenarioSet>? scenarioSets;

    /// <summary>The context a dialogue scenario's catalog is checked with when its set is picked.</summary>
    public ScenarioData? referenceScenario;

    /// <summary>Queued after the final whistle when the rating passes the man-of-the-match mark.</summary>
    public ScenarioData? manOfTheMatchScenario;

    /// <summary>Covers the stadium while the text match runs; faded out while a scenario plays.</summary>
    public ScenarioFadePanel? matchBackdrop;

    /// <summary>The black after each scenario.</summary>
    public ScenarioFadePanel? transitionFade;

    /// <summary>The cut-scene's own speaker; the commentary has another.</summary>
    public DialogController? dialogController;

    /// <summary>The conversation view the cut-scene's lines type in; the dialog service's when not set.</summary>
    public ConversationView? subtitleView;

    /// <summary>Whether the visit picks scenario sets and queues the man of the match.</summary>
    public bool useScenarioSets = true;

    /// <summary>Sets (and the man of the match) play only in the player's league matches.</summary>
    public bool leagueMatchesOnly;

    /// <summary>Set in the league's stadium: the league schedule records the match from the two signals.</summary>
    public bool raiseLeagueSignals;

    /// <summary>The headlines a league match may make; read from the content when not set.</summary>
    public MatchNews? matchNews;

    private readonly Queue<ScenarioData> scenarioQueue = new();
    private IMatchEngineManager? matchEngine;
    private IFootballGameplayManager? scenarioPlayer;
    private ConversationView? typingSource;
    private float? savedLineSpeed;
    private bool playsSets;
    private bool newsPosted;
    private bool leaving;
    private bool exitRaised;
    private bool closingHeard;
    private string? inputGroupId;

    public MatchState State { get; private set; }

    public PreviousMatchRecord? CurrentRecord { get; private set; }

    public PreviousMatchRecord? PreviousRecord { get; private set; }

    /// <summary>A copy of the stats taken at the final whistle.</summary>
    public MatchStats? FinalStats { get; private set; }

    /// <summary>Whether the last rating passed the man-of-the-match mark: decided here only, and handed to the league with the result.</summary>
    public bool ManOfTheMatch { get; private set; }

    public ScenarioCatalogEntry? CurrentCatalogEntry { get; private set; }

    /// <summary>The scenario dequeued last.</summary>
    public ScenarioData? CurrentScenario { get; private set; }

    /// <summary>The scenarios still to play in this phase.</summary>
    public IReadOnlyCollection<ScenarioData> ScenarioQueue => scenarioQueue;

    /// <summary>Draws the scenario set among those that hold.</summary>
    public Random Random { get; set; } = Random.Shared;

    public float GetMatchMinute() => matchEngine?.Context?.Stats.Minute ?? 0f;

    public void SetState(MatchState state) => State = state;

    public void PauseScenario()
    {
        // Held only while the player still reads; a line already done lets the scenario play on.
        if (dialogController is { IsRunning: true })
            scenarioPlayer?.Pause();
    }

    public void ResetScenarioPlayer() => scenarioPlayer?.Reset();

    public void OnWorldInitialize()
    {
        if (ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<LocationStat>() is { } location)
            location.SetBaseValue(WorldMap.MapTexts.Stadium);
        inputGroupId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.PlayerFootballGroup);
        ServiceLocator.Register<IMatchSceneController>(this);
        if (raiseLeagueSignals && ServiceLocator.Get<SignalBusService>() is { } bus)
        {
            bus.SubscribeTo<CareerClosingSignal>(OnCareerClosing);
            closingHeard = true;
        }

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
            scenarioPlayer.ScenarioCompleted += OnScenarioCompleted;
            scenarioPlayer.ScenarioPlayRequested += OnScenarioPlayRequested;
            scenarioPlayer.InjurySignalled += OnInjury;
        }

        var receiver = GetComponent<TimelineSignalReceiver>() ?? SceneObject.AddComponent(new TimelineSignalReceiver());
        receiver.SetReaction(StartCutsceneDialogueSignal, StartCutsceneDialogue);
        receiver.SetReaction(PauseScenarioSignal, PauseScenario);
        receiver.SetReaction(PostMatchNewsSignal, PostMatchNews);

        State = MatchState.Pregame;
        narrator?.ProvideMatchSetup();
        // The moments' figures and scenarios are made while the stadium loads, not in the frames of the moment that needs them.
        if (scenarioPlayer is FootballGameplayManager { TimelineSetup: ScenarioTimelineSetup figures } && matchEngine?.Context is { } match)
        {
            figures.BuildAhead(match.Stats.GetTeamStats(match.PlayerSide).Team, match.Stats.GetOpponentTeam(match.PlayerSide).Team);
            foreach (var action in match.AvailableActions)
                ScenarioLibrary.ReadAhead(action.GetScenario());
        }

        SetUpCutsceneDialog();
        PreviousRecord = PreviousMatchContainer.Load();
        if (!useScenarioSets)
            return;
        LoadScenarioSets();
        playsSets = !leagueMatchesOnly || MatchScenarioSets.IsLeagueMatchOn();
        if (!playsSets)
            return;
        PickScenarios();
        typingSource = subtitleView ??= ServiceLocator.Get<IDialogManager>()?.CurrentView as ConversationView;
        if (typingSource is not null)
            typingSource.TypingSkipped += OnTypingSkipped;
    }

    public void OnWorldConstruct()
    {
        if (scenarioQueue.Count == 0)
        {
            StartMatchPlay();
            return;
        }

        ShowHud(false);
        matchBackdrop?.FadeOut(null, FadeSeconds);
        AdsController.Instance?.HideBannerAd();
        PlayNextScenario();
    }

    public void OnWorldDeconstruct()
    {
        SettleLeagueMatch(closing: false);
        StopHearingClosing();
        Unsubscribe();
        if (inputGroupId is not null)
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        ServiceLocator.Unregister(typeof(IMatchSceneController), this);
    }

    /// <summary>
    /// The break panel's continue: the half-time scenarios or the second half; after the final whistle the post-match
    /// scenarios, or the result screen when none is queued.
    /// </summary>
    public void Continue()
    {
        if (State == MatchState.Halftime)
        {
            if (playsSets)
                PickScenarios();
            if (scenarioQueue.Count == 0)
            {
                State = MatchState.MatchInProgress;
                matchEngine?.StartSecondHalf();
                return;
            }
        }
        else if (scenarioQueue.Count == 0)
        {
            if (State == MatchState.Postgame && resultScreen is not null && FinalStats is not null)
                ShowPostMatchScreens();
            else
                LeaveStadium();
            return;
        }

        matchBackdrop?.FadeOut(null, FadeSeconds);
        AdsController.Instance?.HideBannerAd();
        PlayNextScenario();
    }

    /// <summary>Appends the scenarios of one set that holds now, drawn at random; a dialogue without an entry for the reference scenario is left out.</summary>
    public void PickScenarios()
    {
        var candidates = (scenarioSets ?? []).FindAll(set => set.Requirements.IsMet(out _));
        if (candidates.Count == 0)
            return;
        var chosen = candidates[Random.Next(candidates.Count)];
        foreach (var scenario in chosen.Scenarios)
        {
            if (scenario is null)
                continue;
            if (scenario.Kind == ScenarioKind.Dialog && (scenario.Catalog?.GetAvailable(referenceScenario).Count ?? 0) == 0)
                continue;
            scenarioQueue.Enqueue(scenario);
        }
    }

    /// <summary>The scenario player's signal that the player got injured in the scenario now playing.</summary>
    public void OnInjury()
    {
        if (scenarioPlayer is not null)
            scenarioPlayer.InjurySignalled -= OnInjury;
        State = MatchState.Injured;
    }

    /// <summary>A scenario timeline's signal: the line of the dialogue scenario playing, its typing timed to the entry's part of the timeline.</summary>
    public void StartCutsceneDialogue()
    {
        if (CurrentScenario is not { Kind: ScenarioKind.Dialog } scenario)
            return;
        CurrentCatalogEntry = scenario.Catalog?.GetEntry();
        if (CurrentCatalogEntry is not { Dialogue: { } tree } entry || dialogController is null)
            return;
        var request = DialogRequest.FromTree(tree);
        request.kind = DialogKind.Conversation;
        int length = GetDialogueLength(tree);
        if (dialogController.actor != null)
            dialogController.actor.actorName = entry.GetDisplayName();
        if (subtitleView is not null && length > 0 && entry.DialogueTime > 0f)
        {
            savedLineSpeed ??= subtitleView.LineSpeed;
            subtitleView.LineSpeed = length / entry.DialogueTime;
        }

        dialogController.StartDialog(request);
        if (!dialogController.IsRunning)
            OnCutsceneDialogFinished(); // the line could not be shown; the scenario plays on
    }

    /// <summary>Posts one of the headlines that hold for this match, once per visit and only for a league match.</summary>
    public void PostMatchNews()
    {
        if (newsPosted || !raiseLeagueSignals || CurrentRecord is null)
            return;
        newsPosted = true;
        if ((matchNews ??= MatchNews.Load()) is { } news && ServiceLocator.Get<TimeSystem.ITimeManager>() is { } clock)
            news.Post(clock.GetCurrentTime(), Random);
    }

    /// <summary>The characters of the first line of <paramref name="tree"/> in the current language; 0 without one.</summary>
    public static int GetDialogueLength(GraphAsset tree)
    {
        ArgumentNullException.ThrowIfNull(tree);
        foreach (var node in tree.Instantiate().Nodes)
        {
            switch (node)
            {
                case LocalizedStatementNode localized:
                    return localized.GetText().Length;
                case StatementNode statement:
                    return (statement.Term is { Length: > 0 } term ? Localization.Translate(term) : statement.Text).Length;
            }
        }

        return 0;
    }

    private void LoadScenarioSets()
    {
        if (scenarioSets is not null)
            return;
        var asset = MatchScenarioSets.Load();
        scenarioSets = [.. asset?.Sets.OfType<MatchScenarioSet>() ?? []];
        referenceScenario ??= asset?.ReferenceScenario;
        manOfTheMatchScenario ??= asset?.ManOfTheMatchScenario;
        leagueMatchesOnly = asset?.LeagueMatchesOnly ?? leagueMatchesOnly;
    }

    private void SetUpCutsceneDialog()
    {
        if (dialogController is null)
            return;
        dialogController.OnDialogFinished -= OnCutsceneDialogFinished;
        dialogController.OnDialogFinished += OnCutsceneDialogFinished;
        dialogController.Setup(new DialogBranchList(), new DialogUserData(CutsceneUserDataId), null);
    }

    // Faded rather than closed: the HUD stays the object the engine and its callers find.
    private void ShowHud(bool visible)
    {
        if (hud is null)
            return;
        var group = hud.GetComponent<CanvasGroup>() ?? hud.SceneObject.AddComponent(new CanvasGroup());
        group.Alpha = visible ? 1f : 0f;
        group.BlocksRaycasts = visible;
    }

    private void StartMatchPlay()
    {
        // The footballers' index is built at kick-off, not in the frames of the first moment that reads a squad.
        if (matchEngine?.Context is { } context)
            _ = context.Stats.HomeTeam.GetFootballers();
        ShowHud(true);
        matchBackdrop?.FadeIn(null, FadeSeconds);
        narrator?.StartMatch();
        State = MatchState.MatchInProgress;
        AdsController.Instance?.ShowBannerAd();
    }

    private void PlayNextScenario()
    {
        if (!scenarioQueue.TryDequeue(out var scenario))
            return;
        CurrentScenario = scenario;
        if (scenarioPlayer is null || matchEngine?.Context is not { } context)
        {
            MatchLog.Error($"{scenario} cannot play: the stadium has {(scenarioPlayer is null ? "no scenario player" : "no match set up")}; it is passed over.");
            OnScenarioOutcome(ScenarioOutcome.None);
            return;
        }

        var stats = context.Stats;
        var data = new ScenarioMatchData(stats.GetTeamStats(context.PlayerSide).Team, stats.GetOpponentTeam(context.PlayerSide).Team, scenario);
        scenarioPlayer.PlayScenario(data, false);
        ((scenarioPlayer as FootballGameplayManager)?.TimelineSetup as TimelineInitializer)?.BindTrack(DialogSignalTrack, SceneObject);
        // A dialogue plays on under the game's pause: the player reads it with the game paused.
        if ((scenario.Kind & ScenarioKind.Dialog) != 0)
            scenarioPlayer.FollowsGamePause = false;
    }

    private void OnScenarioPlayRequested()
    {
        if (State != MatchState.MatchInProgress)
            return;
        matchBackdrop?.FadeOut(null, FadeSeconds);
        AdsController.Instance?.HideBannerAd();
    }

    private void OnScenarioCompleted(ScenarioData scenario)
    {
        matchEngine?.Context?.Stats.RecordPlayedScenario(scenario.Name);
        // A line still up when its scenario ends goes with it, so the dialog service is free for the commentary.
        if (scenario == CurrentScenario && scenario.Kind == ScenarioKind.Dialog)
            EndCutsceneDialogue();
    }

    private void OnHalfTime()
    {
        if (matchEngine is not null)
            matchEngine.HalfTimeReached -= OnHalfTime;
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

        State = MatchState.Postgame;
        if (!playsSets)
            return;
        PickScenarios();
        // The ceremony goes with the reward: only a rating above the mark, as the league rewards it.
        if (ManOfTheMatch && manOfTheMatchScenario is not null)
            scenarioQueue.Enqueue(manOfTheMatchScenario);
    }

    // The chain's outcome: to black, then the next queued scenario or the phase's continuation.
    private void OnScenarioOutcome(ScenarioOutcome result)
    {
        if (transitionFade is null)
        {
            AfterTransition(result);
            return;
        }

        transitionFade.FadeIn(() => AfterTransition(result), FadeSeconds);
    }

    private void AfterTransition(ScenarioOutcome result)
    {
        scenarioPlayer?.Reset();
        if (scenarioQueue.Count > 0)
        {
            matchBackdrop?.FadeOut(null, FadeSeconds);
            PlayNextScenario();
            transitionFade?.FadeOut(null, FadeSeconds);
            return;
        }

        transitionFade?.FadeOut(null, FadeSeconds);
        switch (State)
        {
            case MatchState.Pregame:
                StartMatchPlay();
                break;
            case MatchState.MatchInProgress:
                ApplyOutcomeAfterFade(result);
                break;
            case MatchState.Halftime:
                State = MatchState.MatchInProgress;
                matchEngine?.StartSecondHalf();
                matchBackdrop?.FadeIn(null, FadeSeconds);
                AdsController.Instance?.ShowBannerAd();
                break;
            case MatchState.Injured:
                // The injury ends the visit: the match is held for good and the player leaves without a result.
                matchEngine?.Hold();
                Unsubscribe();
                exitRaised = true; // the prologue's end tells the league the match was abandoned
                SwitchTo(SceneNames.PrologueEndScene, "leaving the stadium injured");
                break;
            case MatchState.Postgame:
                (matchEngine as IManager)?.Deinitialize();
                UnsubscribeScenarioPlayer();
                // Without a result screen the visit still ends: the player goes back to the map.
                if (resultScreen is not null && FinalStats is not null)
                    ShowPostMatchScreens();
                else
                    LeaveStadium();
                break;
        }
    }

    // The engine hears the outcome once the match's backdrop is back.
    private void ApplyOutcomeAfterFade(ScenarioOutcome result)
    {
        if (matchBackdrop is null)
            matchEngine?.ReportScenarioOutcome(result);
        else
            matchBackdrop.FadeIn(() => matchEngine?.ReportScenarioOutcome(result), FadeSeconds);
        AdsController.Instance?.ShowBannerAd();
    }

    private void OnTypingSkipped()
    {
        // The skip may already have ended a one-line tree: its view then waits for the close that resumes the scenario.
        bool open = dialogController is { IsRunning: true } || subtitleView is { IsClosePending: true };
        if (CurrentCatalogEntry is not { } entry || !open || scenarioPlayer is not FootballGameplayManager { Director: { } director } player)
            return;
        director.Time = entry.DialogueTime + SkipPastLine;
        player.Pause();
    }

    private void OnCutsceneDialogFinished()
    {
        scenarioPlayer?.Resume();
        if (scenarioPlayer is not null)
            scenarioPlayer.FollowsGamePause = true;
        if (savedLineSpeed is { } speed && subtitleView is not null)
            subtitleView.LineSpeed = speed;
        savedLineSpeed = null;
    }

    private void EndCutsceneDialogue()
    {
        if (dialogController is { IsRunning: true } dialog)
            dialog.Stop();
        else if (subtitleView is { IsClosePending: true } view && dialogController?.CurrentView == view)
            view.CloseNow();
    }

    private void ShowResultScreen()
    {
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

    // The headline goes out before the screens, whichever way they lead out of the stadium.
    private void ShowPostMatchScreens()
    {
        PostMatchNews();
        ShowResultScreen();
    }

    private void LeaveStadium()
    {
        if (leaving)
            return;
        leaving = true;
        PostMatchNews();
        Unsubscribe();
        (matchEngine as IManager)?.Deinitialize();
        ReturnToMap().Forget("returning to the map");
    }

    private async Task ReturnToMap()
    {
        var stats = FinalStats;
        if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            await worlds.SwitchWorld(SceneNames.MapScene, false);
        if (stats is not null)
            RaiseExit(stats);
    }

    private void RaiseExit(MatchStats stats)
    {
        if (!raiseLeagueSignals || exitRaised || ServiceLocator.Get<SignalBusService>() is not { } signals)
            return;
        exitRaised = true;
        signals.Raise(new MatchSceneExitedSignal(stats));
        signals.Raise(new MatchSceneLeftSignal(stats));
    }

    private void OnCareerClosing(ref CareerClosingSignal signal) => SettleLeagueMatch(closing: true);

    // The stadium left by another road than its own screens, or the career about to be written and left: a match
    // under way is played out and recorded, then the league hears of the exit, so the season, the clock and the saves
    // go on. On the screens' own way out the exit follows the switch to the map, unless the career closes first.
    private void SettleLeagueMatch(bool closing)
    {
        if (!raiseLeagueSignals || exitRaised || (leaving && !closing))
            return;
        if (State == MatchState.Injured || matchEngine is null)
        {
            Abandon();
            return;
        }

        if (FinalStats is null)
        {
            MatchLog.Info($"The player left the match at minute {GetMatchMinute():0}; the rest is played out without him.");
            matchEngine.PlayOutRest();
        }

        Unsubscribe();
        (matchEngine as IManager)?.Deinitialize();
        if (FinalStats is not { } stats)
        {
            Abandon(); // no match could be played: the league simulates it without the player
            return;
        }

        PostMatchNews();
        RaiseExit(stats);
    }

    private void Abandon()
    {
        exitRaised = true;
        ServiceLocator.Get<SignalBusService>()?.Raise(new FootballSystem.LeagueSystem.MatchAbandonedSignal());
    }

    private void StopHearingClosing()
    {
        if (closingHeard)
            ServiceLocator.Get<SignalBusService>()?.UnsubscribeFrom<CareerClosingSignal>(OnCareerClosing);
        closingHeard = false;
    }

    private static void SwitchTo(string world, string what) =>
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(world, false).Forget(what);

    protected override void OnDestroy()
    {
        StopHearingClosing();
        if (typingSource is not null)
            typingSource.TypingSkipped -= OnTypingSkipped;
        typingSource = null;
        if (dialogController != null)
            dialogController.OnDialogFinished -= OnCutsceneDialogFinished;
    }

    private void Unsubscribe()
    {
        if (matchEngine is not null)
        {
            matchEngine.HalfTimeReached -= OnHalfTime;
            matchEngine.MatchEnded -= OnMatchEnded;
        }

        UnsubscribeScenarioPlayer();
        if (scenarioPlayer is not null)
            scenarioPlayer.InjurySignalled -= OnInjury;
        scenarioPlayer = null;
    }

    // The outcome, completed and play-requested handlers; the player stays known for the cut-scene's resume.
    private void UnsubscribeScenarioPlayer()
    {
        if (scenarioPlayer is null)
            return;
        scenarioPlayer.ScenarioOutcomeReported -= OnScenarioOutcome;
        scenarioPlayer.ScenarioCompleted -= OnScenarioCompleted;
        scenarioPlayer.ScenarioPlayRequested -= OnScenarioPlayRequested;
    }
}
