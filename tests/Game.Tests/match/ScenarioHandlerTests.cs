/*
 * Runs whole scenarios on a rig in an otherwise empty scene and checks how shots, minigames and
 * choice panels end them. ScenarioStageBed owns the host, input and rig, builds small timelines
 * whose signals start and finish each sequence, and gathers what the manager's chain reports. A
 * test gives its ScenarioData a timeline, calls Play, runs the host past a signal, acts or waits,
 * and then reads the audible tracks and the outcomes. TestMinigame stands in for a real minigame
 * so that the test decides its result and its moment.
 */
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using Engine.Timeline;
using FootbalSystem.MatchEngine;
using FootballSystem;
using Game.Tests.Core;
using Managers;
using UI.Input;

namespace Game.Tests.Match;

/// <summary>A scenario rig in an empty scene, a timeline to play on it and the chain's reports.</summary>
internal sealed class ScenarioStageBed : IDisposable
{
    /// <summary>
    /// Template path shared by the constructor, which registers it, and by the scenario steps,
    /// which name it; the two have to agree for a TestMinigame to be spawned.
    /// </summary>
    public const string MinigamePath = "Test/ScenarioMinigame";

    /// <summary>
    /// The host comes first because the rig is built in its scene, and the input service is
    /// registered and given the football group before the rig exists. Subscribing to ChainFinished
    /// here means that no outcome of a later Play is missed.
    /// </summary>
    public ScenarioStageBed()
    {
        Host = HeadlessHost.Create();
        Input = new InputManager();
        ServiceLocator.Register<IInputManager>(Input);
        Input.Initialize();
        Input.PushInputGroup(InputGroupNames.PlayerFootballGroup);
        Rig = ScenarioRig.Build(Host.Scene, new SceneObject("Stage", Host.Scene).Transform, kicker: null, targetArea: null);
        Rig.Manager.ChainFinished += Outcomes.Add;
        Resources.RegisterTemplate(MinigamePath, static parent =>
        {
            var obj = new SceneObject("Minigame", parent);
            obj.AddComponent(new TestMinigame());
            return obj;
        });
    }

    public HeadlessHost Host { get; }

    public InputManager Input { get; }

    public ScenarioRig Rig { get; }

    public List<ScenarioOutcome> Outcomes { get; } = [];

    /// <summary>A ten-second timeline with the manager's signals and the filler's signals where given, and the tracks "Win" and "Lose".</summary>
    public static TimelineAsset Timeline(IEnumerable<(double Time, string Signal)> manager, IEnumerable<(double Time, string Signal)>? filler = null)
    {
        // The fixed duration sets the length to ten seconds whatever the tracks hold; the markers
        // and the empty "Win" and "Lose" tracks would not show it.
        var timeline = new TimelineAsset("Test") { FixedDuration = 10d };
        var managerTrack = timeline.AddTrack(new SignalTrack(), ScenarioTimelineSetup.ManagerSignalTrack);
        foreach (var (time, signal) in manager)
            managerTrack.AddMarker(new SignalMarker { Time = time, Signal = signal });
        // The filler track is added even without signals, so every timeline has the same four
        // tracks and a branch can name them.
        var fillerTrack = timeline.AddTrack(new SignalTrack(), FillerSequenceHandler.SignalTrack);
        foreach (var (time, signal) in filler ?? [])
            fillerTrack.AddMarker(new SignalMarker { Time = time, Signal = signal });
        timeline.AddTrack(new ActivationTrack(), "Win");
        timeline.AddTrack(new ActivationTrack(), "Lose");
        return timeline;
    }

    public void Play(ScenarioData scenario)
    {
        // Both teams carry only an id, and the scenario is played as a core one. The single step
        // afterwards lets the rig take its first frame before the test looks at it.
        Rig.Manager.PlayScenario(new ScenarioMatchData(new Team { Id = "home" }, new Team { Id = "away" }, scenario), isCoreScenarioPlay: true);
        Host.Step();
    }

    /// <summary>The names of the tracks the director plays now.</summary>
    public IEnumerable<string> Audible => Rig.Director.PlayedTracks.Select(t => t.Name);

    /// <summary>
    /// Null while the rig holds no minigame, and also when the one it holds is of another type.
    /// </summary>
    public TestMinigame? Minigame => Rig.Minigame.Minigame as TestMinigame;

    public void Dispose()
    {
        // Input is shut down while the host still exists, in the reverse order of the constructor.
        Input.Deinitialize();
        Host.Dispose();
    }
}

/// <summary>A minigame the test decides.</summary>
internal sealed class TestMinigame : ScenarioMinigameBase
{
    public int Begun { get; private set; }

    /// <summary>
    /// When set, being stopped while still running counts as a failure that the minigame reports
    /// itself.
    /// </summary>
    public bool ReportOnFinish { get; set; }

    public override void Init()
    {
    }

    public override void Begin()
    {
        Begun++;
        IsRunning = true;
    }

