/*
 * Checks the career clock: how fixed steps become game minutes, how pauses nest, which calendar
 * units a change reports, in what order listeners hear of it, and how a day change saves the
 * career. Most tests get a loaded clock from StartClock and move time either by running the host's
 * loop or directly through SetTime, AddTime and ClockMinutesPass. Listeners are Probe objects that
 * note the times they are told, and probes sharing one journal list show the order of delivery.
 */
using System.Globalization;
using Engine.Loop;
using Managers;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using TimeSystem;

namespace Game.Tests.TimeSave;

public sealed class GameClockTests
{
    [Fact]
    public void ANewCareerStartsOnMonday28July2025At1500AndTicksOneMinutePerHalfSecondOfFixedSteps()
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        var minutes = new Probe("minutes");
        // With listenAbove false the probe hears changes of the minute field itself, not those of
        // larger units alone.
        clock.Subscribe(minutes, TimeChangeTypes.Minute, listenAbove: false);

        Assert.Equal(new DateTime(2025, 7, 28, 15, 0, 0), clock.GetCurrentTime());
        Assert.Equal(DayOfWeek.Monday, clock.GetCurrentTime().DayOfWeek);
        // A fixed step is 0.02 s, so this is 24 steps, one short of the 25 that make up half a
        // second and a game minute.
        world.Host.RunFor(0.48f);
        Assert.Empty(minutes.Told);
        world.Host.RunFor(0.02f);
        Assert.Equal([new DateTime(2025, 7, 28, 15, 1, 0)], minutes.Told);

