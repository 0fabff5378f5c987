/*
 * Checks planned payments: when they fall due, what they book and when they go away. Most tests
 * plan a payment, move the career clock in one jump and then read the balance, the log or the next
 * due date; a jump over several due dates has to book each of them. A payment is first due one
 * period after its schedule's start, not on it. The month rule, the calendar id and settling by
 * hand are checked without moving the clock.
 */
using System.Globalization;
using Game.Tests.TimeSave;
using League.Finance;
using TimeSystem;

namespace Game.Tests.League.Finance;

public sealed class PlannedPaymentTests
{
    [Fact]
    public void WagesAndRentPlannedAtTheCareerStartCatchUpEveryWeekOfATimeSkip()
    {
        using var world = new CareerWorld(0f);
        // A new career (Monday 28 July 2025, 15:00) plans them from the coming Sunday at 08:00: first due the Sunday after.
        var comingSunday = TimeChangeHelper.GetNextWeekStart(world.Clock.GetCurrentTime()).AddHours(8);
        world.Finance.AddPlannedTransaction(Weekly("Salary", 500f, "Common/Salary", comingSunday));
        world.Finance.AddPlannedTransaction(Weekly("GoalBonus", 0f, "Common/Goal Bonus", comingSunday, reset: true));
        world.Finance.AddPlannedTransaction(Weekly("HouseRent", -200f, "Common/House Rent", comingSunday));
        // The lookup hands out the planned payment itself, so the new amount counts and lasts
        // through the save. It is booked on the 10th and then falls to 0, because the bonus was
        // planned with reset.
        world.Finance.GetPlannedTransaction("GoalBonus")!.Amount = 150f; // two goals in the first match
        Assert.Equal(new DateTime(2025, 8, 10, 8, 0, 0), world.Finance.GetPlannedTransaction("Salary")!.Schedule.NextDate);
        world.SaveAndReload();

        world.Clock.AddTime(3, TimeChangeTypes.Week); // to Monday 18 August: due on the 10th and the 17th

        // 750 in all: 500 + 150 - 200 on the 10th and 500 - 200 on the 17th.
        Assert.Equal(2 * 500f + 150f - (2 * 200f), world.Money.BaseValue);
        var logged = world.Finance.GetTransactions(TransactionTopic.Fixed, 15, 0, TransactionType.All);
        Assert.Equal(5, logged.Count); // each payment on its own, the goal bonus once
        Assert.Equal(2, logged.Count(t => t.Description == "Common/House Rent" && t.Type == TransactionType.Spend));
        Assert.Equal(0f, world.Finance.GetPlannedTransaction("GoalBonus")!.Amount);
        Assert.All(world.Finance.GetPlannedTransactions(), p => Assert.Equal(new DateTime(2025, 8, 24, 8, 0, 0), p.Schedule.NextDate));

        world.Clock.AddTime(3, TimeChangeTypes.Week); // three more Sundays; the goal bonus, now 0, moves nothing

        Assert.Equal(750f + (3 * 300f), world.Money.BaseValue);
        Assert.Equal(11, world.Finance.GetTransactions(TransactionTopic.Fixed, 15, 0, TransactionType.All).Count);
        Assert.True(world.Finance.GetPlannedTransactions().TrueForAll(p => p.Schedule.NextDate > world.Clock.GetCurrentTime()));
    }

    [Theory]
    [InlineData(3, 3)] // three payments, then it is gone
    [InlineData(0, 1)] // a count of 0 still pays once
    public void ALimitedPaymentStopsAfterItsCount(int count, int payments)
    {
        using var world = new CareerWorld(0f);
        var now = world.Clock.GetCurrentTime();
        // Daily from now, so due after one, two and three days; the jump of ten days leaves room
        // for more payments than the count allows.
        world.Finance.AddPlannedTransaction(new PlannedTransaction("Gift", PlannedTransactionKind.None, 10f, "Gift", new PaymentSchedule(now, count, Recurrence.Daily, RepeatLimit.Limited), false));

        world.Clock.AddTime(10, TimeChangeTypes.Day);

        Assert.Equal(payments * 10f, world.Money.BaseValue);
        Assert.Null(world.Finance.GetPlannedTransaction("Gift"));
    }

    [Fact]
    public void ARentTheMoneyCannotCoverIsTakenAllTheSameAndWarned()
    {
        using var world = new CareerWorld(50f);
        // Planned from now, the rent falls due exactly at the end of the week's jump, so a due
        // date equal to the current time has to be paid as well.
        world.Finance.AddPlannedTransaction(Weekly("HouseRent", -200f, "Common/House Rent", world.Clock.GetCurrentTime()));

        world.Clock.AddTime(1, TimeChangeTypes.Week);

        Assert.Equal(-150f, world.Money.BaseValue);
        Assert.True(world.Host.LogLines.Contains("You don't have enough money to complete the transaction"));
    }

    [Fact]
    public void AMonthlyPaymentFromTheLastDayOfJanuaryFallsOnTheLastDayOfShorterMonths()
    {
        var planned = new PlannedTransaction("Loan", PlannedTransactionKind.None, -1f, "Loan", new PaymentSchedule(new DateTime(2028, 1, 31), 5, Recurrence.Monthly, RepeatLimit.Limited), false);
        // Adding a payment to the finance service sets its first due date; this one is not added,
        // so the date is set by hand.
        planned.Schedule.NextDate = RecurrencePeriods.Next(planned.Schedule.StartDate, Recurrence.Monthly);
        Assert.Equal(new DateTime(2028, 2, 29), planned.Schedule.NextDate); // a leap year
        planned.Advance();
        // Advance steps from the last due date and not from the start, so the day stays the 29th
        // and does not go back to the 31st.
        Assert.Equal(new DateTime(2028, 3, 29), planned.Schedule.NextDate);
    }

    [Fact]
    public void SettlingPaysOnceAndRemovesAndTheCalendarIdIsTheSameInEveryLanguage()
    {
        using var world = new CareerWorld(0f);
        var now = world.Clock.GetCurrentTime();
        world.Finance.AddPlannedTransaction(Weekly("Salary", 500f, "Common/Salary", now));
        world.Finance.AddPlannedTransaction(Weekly("Salary", 900f, "Common/Salary", now)); // a second one with the id: lookups take the first
        var salary = world.Finance.GetPlannedTransaction("Salary")!;

        var culture = CultureInfo.CurrentCulture;
        string english;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
            english = salary.GetEventId();
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal(english, salary.GetEventId());
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when an assert
            // throws; otherwise later code could format dates and numbers the German way.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal("Salary_2025-08-04T15:00:00_1", english); // unlimited: the count never changes
        Assert.True(world.Finance.SettlePlannedTransaction("Salary"));
        Assert.Equal(500f, world.Money.BaseValue);
        // Settling removed just the first of the two, so the lookup now finds the second.
        Assert.Equal(900f, world.Finance.GetPlannedTransaction("Salary")!.Amount);
        Assert.True(world.Finance.SettlePlannedTransaction("unknown"));
    }

    /// <summary>
    /// The count of 1 does not limit an unlimited schedule: the wages test books five Sundays with
    /// it.
    /// </summary>
    private static PlannedTransaction Weekly(string id, float amount, string description, DateTime start, bool reset = false) =>
        new(id, PlannedTransactionKind.None, amount, description, new PaymentSchedule(start, 1, Recurrence.Weekly, RepeatLimit.Unlimited), reset);
}
