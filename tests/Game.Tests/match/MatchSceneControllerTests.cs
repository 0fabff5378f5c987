/*
 * Drives matches through the stadium scene and checks the scene controller's states, its queue of
 * scenarios and what it reports on leaving. A test starts a town career and registers its scenario
 * sets with Sets before the stadium is entered, then runs the host until an expected state is
 * reached or a time limit passes. Tests that must catch a scenario before the kick-off poll the
 * service locator for the controller, while the others wait for the whole scene through
 * EnterStadium. The half-time word is tested on the engine's stats alone, without the stadium.
 */
using Engine.Resources;
using Engine.Timeline;
using Engine.UI;
using FootbalSystem.MatchEngine;
using Game.Tests.World;
using Managers;
using TimeSave;

namespace Game.Tests.Match;

public sealed class MatchSceneControllerTests
{
    // A half is 45 match minutes at a minute a second, and the moments' shows stop its clock: it may take well over a minute.
    private const float HalfSeconds = 300f;

    /// <summary>
    /// Tests give this requirement to sets that must play before the kick-off. The type is named
    /// inside a string, so the compiler will not notice when a rename of the class breaks it.
    /// </summary>
    private const string Pregame = "{\"requirements\": [{\"$type\": \"util.RequirementSystem.MatchStateRequirement, Game\", \"state\": 0}]}";

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the league is not told
    public void WithoutSetsTheMatchKicksOffAtOnceTheSecondHalfFollowsTheBreakAndTheFinalContinueLeavesForTheMap(bool raiseLeagueSignals)
    {
        using var town = TownCareer.StartInHome();
        // With no set registered nothing is queued ahead of the kick-off, so the match is already
        // in progress once the stadium is up.
        Sets();
        int finished = 0, exited = 0;
        var bus = ServiceLocator.Require<SignalBusService>();
        bus.SubscribeTo((ref MatchFinishedSignal _) => finished++);
        bus.SubscribeTo((ref MatchSceneExitedSignal _) => exited++);
        var controller = EnterStadium(town);
        // Set well before the last Continue, this decides whether both signals are counted once or
        // not at all.
        controller.raiseLeagueSignals = raiseLeagueSignals;

        Assert.Equal(MatchState.MatchInProgress, controller.State);
        town.Host.RunUntil(() => controller.State == MatchState.Halftime, HalfSeconds, "half time");
        controller.Continue();
        Assert.Equal(MatchState.MatchInProgress, controller.State);
        Assert.Equal(MatchHalf.SecondHalf, ServiceLocator.Require<IMatchEngineManager>().Simulation!.Info.Half);
        town.Host.RunUntil(() => controller.State == MatchState.Postgame, HalfSeconds, "the final whistle");
        // Without a result screen to show, the single Continue below is enough to leave the
        // stadium.
        controller.resultScreen = null;
        controller.Continue();

        town.WaitForWorld(SceneNames.MapScene);
        // Get is used in place of Require because null is the expected answer: the controller must
        // be gone from the locator once the map is up.
        Assert.Null(ServiceLocator.Get<IMatchSceneController>());
        int told = raiseLeagueSignals ? 1 : 0;
        Assert.Equal((told, told), (finished, exited));
    }

    [Fact]
    public void ThreePreMatchScenariosPlayOneAfterAnotherEachEndingInBlackAndTheMatchStartsAfterTheThird()
    {
        using var town = TownCareer.StartInHome();
        Sets(new MatchScenarioSet { Scenarios = [Moment("First"), Moment("Second"), Moment("Third")], RequirementText = Pregame });
        var engine = ServiceLocator.Require<IMatchEngineManager>();
        var log = new List<string>();
        MatchSceneController? seen = null;
        FootballGameplayManager? manager = null;
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        // The controller is taken as soon as it is registered, so the handlers below are attached
        // before the first moment finishes at 0.5 s.
        town.Host.RunUntil(() => (seen = ServiceLocator.Get<IMatchSceneController>() as MatchSceneController) is not null, 10f, "the stadium");
        var controller = seen!;
        manager = town.Host.Scenes.FindFirst<FootballGameplayManager>()!;
        // The format rounds the alpha to a whole number, so anything under 0.5 reads as 0. "match
        // False" means that no simulation exists yet when the scenario finishes.
        manager.ScenarioFinished += s => log.Add($"{s.Name} backdrop {controller.matchBackdrop!.Alpha:0} match {engine.Simulation is not null}");
        controller.transitionFade!.FadeInStarted += () => log.Add("black");

        town.Host.RunUntil(() => controller.State == MatchState.MatchInProgress, 30f, "the kick-off");

        // The whole list is compared in order, so a missing fade, a second one or an early
        // kick-off fails here. The third moment also gets its fade before the match starts.
        Assert.Equal(["First backdrop 0 match False", "black", "Second backdrop 0 match False", "black", "Third backdrop 0 match False", "black"], log);
        Assert.NotNull(engine.Simulation);
        Assert.Empty(controller.ScenarioQueue);
        Assert.Equal(["First", "Second", "Third"], engine.Context!.Stats.PlayedScenarioIds); // each recorded once it completed
    }

