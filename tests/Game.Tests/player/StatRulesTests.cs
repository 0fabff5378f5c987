/*
 * Tests the rules that change stats as game time passes, together with the level and rating worked
 * out from them. CareerWith builds a career from given rules, RunMinutes and SetTime move its
 * clock, and tickers turn the passed time into whole intervals, carrying the rest over. Handlers,
 * one per stat, apply the ticks and can have their interval or rate modified. Because leftover
 * time is state that lives on between steps, the order of the steps and the exact minutes in these
 * tests matter.
 */
using Game.Tests.TimeSave;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using TimeSystem;

namespace Game.Tests.Player;

public sealed class StatRulesTests
{
    // No threshold effects: they would change the rules' intervals under the tests.
    private static PlayerWorld CareerWith(params StatChangeRecord[] records) => new(new StatChangeRulesAsset { records = [.. records] }, "[]");

    [Fact]
    public void AHungerRuleLowersTheNeedForEveryWholeGameHour()
    {
        using var career = CareerWith(PlayerWorld.Rule<HungerStat>(-5, TimeChangeTypes.Hour, 1));
        var hunger = career.Stats.GetStat<HungerStat>()!;

        career.RunMinutes(59);
        Assert.Equal(75f, hunger.BaseValue);
        career.RunMinutes(1);
        Assert.Equal(70f, hunger.BaseValue);
        career.RunMinutes(3 * 60);
        Assert.Equal(55f, hunger.BaseValue);
        // 20 hours at 5 points each would take 100, but only 55 are left, so the stat stops at its
        // minimum of 0.
        career.Clock.SetTime(career.Clock.GetCurrentTime().AddHours(20)); // a skip counts every hour it jumps
        Assert.Equal(0f, hunger.BaseValue);
    }

    [Theory]
    [InlineData(TimeChangeTypes.Hour, 1, "2025-07-28 15:37", "2025-07-28 16:00", 0)] // 0.38 h: the fraction is dropped
    [InlineData(TimeChangeTypes.Hour, 1, "2025-07-28 15:37", "2025-07-28 17:00", 1)] // an hour after the last count
    [InlineData(TimeChangeTypes.Hour, 1, "2025-07-28 23:10", "2025-07-29 07:00", 7)] // 7 h 50 min
    [InlineData(TimeChangeTypes.Month, 1, "2025-01-31 12:00", "2025-02-01 12:00", 1)] // calendar months, days ignored
    [InlineData(TimeChangeTypes.Week, 1, "2025-08-01 12:00", "2025-08-11 12:00", 1)] // 10 days: the other 3 are dropped
    [InlineData(TimeChangeTypes.Minute, 30, "2025-08-01 12:00", "2025-08-01 12:29", 0)]
    [InlineData(TimeChangeTypes.Minute, 30, "2025-08-01 12:00", "2025-08-01 13:00", 2)]
    [InlineData(TimeChangeTypes.Day, 1, "2025-08-01 12:00", "2025-08-01 10:00", 0)] // a clock set back counts nothing
    public void ATickerCountsWholeIntervalsSinceItsLastCount(TimeChangeTypes unit, int interval, string created, string counted, int expected)
    {
        using var career = CareerWith();
        // The clock must be set before the ticker is made, because the ticker starts counting from
        // the clock's time at that moment.
        career.Clock.SetTime(DateTime.Parse(created, System.Globalization.CultureInfo.InvariantCulture));
        using var ticker = new StatTicker(new StatChangeBase { unit = unit, interval = interval }, "test");
        var told = new List<int>();
        ticker.Ticked += told.Add;

        ticker.CountTicks(DateTime.Parse(counted, System.Globalization.CultureInfo.InvariantCulture));

        // The sum gives the number of intervals however they were split over calls, and it is 0
        // when the ticker told nothing.
        Assert.Equal(expected, told.Sum());
    }

