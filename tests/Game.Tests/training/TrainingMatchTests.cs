/*
 * Plays whole training matches in a running career, both the shipped one and small ones built with
 * TrainingMatchBed. Most tests start a match, run the host until a condition holds, and then read
 * the manager's queue, energy, rewards and result panel. Others cover leaving early, pausing, and
 * how scenario outcomes come back, either from a RecordingGameplay that the test answers by hand
 * or from the real gameplay manager with a scripted shot. The helpers at the end look up the
 * relationships and the leave button and answer the narrator's questions.
 */
using Engine.Diagnostics;
using Engine.UI;
using FootbalSystem.MatchEngine;
using FootballSystem;
using Game.Tests.Core;
using Game.Tests.Match.Scenario;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using Quarn.Utilities.Reward;
using TimeSave;
using TrainingSystem.TrainingMatch;
using UI;
using UI.Input;

namespace Game.Tests.Training;

public sealed class TrainingMatchTests
{
    [Fact]
    public void TheShippedMatchPlaysItsPhasesInOrderToTheResultPanelAndJumpsTheClockByItsHours()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(TrainingMatchSchedule.SetupId);
        var manager = town.Host.Scenes.FindFirst<TrainingMatchManager>()!;
        var start = town.Clock.GetCurrentTime();
        var relationships = Relationships();
        // A snapshot from before any position runs; the tally is checked against it at the end.
        var before = Enum.GetValues<RelationshipKind>().ToDictionary(k => k, relationships.GetRelationship);
        var played = new List<string>();

        town.Host.RunUntil(
            () =>
            {
                // The condition is polled repeatedly, so a name is added only when it differs from
                // the last one. Two positions in a row with the same graph name would count as
                // one.
                if (manager.Runner?.Graph?.Name is { } name && (played.Count == 0 || played[^1] != name))
                    played.Add(name);
                // Positions with a question wait for an answer, so the match would not reach its
                // end without this.
                ChooseFirstShownOption(town, manager.NarratorPanel!);
                return manager.ResultPanel!.IsOpen;
            },
            300f,
            "the result panel");

        // Enter, one of two warm-ups, two different match positions, the debrief and the exit, in the table's order.
        Assert.Equal(6, played.Count);
        Assert.Equal("Arrival", played[0]);
        Assert.Contains(played[1], new[] { "WarmUp", "Tactics" });
        // Which two of the three come up, and in which order, is left to the draw, so only
        // membership and difference are checked.
        Assert.Subset(new HashSet<string> { "Chance", "PassOrShoot", "Tackle" }, played.Skip(2).Take(2).ToHashSet());
        Assert.NotEqual(played[2], played[3]);
        Assert.Equal(["Debrief", "Showers"], played.Skip(4));
        Assert.True(manager.Finished);
        Assert.Equal(start, town.Clock.GetCurrentTime()); // the clock stood still for the whole match
        string summary = manager.ResultPanel!.Text!.Text;
        Assert.Equal(manager.Rewards!.GetSummary(), summary);
        Assert.Contains(RelationshipIcons.GetLabel(RelationshipKind.Team) + ": <color=yellow>+", summary, StringComparison.Ordinal);
        // Relationships stay within 0 to 100, so a tally may be larger than the real change: 99
        // with a total of +3 ends at 100.
        foreach (var (kind, total) in manager.Rewards.RelationshipTally)
            Assert.Equal(Math.Clamp(before[kind] + total, 0f, 100f), relationships.GetRelationship(kind), 3);

