/*
 * Drives the quest states through whole graphs and checks when and with what result a quest ends.
 * Two independent sources move these tests: graph.Update steps the actions, while
 * QuestBed.PassMinutes moves the game clock, which the time limits listen to. Long WaitSeconds
 * actions hold a state open so that nothing but the event under test can end it. The graph's
 * result is caught through its Finished event, where null means that it has not been raised yet,
 * and QuestStops records the calls an end state makes to the quest service.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;
using Engine.Graphs.Tasks;
using Managers;
using QuestSystem;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Tasks;

public sealed class QuestStateTests
{
    [Theory]
    [InlineData(1, 0, 59, 60)] // entered at the hour: fails at the tick that reaches the next hour
    [InlineData(0, 0, 0, 1)] // no time at all: fails at the next minute tick, not at entry
    [InlineData(0, 1, 1439, 1440)]
    public void ATimedStateFailsTheQuestAtTheTickReachingItsDeadline(int hours, int days, int minutesStillRunning, int minutesToFail)
    {
        using var bed = new QuestBed();
        var state = new TimedQuestState { Uid = "timed", timeLimit = new QuestTimeLimit { noLimit = false, hours = hours, days = days } };
        // Far longer than the single 0.02 second frame that is stepped, so this action cannot
        // finish the state before the deadline does.
        state.updateActions.Actions.Add(new WaitSeconds { Seconds = 1000f });
        var graph = new StateMachineGraph("quest");
        graph.AddState(state);
        bool? result = null;
        graph.Finished += r => result = r;
        // Read before the run, because the state works out its deadline from the clock at entry.
        // Nothing here moves the clock in between.
        var entered = bed.Clock.GetCurrentTime();
        QuestBed.Run(graph);
        Assert.Equal(entered.AddHours(hours).AddDays(days), state.deadline.Value);
        Assert.True(graph.IsRunning);

        // Only the clock moves from here on, without any graph.Update, so the failure must come
        // from the clock's tick. With a limit of one hour, 59 minutes pass and the graph still
        // runs, then 1 more reaches the deadline.
        bed.PassMinutes(minutesStillRunning);
        Assert.True(graph.IsRunning);
        bed.PassMinutes(minutesToFail - minutesStillRunning);
        Assert.False(graph.IsRunning);
        // A null result fails this check too, so it also proves that Finished was raised.
        Assert.False(result);
    }

    [Theory]
    [InlineData(true, null)] // a limit of an hour: the quest fails at its end
    [InlineData(false, true)] // no limit: the state finishes when its action does
    public void ATimeWindowRunsItsActionUnderTheLimit(bool limited, bool? expected)
    {
        using var bed = new QuestBed();
        // Equal minimum and maximum make the wait's length certain. The limited row waits 90
        // minutes, beyond its 60 minute limit; the other waits 30 with no limit.
        var window = new TimeWindowQuestState
        {
            Uid = "window",
            timeLimit = new QuestTimeLimit { noLimit = !limited, hours = 1 },
            action = new WaitGameTimeTask { useMinutes = true, minMinutes = limited ? 90 : 30, maxMinutes = limited ? 90 : 30 },
        };
        var graph = new StateMachineGraph("quest");
        graph.AddState(window);
        bool? result = null;
        graph.Finished += r => result = r;
        QuestBed.Run(graph);

        bed.PassMinutes(30);
        // The clock alone does not finish the graph when the wait is over; these frames let the
        // result pass from the action through the state to the graph.
        graph.Update(0.02f);
        graph.Update(0.02f);
        Assert.Equal(expected, result);
        // Reaches 60 minutes in all. The limited quest fails here, still 30 minutes short of its
        // wait, while the unlimited one keeps the result it already has.
        bed.PassMinutes(30);
        Assert.Equal(limited ? false : expected, result);
    }

    [Fact]
    public void LeavingATimedStateBeforeItsDeadlineStopsItsClockSubscription()
    {
        using var bed = new QuestBed();
        var timed = new TimedQuestState { Uid = "timed", timeLimit = new QuestTimeLimit { noLimit = false, hours = 1 } };
        timed.updateActions.Actions.Add(new WaitSeconds { Seconds = 1000f });
        var graph = new StateMachineGraph("quest");
        graph.AddState(timed);
        // Waits long enough to keep the graph running, so a stop could only come from the state
        // that was left.
        var next = graph.AddState(new ActionState { Uid = "next", Actions = ActionList.Of(ActionListMode.Sequential, new WaitSeconds { Seconds = 1000f }) });
        QuestBed.Run(graph);

        graph.EnterState(next);
        // Twice the limit of the state that was left: a subscription still alive would fail the
        // graph at minute 60.
        bed.PassMinutes(120);

        Assert.True(graph.IsRunning);
        Assert.Same(next, graph.CurrentState);
    }

    [Theory]
    [InlineData(false, true, GraphStatus.Success)] // no update actions: finishes with the enter actions' result
    [InlineData(false, false, GraphStatus.Failure)]
    [InlineData(true, true, GraphStatus.Running)] // update actions: it never finishes by itself
    public void ATimedStateWithoutUpdateActionsFinishesWithItsEnterActions(bool withUpdate, bool enterSucceeds, GraphStatus expected)
    {
        using var bed = new QuestBed();
        var state = new TimedQuestState { Uid = "timed" };
        state.enterActions.Actions.Add(enterSucceeds ? new MarkerTask() : new FailingTask());
        if (withUpdate)
            state.updateActions.Actions.Add(new IncrementIntTask { value = BBParameter<int>.Bound("Count") });
        var graph = new StateMachineGraph("quest");
        graph.Blackboard.AddVariable("Count", 0);
        graph.AddState(state);
        state.AddTransition(graph.AddState(new ActionState { Uid = "after", Actions = ActionList.Of(ActionListMode.Sequential, new WaitSeconds { Seconds = 1000f }) }));
        Assert.Empty(graph.Validate());
        // Started without QuestBed.Run because no frame may be stepped: the expected status has to
        // be reached during Start.
        graph.Start();

        Assert.Equal(expected, state.Status);
        // The update action has run once by the time Start returns. It has ended, yet the state
        // stays Running.
        Assert.Equal(withUpdate ? 1 : 0, QuestBed.Count(graph));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // a failed quest runs its final actions first too
    public void TheEndStateRunsItsFinalActionsThenStopsTheQuestWithItsResult(bool success)
    {
        using var bed = new QuestBed();
        var quests = new QuestStops();
        // Must be registered before the run, because the end state asks for the service while the
        // graph is starting or stepping.
        ServiceLocator.Register<IQuestManager>(quests);
        var end = new QuestEndState { Uid = "end", success = success };
        end.finalActions.Actions.Add(new IncrementIntTask { value = BBParameter<int>.Bound("Count") });
        var graph = new StateMachineGraph("quest");
        graph.Blackboard.AddVariable("Count", 0);
        // The end state reads the quest's id from this variable and passes it to StopQuest, so 42
        // comes back in the recorded stop.
        graph.Blackboard.AddVariable(QuestEndState.QuestIdVariable, 42UL);
        graph.AddState(end);
        bool? result = null;
        graph.Finished += r => result = r;

        QuestBed.Run(graph);

        // One tuple means exactly one stop, carrying the state's own success value.
        Assert.Equal([(42UL, success, 1)], quests.Stops.Select(s => (s.Id, s.Success, QuestBed.Count(graph))));
        Assert.Equal(success, result);
    }

    [Fact]
    public void TheEndStateWithoutAQuestServiceLogsItAndStillEndsTheGraph()
    {
        using var bed = new QuestBed();
        var graph = new StateMachineGraph("quest");
        // Neither a quest service nor a quest id is supplied, and the graph must end all the same.
        graph.AddState(new QuestEndState { Uid = "end", success = true });
        QuestBed.Run(graph);
        Assert.False(graph.IsRunning);
        Assert.True(bed.Log.Contains("IQuestManager not registered."));
    }

    /// <summary>
    /// Ends with failure as soon as it executes, so the enter actions fail without waiting for a
    /// frame.
    /// </summary>
    private sealed class FailingTask : ActionTask
    {
        protected override void OnExecute() => EndAction(false);
    }

    // Records the quest service's stops; the graph's side of the contract is what is under test.
    private sealed class QuestStops : IQuestManager
    {
        public List<(ulong Id, bool Success)> Stops { get; } = [];

        public ulong StartQuest(string groupId, string questId, QuestArguments? arguments) => 0;

        public void PauseQuest(ulong id)
        {
        }

        public void ResumeQuest(ulong id)
        {
        }

        /// <summary>
        /// Forwards to the overload that records, with success as the result, so either way of
        /// stopping shows up in Stops.
        /// </summary>
        public void StopQuest(ulong id) => StopQuest(id, true);

        public void StopQuest(ulong id, bool isSuccess) => Stops.Add((id, isSuccess));
    }
}
