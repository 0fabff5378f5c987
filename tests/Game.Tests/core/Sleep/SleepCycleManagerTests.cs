/*
 * Checks a night's sleep against a real career world: how much energy it gives, how a modifier and
 * the stat's limit shape that gain, and when it is refused. Each test starts from Bedtime, which
 * sets the clock and empties the energy, then calls the sleep manager and reads the outcome from
 * the clock, the energy stat and the pending notifications. The player world comes first and the
 * calendar is registered before the sleep manager is created and initialised.
 */
using Game.Tests.Player;
using Game.Tests.TimeSave.Calendar;
using Managers;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using TimeSystem;

namespace Game.Tests.Core.Sleep;

public sealed class SleepCycleManagerTests
{
    /// <summary>
    /// Energy is set to 0 last, so after one sleep its base value is the gain itself. The date is
    /// fixed at 4 August 2025, which lets a test place an event on the following morning.
    /// </summary>
    private static (PlayerWorld Career, SleepCycleManager Sleep, CalendarManager Calendar) Bedtime(int hour, int minute)
    {
        var career = new PlayerWorld(new StatChangeRulesAsset(), "[]");
        var calendar = new CalendarManager();
        ServiceLocator.Register<ICalendarManager>(calendar);
        var sleep = new SleepCycleManager();
        sleep.Initialize();
        career.Clock.SetTime(new DateTime(2025, 8, 4, hour, minute, 0));
        career.Stats.GetStat<EnergyStat>()!.SetBaseValue(0);
        return (career, sleep, calendar);
    }

    [Theory]
    [InlineData(22, 30, 95.17f)] // to 08:01 the next day: 9 h 31 min at 10 an hour
    [InlineData(3, 0, 50.17f)]   // to 08:01 the same day
    public void ASleepRestoresTenEnergyAnHourUntil0801(int hour, int minute, float gain)
    {
        var (career, sleep, _) = Bedtime(hour, minute);
        // This underscore is a real variable, unlike the discard in the line above, so the world
        // is disposed when the test ends.
        using var _ = career;
        bool woke = false;

        sleep.Sleep(() => woke = true);

        Assert.True(woke);
        Assert.Equal(8, career.Clock.GetCurrentTime().Hour);
        Assert.Equal(1, career.Clock.GetCurrentTime().Minute);
        // From 03:00 to 08:01 is 5 h 1 min, or 5.0167 h, which at 10 an hour gives 50.17 to two
        // decimals.
        Assert.Equal(gain, career.Stats.GetStat<EnergyStat>()!.BaseValue, 2);
    }

    [Fact]
    public void TheGainTakesTheEnergysEffectivenessAndLimits()
    {
        var (career, sleep, _) = Bedtime(22, 30);
        using var _ = career;
        var energy = career.Stats.GetStat<EnergyStat>()!;
        // Starting at 40 leaves room for the halved gain: 40 + 47.58 is 87.58, under the limit of
        // 100, so the modifier's effect is not hidden by the cap.
        energy.SetBaseValue(40);
        energy.AddModifier(new FloatStatIncreaseEffectivenessModifier { Operation = ModifierOperation.PercentageAdd, Value = -50, SourceId = "Noise" });

        sleep.Sleep(null);

        Assert.Equal(40f + (95.1667f / 2), energy.BaseValue, 1);
        sleep.Sleep(null); // 08:01 is too early: refused
        energy.RemoveModifier(new FloatStatIncreaseEffectivenessModifier { SourceId = "Noise" });
        // From 23:00 to 08:01 is worth 90.17, which on top of 87.58 would pass 100, so the stat
        // stops at its limit.
        career.Clock.SetTime(new DateTime(2025, 8, 5, 23, 0, 0));
        sleep.Sleep(null);
        Assert.Equal(100f, energy.BaseValue);
    }

    [Theory]
    [InlineData(6, 0, false, "Too Early", "Too Early To Sleep.")]
    [InlineData(12, 59, false, "Too Early", "Too Early To Sleep.")]
    [InlineData(23, 0, true, "Check Your calendar!!", "You have event today, check your calendar.")] // an event at 07:00 the next morning
    public void ARefusalIsPostedAsAWarning(int hour, int minute, bool withEvent, string title, string description)
    {
        var (career, sleep, calendar) = Bedtime(hour, minute);
        using var _ = career;
        var morning = new DateTime(2025, 8, 5, 7, 0, 0);
        if (withEvent)
            calendar.Subscribe(new Source().With(Source.Timed("Training", morning, morning.AddHours(2))));
        var before = career.Clock.GetCurrentTime();

        // The silent question comes first, so the empty pending list shows that asking without a
        // notification posts nothing.
        Assert.False(sleep.CanSleep(sendNotification: false));
        Assert.Empty(career.Pending);
        Assert.False(sleep.CanSleep(sendNotification: true));
        sleep.Sleep(null);

        Assert.Equal(before, career.Clock.GetCurrentTime());
        Assert.Equal(0f, career.Stats.GetStat<EnergyStat>()!.BaseValue);
        // One warning comes from the CanSleep call that asked for it and one from Sleep, which
        // posts its own refusal. Both carry the unchanged clock time.
        Assert.Equal(2, career.Pending.Count);
        Assert.All(career.Pending, n => Assert.Equal(
            (title, description, NotificationLevel.Warning, NotificationTag.Default, before),
            (n.Title, n.Description, n.Level, n.Tag, n.Time)));
    }
}
