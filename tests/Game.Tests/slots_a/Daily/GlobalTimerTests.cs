/*
 * Checks the timer that keeps its start, end and last tick as texts in the preferences and so goes
 * on while the game is closed. The constructor with spans starts and stores a timer, and the one
 * with a name alone takes up the stored one. Run plays one start of the game on the shared
 * preferences file, and the test then moves the clock by hand and calls Tick. Record turns the
 * events into texts in a single list, so their values and order are compared together.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Daily;

public sealed class GlobalTimerTests : IDisposable
{
    // Outside every host's save root, so the preferences outlive a host as they outlive a run of the game.
    private readonly string folder = Path.Combine(Path.GetTempPath(), "touchline-tests", "timers-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Kept because a test changes the culture of the thread, which Dispose must give back to later
    /// tests.
    /// </summary>
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    private string PrefsPath => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = previousCulture;
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ADayTimerGoesOnCountingWhileTheGameIsClosed()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE"); // its own date order must not reach the stored texts
        using (var first = Run(new DateTime(2026, 12, 26, 10, 0, 0)))
        {
            // The object itself is not needed, as the constructor already writes the three texts.
            // The end is the start plus 24 hours, and the last tick begins equal to the start.
            _ = new GlobalTimer("dailyreward", 0f, 24f, 0f, 0f);
            Assert.Equal("12/26/2026 10:00:00", Prefs.Current.GetString("dailyreward_startTick"));
            Assert.Equal("12/27/2026 10:00:00", Prefs.Current.GetString("dailyreward_endTick"));
            Assert.Equal("12/26/2026 10:00:00", Prefs.Current.GetString("dailyreward_lastTick"));
        }

        var clock = new WallClock(new DateTime(2026, 12, 27, 9, 0, 0));
        using var second = Run(clock);
        Assert.True(GlobalTimer.IsTimerExist("dailyreward"));
        // Given the name alone, the timer keeps its stored start of the day before. A new start
        // would make the passed time below 0 instead of 23 hours.
        var timer = new GlobalTimer("dailyreward");
        var ticks = Record(timer);

        timer.Tick(); // less than a second since the restart: no tick yet
        clock.Now = clock.Now.AddSeconds(1);
        timer.Tick();

        // At 09:00:01, 23 h 0 min 1 s have passed since 10:00 the day before, and 59 min 59 s are
        // left. The earlier Tick added nothing to the list.
        Assert.Equal(["passed 0 23 0 1", "rest 0 0 59 59"], ticks);
        Assert.Equal("12/27/2026 09:00:01", Prefs.Current.GetString("dailyreward_lastTick"));
        Assert.False(timer.IsTimePassed);

        // Exactly the end time, with nothing to spare: reaching it is enough for the timer to
        // pass.
        clock.Now = new DateTime(2026, 12, 27, 10, 0, 0);
        timer.Tick();

        Assert.True(timer.IsTimePassed);
        Assert.Equal("time passed 86400 86400", ticks[^1]);
        Assert.False(GlobalTimer.IsTimerExist("dailyreward"));
        // A timer that has passed leaves no entries, and its end then reads as DateTime.MinValue.
        // Callers have to treat that value as no timer.
        Assert.Equal(DateTime.MinValue, GlobalTimer.GetEndTick("dailyreward"));
        Assert.False(new FilePrefsStore(PrefsPath, Log.Current).HasKey("dailyreward_startTick")); // the removal was written out
    }

    [Fact]
    public void AClockSetBackLengthensTheRestAndTheEndStaysWhereItWas()
    {
        using (Run(new DateTime(2026, 12, 26, 10, 0, 0)))
            _ = new GlobalTimer("dailySpinTimer", 0f, 1f, 0f, 0f);

        // At 09:30:01 the passed time is held at 0 and not shown as negative, while the rest to
        // 11:00 is 1 h 29 min 59 s. Ten minutes further back it grows to 1 h 39 min 59 s.
        var clock = new WallClock(new DateTime(2026, 12, 26, 9, 30, 0)); // the game comes back before the timer started
        using var run = Run(clock);
        var timer = new GlobalTimer("dailySpinTimer");
        var ticks = Record(timer);

        clock.Now = clock.Now.AddSeconds(1);
        timer.Tick();
        // A step backwards must still give a tick. A timer waiting for the clock to pass its last
        // tick again would stay silent for ten minutes.
        clock.Now = clock.Now.AddMinutes(-10); // and the clock goes back further while it runs
        timer.Tick();

        Assert.Equal(["passed 0 0 0 0", "rest 0 1 29 59", "passed 0 0 0 0", "rest 0 1 39 59"], ticks);
        Assert.Equal(new DateTime(2026, 12, 26, 11, 0, 0), GlobalTimer.GetEndTick("dailySpinTimer"));

        clock.Now = new DateTime(2026, 12, 26, 11, 0, 0);
        timer.Tick();
        Assert.True(timer.IsTimePassed);
    }

    [Fact]
    public void TheStoredLastTickIsAtMostAMinuteOldAndExactOnceSaved()
    {
        using (Run(new DateTime(2026, 12, 26, 10, 0, 0)))
            _ = new GlobalTimer("dailyreward", 0f, 24f, 0f, 0f);

        // Five minutes after the stored last tick, so the first Tick has to write at once.
        // Otherwise the age checked in the loop would be 301 seconds.
        var clock = new WallClock(new DateTime(2026, 12, 26, 10, 5, 0));
        using var run = Run(clock);
        var timer = new GlobalTimer("dailyreward");
        // Ninety seconds are longer than the allowed age, so the stored tick must be renewed at
        // least once more on the way.
        for (int second = 1; second <= 90; second++)
        {
            clock.Now = clock.Now.AddSeconds(1);
            timer.Tick();
            // A new store reads the file, not the memory of the running one, so a value not yet
            // written out would show up as too old.
            var stored = GlobalTimer.GetLastTick("dailyreward", new FilePrefsStore(PrefsPath, Log.Current)); // as a restart reads it
            Assert.InRange(clock.Now - stored, TimeSpan.Zero, TimeSpan.FromSeconds(59));
        }

        // Writes the present moment without waiting for the next regular write, so no seconds are
        // lost on leaving.
        timer.SaveLastTick(); // the machine is left
        Assert.Equal(clock.Now, GlobalTimer.GetLastTick("dailyreward", new FilePrefsStore(PrefsPath, Log.Current)));
    }

    /// <summary>
    /// Each part is limited on its own before the sum. In the last row 90 minutes become 60, so
    /// 172800 + 3600 + 3600 + 30 = 180030 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 0f, 0f, 86400d)]        // hours are kept to 24
    [InlineData(0f, 0f, 0f, -5f, 0d)]            // a negative span counts as 0
    [InlineData(2f, 1f, 90f, 30f, 180030d)]      // minutes are kept to 60
    public void SpansAreKeptInTheirRanges(float days, float hours, float minutes, float seconds, double expected)
    {
        using var run = Run(new DateTime(2026, 12, 26, 10, 0, 0));

        _ = new GlobalTimer("nextrewardday", days, hours, minutes, seconds);

        // Measured between the stored start and end, so the limits must already be applied when
        // the timer is written.
        Assert.Equal(expected, GlobalTimer.GetTimeSpanSeconds(GlobalTimer.GetStartTick("nextrewardday"), GlobalTimer.GetEndTick("nextrewardday")));
    }

    [Fact]
    public void ADamagedStoredTimeMeasuresFromNow()
    {
        var now = new DateTime(2026, 12, 26, 10, 0, 0);
        using var run = Run(now);
        Prefs.Current.SetString("dailyreward_startTick", "26.12.2026 ten o'clock");
        Prefs.Current.SetString("dailyreward_endTick", "12/26/2026 10:00:30");
        Prefs.Current.SetString("dailyreward_lastTick", "");

        // An unreadable start falls back to the clock's present time and is logged, so a damaged
        // entry does not stop the game.
        Assert.Equal(now, GlobalTimer.GetStartTick("dailyreward"));
        Assert.True(run.LogLines.Contains("26.12.2026 ten o'clock--> Bad Format"));
        // The bad text counts as now, 10:00:00, and the end is 10:00:30, which leaves 30 seconds.
        Assert.Equal(30d, GlobalTimer.GetTimeSpanSeconds("26.12.2026 ten o'clock", "12/26/2026 10:00:30"));
    }

    private HeadlessHost Run(DateTime now) => Run(new WallClock(now));

    // One run of the game: a fresh host whose preferences are read from the file the previous run wrote.
    private HeadlessHost Run(WallClock clock)
    {
        var host = HeadlessHost.Create();
        Prefs.Current = new FilePrefsStore(PrefsPath, Log.Current);
        GlobalTimer.Clock = clock;
        return host;
    }

    /// <summary>
    /// Must be called before the first Tick that matters, since earlier events are not kept.
    /// </summary>
    private static List<string> Record(GlobalTimer timer)
    {
        var ticks = new List<string>();
        timer.TickPassedDaysHourMinSecEvent += (d, h, m, s) => ticks.Add($"passed {d} {h} {m} {s}");
        timer.TickRestDaysHourMinSecEvent += (d, h, m, s) => ticks.Add($"rest {d} {h} {m} {s}");
        timer.TimePassedEvent += (planned, real) => ticks.Add($"time passed {planned} {real}");
        return ticks;
    }
}
