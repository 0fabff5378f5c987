/*
 * Checks how a QuestTimeSpec turns a starting time into a target time by applying its entries one
 * after another. The table-driven test writes the steps as short text, which Step turns into
 * entries, and passes the starting time to Compute, so it needs no clock or graph. The other test
 * calls Compute without an argument and so needs a QuestBed for the game clock and a graph for the
 * bound dates.
 */
using System.Globalization;
using Engine.Graphs.StateMachines;
using Engine.Graphs;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Tasks;

public sealed class QuestTimeSpecTests
{
    /// <summary>
    /// Each step works on the result of the one before. From 10:45:30, Minute Set 30 gives 10:30:00
    /// and Hour Add 1 then gives 11:30:00. Out of range values are pulled to the nearest limit: Day
    /// Set 0 becomes day 1 and Month Set 13 becomes December.
    /// </summary>
    [Theory]
    [InlineData("2025-07-28 10:45:30", "Minute Add 90", "2025-07-28 12:15:30")] // add steps keep the seconds
    [InlineData("2025-07-28 10:45:30", "Minute Set 30; Hour Add 1", "2025-07-28 11:30:00")] // in order; set clears the seconds
    [InlineData("2025-07-28 10:45:00", "Hour Set 18; Minute Set 0", "2025-07-28 18:00:00")]
    [InlineData("2025-07-28 10:45:00", "Day Add 1; Hour Set 9", "2025-07-29 09:45:00")]
    [InlineData("2025-07-28 10:00:00", "Hour Set 8", "2025-07-28 08:00:00")] // never moves to the next day
    [InlineData("2025-01-31 10:00:00", "Month Add 1", "2025-02-28 10:00:00")] // calendar months
    [InlineData("2025-07-28 10:45:30", "", "2025-07-28 10:45:30")] // no steps: now
    [InlineData("2025-09-10 10:00:00", "Day Set 31", "2025-09-30 10:00:00")] // no 31 September: the month's last day
    [InlineData("2024-02-29 10:00:00", "Year Set 2025", "2025-02-28 10:00:00")] // no 29 February in a common year
    [InlineData("2025-01-31 10:00:00", "Month Set 4", "2025-04-30 10:00:00")]
    [InlineData("2025-07-28 10:45:00", "Hour Set 25; Minute Set 75", "2025-07-28 23:59:00")] // hour and minute kept in range
    [InlineData("2025-07-28 10:45:00", "Day Set 0; Month Set 13", "2025-12-01 10:45:00")]
    public void StepsApplyInOrderAndNeverFormAnImpossibleDate(string now, string steps, string expected)
    {
        // Empty pieces are dropped, so an empty text gives no entries at all. Trimming removes the
        // space after each semicolon, which would otherwise shift the parts that Step reads.
        var spec = new QuestTimeSpec { entries = [.. steps.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Step)] };
        Assert.Equal(Parse(expected), spec.Compute(Parse(now)));
    }

    [Fact]
    public void ACopyStepTakesItsPartFromTheBoundDateAndComputeReadsTheGameClock()
    {
        using var bed = new QuestBed();
        var graph = new StateMachineGraph("quest");
        graph.Blackboard.AddVariable("Kickoff", Parse("2025-08-09 19:30:00"));
        var spec = new QuestTimeSpec
        {
            entries =
            [
                new QuestTimeSpecInput { unit = TimeSpecUnit.Day, mode = TimeSpecMode.ExactTime, date = BBParameter<DateTime>.Bound("Kickoff") },
                new QuestTimeSpecInput { unit = TimeSpecUnit.Hour, mode = TimeSpecMode.ExactTime, date = BBParameter<DateTime>.Bound("Kickoff") },
            ],
        };
        // More than a check: this is the one call that hands the graph to the spec, and Compute
        // below still has to find Kickoff's value.
        Assert.Empty(spec.Validate(graph));
        var now = bed.Clock.GetCurrentTime();

        // Only day 9 and hour 19 come from Kickoff. Its month and its 30 minutes are not copied;
        // those stay with the clock, and the seconds become 0.
        Assert.Equal(new DateTime(now.Year, now.Month, 9, 19, now.Minute, 0), spec.Compute());
    }

    /// <summary>
    /// Expects exactly a unit, a mode and a number, such as "Hour Add 1". An unknown unit throws,
    /// but any mode other than Add is taken as Set.
    /// </summary>
    private static QuestTimeSpecInput Step(string text)
    {
        string[] parts = text.Split(' ');
        var unit = Enum.Parse<TimeSpecUnit>(parts[0]);
        var step = new QuestTimeSpecInput { unit = unit, mode = parts[1] == "Add" ? TimeSpecMode.Add : TimeSpecMode.InternalReservation };
        int n = int.Parse(parts[2], CultureInfo.InvariantCulture);
        // Fills the one field that belongs to the unit and mode. Each Add case must stand before
        // the discard case of its unit, which would otherwise take it.
        switch (unit, step.mode)
        {
            case (TimeSpecUnit.Minute, TimeSpecMode.Add): step.addMinutes = n; break;
            case (TimeSpecUnit.Minute, _): step.setMinute = n; break;
            case (TimeSpecUnit.Hour, TimeSpecMode.Add): step.addHours = n; break;
            case (TimeSpecUnit.Hour, _): step.setHour = n; break;
            case (TimeSpecUnit.Day, TimeSpecMode.Add): step.addDays = n; break;
            case (TimeSpecUnit.Day, _): step.setDay = n; break;
            case (TimeSpecUnit.Month, TimeSpecMode.Add): step.addMonths = n; break;
            case (TimeSpecUnit.Month, _): step.setMonth = n; break;
            case (TimeSpecUnit.Year, TimeSpecMode.Add): step.addYears = n; break;
            // Reached by Year Set, since the case above has already taken Year Add.
            default: step.setYear = n; break;
        }

        return step;
    }

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
