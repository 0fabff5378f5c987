/*
 * Drives the time skip panel through its dial, labels and confirm button, mostly in a whole town
 * career started at home. A test sets the clock before opening the panel, because the hours it
 * offers count from the current time. Choosing an hour changes the selection, and confirming moves
 * the clock and charges the stats. PointAtHour, Press and ClickHour send real pointer input, so
 * those tests also cover the layout. The label pooling and the dial's arithmetic are checked
 * without a career.
 */
using Game.Tests.Core;
using System.Numerics;
using Game.Tests.TimeSave.Calendar;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using QuestSystem.Panels.TimeSkip;
using TimeSystem;
using Engine.UI;
using UI;

namespace Game.Tests.Quests.TimeSkip;

public sealed class TimeSkipPanelTests
{
    private static readonly DateTime day = new(2025, 7, 29);

    [Theory]
    [InlineData(23, 0, -1, -1, 12, 9)]  // no event: the wait ends at 08:00, not past it
    [InlineData(23, 40, -1, -1, 12, 8)] // counted from 23:40: nine hours would end at 08:40
    [InlineData(7, 10, -1, -1, 5, 0)]   // an hour from 07:10 would pass the 08:00 of the same morning
    [InlineData(10, 5, 14, 30, 6, 3)]   // an event at 14:30 blocks from 14:00
    [InlineData(10, 5, 9, 0, 3, 0)]     // an event under way blocks at once: no wait at all
    public void TheDialStopsAtTheNextEventOr0800AndTheSkipCostsWhatItShowed(int hour, int minute, int eventHour, int eventMinute, int dialHours, int allowedHours)
    {
        using var town = TownCareer.StartInHome();
        var calendar = ServiceLocator.Require<ICalendarManager>();
        // An hour of -1 means no appointment. Otherwise it lasts two hours, so the one at 09:00 is
        // still running at 10:05.
        if (eventHour >= 0)
        {
            var start = day.AddHours(eventHour).AddMinutes(eventMinute);
            calendar.Subscribe(new Source().With(Source.Timed("Appointment", start, start.AddHours(2))));
        }

        town.Clock.SetTime(day.AddHours(hour).AddMinutes(minute));
        var ui = ServiceLocator.Require<IUIManager>();
        var panel = (TimeSkipPanel)ui.GetUI(TimeSkipPanel.PanelId);
        ui.OpenUI(TimeSkipPanel.PanelId);
        var opened = town.Clock.GetCurrentTime();

        // Asks for more than is allowed, so the limit shows. From 10:05, three hours end at 13:05
        // and a fourth would end at 14:05, inside the block from 14:00. From 23:40, eight hours
        // end at 07:40.
        panel.ChooseHours(dialHours);

        Assert.Equal(allowedHours, panel.SelectedHours);
        var end = opened.AddHours(allowedHours);
        var energy = town.Stats.GetStat<EnergyStat>()!;
        energy.SetBaseValue(60f);
        // Read before the press, while the clock still stands at the start of the wait; afterwards
        // there would be no span left to project.
        float projected = StatPreviewRow.ProjectedChange(typeof(EnergyStat), end);
        PointerPress.Press(town.Host, panel.ConfirmButton!);
        if (allowedHours == 0)
        {
            Assert.True(panel.IsOpen); // refused: it stays open and the clock stands
            Assert.Equal(opened, town.Clock.GetCurrentTime());
            return;
        }

        Assert.False(panel.IsOpen);
        Assert.Equal(end, town.Clock.GetCurrentTime());
        Assert.True(projected < 0f, "a wait drains energy");
        // The stat must fall by what the preview row promised, within half a point.
        Assert.Equal(60f + projected, energy.BaseValue, 0.5f);
    }

    [Fact]
    public void PointingAtTheMorningLabelsItsHourBesideTheDialAndTheWaitFadesTheCamera()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(day.AddHours(15));
        var ui = ServiceLocator.Require<IUIManager>();
        var panel = (TimeSkipPanel)ui.GetUI(TimeSkipPanel.PanelId);
        ui.OpenUI(TimeSkipPanel.PanelId);
        town.Host.Step(2);
        Assert.All(panel.StatRows, row => Assert.Equal(StatPreviewRow.IconName(row.StatType!), row.Icon!.Sprite?.Name));
        Assert.Equal(["energy", "hunger", "toilet", "mood"], panel.StatRows.Select(r => StatPreviewRow.IconName(r.StatType!)));

