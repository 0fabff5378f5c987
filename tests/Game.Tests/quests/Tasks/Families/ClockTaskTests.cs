/*
 * Runs the clock, condition, calendar and notification tasks against a game clock that the tests
 * move by hand. A test builds a quest around its tasks, starts it with QuestBed.Run at zero
 * frames, then moves the clock and updates the graph where the task needs it. Tasks that cooperate
 * share blackboard variables such as "Hold" or "Finish", so these must be added before the tasks
 * that bind to them run. The calendar and notification managers are registered in ServiceLocator
 * before the quest starts.
 */
using Engine.Graphs;
using Game.Tests.TimeSave;
using Managers;
using Quarn.PhoneSystem;
using QuestSystem.Tasks;
using TimeSystem;

namespace Game.Tests.Quests.Tasks.Families;

/// <summary>
/// The clock is the bed's own, so a test reads the current time first and derives its expected
/// moments from that, not from fixed dates.
/// </summary>
public sealed class ClockTaskTests
{
    [Theory]
    [InlineData(InternalTimeMode.Immediately, 0, 0)] // fires in its first execution
    [InlineData(InternalTimeMode.Add, 7 * 24 * 60, 0)] // an offset of one week waits seven days
    [InlineData(InternalTimeMode.StartOff, 60, 0)] // the first change of the hour
    [InlineData(InternalTimeMode.InternalReservation, 60 + 15, 15)] // the pattern: minute 15 of the next hour
    public void ATimedActionFiresAtTheMomentItsModeNames(InternalTimeMode mode, int minutesFromTheHour, int patternMinute)
    {
        using var bed = new QuestBed();
        var hour = bed.Clock.GetCurrentTime();
        // Clearing the minutes makes the distances in the rows exact. From 10:20 the next hour
        // would be 40 minutes away, not 60, and minute 15 of the next hour 55 away, not 75.
        bed.Clock.SetTime(new DateTime(hour.Year, hour.Month, hour.Day, hour.Hour, 0, 0));
        // One data object serves all the rows: the offset is for Add, the listened unit for
        // StartOff and the pattern for InternalReservation, so only the mode decides which moment
        // counts.
        var data = new InternalTimeData
        {
            mode = mode,
            offset = new TimeOffset { weeks = 1 },
            listenUnit = TimeChangeTypes.Hour,
            pattern = new TimePattern { useMinute = true, minute = patternMinute },
        };
        var timed = new TimedActionTask { timeData = new BBParameter<InternalTimeData>(data), action = new IncrementIntTask { value = BBParameter<int>.Bound("Count") } };
        var graph = QuestBed.Quest(timed);
        QuestBed.Run(graph, frames: 0);

        // The Immediately row has nothing to wait for and goes straight to the final check.
        if (minutesFromTheHour > 0)
        {
            // Stops one minute short, at 10079 of 10080 minutes for the week and at 74 of 75 for
            // the pattern, to show that the action does not fire early.
            bed.Clock.AddTime(minutesFromTheHour - 1, TimeChangeTypes.Minute);
            graph.Update(0.02f);
            Assert.Equal((GraphStatus.Running, 0), (timed.Status, QuestBed.Count(graph)));
            bed.PassMinutes(1);
        }

        graph.Update(0.02f);
        // A count of exactly 1 shows that the action ran once, and not again on the later update.
        Assert.Equal((GraphStatus.Success, 1), (timed.Status, QuestBed.Count(graph)));
    }