    public override void Finish()
    {
        // After Succeed or Fail the minigame no longer runs, so a later Finish raises nothing. The
        // flag is cleared before the event, which keeps a listener that calls Finish again from
        // causing a second report.
        if (IsRunning && ReportOnFinish)
        {
            IsRunning = false;
            RaiseFailed();
        }
    }

    public void Succeed()
    {
        // Cleared before the event for the same reason as in Finish: a listener that stops the
        // minigame must not trigger a failure on top of the success.
        IsRunning = false;
        RaiseSucceeded();
    }

    public void Fail()
    {
        IsRunning = false;
        RaiseFailed();
    }
}

public sealed class ScenarioHandlerTests
{
    [Fact]
    public void TheShotWindowRunsOnlyInSlowMotionAndItsEndIsOneMiss()
    {
        using var bed = new ScenarioStageBed();
        var scenario = new ScenarioData { Name = "Shot", Kind = ScenarioKind.Shooting, SlowMotionDuration = 2.5f };
        // The shot begins at 0.5 s, so the 0.6 s run below stops just after the window has opened.
        scenario.SetTimeline(ScenarioStageBed.Timeline([(0.5d, ScenarioSignals.BeginShot)]));

        bed.Play(scenario);
        bed.Host.RunFor(0.6f);
        Assert.True(SlowMotionService.IsActive);
        SlowMotionService.End();
        // Five seconds are twice the 2.5 s window, so a window that kept counting would have
        // reported a miss by now.
        bed.Host.RunFor(5f); // the window stands still outside slow motion
        Assert.Empty(bed.Outcomes);
        Assert.True(bed.Rig.Shot.IsRunning);

        SlowMotionService.Begin();
        // Outlasts the 2.5 s window even if none of it had been used up before slow motion was
        // interrupted.
        bed.Host.RunFor(2.6f);

        Assert.Equal([ScenarioOutcome.MissedOffTarget], bed.Outcomes);
        Assert.False(SlowMotionService.IsActive);
        // Gives a second miss time to appear; the list must still hold one.
        bed.Host.RunFor(2f);
        Assert.Single(bed.Outcomes);
    }

    [Theory]
    [InlineData("succeed", ScenarioOutcome.DefenseSuccessful, "Win")] // the step's success branch
    [InlineData("fail", ScenarioOutcome.DefenseFailed, "Lose")] // the failure branch
    [InlineData("timeout", ScenarioOutcome.DefenseFailed, "Lose")] // the window ran out: a failure of the step
    [InlineData("timeoutReporting", ScenarioOutcome.DefenseFailed, "Lose")] // the minigame reports its own failure when stopped: still one result
    public void AMinigameStepTakesTheBranchOfItsResult(string how, ScenarioOutcome outcome, string audible)
    {
        using var bed = new ScenarioStageBed();
        var scenario = new ScenarioData
        {
            Name = "Tackle",
            Kind = ScenarioKind.Minigame,
            SlowMotionDuration = 1f,
            MinigameSteps = [new ScenarioMinigameStep { MinigameTemplate = ScenarioStageBed.MinigamePath, SuccessBranch = 1, FailureBranch = 2 }],
            Branches =
            [
                new ScenarioBranch { Index = 1, Outcome = ScenarioOutcome.DefenseSuccessful, UnmutedTracks = ["Win", ScenarioTimelineSetup.ManagerSignalTrack] },
                new ScenarioBranch { Index = 2, Outcome = ScenarioOutcome.DefenseFailed, UnmutedTracks = ["Lose", ScenarioTimelineSetup.ManagerSignalTrack] },
            ],
        };
        // The outcome is reported only at FinishScenario, a signal on the manager's track at 6 s.
        // That is why both branches list that track among the unmuted ones beside "Win" or "Lose".
        scenario.SetTimeline(ScenarioStageBed.Timeline([(0.5d, ScenarioSignals.BeginMinigame), (6d, ScenarioSignals.FinishScenario)]));
        var results = new List<string>();
        bed.Rig.Minigame.Succeeded += o => results.Add("+" + o);
        bed.Rig.Minigame.Failed += o => results.Add("-" + o);

        bed.Play(scenario);
        bed.Host.RunFor(0.6f);
        var minigame = Assert.IsType<TestMinigame>(bed.Minigame);
        Assert.Equal(1, minigame.Begun);
        minigame.ReportOnFinish = how == "timeoutReporting";
        // The two timeout cases act by waiting: the window of 1 s opened at 0.5 s, and 1.1 s more
        // from 0.6 s carries the run past its end.
        if (how == "succeed")
            minigame.Succeed();
        else if (how == "fail")
            minigame.Fail();
        else
            bed.Host.RunFor(1.1f);
        Assert.Empty(bed.Outcomes); // a result alone does not end the scenario

        // The text joins sign and outcome, for example "+DefenseSuccessful" or "-DefenseFailed".
        // Comparing the whole list also proves that a time-out and the minigame's own failure do
        // not both get through.
        Assert.Equal([(outcome.IsSuccessful() ? "+" : "-") + outcome], results);
        Assert.Contains(audible, bed.Audible);
        Assert.DoesNotContain(audible == "Win" ? "Lose" : "Win", bed.Audible);
        Assert.Contains(ScenarioTimelineSetup.ManagerSignalTrack, bed.Audible);
        Assert.False(SlowMotionService.IsActive);
        // Slow motion is over and the timeline is already past 0.5 s, so 6 s more take it beyond
        // the finish signal at 6 s.
        bed.Host.RunFor(6f);
        Assert.Equal([outcome], bed.Outcomes);
    }