        // From 15:00 the dial's 5 is 9 hours to midnight plus 5, so 14, which ends before 08:00.
        // The 8 makes 17 and just reaches it, so its label appears.
        ClickHour(town, panel, 5);
        Assert.Equal(14, panel.SelectedHours);
        Assert.Empty(panel.LabelLayer!.Labels); // the morning not reached
        ClickHour(town, panel, 8);

        Assert.Equal(17, panel.SelectedHours);
        var label = Assert.Single(panel.LabelLayer.Labels);
        Assert.Equal(Engine.UI.Localization.Translate("UI/Calendar/EventName/Sleep Cycle"), label.Text!.Text);
        var at = label.SceneObject.Rect().ScreenRectFor(town.Host.Window.Size);
        var centre = panel.Dial!.SceneObject.Rect().ScreenRectFor(town.Host.Window.Size).Centre;
        // Hours are 15 degrees apart from the top, so 8 stands at 120 degrees. Screen Y grows
        // downwards, so a larger Y is lower.
        Assert.True(at.Position.X > centre.X && at.Position.Y > centre.Y, "08:00 is right of the dial's centre and below it, its label growing away");
        // Going back to a shorter wait, 12 hours to 03:00, must take the label away again.
        ClickHour(town, panel, 3);
        Assert.Empty(panel.LabelLayer.Labels);

