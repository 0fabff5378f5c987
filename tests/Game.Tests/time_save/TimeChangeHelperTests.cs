/*
 * Checks the date arithmetic of TimeChangeHelper: adding an amount of a unit, finding the start of
 * the next week, and refusing bad arguments.
 */
using TimeSystem;

namespace Game.Tests.TimeSave;

[Collection(nameof(TimeChangeHelperTests))]
public sealed class TimeChangeHelperTests
{
    /// <summary>
    /// The last day of a 31-day month makes the month case reach the clamp: 1.9 months counts as 1,
    /// and as February 2025 has no 31st, the result is the 28th.
    /// </summary>
    private static readonly DateTime start = new(2025, 1, 31, 15, 0, 0);

    [Theory]
    [InlineData(1.5f, TimeChangeTypes.Day, "2025-02-02 03:00")] // fractions of days kept: 36 hours
    [InlineData(0.5f, TimeChangeTypes.Week, "2025-02-04 03:00")] // 3.5 days
    [InlineData(1.9f, TimeChangeTypes.Month, "2025-02-28 15:00")] // whole months, clamped to the month's end
    [InlineData(-1.9f, TimeChangeTypes.Year, "2024-01-31 15:00")]
    [InlineData(90f, TimeChangeTypes.Minute, "2025-01-31 16:30")]
    [InlineData(9f, TimeChangeTypes.Hour, "2025-02-01 00:00")]
    public void ApplyAddsAnAmountOfAUnit(float amount, TimeChangeTypes unit, string expected) =>
        Assert.Equal(DateTime.Parse(expected, System.Globalization.CultureInfo.InvariantCulture), TimeChangeHelper.Apply(start, amount, unit));

    [Theory]
    [InlineData("2025-08-02 23:00", "2025-08-03 00:00")] // Saturday: the next day
    [InlineData("2025-08-03 10:00", "2025-08-10 00:00")] // Sunday: the Sunday after
    [InlineData("2025-07-28 15:00", "2025-08-03 00:00")]
    public void TheNextWeekStartsAtMidnightOfTheNextSunday(string from, string expected) =>
        Assert.Equal(Parse(expected), TimeChangeHelper.GetNextWeekStart(Parse(from)));

    [Fact]
    public void InvalidArgumentsFailWithTheirMessages()
    {
        // Hour 23 is the highest accepted and 24 the first refused, so the two calls pin the upper
        // limit.
        Assert.Equal(new DateTime(2025, 2, 1, 23, 0, 0), TimeChangeHelper.NextDayAtHour(start, 23));
        var hour = Assert.Throws<ArgumentException>(() => TimeChangeHelper.NextDayAtHour(start, 24));
        // ArgumentException adds the parameter's name to its message, so only the beginning is
        // compared.
        Assert.Equal(("hour", true), (hour.ParamName, hour.Message.StartsWith("Hour must be between 0 and 23.", StringComparison.Ordinal)));
        // The cast makes a value that names no unit.
        var unit = Assert.Throws<ArgumentException>(() => TimeChangeHelper.Apply(start, 1f, (TimeChangeTypes)6));
        Assert.Equal(("changeType", true), (unit.ParamName, unit.Message.StartsWith("Invalid TimeChangeType specified.", StringComparison.Ordinal)));
    }

    private static DateTime Parse(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
