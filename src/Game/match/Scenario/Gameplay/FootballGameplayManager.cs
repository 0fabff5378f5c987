using Managers;
using UI.Cameras;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Plays chains of interactive scenarios on one timeline director: the lead-in, the scenario, then the follow-ups its
/// outcomes ask for. It starts the sequence handler each scenario's kind names, records the outcomes and reports the
/// chain's outcome once when the queue runs dry. The match, the training match and the custom match call it.
/// While the scene lives it is the registered <see cref="IFootballGameplayManager"/>, once it has a timeline set-up.
/// </summary>
public sealed partial class FootballGameplayManager : Component, IFootballGameplayManager, IPausable, ISlowMotionListener, IInGameWorldListener
{
    private const float FadeSeconds = 0.5f;
    private const float HoldSeconds = 1f;

    /// <summary>Authored events for the scene's sounds, effects and UI.</summary>
    public readonly ListenerList<Action> onShotStarting = new(), onScenarioEnded = new(), onMinigameSuccess = new(), onMinigameFailure = new(),
        onShotSuccess = new(), onShotFailure = new(), onShotStarted = new(), onDefenseSucceeded = new(), onDefenseFailed = new();

    /// <summary>Pause requests of the game act only while set; a dialogue scenario clears it while it plays.</summary>
    public bool pausable = true;

    private readonly List<IScenarioActor> actors = [];
    private readonly Queue<ScenarioData> queue = new();
    private ScenarioShotResultBase? targetArea;
    private ScenarioShotResultBase? plainTargetArea;
    private CameraBlend? savedBlend;
    private ScenarioSequenceHandler? currentHandler;
    private Tween fadeThroughDelay;
    private Tween nextScenarioDelay;
    private ScenarioMatchData? matchData;
    private readonly List<ScenarioSignalRelay> subscribedRelays = [];
    private bool isCoreScenarioPlay;
    private bool registered;
    private IScenarioTimelineSetup? timelineSetup;

    public IScenarioFadePanel? FadePanel { get; set; }

    public ScenarioSequenceHandler? ShotHandler { get; set; }

    public ScenarioSequenceHandler? MinigameHandler { get; set; }

    public ScenarioSequenceHandler? FillerHandler { get; set; }

    /// <summary>Set to 0 when a chain starts; each minigame success and each scenario ended in the minigame counts one on.</summary>
    public int MinigameStepIndex { get; private set; }

    /// <summary>Setting one makes this the registered scenario player (before the match scene looks for one); null withdraws it.</summary>
    public IScenarioTimelineSetup? TimelineSetup
    {
        get => timelineSetup;
        set
        {
            timelineSetup = value;
            if (value is null)
                Unregister();
            else
                Register();
        }
    }

    public TimelineDirector? Director => TimelineSetup?.Director;

    /// <summary>The goal mouth the playing scenario shoots at: <see cref="CornerTargetArea"/> for a scenario that names it.</summary>
    public ScenarioShotResultBase? TargetArea
    {
        get => targetArea;
        set
        {
            targetArea = value;
            if (value is null || value != CornerTargetArea)
                plainTargetArea = value;
        }
    }

    /// <summary>The same goal mouth scoring its corners, for scenarios whose <see cref="ScenarioData.GoalMouth"/> is <see cref="ScenarioGoalMouth.Corners"/>.</summary>
    public ScenarioGoalReaction? CornerTargetArea { get; set; }

    /// <summary>Lead-ins are not queued, the shot repeats the kicker's last trajectory and minigames succeed at once.</summary>
    public bool AutoPlay { get; set; }

    public bool IsPaused { get; set; }

    public ScenarioData? CurrentScenario { get; private set; }

    /// <summary>The request of the running chain; its scenario is the chain's base.</summary>
    public ScenarioMatchData? MatchData => matchData;

    /// <summary>The outcome recorded last in the running chain; None until one is recorded.</summary>
    public ScenarioOutcome LastOutcome { get; private set; }