        world.Host.RunFor(59.5f); // no drift: two minutes a second, for a minute
        Assert.Equal(new DateTime(2025, 7, 28, 17, 0, 0), clock.GetCurrentTime());
        // The clock keeps its time in the career's record, so a save taken at any moment holds the
        // current time.
        Assert.Equal(clock.GetCurrentTime(), world.Data.GetData<TimeManagerData>(nameof(GeneralData))!.CurrentTime);
    }

    /// <summary>
    /// At speed 2 a step of 0.02 s counts as 0.04, and 12.5 such steps would fill the half second,
    /// so a minute takes 13 steps or 0.26 s; 0.52 s gives exactly two. At time scale 0.5 one real
    /// second is half a scaled second, hence one minute.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 0.52f, 2)] // 13 steps of 0.04 a minute: the overshoot of each is dropped
    [InlineData(0f, 1f, 5f, 0)] // speed 0: running, but never ticks
    [InlineData(1f, 0.5f, 1f, 1)] // the engine's time scale slows the clock too
    [InlineData(1f, 0f, 5f, 0)]
    public void SpeedAndTimeScaleScaleTheClock(float speed, float timeScale, float seconds, int expectedMinutes)
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        clock.SetSpeed(speed);
        Time.Scale = timeScale;

        world.Host.RunFor(seconds);

        Assert.Equal(TimeManager.GetGameStartDate().AddMinutes(expectedMinutes), clock.GetCurrentTime());
        // Speed 0 and time scale 0 hold the time still without counting as stopped, so code asking
        // IsClockStopped cannot detect them.
        Assert.False(clock.IsClockStopped());
        Assert.Equal(speed, clock.GetSpeed());
    }

    [Fact]
    public void PausesNestAndStopOrStartClearsTheNesting()
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);

        clock.PauseClock();
        clock.PauseClock();
        // Two pauses and one resume leave one pause standing; the second resume below sets the
        // clock running.
        clock.ResumeClock();
        Assert.True(clock.IsClockStopped());
        world.Host.RunFor(1f);
        Assert.Equal(TimeManager.GetGameStartDate(), clock.GetCurrentTime());
        clock.ResumeClock();
        Assert.False(clock.IsClockStopped());

        clock.StopClock();
        clock.PauseClock();
        // A stop is not one more level of pause: after it, a single pause and resume set the clock
        // running again.
        clock.ResumeClock();
        Assert.False(clock.IsClockStopped());

        // Ending gameplay stops the clock and makes resuming ineffective, unlike StopClock above.
        clock.EndGameplay();
        clock.ResumeClock(); // no effect outside a career
        Assert.True(clock.IsClockStopped());
    }

    /// <summary>
    /// Fields are compared before and after the whole change, not counted along the way. Adding 7 *
    /// 24 * 60 minutes from 10:00 leaves minute and hour as they were, so only Day is reported, and
    /// 60 minutes reports Hour without Minute.
    /// </summary>
    [Theory]
    [InlineData("2025-08-02 23:59", 1, "Minute,Hour,Day,Week")] // Saturday to Sunday
    [InlineData("2025-07-31 23:59", 1, "Minute,Hour,Day,Month")]
    [InlineData("2022-12-31 23:59", 1, "Minute,Hour,Day,Week,Month,Year")] // 1 January 2023 is a Sunday
    [InlineData("2025-12-31 23:59", 1, "Minute,Hour,Day,Month,Year")]
    [InlineData("2025-08-03 10:00", 7 * 24 * 60, "Day")] // a week from Sunday: no Week
    [InlineData("2025-08-02 10:00", 24 * 60, "Day,Week")]
    [InlineData("2025-08-02 10:00", 60, "Hour")]
    [InlineData("2025-08-02 10:00", 0, "")]
    public void ChangesNameEveryUnitWhoseFieldChanged(string from, int minutes, string expected)
    {
        var reported = new List<List<TimeChangeTypes>>();
        // The callback receives one list of units per change, and the outer list collects them.
        var time = new GameDateTime(reported.Add);
        time.Bind(new TimeManagerData { CurrentTime = Parse(from) });

        time.AddTime(minutes, 0, 0, 0, 0);

        // Single requires exactly one report, even for zero minutes, where the list is empty.
        // Joining also fixes the order, from the smallest unit to the largest.
        Assert.Equal(expected, string.Join(",", reported.Single()));
    }

    [Fact]
    public void ListenersAreToldByUnitNewestFirstAndMaySubscribeOrLeaveDuringThePass()
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        // Shared by all the probes here, so it shows the order across listeners.
        var journal = new List<string>();
        var weekOrAbove = new Probe("week+", journal);
        var hourOnly = new Probe("hour", journal);
        var late = new Probe("late", journal);
        var leaver = new Probe("leaver", journal);
        bool joined = false;
        var joiner = new Probe("joiner", journal)
        {
            OnTold = () =>
            {
                // The joiner is told in several passes; without this flag it would subscribe the
                // late probe again each time.
                if (!joined)
                    clock.Subscribe(late, TimeChangeTypes.Minute, true);
                joined = true;
            },
        };
        // Leaves on behalf of the leaver, which registered first and so would be told last: it
        // must be gone before its turn comes. Later passes repeat the call when nothing is left to
        // remove.
        var quitter = new Probe("quitter", journal) { OnTold = () => clock.Unsubscribe(leaver) };
        clock.Subscribe(leaver, TimeChangeTypes.Minute, true);
        clock.Subscribe(weekOrAbove, TimeChangeTypes.Week, true);
        clock.Subscribe(hourOnly, TimeChangeTypes.Hour, false);
        clock.Subscribe(joiner, TimeChangeTypes.Day, false);
        clock.Subscribe(quitter, TimeChangeTypes.Day, false);

        clock.SetTime(new DateTime(2025, 7, 31, 15, 0, 0)); // days added: no Hour, no Minute
        // Newest first gives quitter, then joiner. The late probe joined during this pass and
        // waits for the next; the hour did not change, and Day lies below the Week listener's
        // unit.
        Assert.Equal(["quitter", "joiner"], journal);
        journal.Clear();

        clock.SetTime(new DateTime(2025, 8, 1, 15, 0, 0)); // a month change reaches the Week listener without a Sunday
        // The late probe is now the newest and comes first. 1 August 2025 is a Friday, so the Week
        // listener is told because of the month, through listenAbove.
        Assert.Equal(["late", "quitter", "joiner", "week+"], journal);
        journal.Clear();

        clock.SetTime(clock.GetCurrentTime()); // nothing changed: nobody is told
        Assert.Empty(journal);

        clock.Subscribe(hourOnly, TimeChangeTypes.Hour, false);
        clock.Unsubscribe(hourOnly); // only the latest of two registrations goes
        clock.AddTime(1, TimeChangeTypes.Hour);
        // The order shows which registration stayed: the older hour probe comes after late, while
        // the newer one would have come before it.
        Assert.Equal(["late", "hour"], journal);
    }

    /// <summary>
    /// The run goes from 10:00 on Saturday 2 August to 10:00 on Sunday: 1440 minutes, 24 full
    /// hours, one midnight that is also a change of week, and no change of month.
    /// </summary>
    [Theory]
    [InlineData(TimeChangeTypes.Minute, false, 1440)]
    [InlineData(TimeChangeTypes.Hour, false, 24)]
    [InlineData(TimeChangeTypes.Hour, true, 24)] // the day's change comes with an hour's: still once
    [InlineData(TimeChangeTypes.Day, false, 1)]
    [InlineData(TimeChangeTypes.Day, true, 1)]
    [InlineData(TimeChangeTypes.Week, true, 1)] // 2025-08-03 is a Sunday
    [InlineData(TimeChangeTypes.Month, false, 0)]
    public void AListenerIsToldOncePerItsUnitAcrossADayOfMinutes(TimeChangeTypes unit, bool listenAbove, int expected)
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        clock.StopClock();
        // Set before the probes subscribe, so this jump is not among the times they are told.
        clock.SetTime(new DateTime(2025, 8, 2, 10, 0, 0));
        var probe = new Probe("probe");
        clock.Subscribe(new Probe("minutes"), TimeChangeTypes.Minute, true);
        clock.Subscribe(probe, unit, listenAbove);

        for (int minute = 0; minute < 24 * 60; minute++)
            clock.ClockMinutesPass();

        Assert.Equal(expected, probe.Told.Count);
        // No time may appear twice, which catches a listener told once per changed unit instead of
        // once per change.
        Assert.Equal(probe.Told.Distinct(), probe.Told);
    }

    [Fact]
    public void ASkipOfFiveHoursTellsAnHourListenerOnceAndItsRuleCountsFiveHours()
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        clock.StopClock();
        clock.SetTime(new DateTime(2025, 8, 2, 10, 0, 0));
        var hours = new Probe("hours");
        var minutes = new Probe("minutes");
        clock.Subscribe(hours, TimeChangeTypes.Hour, listenAbove: true);
        clock.Subscribe(minutes, TimeChangeTypes.Minute, listenAbove: false);
        var ticks = new List<int>();
        // Ticks for each hour that passes; the clock has its start time before the rule is made,
        // so counting begins at 10:00.
        using var rule = new TransientStatTicker(new StatChangeBase { unit = TimeChangeTypes.Hour, interval = 1 }, "skip");
        rule.Ticked += ticks.Add;

        // Minutes come first and hours second, so this moves 10:00 to 15:00 in one change.
        clock.AddTime(0, 5, 0, 0, 0);

        Assert.Equal([new DateTime(2025, 8, 2, 15, 0, 0)], hours.Told);
        Assert.Empty(minutes.Told); // the minute field did not change
        // The rule raises one tick carrying 5, not five ticks of 1, although the listener above
        // was told once.
        Assert.Equal([5], ticks);
    }

    /// <summary>
    /// The probe registers twice and leaves once, which drops the second registration. What remains
    /// is the first, so the probe is heard at a minute pass exactly when the first unit is Minute.
    /// </summary>
    [Theory]
    [InlineData(TimeChangeTypes.Minute, TimeChangeTypes.Hour, true)] // the hour registration goes, the minute one stays
    [InlineData(TimeChangeTypes.Hour, TimeChangeTypes.Minute, false)] // the minute registration goes
    [InlineData(TimeChangeTypes.Minute, TimeChangeTypes.Minute, true)] // one of two minute registrations goes
    public void LeavingDropsTheLatestRegistrationFromTheMinutePassesToo(TimeChangeTypes first, TimeChangeTypes second, bool toldAtMinutes)
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        clock.StopClock();
        var journal = new List<string>();
        var twice = new Probe("twice", journal);
        clock.Subscribe(new Probe("before", journal), TimeChangeTypes.Minute, false);
        clock.Subscribe(twice, first, false);
        clock.Subscribe(new Probe("between", journal), TimeChangeTypes.Minute, false);
        clock.Subscribe(twice, second, false);
        clock.Subscribe(new Probe("after", journal), TimeChangeTypes.Minute, true);
        clock.Unsubscribe(twice);

        clock.ClockMinutesPass();

        // The pass moves 15:00 to 15:01, so an Hour registration stays silent. When the probe is
        // told, it comes after "between", the place of its first registration.
        Assert.Equal(toldAtMinutes ? ["after", "between", "twice", "before"] : ["after", "between", "before"], journal);
    }

    [Fact]
    public void TheCurrentTimeDropsFractionsOfASecond()
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        clock.SetTime(new DateTime(2025, 7, 28, 12, 0, 30, 750));
        Assert.Equal(new DateTime(2025, 7, 28, 12, 0, 30), clock.GetCurrentTime());
        // A value outside the named units is refused with an exception rather than ignored.
        Assert.Throws<ArgumentException>(() => clock.AddTime(1, (TimeChangeTypes)9));
    }

    [Fact]
    public void TheDayChangeSavesAllContainersWithBackups()
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        int saves = 0;
        world.Bus.SubscribeTo((ref DataSavedSignal _) => saves++);
        clock.SetTime(new DateTime(2025, 8, 2, 23, 58, 0)); // a day change: the first save
        // Stopped while the save finishes, so the time stays at 23:58 however long the wait takes.
        clock.StopClock();
        world.Host.RunUntil(() => saves == 1, 200_000f, "the first save");
        clock.StartClock();

        world.Host.RunFor(0.5f);
        Assert.Equal((new DateTime(2025, 8, 2, 23, 59, 0), 1), (clock.GetCurrentTime(), saves)); // a minute within the day saves nothing
        // Passes midnight and so starts the second save; the clock is stopped again before waiting
        // for it.
        world.Host.RunFor(0.5f);
        clock.StopClock();
        world.Host.RunUntil(() => saves == 2, 200_000f, "the day-change save");

        string general = File.ReadAllText(world.CareerFile(1, "GeneralData.json"));
        // The saved time is already midnight of the new day, so the save runs after the clock has
        // moved on.
        Assert.Contains("\"CurrentTime\":\"2025-08-03T00:00:00\"", general, StringComparison.Ordinal);
        // The backup still holds the first save's time, which shows it is the previous version and
        // not a copy of the new file.
        Assert.Contains("\"CurrentTime\":\"2025-08-02T23:58:00\"", File.ReadAllText(world.CareerFile(1, "GeneralData_backup.json")), StringComparison.Ordinal);
        foreach (string file in new[] { "Save_1/NotebookData", "ProfileData", "SettingsData", "AchievementData" })
            Assert.True(File.Exists(Path.Combine(world.Root, file + "_backup.json")), file);
    }

    [Fact]
    public void TheReturnToTheMenuStopsAndRemovesTheClock()
    {
        using var world = new SaveWorld();
        var clock = StartClock(world);
        clock.ResetForMenu();
        world.Host.Step();
        Assert.True(clock.IsClockStopped());
        // The clock's object is kept across scene loads, so changing to the menu scene would not
        // remove it; the reset has to.
        Assert.Null(world.Host.Scenes.KeptAcrossLoads.Find("Time Clock"));
    }

    /// <summary>
    /// Global containers and an open career come first, because the clock loads its time from the
    /// career's GeneralData. Returns a clock that is already running, so tests that move time by
    /// hand stop it first.
    /// </summary>
    private static TimeManager StartClock(SaveWorld world)
    {
        world.LoadGlobals();
        world.OpenCareer(1);
        var clock = new TimeManager();
        ServiceLocator.Register<ITimeManager>(clock);
        clock.Initialize();
        world.Host.Finish(clock.LoadAsync());
        return clock;
    }

    /// <summary>
    /// The invariant culture keeps the dates in the test data independent of the machine's
    /// settings.
    /// </summary>
    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Notes the times it is told and, when given a journal, its name in the order of delivery.
    /// </summary>
    private sealed class Probe(string name, List<string>? journal = null) : ITimeChangeListener
    {
        public List<DateTime> Told { get; } = [];

        public Action? OnTold { get; init; }

        public void OnTimeChanged(DateTime time)
        {
            Told.Add(time);
            journal?.Add(name);
            // Runs after the entry is made, so the journal keeps the order of delivery even when
            // the action subscribes or removes listeners.
            OnTold?.Invoke();
        }
    }
}
