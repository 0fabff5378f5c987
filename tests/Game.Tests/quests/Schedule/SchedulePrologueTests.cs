/*
 * Pins the two moments at which the schedule becomes reachable: the radial option unlocks first
 * and the panel opens a day later. The rules are checked as pure functions of a time, then the
 * panel is opened on a real career on both sides of its moment.
 */
using QuestSystem.Schedule;

namespace Game.Tests.Quests.Schedule;

/// <summary>The schedule's first days: the radial option's lock, the panel's refusal, and the moments their texts name.</summary>
public sealed class SchedulePrologueTests
{
    /// <summary>
    /// The bounds differ: at exactly 15:00 on 31 July the option is still locked, while at exactly
    /// 15:00 on 1 August the panel is already open.
    /// </summary>
    [Theory]
    [InlineData("2025-07-31 15:00", true, true)]
    [InlineData("2025-07-31 15:01", false, true)]
    [InlineData("2025-08-01 14:59", false, true)]
    [InlineData("2025-08-01 15:00", false, false)]
    public void TheOptionUnlocksAfterThreeDaysAndThePanelOpensFromFourDays(string now, bool optionLocked, bool panelLocked)
    {
        var time = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(optionLocked, SchedulePrologue.IsOptionLocked(time));
        Assert.Equal(panelLocked, SchedulePrologue.IsPanelLocked(time));
    }

    [Fact]
    public void EachTextNamesTheMomentItsOwnRuleChanges()
    {
        Assert.Equal("Schedule will open after 31 July 15:00", SchedulePrologue.OptionLockText);
        Assert.Equal("Schedule will open on 1 August at 15:00", SchedulePrologue.PanelLockText);
    }

    [Fact]
    public void ThePanelRefusesBeforeItsDayWithItsTextAndOpensOnIt()
    {
        // This time lies between the two moments, so the option is free while the panel still
        // refuses.
        using var bed = new ScheduleBed(new DateTime(2025, 7, 31, 16, 0, 0));
        var option = bed.Panel.radialOption!;
        Assert.False(option.EvaluateLocked());
        bed.Panel.Open();
        Assert.False(bed.Panel.IsOpen);
        Assert.Equal(SchedulePrologue.Title + ": " + SchedulePrologue.PanelLockText, WorkScheduleTests.Toast());

        bed.Clock.SetTime(SchedulePrologue.PanelOpensAt);
        bed.Panel.Open();
        Assert.True(bed.Panel.IsOpen);
    }
}