    /// <summary>Whether a chain has started and not yet reported its outcome.</summary>
    public bool IsChainRunning { get; private set; }

    /// <summary>Whether the current scenario has started and not yet finished.</summary>
    public bool IsScenarioRunning { get; private set; }

    public IReadOnlyList<IScenarioActor> Actors => actors;

    public IReadOnlyCollection<ScenarioData> Queue => queue;

    public bool FollowsGamePause
    {
        get => pausable;
        set => pausable = value;
    }

    /// <summary>After every scenario of a chain.</summary>
    public event Action<ScenarioData>? ScenarioFinished;

    /// <summary>When a chain starts.</summary>
    public event Action? ScenarioStarted;

    /// <summary>Raised by a timeline signal.</summary>
    public event Action? CustomSignal;

    /// <summary>Once per chain, when the queue is empty after a scenario.</summary>
    public event Action<ScenarioOutcome>? ChainFinished;

    public event Action? InjurySignalled;

    public event Action? MinigameSucceeded;

    public event Action? MinigameFailed;

    public event Action? TackleSucceeded;

    public event Action? TackleFailed;

    public event Action? GoalScored;

    public event Action? ShotMissed;

    public event Action? GoalPositionEntered;

    event Action<ScenarioOutcome>? IFootballGameplayManager.ScenarioOutcomeReported
    {
        add => ChainFinished += value;
        remove => ChainFinished -= value;
    }

    event Action? IFootballGameplayManager.ScenarioPlayRequested
    {
        add => ScenarioStarted += value;
        remove => ScenarioStarted -= value;
    }

    event Action<ScenarioData>? IFootballGameplayManager.ScenarioCompleted
    {
        add => ScenarioFinished += value;
        remove => ScenarioFinished -= value;
    }

    protected override void Awake()
    {
        RegisterSlowMotion();
        RegisterPausable();
    }

    protected override void OnDestroy()
    {
        UnregisterSlowMotion();
        UnregisterPausable();
        fadeThroughDelay.Kill();
        nextScenarioDelay.Kill();
        Unregister();
    }

    public void RegisterActor(IScenarioActor actor) => actors.Add(actor);

    public void UnregisterActor(IScenarioActor actor) => actors.Remove(actor);

    public ScenarioBall? GetBall() => actors.OfType<ScenarioBall>().FirstOrDefault();

    public ScenarioGoalkeeper? GetGoalkeeper() => actors.OfType<ScenarioGoalkeeper>().FirstOrDefault();

    /// <summary>Releases the ball, the timeline's actors and the actor list; the queue and the outcome stay.</summary>
    public void Reset()
    {
        GetBall()?.Reset();
        TimelineSetup?.ReleaseActors();
        actors.Clear();
    }

    /// <summary>A timeline signal: the player got injured in this scenario.</summary>
    public void SignalInjury() => InjurySignalled?.Invoke();

    public void RaiseCustomSignal() => CustomSignal?.Invoke();

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
        if (ServiceLocator.Get<ICameraManager>() is { } cameras)
        {
            savedBlend = cameras.GetDefaultBlend();
            cameras.SetDefaultBlend(CameraBlendStyle.Cut, 0f);
        }
    }

    public void OnWorldDeconstruct()
    {
        if (savedBlend is { } blend)
            ServiceLocator.Get<ICameraManager>()?.SetDefaultBlend(blend);
        savedBlend = null;
        Unregister();
    }

    // Only a manager that can play a timeline takes the moments; without one the match simulates them.
    private void Register()
    {
        if (IsDestroyed)
            return;
        ServiceLocator.Register<IFootballGameplayManager>(this);
        registered = true;
    }

    private void Unregister()
    {
        if (registered)
            ServiceLocator.Unregister(typeof(IFootballGameplayManager), this);
        registered = false;
    }

    private static void Raise(ListenerList<Action> authored, Action? seam)
    {
        authored.ForEach(static listener => listener());
        seam?.Invoke();
    }
}