        ClickHour(town, panel, 8);
        Core.PointerPress.Press(town.Host, "Confirm");
        var cameras = (global::UI.Cameras.CameraManager)ServiceLocator.Require<global::UI.Cameras.ICameraManager>();
        // The clock jumps with the press, before the fade is over: the overlay still shows half a
        // second later and is gone after two more.
        Assert.Equal(day.AddDays(1).AddHours(8), town.Clock.GetCurrentTime());
        town.Host.RunFor(0.5f);
        Assert.True(cameras.IsOverlayShown && cameras.OverlayAlpha > 0.2f);
        town.Host.RunFor(2f);
        Assert.False(cameras.IsOverlayShown);
    }

    [Fact]
    public void EventsOfOneHourShareALabelAndClearedLabelsServeAgain()
    {
        // Needs no town: the panel is built from its template and its label layer is filled by
        // hand.
        using var host = Engine.Testing.HeadlessHost.Create();
        var panel = TimeSkipPanelTemplate.Build(host.Scene).GetComponent<TimeSkipPanel>()!;
        var layer = panel.LabelLayer!;

        layer.AddLabel(panel.LabelPosition(20), "Match");
        layer.AddLabel(panel.LabelPosition(20), "Dinner");
        layer.AddLabel(panel.LabelPosition(4), "Early");
        // A copy, because Clear empties the layer's own list and the same label objects are looked
        // at afterwards.
        var first = layer.Labels.ToList();
        Assert.Equal([["Match", "Dinner"], ["Early"]], first.Select(l => l.Descriptions.ToArray()));
        Assert.Equal("Match\nDinner", first[0].Text!.Text);
        layer.Clear();
        Assert.All(first, l => Assert.False(l.SceneObject.ActiveSelf));
        // Hour 21 lies at 315 degrees, in the same quadrant as 20 at 300, so the pooled label
        // fits. It must come back without "Match" and "Dinner".
        layer.AddLabel(panel.LabelPosition(21), "Late");
        Assert.Same(first[0], Assert.Single(layer.Labels)); // the upper-left quadrant's label, pooled
        Assert.Equal(["Late"], first[0].Descriptions);
    }

    [Fact]
    public void ItOpensOnAnHourPointingOnlyShowsAWaitAndAClickedWaitLandsToTheMinuteItShowed()
    {
        using var town = TownCareer.StartInHome();
        // An uneven minute, so rounding to the full hour anywhere on the way would show in the
        // range text and in the final time.
        var opened = day.AddHours(9).AddMinutes(43);
        town.Clock.SetTime(opened);
        town.Host.Input.Tap(Engine.Input.Key.Tab); // the quick menu
        town.Host.Step(3);
        var entry = town.Host.Scenes.FindAll<global::UI.Radial.RadialMenuButton>().Single(b => b.Selection?.Item.Title == "TimeSkip");
        town.Host.Input.MovePointer(entry.SceneObject.Rect().ScreenRectFor(town.Host.Window.Size).Centre);
        town.Host.Step(2);
        Press(town);
        var panel = (TimeSkipPanel)ServiceLocator.Require<IUIManager>().GetUI(TimeSkipPanel.PanelId);
        town.Host.RunUntil(() => panel.IsOpen, 5f, "the time skip");
        town.Host.Step(2);
        Assert.Equal(1, panel.SelectedHours);
        Assert.Equal($"{Wait} 1H", panel.WaitText!.Text);

        // Hour 23 is 14 ahead of 9. Pointing changes the text alone; once the pointer leaves the
        // dial, the text falls back to the selected hour.
        PointAtHour(town, panel, 23);
        Assert.Equal($"{Wait} 14H", panel.WaitText.Text); // shown while pointed at
        town.Host.Input.MovePointer(Vector2.Zero); // off the dial, on the way to the button
        town.Host.Step(2);
        Assert.Equal($"{Wait} 1H", panel.WaitText.Text);
        ClickHour(town, panel, 19);
        // Pointing at 2 after clicking 19 must not replace the selection: 19 - 9 leaves 10 hours,
        // and 09:43 becomes 19:43.
        PointAtHour(town, panel, 2);
        town.Host.Input.MovePointer(Vector2.Zero);
        town.Host.Step(2);

        Assert.Equal(10, panel.SelectedHours);
        Assert.Equal($"{Wait} 10H", panel.WaitText.Text);
        Assert.Equal($"09:43 > <color={TimeSkipPanel.RangeHighlight}>19:43</color>", panel.RangeText!.Text);
        Core.PointerPress.Press(town.Host, "Confirm");
        Assert.Equal(opened.AddHours(10), town.Clock.GetCurrentTime());
        town.Host.RunFor(1.9f); // the fade in and out: the clock shows where the wait ended
        Assert.Equal(opened.AddHours(10), town.Clock.GetCurrentTime());
        town.Host.RunFor(1.5f);
        Assert.True(town.Clock.GetCurrentTime() > opened.AddHours(10));
    }

    /// <summary>
    /// A sector is 360 / 24 = 15 degrees wide and includes its lower edge. Negative angles wrap:
    /// -15 is 345, and 345 / 15 gives 23.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]     // the top of the dial
    [InlineData(14.9f, 0)]
    [InlineData(15f, 1)]
    [InlineData(359.9f, 23)]
    [InlineData(-15f, 23)]  // turned back past the top
    public void AnAngleFallsInItsHoursSector(float degrees, int hour) => Assert.Equal(hour, TimeSkipDial.HourFromAngle(degrees));

    [Theory]
    [InlineData(22, 23, 1)]
    [InlineData(23, 0, 1)] // past midnight it counts on, not 23 back
    [InlineData(10, 9, 23)]
    public void HoursAheadCountOnPastMidnight(int current, int hour, int ahead) => Assert.Equal(ahead, TimeSkipDial.HoursAhead(current, hour));

    private static string Wait => Engine.UI.Localization.Translate(TimeSkipTexts.Wait);

    private static void ClickHour(TownCareer town, TimeSkipPanel panel, int hour)
    {
        PointAtHour(town, panel, hour);
        Press(town);
    }

    /// <summary>
    /// Button down and up fall in separate frames, so the interface sees both. The press lands on
    /// whatever is under the pointer, so move it there first.
    /// </summary>
    private static void Press(TownCareer town)
    {
        town.Host.Input.SetMouseButton(Engine.Input.MouseButton.Left, true);
        town.Host.Step();
        town.Host.Input.SetMouseButton(Engine.Input.MouseButton.Left, false);
        town.Host.Step();
    }

    /// <summary>
    /// Finds the spot from the hour label's place on the screen, so it follows the layout and
    /// window size. Labels must be in hour order, starting at 0, and the panel must be open.
    /// </summary>
    private static void PointAtHour(TownCareer town, TimeSkipPanel panel, int hour)
    {
        var size = town.Host.Window.Size;
        var centre = panel.Dial!.SceneObject.Rect().ScreenRectFor(size).Centre;
        var mark = panel.Dial.Hours!.Labels[hour].SceneObject.Rect().ScreenRectFor(size).Centre;
        var at = centre + ((mark - centre) * 0.7f); // on the face between the hub and the hour's number
        town.Host.Input.MovePointer(at + new System.Numerics.Vector2(2f, 2f)); // comes onto the face, then moves on it
        town.Host.Step();
        town.Host.Input.MovePointer(at);
        town.Host.Step(2);
    }
}