    /// <summary>
    /// The offset is added to the final rating to make the mark, so the cases hold whatever rating
    /// the match gives. A rating of 7 would meet marks of 7, 7.1 and 6.9, and only the last is
    /// beaten.
    /// </summary>
    [Theory]
    [InlineData(0f, false)] // at the mark: no reward, so no ceremony
    [InlineData(0.1f, false)] // 0.1 below it
    [InlineData(-0.1f, true)] // 0.1 above it
    public void TheManOfTheMatchIsQueuedOnlyForARatingAboveTheMark(float markAboveRating, bool queued)
    {
        using var town = TownCareer.StartInHome();
        var ceremony = Moment("Ceremony");
        Sets(manOfTheMatch: ceremony);
        var engine = ServiceLocator.Require<IMatchEngineManager>();
        // Heard before the stadium's controller: the mark is set against the final rating it then reads.
        engine.MatchEnded += stats => engine.RatingTable.ManOfTheMatchRating = stats.Performance.Rating + markAboveRating;
        var controller = EnterStadium(town);
        town.Host.RunUntil(() => controller.State == MatchState.Halftime, HalfSeconds, "half time");
        controller.Continue();

        town.Host.RunUntil(() => controller.State == MatchState.Postgame, HalfSeconds, "the final whistle");

        Assert.Equal(queued, controller.ManOfTheMatch);
        Assert.Equal(queued, controller.ScenarioQueue.Contains(ceremony));
    }

    [Fact]
    public void AnInjuryInAScenarioHoldsTheMatchForGoodAndLeavesWithoutAResult()
    {
        using var town = TownCareer.StartInHome();
        // The finish signal comes at 1.5 s, not the usual 0.5 s, which leaves time to signal the
        // injury while the scenario still runs.
        Sets(new MatchScenarioSet { Scenarios = [Moment("Knock", finishAt: 1.5d)], RequirementText = Pregame });
        var finished = 0;
        ServiceLocator.Require<SignalBusService>().SubscribeTo((ref MatchFinishedSignal _) => finished++);
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        MatchSceneController? controller = null;
        town.Host.RunUntil(() => (controller = ServiceLocator.Get<IMatchSceneController>() as MatchSceneController) is not null, 10f, "the stadium");
        var manager = town.Host.Scenes.FindFirst<FootballGameplayManager>()!;
        town.Host.RunUntil(() => manager.IsScenarioRunning, 5f, "the scenario");

        manager.SignalInjury();
        town.Host.RunUntil(() => !manager.IsChainRunning, 5f, "the scenario's end");
        // A further second gives an unwanted kick-off the time to show itself before the state is
        // checked.
        town.Host.RunFor(1f);

        Assert.Equal(MatchState.Injured, controller!.State);
        Assert.Null(ServiceLocator.Require<IMatchEngineManager>().Simulation); // never kicked off
        Assert.False(ServiceLocator.Require<IMatchEngineManager>().IsRunning);
        Assert.Null(controller.CurrentRecord);
        Assert.Equal(0, finished);
        // The prologue's end is waited for only when that scene has a setup.
        if (town.Worlds.GetSetup(SceneNames.PrologueEndScene) is not null)
            town.WaitForWorld(SceneNames.PrologueEndScene);
    }

