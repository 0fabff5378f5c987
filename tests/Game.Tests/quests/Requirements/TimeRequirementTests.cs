/*
 * Checks the requirements that depend on game time: opening hours, the two moment kinds and the
 * texts shown when a requirement is not met. The evaluating tests create a headless host first and
 * then set RequirementClock.CurrentTime, the static function through which requirements learn the
 * time; one test leaves it unset on purpose. The failure texts are read through a localization
 * table registered on the host. Opening hours also split their two strings into numbers, which
 * needs neither host nor clock.
 */
using System.Globalization;
using Engine.Testing;
using util.RequirementSystem;

namespace Game.Tests.Quests.Requirements;

public sealed class TimeRequirementTests
{
    /// <summary>
    /// Midnight of a fixed date. Opening hours look at the time of day, so the rows add theirs to
    /// this value.
    /// </summary>
    private static readonly DateTime day = new(2025, 7, 28);

    [Theory]
    [InlineData("09:00", "18:00", "09:00:00", true)]  // opening minute included
    [InlineData("09:00", "18:00", "18:00:00", true)]  // closing minute included
    [InlineData("09:00", "18:00", "18:00:30", false)] // but not the seconds after it
    [InlineData("09:00", "18:00", "18:01:00", false)]
    [InlineData("09:00", "18:00", "08:59:00", false)]
    [InlineData("22:00", "02:00", "23:30:00", true)]  // over midnight: the evening part
    [InlineData("22:00", "02:00", "01:59:00", true)]  // and the morning part
    [InlineData("22:00", "02:00", "02:00:00", false)] // closing is excluded over midnight
    [InlineData("22:00", "02:00", "21:59:00", false)]
    [InlineData("07:00", "07:00", "03:00:00", true)]  // equal times: open all day
    [InlineData("07:00", "07:00", "07:00:00", true)]
    public void OpeningHoursFollowTheGameTimeOfDay(string opening, string closing, string now, bool open)
    {
        using var host = HeadlessHost.Create();
        // The row's text is read as a duration since midnight: "18:00:30" gives 28 July 2025,
        // 18:00:30.
        RequirementClock.CurrentTime = () => day + TimeSpan.Parse(now, CultureInfo.InvariantCulture);
        var requirement = new OpeningHoursRequirement { openingTime = opening, closingTime = closing };

        Assert.Equal(open, requirement.IsMet());
    }

    [Theory]
    [InlineData("2024-10-11 14:29:59", false, false)] // a second before both moments
    [InlineData("2024-10-11 14:30:00", true, true)]   // from the exact moment on
    [InlineData("2025-07-28 15:00:00", true, true)]   // a new career's start
    public void MomentKindsHoldFromTheirMomentOn(string now, bool timeWindowHolds, bool dateTimeHolds)
    {
        using var host = HeadlessHost.Create();
        RequirementClock.CurrentTime = () => DateTime.ParseExact(now, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

        Assert.Equal(timeWindowHolds, new TimeWindowRequirement { date = new DateTime(2024, 10, 11, 14, 30, 0) }.IsMet());
        // Nothing is set on this one, so the type's own default is tested; it is the same 11
        // October 2024, 14:30 as above, and both columns change on the same second.
        Assert.Equal(dateTimeHolds, new DateTimeRequirement().IsMet()); // the default moment
    }

    [Fact]
    public void WithoutAGameClockNoTimeKindHolds()
    {
        using var host = HeadlessHost.Create();

        Assert.False(new TimeWindowRequirement().IsMet());
        Assert.False(new DateTimeRequirement().IsMet());
        // Equal times mean open all day, so no hour could make this false: the result can come
        // only from the missing clock.
        Assert.False(new OpeningHoursRequirement { openingTime = "00:00", closingTime = "00:00" }.IsMet());
    }

    [Fact]
    public void FailureTextsAreTranslatedThenFormatted()
    {
        using var host = HeadlessHost.Create();
        // The culture outlives this test on its thread, so it is kept here and put back in the
        // finally block even when an assertion throws.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Engine.Resources.Resources.Register("localization/en", new Dictionary<string, string>
            {
                ["Requirements/DateTime"] = "Not before {0}",
                ["Requirements/CurrentlyClosed"] = "Open {0} to {1}",
                ["Soon"] = "Not yet",
                ["Broken"] = "Open {2}",
            });

            // The language's culture, not the machine's, writes the moments; this table has no date patterns, so the plain ones are used.
            Assert.Equal("Not before 8/1/2025, 10:00", new TimeWindowRequirement { date = new DateTime(2025, 8, 1, 10, 0, 0) }.GetFailureMessage());
            Assert.Equal("Not before 10/11/2024, 14:30", new DateTimeRequirement().GetFailureMessage());
            Assert.Equal("Open 09:00 to 18:00", new OpeningHoursRequirement().GetFailureMessage());
            Assert.Equal("Not yet", new ComingSoonRequirement { message = "Soon" }.GetFailureMessage());
            Assert.Equal("Requirements/NotEnoughMoney", new MoneyRequirement().GetFailureMessage()); // a missing text shows its key
            // {2} asks for a third argument and opening hours do not pass one, so formatting
            // fails; the raw text is returned and the key is logged instead of an exception
            // reaching the caller.
            Assert.Equal("Open {2}", new OpeningHoursRequirement { failureKey = "Broken" }.GetFailureMessage());
            Assert.True(host.LogLines.Contains("The text of 'Broken' does not format"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void OpeningHoursGiveTheirHoursAndMinutes()
    {
        var requirement = new OpeningHoursRequirement { openingTime = "09:30", closingTime = "18:45" };

        // All four numbers differ, so swapping hour with minute, or opening with closing, would
        // show.
        Assert.Equal((9, 30, 18, 45), (requirement.OpeningHour, requirement.OpeningMinute, requirement.ClosingHour, requirement.ClosingMinute));
    }
}
