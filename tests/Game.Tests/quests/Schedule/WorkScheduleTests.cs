/*
 * Exercises the week's model without going through the panel's buttons, on a career whose clock
 * starts on Monday 4 August unless a test says otherwise. Slots accept or refuse a choice, a day
 * applies its three slots against money, calendar and clock, and the week applies days in turn
 * from today until one refuses. ScheduleSlot keeps a count per activity across the whole week,
 * which is what limits repeated trainings. Refusals are read back through the message toast.
 */
using League.Finance;
using Engine.UI;
using Managers;
using QuestSystem.Schedule;
using UI;
using S = QuestSystem.Schedule.ScheduleActivity;

namespace Game.Tests.Quests.Schedule;

/// <summary>The week's model on a real career: its limits, its fees, the day application and its refusals.</summary>
public sealed class WorkScheduleTests
{
    [Fact]
    public void TheWeekAppliesDayAfterDayForItsFeesWithTheGainsUnmergedAndStopsAtTheFirstRefusedDay()
    {
        using var bed = new ScheduleBed();
        // Two shooting slots here and one on Tuesday use up the week's three, so the next one on
        // Wednesday is refused.
        Assert.True(bed.Fill(DayOfWeek.Monday, S.Shooting, S.Shooting, S.Home));
        Assert.True(bed.Fill(DayOfWeek.Tuesday, S.Shooting, S.Bar, S.Bar));
        Assert.False(bed.Fill(DayOfWeek.Wednesday, S.Shooting)); // a fourth slot of a skill in one week
        Assert.Equal(S.None, bed.Day(DayOfWeek.Wednesday).Slots[0].Activity);
        Assert.Equal(3, ScheduleSlot.CountOf(S.Shooting));
        Assert.True(bed.Fill(DayOfWeek.Wednesday, S.Bar, S.Psychologist, S.Home));
        Assert.True(bed.Fill(DayOfWeek.Thursday, S.Power, S.Bar, S.Home));
        Assert.True(bed.Fill(DayOfWeek.Friday, S.Bar, S.Home, S.Psychologist));
        float money = bed.Finance.GetBalance();
        float shooting = bed.Stat("ShootingStat");
        float charisma = bed.Stat("CharismaStat");

        // Thursday holds the career's weekly training match: the calendar refuses that day, and the week stops there.
        Assert.Equal(3, bed.Week.ApplyWeek());
        // Wednesday and Friday hold the same three activities in another order, yet 150 is
        // expected for one and 200 for the other, so the choices alone do not decide the fee.
        Assert.Equal(money - (3 * 150), bed.Finance.GetBalance());
        Assert.Equal(new DateTime(2025, 8, 7, 8, 1, 0), bed.Clock.GetCurrentTime());
        Assert.False(bed.Day(DayOfWeek.Thursday).ApplyDay());
        Assert.Equal(ScheduleDay.CalendarBusy, Toast());
        // Three shooting slots at 2 points each make 6. Charisma gets 1 per bar slot: two on
        // Tuesday and one on Wednesday make 3, and Friday's later brings it to 4. The stats stop
        // at 100, hence the Math.Min.
        Assert.Equal(Math.Min(100f, shooting + 6f), bed.Stat("ShootingStat")); // two shooting slots in one day count twice
        Assert.Equal(Math.Min(100f, charisma + 3f), bed.Stat("CharismaStat"));
        var effects = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetEffectScheduler()!.Manager!;
        Assert.True(effects.HasEffect("Shooting"));
        // Power was planned only for the refused Thursday, so its effect must not appear.
        Assert.False(effects.HasEffect("power"));
        Assert.All(["EnergyStat", "HungerStat", "MoodStat", "ToiletStat"], need => Assert.True(bed.Stat(need) >= WeekScheduleController.NeedsFloor));

        // The week cannot get past Thursday by itself, so the clock is moved by hand; ApplyWeek
        // then starts at Friday's row.
        bed.Clock.SetTime(new DateTime(2025, 8, 8, 9, 0, 0));
        Assert.Equal(1, bed.Week.ApplyWeek()); // Friday, the last row
        Assert.Equal(money - (3 * 150) - 200, bed.Finance.GetBalance());
        Assert.Equal(new DateTime(2025, 8, 9, 8, 1, 0), bed.Clock.GetCurrentTime());
        Assert.Equal(Math.Min(100f, charisma + 4f), bed.Stat("CharismaStat"));
    }