    [Fact]
    public void AHoldJumpsToItsStartStopsTheClockAtItsMomentAndIsReleasedOnce()
    {
        using var bed = new QuestBed();
        var start = bed.Clock.GetCurrentTime();
        // The hold, set and release tasks know each other only through the "Hold" variable. A
        // different name in one of them would cut it off from the others.
        var hold = new HoldClockTask { data = BBParameter<ClockHoldData>.Bound("Hold") };
        var set = new SetClockHoldTask
        {
            data = BBParameter<ClockHoldData>.Bound("Hold"),
            jumpToStart = true,
            snapToHold = true,
            startSpec = new QuestTimeSpec { entries = [new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, addMinutes = 60 }] },
            holdSpec = new QuestTimeSpec { entries = [new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, addMinutes = 90 }] },
        };
        var graph = QuestBed.Quest();
        graph.Blackboard.AddVariable("Hold", new ClockHoldData());
        QuestBed.Run(graph, frames: 0);
        // The hold task starts first because it is the one that puts its check into the shared
        // data. The set task then fills in the moments that this check uses.
        graph.RunIndependent(hold);
        graph.RunIndependent(set);
        Assert.Equal(start.AddMinutes(60), bed.Clock.GetCurrentTime()); // before the start: moved there at once
        Assert.False(bed.Clock.IsClockStopped());

        // The clock goes from start + 60 to start + 105, which is 15 minutes past the hold at +
        // 90. With snapToHold the overshoot is taken back.
        bed.Clock.AddTime(45, TimeChangeTypes.Minute); // past the hold moment in one step
        Assert.True(bed.Clock.IsClockStopped());
        Assert.Equal(start.AddMinutes(90), bed.Clock.GetCurrentTime()); // snapped back to it

        var release = new ReleaseClockHoldTask { data = BBParameter<ClockHoldData>.Bound("Hold") };
        graph.RunIndependent(release);
        Assert.False(bed.Clock.IsClockStopped());
        bed.Clock.PauseClock(); // someone else's pause: a second release must not lift it
        graph.RunIndependent(release);
        Assert.True(bed.Clock.IsClockStopped());
        // Releasing frees the clock but does not end the hold task, which goes on running until
        // its state is left.
        Assert.Equal(GraphStatus.Running, hold.Status);
    }

    [Fact]
    public void LeavingTheHoldingStateResumesTheClock()
    {
        using var bed = new QuestBed();
        // The hold moment is the current time, so it counts as reached at the first evaluation and
        // the clock need not move.
        var data = new ClockHoldData { active = true, holdAt = bed.Clock.GetCurrentTime() };
        var hold = new HoldClockTask { data = new BBParameter<ClockHoldData>(data) };
        var graph = QuestBed.Quest(hold);
        QuestBed.Run(graph, frames: 0);
        // Calls by hand the check that the running hold task stored in the data. It would be null,
        // and throw here, if the task had not started.
        data.evaluate!();
        Assert.True(bed.Clock.IsClockStopped());

        // Stopping the graph leaves the state without any release task. The hold task must then
        // free the clock itself and take its check out of the data, or a stopped task could still
        // be called.
        graph.Stop();
        Assert.False(bed.Clock.IsClockStopped());
        Assert.Null(data.evaluate);
    }

    [Fact]
    public void TheTimeConditionsHoldFromTheirMomentAndADayMatchOutlivesMidnight()
    {
        using var bed = new QuestBed();
        var now = bed.Clock.GetCurrentTime();
        var reached = new GameTimeReachedCondition { timeSpec = new QuestTimeSpec { entries = [new QuestTimeSpecInput { unit = TimeSpecUnit.Minute, addMinutes = 3 }] } };
        var today = new DayOfWeekCondition { day = now.DayOfWeek };
        var tomorrow = new DayOfWeekCondition { day = now.AddDays(1).DayOfWeek };
        var graph = QuestBed.Quest();
        QuestBed.Run(graph, frames: 0);
        // These conditions belong to no transition, so the test validates and enables them itself.
        // Enabling also matters for the day match, which starts afresh from there.
        foreach (var condition in new ConditionTask[] { reached, today, tomorrow })
        {
            Assert.Empty(condition.Validate(graph));
            condition.Enable();
        }

        // Two of the three minutes pass, so the time is not yet reached. The third minute, below,
        // makes it exact.
        bed.PassMinutes(2);
        Assert.Equal((false, true, false), (reached.Check(), today.Check(), tomorrow.Check()));
        bed.PassMinutes(1);
        Assert.True(reached.Check());

        // Moves on by one day. The weekday is now tomorrow's, yet the condition for today still
        // holds because it remembers a match made while enabled.
        bed.Clock.AddTime(0, 0, 1, 0, 0);
        Assert.Equal((true, true), (today.Check(), tomorrow.Check()));
        // Disabling drops the remembered match. A day later the weekday fits no more, so the
        // condition is false after being enabled again; left enabled, it would still be true.
        tomorrow.Disable();
        bed.Clock.AddTime(0, 0, 1, 0, 0);
        tomorrow.Enable();
        Assert.False(tomorrow.Check());
    }

    [Fact]
    public void ABlockedPeriodIsInTheCalendarUntilItsFinishCallback()
    {
        using var bed = new QuestBed();
        var calendar = new CalendarManager();
        ServiceLocator.Register<ICalendarManager>(calendar);
        var now = bed.Clock.GetCurrentTime();
        var block = new BlockCalendarTask
        {
            to = new QuestTimeSpec { entries = [new QuestTimeSpecInput { unit = TimeSpecUnit.Hour, addHours = 2 }] },
            finish = BBParameter<Action?>.Bound("Finish"),
        };
        var graph = QuestBed.Quest(block);
        // The variable is declared with its type because its value is null at first. The block
        // task writes its finish callback there when it runs.
        graph.Blackboard.AddVariable("Finish", typeof(Action), null);
        QuestBed.Run(graph, frames: 0);

        // Asks for a half hour in the middle of the two blocked hours, well away from both ends.
        var check = calendar.CheckEvents(now.AddHours(1), now.AddHours(1).AddMinutes(30));
        Assert.True(check.hasEvent);
        Assert.Equal(BlockCalendarTask.EventNameKey, check.name);

        // Invoking the stored callback both ends the block task and removes its entry, so the same
        // query finds nothing afterwards.
        graph.RunIndependent(new InvokeActionTask { action = BBParameter<Action?>.Bound("Finish") });
        Assert.Equal(GraphStatus.Success, block.Status);
        Assert.False(calendar.CheckEvents(now.AddHours(1), now.AddHours(1).AddMinutes(30)).hasEvent);
    }

    [Fact]
    public void APersistentNotificationIsPostedOnceEvenWhenItsQuestIsRestored()
    {
        using var bed = new QuestBed();
        var notes = new NotificationManager();
        ServiceLocator.Register<INotificationManager>(notes);
        bed.World.Host.Finish(notes.LoadAsync());
        var notice = new NotificationSpec { title = "Quests/Kit/Title", text = "Quests/Kit/Text", tag = NotificationTag.Calendar };
        // Builds a new task on each call, with the same save key and notice, as happens when a
        // quest is built again on loading.
        CalendarNotificationTask Post() => new() { persistent = true, saveKey = "kit-day", spec = new BBParameter<NotificationSpec>(notice) };
        var first = QuestBed.Quest(Post());
        QuestBed.Run(first, frames: 0);
        Assert.Single(notes.GetBySeen(false));
        Assert.True(QuestBed.SaveData(first).ContainsKey("kit-day"));
        string saved = BlackboardJson.Serialize(first.Blackboard);
        first.Stop();

        // Loading: the saved copy is replayed, then the graph enters the state again with its own persistent task.
        var own = Post();
        var loaded = QuestBed.Quest(own);
        Assert.True(BlackboardJson.Deserialize(loaded.Blackboard, saved));
        Assert.Empty(loaded.Validate());
        var copy = QuestBed.SaveData(loaded)["kit-day"].task;
        // The replayed copy and the graph's own task share the key "kit-day". The two must agree
        // on who has posted, or the player would see the notice twice.
        loaded.RunIndependent(copy);
        QuestBed.Run(loaded, frames: 0);

        Assert.Equal(GraphStatus.Success, own.Status);
        // The same manager served both quests, so one unseen notification means that neither the
        // copy nor the own task added a second.
        Assert.Single(notes.GetBySeen(false));
    }
}
