/*
 * Opens the calendar app in a started career, feeds it events through a small event source, and
 * reads back the tiles, the day's details and the date it follows. Events are subscribed before
 * the app is opened. The first test walks a whole month's tiles, the second sets a match against
 * the league's records, and the third moves the clock while the app is open and again after it is
 * closed. The nested Events class stands in for the game's own sources of events.
 */
using Engine.Input;
using Engine.UI;
using FootballSystem.Database;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.Utilities.Reward;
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
        // The match falls on the 10th, the training on the 20th and the league event on the 15th.
        // The last event is on the career's present day, outside the month shown, and serves the
        // check of the header at the end.
        calendar.Subscribe(new Events(
            new MatchCalendarEvent { Id = "m", Name = "Match", Date = first.AddDays(9).AddHours(18), EndDate = first.AddDays(9).AddHours(21), PlayerTeamId = "a", OpponentTeamId = "b", IsHome = true },
            new SimpleTimedCalendarEvent { Id = "t", Name = "Training", Date = first.AddDays(19).AddHours(10), EndDate = first.AddDays(19).AddHours(12) },
            new LeagueCalendarEvent { Id = "p", Name = "Prep", Date = first.AddDays(14).AddHours(17), EndDate = first.AddDays(14).AddHours(18) },
            new SimpleCalendarEvent { Id = "today", Name = "Dentist", Date = today }));
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, CalendarApp.AppId);
        var grid = app.Grid!;

        grid.ShowMonth(first);

        Assert.Equal(["M", "T", "W", "T", "F", "S", "S"], grid.Headers.Select(h => h.Text));
        Assert.Equal(CalendarGrid.TileCount, grid.Tiles.Count);
        int days = DateTime.DaysInMonth(year, month);
        for (int i = 0; i < grid.Tiles.Count; i++)
        {
            var tile = grid.Tiles[i];
            // Turns a tile index into a day number. With a lead of 6, tile 5 gives 0 and is
            // hidden, tile 6 gives 1, and tile 36 gives 31 and lies in the sixth row.
            int day = i - lead + 1;
            bool inMonth = day >= 1 && day <= days;
            Assert.Equal(inMonth, tile.IsVisible);
            Assert.Equal(inMonth, tile.Clickable);
            if (!inMonth)
                continue;
            Assert.Equal((day.ToString(Localization.Culture), CalendarDayState.Future), (tile.DayNumber, tile.State));
            // The 15th must show neither marker, although it has a league event: that kind counts
            // neither as a match nor as an event on the grid.
            Assert.Equal((day == 10, day == 20), (tile.ShowsMatch, tile.ShowsEvent));
        }

        PointerPress.Press(town.Host, grid.TileOf(10).Button!);
        Assert.True(app.IsDetailsShown);
        // Single also proves that the match is listed once. It lies in the future, so the row
        // shows no result.
        Assert.False(Assert.Single(app.Details!.MatchRows).ShowsResult);
        Assert.Empty(app.Details.EventRows);
        // A day without events closes the details that the 10th had opened; the press on the 20th
        // opens them again.
        PointerPress.Press(town.Host, grid.TileOf(11).Button!);
        Assert.False(app.IsDetailsShown);
        PointerPress.Press(town.Host, grid.TileOf(20).Button!);
        Assert.Equal("Training", Assert.Single(app.Details.EventRows).NameText!.Text);

        app.ShowCalendarEvents(today);
        Assert.Equal(Localization.Translate("Common/Today"), app.Details.Header!.Text);
    }

    // A match whose end has passed shows its league record's result; one not yet over, or one the league has no
    // record of (it was skipped), shows the fixture with its kick-off.
    [Theory]
    [InlineData(-1, true, true)]
    [InlineData(-1, false, false)]
    [InlineData(1, true, false)]
    public void AMatchDayShowsTheFixtureUntilItsEndThenTheResult(int days, bool recorded, bool showsResult)
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var app = PlayerPhone.App<CalendarApp>(phone);
        var football = ServiceLocator.Require<IFootballManager>().Database!;
        var league = football.Leagues.Leagues.First(l => l.TeamIds.Count >= 2);
        var (home, away) = (league.TeamIds[0], league.TeamIds[1]);
        // Whole days are added to midnight, so the end at 21:00 is surely past for -1 and surely
        // ahead for 1, whatever hour the career's clock shows.
        var kickOff = town.Clock.GetCurrentTime().Date.AddDays(days).AddHours(18);
        if (recorded)
        {
            // An existing history is kept and only one season is added to it. The record shares
            // its kick-off and both team ids with the event subscribed below; the event's own id
            // does not appear in it.
            league.History ??= new LeagueHistory();
            league.History.Seasons[90] = new SeasonResults
            {
                Rounds = { [1] = new MatchDay { Matches = [new MatchRecord { Date = kickOff, HomeTeamId = home, AwayTeamId = away, HomeScore = new GoalCount(2, 1), AwayScore = new GoalCount(1, 2) }] } },
            };
        }

        ServiceLocator.Require<ICalendarManager>().Subscribe(new Events(
            new MatchCalendarEvent { Id = "m", Name = "Match", Date = kickOff, EndDate = kickOff.AddHours(3), PlayerTeamId = home, OpponentTeamId = away, IsHome = true }));
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, CalendarApp.AppId);

        app.ShowCalendarEvents(kickOff);

        var row = Assert.Single(app.Details!.MatchRows);
        // A record alone is not enough: in the last case it exists, but the match has not ended,
        // so the fixture is still shown.
        Assert.Equal(showsResult, row.ShowsResult);
        if (showsResult)
            Assert.Equal((football.Teams.Teams[home].Name, "2 - 1"), (row.HomeName!.Text, row.ScoreText!.Text));
        else
            Assert.Equal((football.Teams.Teams[home].Name, football.Teams.Teams[away].Name, "18:00"), (row.LeftName!.Text, row.RightName!.Text, row.KickOffText!.Text));
    }

    [Fact]
    public void WhileOpenTheCalendarTurnsToTheNewDayAtMidnightAndDropsTheChosenDay()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var app = PlayerPhone.App<CalendarApp>(phone);
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, CalendarApp.AppId);
        var grid = app.Grid!;
        var today = town.Clock.GetCurrentTime().Date;
        // Turning to the next month and choosing its third day gives the midnight change something
        // to undo, both the displayed month and the selection.
        PointerPress.Press(town.Host, app.SceneObject, "Next");
        PointerPress.Press(town.Host, grid.TileOf(3).Button!);
        Assert.NotNull(grid.SelectedDate);

        // No frame is stepped before the next check, so the app has to react while the time is
        // being set.
        town.Clock.SetTime(today.AddDays(1).AddMinutes(5));
        // The month is taken from the new day, since midnight may also end the month: from the
        // 31st the grid must show the following one.
        Assert.Equal((today.AddDays(1), today.AddDays(1).Month, (DateTime?)null), (grid.Today, grid.DisplayedMonth.Month, grid.SelectedDate));

        // Once closed, the app no longer follows the clock: its date stays at the first new day
        // while the clock goes on to the second.
        phone.CloseTopApp(false);
        town.Clock.SetTime(today.AddDays(2).AddMinutes(5));
        Assert.Equal(today.AddDays(1), app.ShownDate);
    }

    /// <summary>
    /// Hands the calendar a fixed list of events and answers false to every event action, so the
    /// tests control exactly what is added.
    /// </summary>
    private sealed class Events(params ICalendarEvent[] events) : ICalendarEventSource
    {
        public IReadOnlyList<ICalendarEvent> GetCalendarEvents() => events;

        public bool HandleEventAction(string eventId, CalendarEventAction actionType) => false;
    }
}
