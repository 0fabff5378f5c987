/*
 * Checks TimeControlTask against the clock of a QuestBed: passing time, setting parts of it and
 * pausing it. A test wraps the task in a quest with QuestBed.Quest and starts it with QuestBed.Run
 * at zero frames, so what it asserts must come from the start itself. The Pass and Set tests read
 * the clock before the run, as their expected times build on it. Fields turns the short text of a
 * theory row into the task's set fields, and Heard records the times the clock announces.
 */
using Engine.Graphs;
using QuestSystem.Tasks;
using TimeSystem;

namespace Game.Tests.Quests.Tasks;

public sealed class TimeControlTaskTests
{
    [Fact]
    public void PassAddsEachAmountInItsOwnCallInOrder()
    {
        using var bed = new QuestBed();
        var heard = new Heard();
        // listenAbove lets a Minute listener hear the hour and day steps this task makes.
        bed.Clock.Subscribe(heard, TimeChangeTypes.Minute, listenAbove: true);
        var start = bed.Clock.GetCurrentTime();
        var task = new TimeControlTask
        {
            mode = TimeControlMode.Pass,
            passAmounts = new TimeAmountList { amounts = [new() { unit = TimeFieldUnit.Hour, amount = 2 }, new() { unit = TimeFieldUnit.Day, amount = 1 }, new() { unit = TimeFieldUnit.Hour, amount = 1 }] },
        };

        QuestBed.Run(QuestBed.Quest(task), frames: 0);

        // From 10:00 the clock tells 12:00, 12:00 a day later, then 13:00 that day. Merging the
        // two hour amounts would give two entries instead of three.
        Assert.Equal([start.AddHours(2), start.AddHours(2).AddDays(1), start.AddHours(3).AddDays(1)], heard.Times);
    }

    [Theory]
    [InlineData("Hour 8", "2025-07-28 08:{m}:{s}")] // keeps today, the minute and the seconds
    [InlineData("Hour 8; Hour 9; Minute 5", "2025-07-28 08:05:{s}")] // a unit listed twice: the first counts
    [InlineData("Year 2026; Month 2; Day 14", "2026-02-14 {h}:{m}:{s}")]
    public void SetChangesTheListedPartsAndKeepsTheRest(string fields, string expected)
    {
        using var bed = new QuestBed();
        var now = bed.Clock.GetCurrentTime();
        var task = new TimeControlTask { mode = TimeControlMode.Set, setFields = Fields(fields) };

        QuestBed.Run(QuestBed.Quest(task), frames: 0);

        // Placeholders take the parts read before the run, so an unlisted part is expected
        // unchanged: from 10:07:30, "Hour 8" expects 08:07:30.
        string text = expected.Replace("{h}", $"{now.Hour:00}").Replace("{m}", $"{now.Minute:00}").Replace("{s}", $"{now.Second:00}");
        Assert.Equal(DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture), bed.Clock.GetCurrentTime());
        Assert.Equal(GraphStatus.Success, task.Status);
    }

    [Theory]
    [InlineData("Day 31; Month 9")] // no 31 September
    [InlineData("Month 2; Day 30")]
    [InlineData("Hour 25")]
    public void SetToADateThatCannotBeBuiltLogsTheErrorAndLeavesTheClock(string fields)
    {
        using var bed = new QuestBed();
        var before = bed.Clock.GetCurrentTime();
        var task = new TimeControlTask { mode = TimeControlMode.Set, setFields = Fields(fields) };

        QuestBed.Run(QuestBed.Quest(task), frames: 0);

        // A failed set changes no part at all: for "Month 2; Day 30" the month stays too. The task
        // still succeeds, so the quest is not held up.
        Assert.Equal(before, bed.Clock.GetCurrentTime());
        Assert.True(bed.Log.Contains("[QuestSystem_Logs] Set time error: Error setting time: "));
        Assert.Equal(GraphStatus.Success, task.Status);
    }

    [Fact]
    public void APersistentPauseReplayedAfterLoadingPausesTheClockOnlyOnce()
    {
        using var bed = new QuestBed();
        var first = QuestBed.Quest(new TimeControlTask { persistent = true, saveKey = "hold" });
        QuestBed.Run(first, frames: 0);
        string saved = BlackboardJson.Serialize(first.Blackboard);
        first.Stop();
        // Resumed by hand, so a pause seen later can only come from the load.
        bed.Clock.ResumeClock();
        Assert.False(bed.Clock.IsClockStopped());

        // Loading: the saved copy runs first, then the graph enters the state again with its own persistent task.
        var own = new TimeControlTask { persistent = true, saveKey = "hold" };
        var loaded = QuestBed.Quest(own);
        Assert.True(BlackboardJson.Deserialize(loaded.Blackboard, saved));
        Assert.Empty(loaded.Validate());
        var copy = QuestBed.SaveData(loaded)["hold"].task;
        loaded.RunIndependent(copy);
        Assert.True(bed.Clock.IsClockStopped());
        QuestBed.Run(loaded, frames: 0);
        Assert.True(own.IsSaved);
        Assert.Equal(GraphStatus.Success, own.Status);

        // One resume must be enough. Had the copy and the graph's own task both paused a clock
        // that counts its pauses, it would still stand here.
        bed.Clock.ResumeClock();
        Assert.False(bed.Clock.IsClockStopped());
    }

    /// <summary>
    /// Splits on ';', then on the space: "Hour 8; Minute 5" gives (Hour, 8) and (Minute, 5). Order
    /// and repeats are kept, which the row with two hours needs; an unknown unit throws.
    /// </summary>
    private static TimeFieldSet Fields(string text) => new()
    {
        fields =
        [
            .. text.Split(';', StringSplitOptions.TrimEntries).Select(f => f.Split(' ')).Select(p => new TimeFieldValue
            {
                unit = Enum.Parse<TimeFieldUnit>(p[0]),
                value = int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture),
            }),
        ],
    };

    private sealed class Heard : ITimeChangeListener
    {
        public List<DateTime> Times { get; } = [];

        public void OnTimeChanged(DateTime time) => Times.Add(time);
    }
}
