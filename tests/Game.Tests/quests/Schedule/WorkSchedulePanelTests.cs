/*
 * Drives the planner's panel as a player would, with pointer presses and keys, on a career built
 * by ScheduleBed. Applying a day or the week goes through a confirmation that replaces the panel's
 * content, and nothing is applied until it is confirmed. While open, the panel holds the clock, a
 * lock and the UI input group; closing it, or switching worlds, must hand these back. AssertClosed
 * checks that return in one place.
 */
using Engine.Input;
using Game.Tests.Core;
using Managers;
using QuestSystem.Schedule;
using UI.Input;
using WorldSetupSystem;
using S = QuestSystem.Schedule.ScheduleActivity;

namespace Game.Tests.Quests.Schedule;

/// <summary>The planner on a real career: what it holds while open, its confirmation paths, and its life across world switches.</summary>
public sealed class WorkSchedulePanelTests
{
    [Fact]
    public void ApplyingTodayShowsTheMergedGainsFirstBackAppliesNothingAndConfirmAppliesAndMovesTheMarkOn()
    {
        using var bed = new ScheduleBed(ScheduleBed.Friday);
        Assert.True(bed.Fill(DayOfWeek.Friday, S.Home, S.Shooting, S.Home));
        var panel = bed.Panel;
        panel.Open();
        Assert.True(panel.IsOpen);
        Assert.Equal(DayOfWeek.Friday, panel.dayHighlight!.MarkedDay);

        // The clock stands on Friday, so Thursday's row must not even ask for confirmation.
        PointerPress.Press(bed.World.Host, panel.rows.Single(r => r.day == DayOfWeek.Thursday).applyButton!); // another weekday's row
        Assert.False(panel.IsConfirming);
        PointerPress.Press(bed.World.Host, panel.rows.Single(r => r.day == DayOfWeek.Friday).applyButton!);
        Assert.True(panel.IsConfirming);
        Assert.False(panel.content!.ActiveSelf);
        Assert.Equal("+100  Energy", panel.confirmCells[0].Text); // 50 twice, kept at 100
        PointerPress.Press(bed.World.Host, panel.backButton!);
        Assert.False(panel.IsConfirming);
        Assert.True(panel.content.ActiveSelf);
        Assert.Equal(ScheduleBed.Friday, bed.Clock.GetCurrentTime());

        // Read after the cancelled confirmation, so the comparison below measures a single
        // application.
        float energy = bed.Stat("EnergyStat");
        PointerPress.Press(bed.World.Host, panel.rows.Single(r => r.day == DayOfWeek.Friday).applyButton!);
        PointerPress.Press(bed.World.Host, panel.confirmButton!);
        // Applying a day moves the clock to 08:01 the next morning, here Saturday 2 August.
        Assert.Equal(new DateTime(2025, 8, 2, 8, 1, 0), bed.Clock.GetCurrentTime());
        Assert.Equal(Math.Min(100f, energy + 100f), bed.Stat("EnergyStat")); // the application adds each slot's 50
        Assert.True(panel.content.ActiveSelf);
        Assert.True(panel.dayHighlight.IsStepping);
        Assert.All(panel.rows, row => Assert.False(row.applyButton!.Interactable)); // no row on Saturday
    }

    [Theory]
    [InlineData(3, true)]    // Sunday: the week button is off and its click is ignored
    [InlineData(7, false)]   // Thursday: the button is off, the click still asks
    public void TheWeekButtonIsOffOnSundayAndThursday(int dayOfAugust, bool clickIgnored)
    {
        using var bed = new ScheduleBed(ScheduleBed.Friday);
        var panel = bed.Panel;
        panel.Open();
        Assert.True(panel.applyWeekButton!.Interactable);
        bed.Clock.SetTime(new DateTime(2025, 8, dayOfAugust, 10, 0, 0)); // the open planner follows the clock

        Assert.False(panel.applyWeekButton.Interactable);
        // The handler is called directly, so its own rule is tested apart from the button's state:
        // it ignores Sunday but still asks on Thursday, although the button is off on both days.
        panel.ApplyWeekClicked();
        Assert.Equal(!clickIgnored, panel.IsConfirming);
    }

    [Fact]
    public void TheExitActionClosesThePlannerEvenFromItsConfirmationAndGivesEverythingBack()
    {
        using var bed = new ScheduleBed(ScheduleBed.Friday);
        var panel = bed.Panel;
        var time = bed.Clock.GetCurrentTime();
        panel.Open();
        Assert.Equal(InputGroupNames.UIPanelGroup, bed.World.Input.CurrentActionMapGroup());
        Assert.True(LockService.LockActive);
        // Two seconds of running loop would move a free clock; the unchanged time below shows that
        // the open planner holds it.
        bed.World.Host.RunFor(2f);
        Assert.Equal(time, bed.Clock.GetCurrentTime());
        PointerPress.Press(bed.World.Host, panel.applyWeekButton!);
        Assert.True(panel.IsConfirming);

        // One Escape has to close the whole planner, not just step back from the confirmation to
        // the plan.
        bed.World.Tap(Key.Escape);

        AssertClosed(bed);
    }

    [Fact]
    public void AfterAWorldSwitchTheRadialOptionOpensThePlannerAndItClosesAgain()
    {
        using var bed = new ScheduleBed(ScheduleBed.Friday);
        bed.Panel.Open();
        Enter(bed, WorldIds.Gym); // torn down while open: everything is given back
        Assert.False(bed.Panel.IsOpen);
        Assert.False(LockService.LockActive);

        // Opening through the radial menu instead of Panel.Open shows that the option still leads
        // to a working panel after the switch. Press and release get a frame each, so the input
        // sees both.
        bed.World.OpenWithShortcut();
        bed.World.PointAt(WorkSchedulePanelTemplate.RadialLabel);
        bed.World.Host.Input.SetMouseButton(MouseButton.Left, true);
        bed.World.Host.Step();
        bed.World.Host.Input.SetMouseButton(MouseButton.Left, false);
        bed.World.Host.Step();
        Assert.True(bed.Panel.IsOpen);
        Assert.Equal(InputGroupNames.UIPanelGroup, bed.World.Input.CurrentActionMapGroup());

        bed.World.Tap(Key.Escape);

        AssertClosed(bed);
    }

    /// <summary>
    /// Checks what the planner took while open: a lock left active, a visible cursor or the UI
    /// input group would leave the player unable to move normally.
    /// </summary>
    private static void AssertClosed(ScheduleBed bed)
    {
        Assert.False(bed.Panel.IsOpen);
        Assert.False(bed.Panel.IsConfirming);
        Assert.False(LockService.LockActive);
        Assert.False(CursorService.IsCursorVisible());
        Assert.Equal(InputGroupNames.PlayerMovement, bed.World.Input.CurrentActionMapGroup());
    }

    /// <summary>
    /// Waits first for the switch's own task and then for the career to report that it is in the
    /// world, each with a limit of 30, so the caller's next line acts on a settled world.
    /// </summary>
    private static void Enter(ScheduleBed bed, string world)
    {
        bed.World.Host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(world, false), 30f);
        bed.World.Host.RunUntil(() => World.CareerBoot.InWorld(world), 30f, world);
    }
}