    [Fact]
    public void ASaveWritesTheCountAndTheRulesOfALoadReplaceTheLastOnes()
    {
        using var career = CareerWith(PlayerWorld.Rule<EnergyStat>(-1, TimeChangeTypes.Minute, 30));
        var energy = career.Stats.GetStat<EnergyStat>()!;
        career.RunMinutes(20);
        career.SaveAll();
        // The 20 minutes of the unfinished interval are stored under the stat's full type name.
        // The default of -1 tells a missing entry apart from a stored 0.
        Assert.Equal(20, career.Containers.GetInt(StatTicker.ContainerName, typeof(EnergyStat).FullName!, -1));

        // Loaded again over the same records, as a second career load in one run: the first rules count no more.
        career.World.Host.Finish(career.Player.LoadAsync());
        // 20 counted minutes and 40 new ones make two intervals of 30, so energy goes from 70 to
        // 68. Had the first load's ticker stayed subscribed, it would have counted the same
        // minutes again.
        career.RunMinutes(40); // 60 in all: two ticks of one rule, not four of two
        Assert.Same(energy, career.Stats.GetStat<EnergyStat>());
        Assert.Equal(68f, energy.BaseValue);
    }

    [Fact]
    public void TheLeftoverCountSurvivesSavingAndAnIntervalModifier()
    {
        // Follows the leftover minutes through a save, a shorter interval and back to the full
        // one. The values fall by one point per tick, so each assertion shows exactly when a tick
        // came.
        using var career = CareerWith(PlayerWorld.Rule<EnergyStat>(-1, TimeChangeTypes.Minute, 30));
        career.RunMinutes(20);
        career.SaveAll();
        career.LoadCareer(restart: true);
        var energy = career.Stats.GetStat<EnergyStat>()!;

        career.RunMinutes(10); // 20 counted before the load + 10 after
        Assert.Equal(69f, energy.BaseValue);

        career.RunMinutes(20);
        var handler = career.Rules.GetHandler<EnergyStat>()!;
        // -50 % turns the interval of 30 into 15, although 20 minutes are already counted. The
        // tick comes with the next minute: 21 minutes hold one interval of 15 and leave 6.
        handler.AddIntervalModifier(new FloatStatModifier { SourceId = "Tired", Operation = ModifierOperation.PercentageAdd, Value = -50 });
        Assert.Equal(15, handler.Interval);
        career.RunMinutes(1); // the 20 left over hold a whole new interval
        Assert.Equal(68f, energy.BaseValue);
        handler.RemoveIntervalModifiersBySource("Tired");
        Assert.Equal(30, handler.Interval);
        // 6 + 23 = 29 minutes are one short of the restored interval, so nothing happens until the
        // next single minute.
        career.RunMinutes(23); // 6 left over from before
        Assert.Equal(68f, energy.BaseValue);
        career.RunMinutes(1);
        Assert.Equal(67f, energy.BaseValue);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(60)]
    public void AMinuteTickerLeftUntoldBetweenItsTicksCountsAsOneToldEveryPass(int interval)
    {
        // Compares two tickers of one rule: "quiet" keeps its own subscription and "told" is
        // handed the time on every pass. After each kind of clock movement both must agree, so a
        // ticker that is left alone between its ticks loses nothing.
        using var career = CareerWith();
        var clock = career.Clock;
        var rule = new StatChangeBase { unit = TimeChangeTypes.Minute, interval = interval };
        using var quiet = new TransientStatTicker(rule, "quiet");
        using var told = new TransientStatTicker(rule, "told");
        clock.Unsubscribe(told); // counts only what the listener below hands it, on every pass
        var ticks = (Quiet: new List<int>(), Told: new List<int>());
        quiet.Ticked += ticks.Quiet.Add;
        told.Ticked += ticks.Told.Add;
        var relay = new Relay(told.CountTicks);
        clock.Subscribe(relay, TimeChangeTypes.Minute, listenAbove: true);
        // Compares the leftover, the time of the last count and the ticks so far. The leftover
        // would show a drift before it grows into a wrong tick, and the step name tells which
        // clock movement caused it.
        void Same(string step)
        {
            Assert.True((told.LeftoverUnits, told.LastCountTime, ticks.Told.Sum()) == (quiet.LeftoverUnits, quiet.LastCountTime, ticks.Quiet.Sum()), step);
        }

        career.RunMinutes(95);
        Same("one-minute steps");
        // 90 seconds leave the clock half a minute off, so the steps after it no longer fall on
        // whole minutes.
        clock.SetTime(clock.GetCurrentTime().AddSeconds(90));
        career.RunMinutes(33);
        Same("off the whole minute");
        clock.SetTime(clock.GetCurrentTime().AddMinutes(-25));
        career.RunMinutes(41);
        Same("set back");
        clock.AddTime(3, TimeChangeTypes.Hour);
        career.RunMinutes(17);
        Same("three hours on");
        // Counts both tickers up to a time the clock has not reached. The 70 minutes run next end
        // before that time, so the clock is behind the last count throughout.
        var ahead = clock.GetCurrentTime().AddHours(2);
        quiet.CountTicks(ahead);
        told.CountTicks(ahead);
        career.RunMinutes(70);
        Same("counted by hand two hours ahead");
        // Moves the clock from inside a notification, so the other listeners meet a time change
        // nested in the one being told. Once keeps the relay from moving the clock again for the
        // change it caused itself.
        var mover = new Relay(_ => clock.AddTime(1, TimeChangeTypes.Minute)) { Once = true };
        clock.Subscribe(mover, TimeChangeTypes.Minute, listenAbove: true);
        career.RunMinutes(64);
        Same("a minute moved while the others were told");
    }

