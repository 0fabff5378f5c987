/*
 * Gives tests a real gameplay manager whose timeline setup and sequence handlers are under the
 * test's control. The stage itself is the manager's timeline setup: Play hands a scenario to the
 * manager, Setup puts that scenario's timeline on the director and notes its name, and the test
 * then calls Report on a handler to decide the outcome. Played and Reports collect the scenarios
 * set up and the outcomes of finished chains, in order.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.Timeline;
using FootbalSystem.MatchEngine;
using FootballSystem;
using Managers;

namespace Game.Tests.Match.Scenario;

/// <summary>A gameplay manager on a director, with handlers the test reports through, and scenarios built in code.</summary>
internal sealed class ScenarioStage : IScenarioTimelineSetup, IDisposable
{
    public readonly HeadlessHost Host;
    public readonly FootballGameplayManager Manager;
    public readonly ReportingHandler Shot, Minigame, Filler;
    public readonly List<string> Played = [];
    public readonly List<ScenarioOutcome> Reports = [];
    private readonly TimelineDirector director;
    /// <summary>
    /// Set only when the stage made its host; a host passed in belongs to the caller and outlives
    /// the stage.
    /// </summary>
    private readonly bool ownsHost;

    /// <summary>On <paramref name="host"/>, or on a host of its own.</summary>
    public ScenarioStage(HeadlessHost? host = null)
    {
        ownsHost = host is null;
        Host = host ?? HeadlessHost.Create();
        var root = new SceneObject("gameplay", Host.Scene);
        director = root.AddComponent(new TimelineDirector());
        // The controller and the handlers are made before the manager, which receives the handlers
        // and this stage in its initializer.
        TimelineController = new TimelineController(director);
        Shot = root.AddComponent(new ReportingHandler());
        Minigame = root.AddComponent(new ReportingHandler());
        Filler = root.AddComponent(new ReportingHandler());
        Manager = root.AddComponent(new FootballGameplayManager { ShotHandler = Shot, MinigameHandler = Minigame, FillerHandler = Filler, TimelineSetup = this });
        Manager.ChainFinished += Reports.Add;
    }

    public TimelineDirector? Director => director;

    public TimelineController? TimelineController { get; }

    public List<SceneObject> SpawnedActors { get; } = [];

    public IScenarioData? ScenarioData { get; private set; }

    public static Team Team { get; } = new() { Id = "team", Name = "Team" };

    public static ScenarioData Make(string name, ScenarioKind kind = ScenarioKind.Shooting)
    {
        var scenario = new ScenarioData { Name = name, Kind = kind };
        // The timeline has no tracks to take a length from, so a fixed duration of 30 keeps it
        // from being empty in time as well.
        scenario.SetTimeline(new TimelineAsset(name) { FixedDuration = 30d });
        return scenario;
    }

    public void Play(ScenarioData scenario, bool core = false) => Manager.PlayScenario(new ScenarioMatchData(Team, Team, scenario), core);

    /// <summary>Past the fade and the hold between two scenarios.</summary>
    public void Between() => Host.RunFor(1.2f);

    /// <summary>
    /// Names are added at each setup, so a scenario set up twice appears twice in Played. The cast
    /// requires scenarios to be ScenarioData, as Make builds them.
    /// </summary>
    public void Setup(ScenarioMatchData matchData, IScenarioData scenarioData)
    {
        ScenarioData = scenarioData;
        director.Asset = scenarioData.Timeline;
        Played.Add(((ScenarioData)scenarioData).Name);
    }

    public void UnmuteAllTracks() => TimelineController?.UnmuteAllTracks();

    /// <summary>
    /// The stage spawns no actors of its own, so stopping the director is all there is to release.
    /// </summary>
    public void ReleaseActors() => director.Stop();

    public void Dispose()
    {
        if (ownsHost)
            Host.Dispose();
    }
}

/// <summary>A handler whose results the test gives: a successful outcome as Succeeded, any other as Failed.</summary>
internal sealed class ReportingHandler : ScenarioSequenceHandler
{
    /// <summary>
    /// Prepare stores the manager and the data but starts nothing; Begin only raises the running
    /// flag, and no result comes until the test calls Report.
    /// </summary>
    public override void Prepare(FootballGameplayManager gameplayManager, ScenarioData scenarioData) => (Manager, Data) = (gameplayManager, scenarioData);

    public override void Begin() => IsRunning = true;

    public override void Stop() => IsRunning = false;

    public override void Release() => IsRunning = false;

    /// <summary>
    /// Outcomes that are neither successful nor failed, such as None, also go out as Failed,
    /// because only IsSuccessful is asked.
    /// </summary>
    public void Report(ScenarioOutcome outcome)
    {
        if (outcome.IsSuccessful())
            RaiseSucceeded(outcome);
        else
            RaiseFailed(outcome);
    }
}
