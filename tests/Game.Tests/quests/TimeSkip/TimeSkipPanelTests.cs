using Game.Tests.TimeSave.Calendar;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using QuestSystem.Panels.TimeSkip;
using TimeSystem;
using UI;

namespace Game.Tests.Quests.TimeSkip;

public sealed class TimeSkipPanelTests
{
    private static readonly DateTime day = new(2025, 7, 29);

    [Theory]
    [InlineData(23, 40, -1, -1, 12, 9)] // no event: the wait counts from 23:00 and ends at 08:00, not past it
    [InlineData(7, 10, -1, -1, 5, 1)]   // the 08:00 of the same morning
    [InlineData(10, 5, 14, 30, 6, 4)]   // an event at 14:30 blocks from 14:00
    [InlineData(10, 5, 9, 0, 3, 0)]     // an event under way blocks at once: no wait at all
    public void TheDialStopsAtTheNextEventOr0800AndTheSkipCostsWhatItShowed(int hour, int minute, int eventHour, int eventMinute, int dialHours, int allowedHours)
    {
        using var town = TownCareer.StartInHome();
        var calendar = ServiceLocator.Require<ICalendarManager>();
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

        panel.OnDialHourChanged(dialHours);

        Assert.Equal(allowedHours, panel.SelectedHours);
        var end = new DateTime(opened.Year, opened.Month, opened.Day, opened.Hour, 0, 0).AddHours(allowedHours);
        var energy = town.Stats.GetStat<EnergyStat>()!;
        energy.SetBaseValue(60f);
        float projected = TimeSkipPanel.ProjectedChange(typeof(EnergyStat), end);
        panel.Confirm();
        if (allowedHours == 0)
        {
            Assert.True(panel.IsOpen); // refused: it stays open and the clock stands
            Assert.Equal(opened, town.Clock.GetCurrentTime());
            return;
        }

        Assert.False(panel.IsOpen);
        Assert.Equal(end, town.Clock.GetCurrentTime());
        Assert.True(projected < 0f, "a wait drains energy");
        Assert.Equal(60f + projected, energy.BaseValue, 0.5f);
    }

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
}