    [Fact]
    public void ARateModifierFreezesTheDriftAndPausedTicksAreLost()
    {
        using var career = CareerWith(PlayerWorld.Rule<EnergyStat>(-1, TimeChangeTypes.Minute, 10));
        var energy = career.Stats.GetStat<EnergyStat>()!;
        var handler = career.Rules.GetHandler<EnergyStat>()!;

        // Equals 0 wins over the -4 added after it, so the rate is 0 and 30 minutes change
        // nothing. Both carry one source, so a single removal brings the plain rate of -1 back.
        handler.AddRateModifier(new FloatStatModifier { SourceId = "Training", Operation = ModifierOperation.Equals, Value = 0 });
        handler.AddRateModifier(new FloatStatModifier { SourceId = "Training", Operation = ModifierOperation.CumulativeAdd, Value = -4 });
        career.RunMinutes(30);
        Assert.Equal(70f, energy.BaseValue);
        handler.RemoveRateModifiersBySource("Training"); // both go together
        career.RunMinutes(10);
        Assert.Equal(69f, energy.BaseValue);

        handler.AddRateModifier(new FloatStatDecreaseEffectivenessModifier { SourceId = "Wrong" });
        Assert.Equal(-1f, handler.ChangePerTick); // refused

        career.Rules.PauseAll();
        career.RunMinutes(30);
        // The 30 paused minutes would have been three ticks. After resuming, 9 minutes give none
        // and the tenth gives one, so the pause was neither caught up nor counted as leftover.
        career.Rules.ResumeAll(restartTimers: false);
        career.RunMinutes(9);
        Assert.Equal(69f, energy.BaseValue);
        career.RunMinutes(1);
        Assert.Equal(68f, energy.BaseValue);
    }

    [Theory]
    [InlineData(6f, -10, -6f)]  // not below 0
    [InlineData(95f, 10, 5f)]   // not above Max
    [InlineData(10f, 20, 20f)]
    public void AProjectedChangeStaysWithinTheStatsRange(float value, int amountPerHour, float expected)
    {
        using var career = CareerWith(PlayerWorld.Rule<HungerStat>(amountPerHour, TimeChangeTypes.Hour, 1));
        career.Stats.GetStat<HungerStat>()!.SetBaseValue(value);

        // 70 minutes hold one whole hour, so a single tick is projected. The result is the change
        // and not the new value: from 6 with -10 it is -6, since the stat can't go below 0.
        float projected = career.Rules.GetHandler<HungerStat>()!.GetProjectedChange(career.Clock.GetCurrentTime().AddMinutes(70));

        Assert.Equal(expected, projected);
    }

