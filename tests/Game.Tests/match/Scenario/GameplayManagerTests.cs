/*
 * Follows chains of scenarios through the gameplay manager: an optional lead-in, the scenario
 * itself, then a follow-up chosen by the outcome. ScenarioStage supplies the manager with handlers
 * that report on command, and records the names played and the outcome of each chain. A test
 * starts a chain with Play, opens a shot or minigame before reporting its result, ends timelines
 * with FinishScenario and calls Between to get past the hold before the next scenario.
 */
using Engine.Timeline;
using FootbalSystem.MatchEngine;

namespace Game.Tests.Match.Scenario;

public sealed class GameplayManagerTests : IDisposable
{
    private readonly ScenarioStage stage = new();
    private readonly ScenarioData attack = ScenarioStage.Make("Attack");

    /// <summary>
    /// xUnit creates a new instance for each test case, so the stage and the attack with its three
    /// links are fresh each time.
    /// </summary>
    public GameplayManagerTests()
    {
        attack.LeadIn = ScenarioStage.Make("BuildUp", ScenarioKind.Filler);
        attack.SuccessFollowUp = ScenarioStage.Make("Celebrate", ScenarioKind.Filler);
        attack.FailureFollowUp = ScenarioStage.Make("Regret", ScenarioKind.Filler);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(ScenarioOutcome.Goal, false, new[] { "BuildUp", "Attack", "Celebrate" })] // lead-in, then the success follow-up
    [InlineData(ScenarioOutcome.MissedOffTarget, false, new[] { "BuildUp", "Attack", "Regret" })] // the failure follow-up instead
    [InlineData(ScenarioOutcome.MissedOnTarget, true, new[] { "Attack" })] // core play: no lead-in, no follow-up
    public void AChainPlaysItsFollowUpByOutcomeAndReportsOnce(ScenarioOutcome shot, bool core, string[] expected)
    {
        stage.Play(attack, core);
        // A core play starts with the attack itself, so ending a lead-in here would end the attack
        // before its shot.
        if (!core)
        {
            stage.Manager.FinishScenario(); // the lead-in's timeline ends
            stage.Between();
        }

        stage.Manager.BeginShot();
        stage.Shot.Report(shot);
        stage.Shot.Report(ScenarioOutcome.MissedOffTarget); // the ball rolls out after the goal: the shot has its result already
        stage.Manager.FinishScenario(); // the timeline's own end signal comes after the shot's
        stage.Between();
        // Two end signals for one scenario must count as one: the chain may neither report twice
        // nor stay running.
        stage.Manager.FinishScenario(); // the follow-up ends by its relay and by its timeline
        stage.Manager.FinishScenario();
        stage.Between();

        Assert.Equal(expected, stage.Played);
        Assert.Equal([shot], stage.Reports);
        Assert.False(stage.Manager.IsChainRunning);
    }

    [Fact]
    public void SuccessQueuesItsFollowUpOnceAndALaterFailureSwapsIt()
    {
        var training = ScenarioStage.Make("Drill", ScenarioKind.Minigame);
        training.SuccessFollowUp = attack.SuccessFollowUp;
        training.FailureFollowUp = attack.FailureFollowUp;
        // One step for each of the three results reported below.
        training.MinigameSteps = [new(), new(), new()];
        stage.Play(training);

        stage.Manager.BeginMinigame();
        stage.Minigame.Report(ScenarioOutcome.TackleSuccessful);
        stage.Minigame.Report(ScenarioOutcome.TackleSuccessful);
        // Two successes leave a single Celebrate in the queue. The later failure replaces it, so
        // the queue never holds both follow-ups.
        Assert.Equal(["Celebrate"], stage.Manager.Queue.Select(s => s.Name));
        stage.Minigame.Report(ScenarioOutcome.TackleFailed);
        Assert.Equal(["Regret"], stage.Manager.Queue.Select(s => s.Name));
        Assert.True(stage.Manager.IsScenarioRunning); // a minigame result never ends the scenario
    }

    [Fact]
    public void AChainThatRecordsNothingReportsNoneNotThePreviousChainsOutcome()
    {
        // The shot's result alone ends this core chain, without a FinishScenario. Its Goal must be
        // cleared by the time the next chain reports.
        stage.Play(attack, core: true);
        stage.Manager.BeginShot();
        stage.Shot.Report(ScenarioOutcome.Goal);

        var cutScene = ScenarioStage.Make("Walk", ScenarioKind.Filler);
        stage.Play(cutScene);
        stage.Manager.FinishScenario();

        Assert.Equal([ScenarioOutcome.Goal, ScenarioOutcome.None], stage.Reports);
    }

    /// <summary>
    /// Only the penalty reports. The dropped chain gives no outcome of its own, and its waiting
    /// attack must not start after Between.
    /// </summary>
    [Fact]
    public void ANewChainDropsTheUnfinishedOnesQueueAndReportsOnlyItsOwnOutcome()
    {
        stage.Play(attack); // the lead-in plays, the attack waits in the queue
        var other = ScenarioStage.Make("Penalty");
        stage.Play(other, core: true);
        stage.Manager.BeginShot();
        stage.Shot.Report(ScenarioOutcome.MissedOnTarget);
        stage.Between();

        Assert.Equal(["BuildUp", "Penalty"], stage.Played);
        Assert.Equal([ScenarioOutcome.MissedOnTarget], stage.Reports);
        Assert.Empty(stage.Manager.Queue);
    }

    [Fact]
    public void PauseHoldsTheWayToTheNextScenarioAndResumeGoesOn()
    {
        stage.Play(attack);
        stage.Manager.FinishScenario(); // the lead-in ends: a second's hold before the attack

        stage.Manager.Pause();
        // Three seconds outlast the one-second hold, so without the pause the attack would have
        // begun by now.
        stage.Host.RunFor(3f);
        Assert.Equal(["BuildUp"], stage.Played);
        Assert.Equal(1d, stage.Director!.RootSpeed); // nothing plays: the speed is left as it is

        stage.Manager.Resume();
        stage.Between();
        Assert.Equal(["BuildUp", "Attack"], stage.Played);
        Assert.Equal(DirectorState.Playing, stage.Director.State);
    }

    [Fact]
    public void AScenarioWithoutATimelineEndsAtOnceInsteadOfHoldingTheMatch()
    {
        // No timeline is set, so no end signal could ever come. The chain has to report None
        // within Play itself, and the log names the scenario.
        var broken = new ScenarioData { Name = "Unbuilt" };
        stage.Play(broken);

        Assert.Equal([ScenarioOutcome.None], stage.Reports);
        Assert.True(stage.Host.LogLines.Contains("Unbuilt"));
    }
}