    [Fact]
    public void ACutSceneLineIsTypedInTheTimeItsEntryGivesByItsSpeakerAndClosesWithItsScenario()
    {
        using var town = TownCareer.StartInHome();
        Sets(new MatchScenarioSet { Scenarios = [ScenarioLibrary.Load("Scenarios/CaptainsWord")], RequirementText = Pregame });
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        MatchSceneController? controller = null;
        town.Host.RunUntil(() => (controller = ServiceLocator.Get<IMatchSceneController>() as MatchSceneController) is not null, 10f, "the stadium");
        var view = controller!.subtitleView!;
        // The speed before the line is kept to check at the end that the scenario gave it back.
        float speed = view.LineSpeed;
        var manager = town.Host.Scenes.FindFirst<FootballGameplayManager>()!;

        town.Host.RunUntil(() => controller.CurrentCatalogEntry is not null, 5f, "the captain's line");

        var entry = controller.CurrentCatalogEntry!;
        int length = MatchSceneController.GetDialogueLength(entry.Dialogue!);
        // A real sentence must have been found, or the speed compared next would prove little.
        Assert.True(length > 20);
        // The speed is characters per second: 60 characters with a dialogue time of 3 s would give
        // 20.
        Assert.Equal(length / entry.DialogueTime, view.LineSpeed, 3);
        Assert.Equal(Localization.Translate("Scenarios/Speaker/Team"), controller.dialogController!.actor!.actorName);
        Assert.True(controller.dialogController.IsRunning);
        Assert.False(manager.FollowsGamePause); // the line reads on under the game's pause
        Assert.Equal(Localization.Translate("Scenarios/Speaker/Team"), view.SpeakerNameText!.Text);

        // A skip completes the line and holds the scenario just past it until the player closes the line.
        view.Advance();
        Assert.Equal(entry.DialogueTime + 0.05d, manager.Director!.Time, 3);
        town.Host.RunFor(1f);
        // After a full second of running the director's time has not moved, which shows that the
        // scenario is held and not merely slow.
        Assert.Equal(entry.DialogueTime + 0.05d, manager.Director.Time, 3);
        view.Advance();
        // The kick-off is accepted too, since the scenario may end less than 0.5 s after its line.
        town.Host.RunUntil(() => manager.Director.Time > entry.DialogueTime + 0.5d || controller.State == MatchState.MatchInProgress, 3f, "the scenario playing on");

        town.Host.RunUntil(() => controller.State == MatchState.MatchInProgress, 15f, "the kick-off");
        Assert.False(controller.dialogController.IsRunning);
        Assert.False(view.IsClosePending);
        Assert.True(manager.FollowsGamePause);
        Assert.Equal(speed, view.LineSpeed);
        Assert.Equal(["CaptainsWord"], ServiceLocator.Require<IMatchEngineManager>().Context!.Stats.PlayedScenarioIds);
        // Errors about entries absent from the team database are tolerated, and any other error
        // line fails the test.
        Assert.DoesNotContain(town.ErrorLines, l => !l.Contains("is not in the team database", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2, 0, "CoachHalfTimeAhead")]
    [InlineData(1, 1, "CoachHalfTimeLevel")]
    [InlineData(0, 1, "CoachHalfTimeBehind")]
    public void TheCoachsHalfTimeWordFollowsTheScore(int own, int other, string line)
    {
        using var town = TownCareer.StartInHome();
        var engine = (MatchEngineManager)ServiceLocator.Require<IMatchEngineManager>();
        var setup = engine.Config.Presets[0].BuildSetup()!;
        engine.SetMatchSetup(setup);
        var stats = engine.Context!.Stats;
        // Goals go straight into the stats, so no match has to be played. They are counted from
        // the player's side, whichever side the preset gives him.
        stats.AddGoals(stats.PlayerSide, own);
        stats.AddGoals(stats.PlayerSide == TeamSide.Home ? TeamSide.Away : TeamSide.Home, other);

        var available = ScenarioLibrary.Load("Scenarios/CoachHalfTime")!.Catalog!.GetAvailable(null);

        // Single fails on no entry as well as on two, so the conditions of the three lines may
        // neither overlap nor leave a gap at these scores.
        Assert.Equal("Scenario" + line, Assert.Single(available).Dialogue!.Instantiate().Name);
    }

    /// <summary>
    /// Call Sets first, because the stadium's sets must be registered before the switch. It returns
    /// only after the scene is ready, too late for a test that has to watch a scenario from its
    /// start.
    /// </summary>
    private static MatchSceneController EnterStadium(TownCareer town)
    {
        town.Worlds.SwitchWorld(SceneNames.StadiumScene, false);
        town.WaitForWorld(SceneNames.StadiumScene);
        return (MatchSceneController)ServiceLocator.Require<IMatchSceneController>();
    }

    // The stadium's sets for this test, played in any match.
    private static void Sets(MatchScenarioSet? set = null, ScenarioData? manOfTheMatch = null)
    {
        // A null set becomes an empty list, not a list holding null.
        Resources.Register(MatchScenarioSets.AssetPath, new MatchScenarioSets
        {
            LeagueMatchesOnly = false,
            Sets = set is null ? [] : [set],
            ManOfTheMatchScenario = manOfTheMatch,
        });
    }

    // A scenario of no handler that ends by its own signal.
    private static ScenarioData Moment(string name, double finishAt = 0.5d)
    {
        // The timeline runs 0.2 s past its signal, 0.7 s for a signal at 0.5 s, so the marker lies
        // inside it and the signal ends the scenario before the timeline runs out.
        var timeline = new TimelineAsset(name) { FixedDuration = finishAt + 0.2d };
        timeline.AddTrack(new SignalTrack(), ScenarioTimelineSetup.ManagerSignalTrack).AddMarker(new SignalMarker { Time = finishAt, Signal = ScenarioSignals.FinishScenario });
        var scenario = new ScenarioData { Name = name, Kind = ScenarioKind.None };
        scenario.SetTimeline(timeline);
        return scenario;
    }
}