    [Theory]
    [InlineData(99.9f, 0)]
    [InlineData(100f, 1)]
    [InlineData(129.9f, 1)]
    [InlineData(130f, 2)]
    [InlineData(1000f, 9)]
    [InlineData(10000f, 32)]
    [InlineData(61927f, 87)]
    public void TheFameLevelGrowsByBands(float fame, int level)
    {
        using var career = CareerWith();
        var stat = career.Stats.GetStat<FameStat>()!;
        // An Equals modifier shows its value unclamped, so the exact edge of a band, such as 99.9
        // against 100, reaches the level calculation.
        stat.AddModifier(new FloatStatModifier { SourceId = "Test", Operation = ModifierOperation.Equals, Value = fame });

        Assert.Equal(level, career.Rules.GetLevel());
    }

    [Fact]
    public void TheOverallRatingStaysWithin0And100ForAnyStatValues()
    {
        using var career = CareerWith();
        // The order counts: the second rating below gives 80 to the first four types and 40 to the
        // rest except fame, so a type moved across that border changes the expected 58.
        var rated = new[]
        {
            typeof(ShootingStat), typeof(DribblingStat), typeof(PositioningStat), typeof(TechniqueStat), typeof(PowerStat),
            typeof(StaminaStat), typeof(AgilityStat), typeof(FitnessStat), typeof(CharismaStat), typeof(FlirtyStat), typeof(MentalStat), typeof(FameStat),
        };
        void SetAll(Func<Type, float> value)
        {
            foreach (var type in rated)
            {
                var stat = (FloatStat)career.Stats.GetStat(type)!;
                // The earlier modifier has to go first. Where several Equals modifiers are present
                // the oldest one wins, so without this line each later call of SetAll would have
                // no effect.
                stat.RemoveModifier(new FloatStatModifier { SourceId = "Test" });
                stat.AddModifier(new FloatStatModifier { SourceId = "Test", Operation = ModifierOperation.Equals, Value = value(type) });
            }
        }

        SetAll(t => t == typeof(FameStat) ? 1800f : 50f); // fame level 13 in place of its points
        Assert.Equal(47, career.Rules.GetOverallRating());
        SetAll(t => Array.IndexOf(rated, t) < 4 ? 80f : t == typeof(FameStat) ? 2400f : 40f); // fame level 16
        Assert.Equal(58, career.Rules.GetOverallRating());
        SetAll(_ => 61927f);
        Assert.Equal(99, career.Rules.GetOverallRating()); // the most fame there is (level 87), every other stat far past its top

        // The fixed seed repeats the same values in each run, so a failing round can be found
        // again.
        var random = new Random(12);
        float[] extremes = [float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity, -1e9f, 0f];
        for (int round = 0; round < 300; round++)
        {
            // About one draw in four takes an extreme, which mixes NaN, infinity and the float
            // limits with ordinary values between -100000 and 100000 in one rating.
            SetAll(_ => random.Next(4) == 0 ? extremes[random.Next(extremes.Length)] : (float)((random.NextDouble() * 2e5) - 1e5));
            Assert.InRange(career.Rules.GetOverallRating(), 0, 100);
        }
    }

    /// <summary>
    /// Passes clock notifications on to a delegate, so a test can listen without writing a class of
    /// its own.
    /// </summary>
    private sealed class Relay(Action<DateTime> told) : ITimeChangeListener
    {
        private bool done;

        public bool Once { get; init; }

        public void OnTimeChanged(DateTime time)
        {
            if (done)
                return;
            // Set before the delegate runs, because the delegate may move the clock and bring the
            // call back in here while it is still working. With Once false, done stays false and
            // each notification is passed on.
            done = Once;
            told(time);
        }
    }
}
