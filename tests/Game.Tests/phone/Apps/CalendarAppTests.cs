using Engine.UI;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;
using TimeSystem;

namespace Game.Tests.Phone.Apps;

/// <summary>The calendar's month grid, its markers and the chosen day's events.</summary>
public sealed class CalendarAppTests
{
    // Months years after the career's start, past its league's fixtures: a Monday start has no leading tiles, a Sunday
    // start six, and a 31-day month from a Saturday or Sunday reaches the sixth row.
    [Theory]
    [InlineData(2029, 1, 0)]
    [InlineData(2029, 7, 6)]
    [InlineData(2029, 12, 5)]
    [InlineData(2030, 4, 0)]
    public void TheMonthFillsTilesFromItsMondayColumnAndMarksMatchesAndEvents(int year, int month, int lead)
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var app = PlayerPhone.App<CalendarApp>(phone);
        var calendar = ServiceLocator.Require<ICalendarManager>();
        var first = new DateTime(year, month, 1);
        var today = town.Clock.GetCurrentTime();
        calendar.Subscribe(new Events(
            new MatchCalendarEvent { Id = "m", Name = "Match", Date = first.AddDays(9).AddHours(18), EndDate = first.AddDays(9).AddHours(21), PlayerTeamId = "a", OpponentTeamId = "b", IsHome = true },
            new SimpleTimedCalendarEvent { Id = "t", Name = "Training", Date = first.AddDays(19).AddHours(10), EndDate = first.AddDays(19).AddHours(12) },
            new LeagueCalendarEvent { Id = "p", Name = "Prep", Date = first.AddDays(14).AddHours(17), EndDate = first.AddDays(14).AddHours(18) },
            new SimpleCalendarEvent { Id = "today", Name = "Dentist", Date = today }));
        phone.OpenPhone();
        phone.OpenApp(CalendarApp.AppId);
        var grid = app.Grid!;

        grid.ShowMonth(first);

        Assert.Equal(["M", "T", "W", "T", "F", "S", "S"], grid.Headers.Select(h => h.Text));
        Assert.Equal(CalendarGrid.TileCount, grid.Tiles.Count);
        int days = DateTime.DaysInMonth(year, month);
        for (int i = 0; i < grid.Tiles.Count; i++)
        {
            var tile = grid.Tiles[i];
            int day = i - lead + 1;
            bool inMonth = day >= 1 && day <= days;
            Assert.Equal(inMonth, tile.IsVisible);
            Assert.Equal(inMonth, tile.Clickable);
            if (!inMonth)
                continue;
            Assert.Equal((day.ToString(Localization.Culture), CalendarDayState.Future), (tile.DayNumber, tile.State));
            Assert.Equal((day == 10, day == 20), (tile.ShowsMatch, tile.ShowsEvent));
        }

        grid.TileOf(10).Button!.Click();
        Assert.True(app.IsDetailsShown);
        Assert.False(Assert.Single(app.Details!.MatchRows).ShowsResult);
        Assert.Empty(app.Details.EventRows);
        grid.TileOf(11).Button!.Click();
        Assert.False(app.IsDetailsShown);
        grid.TileOf(20).Button!.Click();
        Assert.Equal("Training", Assert.Single(app.Details.EventRows).NameText!.Text);

        app.ShowCalendarEvents(today);
        Assert.Equal(Localization.Translate("Common/Today"), app.Details.Header!.Text);
    }

    private sealed class Events(params ICalendarEvent[] events) : ICalendarEventSource
    {
        public IReadOnlyList<ICalendarEvent> GetCalendarEvents() => events;

        public bool HandleEventAction(string eventId, CalendarEventAction actionType) => false;
    }
}