    [Theory]
    [InlineData(7, ScenarioOutcome.Goal, "Win")] // a button: its branch plays on to the timeline's end
    [InlineData(-1, ScenarioOutcome.None, null)] // the skip: nothing recorded, the scenario ends at once
    public void TheChoicePanelChoiceTakesItsBranchAndTheSkipEndsTheScenario(int choice, ScenarioOutcome outcome, string? audible)
    {
        using var bed = new ScenarioStageBed();
        var scenario = ChoiceScenario(ScenarioPanels.ChoicePanel);

        bed.Play(scenario);
        Assert.False(bed.Rig.Filler.Panel!.SceneObject.ActiveSelf); // spawned hidden until its signal
        bed.Host.RunFor(1f);
        var panel = bed.Rig.Filler.Panel!;
        Assert.True(panel.SceneObject.ActiveSelf);
        // The values are the branches' indices, in the order of the branches, and not positions in
        // the list.
        Assert.Equal([7, 8], panel.optionButtons.Select(b => b.Value));
        bed.Host.RunFor(5f); // not timed: it waits
        Assert.True(panel.SceneObject.ActiveSelf);

        // The skip is passed in directly as -1, while the real choice goes through a pointer
        // press, so the link from button to branch is covered too. The first button stands for
        // branch 7.
        if (choice < 0)
            panel.Choose(choice);
        else
            PointerPress.Press(bed.Host, panel.optionButtons[0].button!);

        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Null(bed.Rig.Filler.Panel);
        // No audible track is expected for the skip: the outcome None has already been reported
        // once, without waiting for the finish signal at 9 s.
        if (audible is null)
        {
            Assert.Equal([outcome], bed.Outcomes);
            return;
        }

        Assert.Empty(bed.Outcomes);
        Assert.Contains(audible, bed.Audible);
        Assert.DoesNotContain("Lose", bed.Audible);
        Assert.False(SlowMotionService.IsActive);
        bed.Host.RunFor(9f); // the timeline crept in slow motion while the panel waited
        // The director must be back at full speed; had it stayed slowed, the finish signal at 9 s
        // would not have been reached in this run.
        Assert.Equal(1d, bed.Rig.Director.RootSpeed);
        Assert.Equal([outcome], bed.Outcomes);
    }

    [Fact]
    public void ATimedChoiceRunningOutTakesTheBranchOfThePlayTime()
    {
        using var bed = new ScenarioStageBed();
        var scenario = ChoiceScenario(ScenarioPanels.TimedChoicePanel);

        bed.Play(scenario);
        bed.Host.RunFor(1f);
        Assert.True(SlowMotionService.IsActive);
        // The panel appeared at 0.9 s with 2.5 s to choose, so by 3.6 s its time has run out with
        // no press.
        bed.Host.RunFor(2.6f);

        Assert.Null(bed.Rig.Filler.Panel);
        Assert.False(SlowMotionService.IsActive);
        Assert.Contains("Lose", bed.Audible); // the first branch whose time is at least the play time
        bed.Host.RunFor(8f);
        Assert.Equal([ScenarioOutcome.DefenseFailed], bed.Outcomes);
    }

    /// <summary>
    /// The branch times lie on both sides of the time limit: a play time of about 2.5 s is beyond
    /// the 0.5 of branch 7 but within the 5 of branch 8, so running out leads to "Lose". The
    /// untimed panel is built from the same data.
    /// </summary>
    private static ScenarioData ChoiceScenario(string panelId)
    {
        var scenario = new ScenarioData
        {
            Name = "Choice",
            Kind = ScenarioKind.Filler,
            ChoicePanelId = panelId,
            SlowMotionDuration = 2.5f,
            Branches =
            [
                new ScenarioBranch { Index = 7, Label = "Common/Continue", Outcome = ScenarioOutcome.Goal, OfferedAsChoice = true, Time = 0.5f, UnmutedTracks = ["Win", ScenarioTimelineSetup.ManagerSignalTrack] },
                new ScenarioBranch { Index = 8, Label = "Common/Cancel", Outcome = ScenarioOutcome.DefenseFailed, OfferedAsChoice = true, Time = 5f, UnmutedTracks = ["Lose", ScenarioTimelineSetup.ManagerSignalTrack] },
            ],
        };
        // Two signals share the time 0.9 s: one on the manager's track begins the choice, the
        // other on the filler's track shows the panel. FinishScenario at 9 s stays within the
        // ten-second timeline.
        scenario.SetTimeline(ScenarioStageBed.Timeline([(0.9d, ScenarioSignals.BeginChoice), (9d, ScenarioSignals.FinishScenario)], [(0.9d, FillerSequenceHandler.ShowChoiceSignal)]));
        return scenario;
    }
}