        PointerPress.Press(town.Host, manager.ResultPanel.ContinueButton!);
        PointerPress.Click(town.Host, manager.ResultPanel.ContinueButton!); // one press only: a second click where it was
        town.WaitForWorld(SceneNames.MapScene);
        var jumped = town.Clock.GetCurrentTime() - start;
        // One jump of four hours; a second one from the extra click would give eight. The ten
        // minutes leave room for the clock running around the world change.
        Assert.InRange(jumped, TimeSpan.FromHours(4), TimeSpan.FromHours(4) + TimeSpan.FromMinutes(10));
        Assert.DoesNotContain(town.ErrorLines, l => l.Contains("does not have a FSM", StringComparison.Ordinal));
    }

    [Fact]
    public void LeavingBeforeTheEndAppliesTheLeavePenaltiesAndSaysSoWithoutTheClockJump()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(TrainingMatchSchedule.SetupId);
        var manager = town.Host.Scenes.FindFirst<TrainingMatchManager>()!;
        // Leaving has to happen while a position is running, so that its graph must be stopped as
        // well.
        town.Host.RunUntil(() => manager.Runner != null, 5f, "the first position");
        var start = town.Clock.GetCurrentTime();
        var relationships = Relationships();
        // 50 leaves room for the full penalty of 5, giving 45. Team starts at 1, so its penalty of
        // 2 would end at -1 and shows the lower bound.
        relationships.SetRelationship(RelationshipKind.Coach, 50f);
        relationships.SetRelationship(RelationshipKind.Team, 1f);

        PointerPress.Press(town.Host, LeaveButton(town));
        town.WaitForWorld(SceneNames.MapScene);

        Assert.False(manager.Finished);
        Assert.Equal(45f, relationships.GetRelationship(RelationshipKind.Coach));
        Assert.Equal(0f, relationships.GetRelationship(RelationshipKind.Team)); // kept within 0..100
        var toast = (MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast);
        // The toast names the penalties as set, so Team reads -2 although only 1 point could be
        // taken.
        string expected = Localization.Translate(TrainingMatchTexts.ToastFailed) + "\n"
            + RelationshipIcons.GetLabel(RelationshipKind.Coach) + ": -5\t" + RelationshipIcons.GetLabel(RelationshipKind.Team) + ": -2";
        Assert.Equal(expected, toast.Message);
        Assert.False(town.Clock.IsClockStopped()); // resumed
        // Leaving must also take the football commands out of the input manager, or they would
        // stay active on the map.
        Assert.DoesNotContain(((InputManager)ServiceLocator.Require<IInputManager>()).Commands, c => c.GroupName == InputGroupNames.PlayerFootballGroup);
        // An early exit must not get the four-hour jump of a finished match.
        Assert.True(town.Clock.GetCurrentTime() - start < TimeSpan.FromHours(1));
        // Arrival is the graph of the first position; no runner for it may outlive the match.
        Assert.Null(ServiceLocator.Require<Managers.FsmRunnerService>().Runners.Values.FirstOrDefault(r => r.Graph?.Name == "Arrival"));
    }

    [Theory]
    // the player's energy, the pool the match starts with
    [InlineData(12f, 30)] // below the minimum: the minimum
    [InlineData(80.7f, 80)] // truncated to a whole number
    public void TheEnergyPoolEndsTheMatchAfterThePositionThatEmptiesIt(float playerEnergy, int pool)
    {
        using var town = TownCareer.StartInHome();
        // Set before the bed starts, because the pool is taken from this stat at the start of the
        // match.
        town.Stats.GetStat<EnergyStat>()!.SetBaseValue(playerEnergy);
        // The one-second wait leaves time to check the untouched pool first. The cost of 100 is
        // then above either pool, and the cost of 0 after it must do no harm to an empty one.
        var drain = TrainingMatchBed.Position("Drain", """[{"kind": "WaitSeconds", "seconds": 1}, {"kind": "DecreaseEnergyTask", "amount": 100}, {"kind": "DecreaseEnergyTask", "amount": 0}]""");
        using var bed = new TrainingMatchBed(town, TrainingMatchBed.Table(3, unique: false, drain));
        bed.Start();
        var manager = bed.Manager;
        var bar = manager.NarratorPanel!.EnergyBar!;

        Assert.Equal(pool, manager.Energy);
        Assert.Equal(pool.ToString(System.Globalization.CultureInfo.InvariantCulture), bar.ValueText!.Text);
        // 2.9 is cut to 2, so a pool of 30 goes to 28.
        manager.SpendEnergy(2.9f); // whole points only
        Assert.Equal(pool - 2, manager.Energy);
        // The flash covers the lost share of the starting pool: 2 of 30 is about 0.0667, 2 of 80
        // is 0.025.
        Assert.Equal(2f / pool, bar.LossFlash!.FillAmount, 4);
        Assert.True(bar.LossFlash.SceneObject.ActiveSelf);
        town.Host.RunFor(TrainingEnergyBar.FlashSeconds + 0.1f);
        Assert.False(bar.LossFlash.SceneObject.ActiveSelf);

        town.Host.RunUntil(() => manager.ResultPanel!.IsOpen, 10f, "the result panel");
        Assert.Equal(0, manager.Energy); // a cost above what is left leaves 0
        // One graph drawn three times without uniqueness gives three entries. The first left the
        // queue when it ran and emptied the pool, so the other two remain.
        Assert.Equal(2, manager.Queue.Count); // the repeated position was drawn three times; two never ran
        Assert.True(manager.Finished);
        Assert.Null(manager.Runner);
    }

    [Fact]
    public void ATableThatDrawsNoGraphEndsAtOnceWithNothingGained()
    {
        using var town = TownCareer.StartInHome();
        var table = new TrainingMatchPhaseTable
        {
            Phases =
            [
                new TrainingMatchPhaseEntry { Phase = TrainingMatchPhase.Enter, Count = 1, Positions = [new TrainingMatchPositionEntry { GraphPath = "Graphs/TrainingMatch/Gone" }] },
                new TrainingMatchPhaseEntry { Phase = TrainingMatchPhase.Match, Count = 2 }, // no positions at all
            ],
        };
        using var bed = new TrainingMatchBed(town, table);

        // No frame is run between this call and the checks, so the match has to reach its result
        // panel within Start itself.
        bed.Start();

        // A position whose graph cannot be found is logged as an error and passed over; it does
        // not stop the match.
        Assert.Contains("Position Graphs/TrainingMatch/Gone does not have a FSM assigned.", town.ErrorLines);
        Assert.True(bed.Manager.ResultPanel!.IsOpen);
        Assert.Equal("", bed.Manager.Rewards!.GetSummary());
        // An empty summary is replaced on the panel by its own text, so the player does not see a
        // blank result.
        Assert.Equal(Localization.Translate(TrainingMatchTexts.ResultNothing), bed.Manager.ResultPanel.Text!.Text);
    }

    [Fact]
    public void APauseHoldsTheRunningPositionAndThePauseBetweenPositions()
    {
        using var town = TownCareer.StartInHome();
        var step = TrainingMatchBed.Position("Step", """[{"kind": "WaitSeconds", "seconds": 1}]""");
        // Two draws of the same one-second position: one to pause while it runs, and one left in
        // the queue to pause in front of.
        using var bed = new TrainingMatchBed(town, TrainingMatchBed.Table(2, unique: false, step), useEnergy: false);
        bed.Start();
        var manager = bed.Manager;
        // Pauses are held per owner, so the same object must be passed to Resume.
        var owner = new object();

        PauseService.Pause(owner);
        // Three seconds is well past the position's one-second wait, so it would have ended by now
        // if the pause did not hold it.
        town.Host.RunFor(3f);
        Assert.NotNull(manager.Runner); // the first position holds
        PauseService.Resume(owner);
        town.Host.RunUntil(() => manager.IsWaiting, 3f, "the pause between positions");
        PauseService.Pause(owner);
        // Runs a second longer than the gap; if the gap still counted down, the next position
        // would have started and left the queue.
        town.Host.RunFor(manager.SecondsBetweenPositions + 1f);
        Assert.True(manager.IsWaiting);
        Assert.Single(manager.Queue);
        PauseService.Resume(owner);
        town.Host.RunUntil(() => manager.ResultPanel!.IsOpen, 10f, "the result panel");
    }

    [Theory]
    // outcome, reported as success
    [InlineData(ScenarioOutcome.Goal, true)]
    [InlineData(ScenarioOutcome.DefenseSuccessful, true)]
    [InlineData(ScenarioOutcome.MissedOffTarget, false)]
    [InlineData(ScenarioOutcome.Goal | ScenarioOutcome.TackleFailed, false)] // failure is tested first
    [InlineData(ScenarioOutcome.None, false)] // neither: a skipped choice still ends the scenario
    public void EveryOutcomeEndsTheScenarioOnce(ScenarioOutcome outcome, bool success)
    {
        var gameplay = new RecordingGameplay();
        // One team fills both sides, as only the hand-over to the scenario data is checked.
        var team = new Team { Id = "t", Name = "T" };
        var results = new List<bool>();
        int started = 0;
        // The first callback receives success or failure when the scenario ends, the second is
        // called when it starts; both are counted to show that each comes once.
        using var runner = new TrainingScenarioRunner([team, team], gameplay, results.Add, () => started++);

        Assert.True(runner.PlayScenario(new ScenarioData { Name = "Shot" }));
        gameplay.Report(outcome);
        // The runner must have let go of the event after the first report, otherwise a second
        // result would be added here.
        gameplay.Report(ScenarioOutcome.Goal); // a later report is not this scenario's

        Assert.Equal([success], results);
        Assert.Equal(1, started);
        Assert.False(gameplay.HasListeners);
        Assert.Same(team, gameplay.Played.Single().Data.HomeTeam);
        Assert.True(gameplay.Played.Single().IsCore);
    }

    [Fact]
    public void APositionWhoseScenarioRecordsNoOutcomeGoesOnToTheEnd()
    {
        using var town = TownCareer.StartInHome();
        var gameplay = new RecordingGameplay();
        // The play state starts the scenario and stores its result in Result, which begins at -1.
        // Only a value of 1 leads to goal; the second transition has no condition and takes
        // everything else to miss.
        var chance = TrainingMatchBed.Position(
            "Chance",
            """[{"kind": "StartTrainingScenarioTask", "result": {"var": "Result"}, "scenario": {"name": "Shot", "kind": "Shooting"}}]""",
            """, "transitions": [{"to": "goal", "condition": {"kind": "CheckInt", "value": {"var": "Result"}, "comparison": "EqualTo", "compareTo": 1}}, {"to": "miss"}]""",
            """, {"uid": "goal", "kind": "Action", "actions": [{"kind": "TrainingMatchPhaseTask", "relationshipChanges": {"Coach": 2}}]}, {"uid": "miss", "kind": "Action", "actions": [{"kind": "TrainingMatchPhaseTask", "relationshipChanges": {"Team": -1}}]}""");
        using var bed = new TrainingMatchBed(town, TrainingMatchBed.Table(1, unique: true, chance), gameplay, useEnergy: false);
        bed.Start();
        var narrator = bed.Manager.Narrator!;
        // The report must wait for this: before the scenario is played there is nothing to receive
        // its outcome.
        town.Host.RunUntil(() => gameplay.Played.Count == 1, 5f, "the scenario");
        Assert.False(narrator.Panel!.IsOpen); // hidden while the scenario plays
        Assert.False(bed.Manager.NarratorPanel!.EnergyBar!.SceneObject.ActiveSelf); // no energy pool

        gameplay.Report(ScenarioOutcome.None);
        town.Host.RunUntil(() => bed.Manager.ResultPanel!.IsOpen, 10f, "the result panel");

        // Neither success nor failure leaves Result without a 1, so the miss state ran and its -1
        // for the team was tallied, while the coach's +2 was not.
        Assert.Equal(-1f, bed.Manager.Rewards!.RelationshipTally[RelationshipKind.Team]);
        Assert.False(bed.Manager.Rewards.RelationshipTally.ContainsKey(RelationshipKind.Coach));
        Assert.Contains(town.Host.LogLines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("neither failed nor successful", StringComparison.Ordinal));
    }

    [Fact]
    public void TheChanceIsShotByInputToAGoalOnTheTrainingPitchAndTheMatchGoesOnToTheNextPosition()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(TrainingMatchSchedule.SetupId);
        var gameplay = town.Host.Scenes.FindFirst<FootballGameplayManager>()!;
        // The manager found in the scene must be the registered service too, so that the bed and
        // code asking the service locator drive the same pitch.
        Assert.Same(gameplay, ServiceLocator.Get<IFootballGameplayManager>());
        var moment = gameplay.GetComponent<StadiumMoment>()!;
        var squad = Assert.Single(moment.matchView, v => v.Name == "Figures");
        // The second phase gives the team +1 and nothing else, which makes it visible in the tally
        // that the match went on after the shot.
        var table = new TrainingMatchPhaseTable
        {
            Phases =
            [
                new TrainingMatchPhaseEntry { Phase = TrainingMatchPhase.Match, Count = 1, Positions = [new TrainingMatchPositionEntry { GraphPath = "Graphs/TrainingMatch/Match/Chance" }] },
                new TrainingMatchPhaseEntry
                {
                    Phase = TrainingMatchPhase.PostMatch,
                    Count = 1,
                    Positions = [new TrainingMatchPositionEntry { Graph = Engine.Graphs.GraphAsset.FromJson(TrainingMatchBed.Position("Next", """[{"kind": "TrainingMatchPhaseTask", "relationshipChanges": {"Team": 1}}]"""), "next position") }],
                },
            ],
        };
        using var bed = new TrainingMatchBed(town, table, gameplay, useEnergy: false);
        var reports = new List<ScenarioOutcome>();
        // Subscribed before the start so that no finished chain is missed; the list must end up
        // with exactly one outcome.
        gameplay.ChainFinished += reports.Add;
        bed.Start();

        town.Host.RunUntil(() => gameplay.IsChainRunning, 10f, "the chance's scenario");
        Assert.Equal("Chance", bed.Manager.Runner!.Graph!.Name);
        Assert.True(moment.IsShowing);
        Assert.False(squad.ActiveSelf); // the squad makes way for the goal mouth
        ScriptedShot.ToGoal(town.Host, gameplay, moment.Rig.Shot.kicker!);
        town.Host.RunUntil(() => !gameplay.IsChainRunning, 30f, "the shot's end");
        Assert.Equal([ScenarioOutcome.Goal], reports);
        Assert.False(moment.IsShowing);
        // Hiding the squad is undone once the chain ends, so the pitch is back as it was for the
        // next position.
        Assert.True(squad.ActiveSelf);

        town.Host.RunUntil(() => bed.Manager.ResultPanel!.IsOpen, 30f, "the result panel");
        Assert.Equal(2f, bed.Manager.Rewards!.RelationshipTally[RelationshipKind.Coach]); // the goal's branch of the chance
        Assert.Equal(1f, bed.Manager.Rewards.RelationshipTally[RelationshipKind.Team]); // the next position played
        // These log texts would mean that part of the scenario was passed over, and the goal alone
        // would not show that.
        Assert.DoesNotContain(town.Host.LogLines.Lines, l => l.Message.Contains("is skipped", StringComparison.Ordinal) || l.Message.Contains("has no timeline", StringComparison.Ordinal));
    }

    private static FootballSystem.Database.FootballRelationshipDatabase Relationships() =>
        ServiceLocator.Require<IFootballManager>().Database!.Relationships;

    /// <summary>
    /// Found by the name of its scene object, so renaming the button breaks this lookup; First
    /// throws when there is none.
    /// </summary>
    private static UIButton LeaveButton(TownCareer town) =>
        town.Host.Scenes.FindAll<UIButton>().First(b => b.SceneObject.Name == "LeaveButton");

    // A click in the next frame on the first answer button that is up.
    private static void ChooseFirstShownOption(TownCareer town, NarratorPanel panel)
    {
        // Looks at the whole hierarchy, because a button can be active itself while the panel
        // above it is closed. With no button up it does nothing, so it can be called on every
        // poll.
        if (panel.OptionButtons.FirstOrDefault(b => b.SceneObject.ActiveInHierarchy) is { } button)
            PointerPress.PressInNextFrame(town.Host, button);
    }
}