    [Fact]
    public void ARefusedDayTakesNoMoneyTouchesNoStatAndLeavesTheClock()
    {
        using var bed = new ScheduleBed();
        var monday = bed.Day(DayOfWeek.Monday);
        float money = bed.Finance.GetBalance();
        float mental = bed.Stat("MentalStat");

        Assert.True(bed.Fill(DayOfWeek.Monday, S.Psychologist, S.Psychologist));
        Assert.False(monday.ApplyDay()); // one slot still empty
        Assert.False(bed.Day(DayOfWeek.Tuesday).ApplyDay()); // not Tuesday
        Assert.True(bed.Fill(DayOfWeek.Tuesday, S.Bar, S.Bar, S.Bar));
        Assert.False(bed.Week.ApplyToday()); // Monday's row comes first and is refused
        // Completes Monday, leaving the money as the one reason for the next refusal.
        Assert.True(monday.Slots[2].Choose(S.Psychologist));
        // Spends all but 100, so the balance checked below is exact.
        bed.Finance.Spend(new TransactionRequest(TransactionTopic.All, money - 100f, "test"), true, false);
        Assert.False(monday.ApplyDay()); // 100 left, the trainer asks 150

        // Four refusals have passed by now, and none may have left a trace in money, stats or
        // clock.
        Assert.Equal(100f, bed.Finance.GetBalance());
        Assert.Equal(mental, bed.Stat("MentalStat"));
        Assert.Equal(ScheduleBed.Monday, bed.Clock.GetCurrentTime());
        Assert.Equal(0, bed.Week.ApplyWeek());
        Assert.Equal(Localization.Translate(ScheduleTexts.NoScheduleApplied), Toast());
    }

    [Fact]
    public void TheChoicesAndTheirCountsComeBackWithTheCareerAndAChangeMovesBothCounts()
    {
        using var bed = new ScheduleBed();
        Assert.True(bed.Fill(DayOfWeek.Friday, S.Technique, S.Technique));
        // Fill starts again at the first slot, so Agility replaces the first Technique: the old
        // activity's count drops from 2 to 1 and the new one's rises to 1.
        Assert.True(bed.Fill(DayOfWeek.Friday, S.Agility));
        Assert.Equal([1, 1], new[] { ScheduleSlot.CountOf(S.Technique), ScheduleSlot.CountOf(S.Agility) });

        // A second controller built from the catalog knows nothing of the first, so its choices
        // can come only from what the career stored.
        var again = new WeekScheduleController(ScheduleCatalog.Load());
        again.Init();
        Assert.Equal([S.Agility, S.Technique, S.None], again.Days.Single(d => d.Day == DayOfWeek.Friday).Slots.Select(s => s.Activity));
    }

    [Theory]
    [InlineData(false, 1, S.Shooting, 12)]     // by day every activity, in the enum's order
    [InlineData(true, 1, S.Power, 8)]          // by night the pitch's four skill trainings are closed
    [InlineData(true, 7, S.Psychologist, 8)]
    [InlineData(true, 8, S.None, 8)]           // past the last open one
    public void TheNightTableSkipsThePitchTrainings(bool night, int position, S activity, int open)
    {
        // Positions count from 1 for real activities, with None in place 0. The night list has 8
        // entries, so 7 is the last valid position and 8 falls back to None.
        Assert.Equal(activity, ActivityAvailability.GetAvailableActivity(position, night));
        // The reverse lookup is skipped past the end, because None found there belongs to place 0
        // and would not give the position back.
        if (position < open)
            Assert.Equal(position, ActivityAvailability.GetAvailableIndex(activity, night));
        Assert.Equal(open, ActivityAvailability.Available(night).Count());
    }

    [Fact]
    public void AnEveningSlotOffersAndTakesOnlyWhatIsOpenAtNight()
    {
        using var bed = new ScheduleBed(ScheduleBed.Friday);
        bed.Panel.Open();
        var friday = bed.Panel.rows.Single(r => r.day == DayOfWeek.Friday).slots;

        Assert.Contains(S.Shooting, friday[0].Offered);
        Assert.Equal([S.None, S.Power, S.Stamina, S.Agility, S.Fitness, S.Bar, S.Home, S.Psychologist], friday[2].Offered);
        // The two Home choices are taken; the third slot is the evening one and refuses Technique,
        // which makes the whole Fill false.
        Assert.False(bed.Fill(DayOfWeek.Friday, S.Home, S.Home, S.Technique));
        Assert.Equal(S.None, bed.Day(DayOfWeek.Friday).Slots[2].Activity);
        Assert.Equal(0, ScheduleSlot.CountOf(S.Technique));
    }

    /// <summary>
    /// Reads the message the toast holds now, so call it right after the action under test, before
    /// another message replaces it.
    /// </summary>
    internal static string Toast() => ((MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast)).Message;
}
