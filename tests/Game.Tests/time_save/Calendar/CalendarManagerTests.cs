/*
 * Pins down how CalendarManager answers overlap checks, lists and event actions, and what it
 * remembers between calls. The tests build a manager, subscribe Source objects holding events
 * around fixed dates, and compare the answers. Overlap checks ask the sources at the time of the
 * call, while lists show what a source handed over when it was subscribed or last updated, so the
 * order of With, Subscribe and Update decides what a list holds. The last two tests also need a
 * headless host, to run a career load and the start-up registration to their end.
 */
using Engine.Testing;
using Managers;
using TimeSystem;

namespace Game.Tests.TimeSave.Calendar;

public sealed class CalendarManagerTests
{
    /// <summary>
    /// Midnight of a fixed date, so day.AddHours(18) is 18:00 and AddDays(1) closes the day.
    /// </summary>
    private static readonly DateTime day = new(2025, 8, 2);

    [Theory]
    [InlineData(17, 0, 18, 30, true)]  // overlaps the start
    [InlineData(20, 59, 23, 0, true)]  // overlaps the last minute
    [InlineData(21, 0, 23, 0, false)]  // starts exactly at the event's end
    [InlineData(15, 0, 18, 0, false)]  // ends exactly at the event's start
    [InlineData(18, 30, 19, 0, true)]  // lies inside the event
    public void ATimedEventBlocksOnlyRangesThatOverlapIt(int fromHour, int fromMinute, int toHour, int toMinute, bool blocks)
    {
        var calendar = new CalendarManager();
        calendar.Subscribe(new Source().With(Source.Timed("Match Day", day.AddHours(18), day.AddHours(21))));

        var result = calendar.CheckEvents(day.AddHours(fromHour).AddMinutes(fromMinute), day.AddHours(toHour).AddMinutes(toMinute));

        Assert.Equal(blocks, result.hasEvent);
        Assert.Equal(blocks ? "Match Day" : null, result.name);
        // The date reported is the event's start, 18:00, even when the range asked for begins at
        // 18:30; a free range gives a null name and the default date.
        Assert.Equal(blocks ? day.AddHours(18) : default, result.date);
    }

    [Fact]
    public void AMomentIsListedForItsDayButNeverBlocks()
    {
        var calendar = new CalendarManager();
        var investment = Source.Moment("Investment return", day.AddHours(12));
        calendar.Subscribe(new Source().With(investment));

        Assert.False(calendar.CheckEvents(day, day.AddDays(1)).hasEvent);
        // The time of day in the query is dropped: asking at 23:00 still finds the event of 12:00.
        Assert.Equal([investment], calendar.GetEvents(day.AddHours(23)));
    }

    [Fact]
    public void OfOverlappingEventsTheEarliestIsReportedAndOfTwoAtOneTimeTheOneVisitedFirst()
    {
        var calendar = new CalendarManager();
        // Subscribed first although it starts later, so a result that merely followed visiting
        // order would say "Later"; the moment at 9:00 would win if moments counted.
        calendar.Subscribe(new Source().With(
            Source.Moment("Moment", day.AddHours(9)),
            Source.Timed("Later", day.AddHours(12), day.AddHours(14))));
        calendar.Subscribe(new Source().With(Source.Timed("Earlier", day.AddHours(10), day.AddHours(13)), Source.Timed("Same time", day.AddHours(10), day.AddHours(11))));

        var result = calendar.CheckEvents(day.AddHours(8), day.AddHours(20));

        Assert.Equal(("Earlier", day.AddHours(10)), (result.name, result.date));
    }

    [Fact]
    public void ChecksReadEachSourceNowWhileListsShowItsCachedEvents()
    {
        var calendar = new CalendarManager();
        var snapshot = new Source();
        var live = new Source(live: true);
        // Both sources are empty when subscribed. The snapshot hands over a copy that stays empty,
        // the live one its own list, which grows with the later With call.
        calendar.Subscribe(snapshot);
        calendar.Subscribe(live);

        snapshot.With(Source.Timed("Block", day.AddHours(10), day.AddHours(11)));
        live.With(Source.Timed("Match", day.AddHours(18), day.AddHours(21)));

        // "Block" is in no cached list yet, so it can be found here only by asking the source
        // again.
        Assert.True(calendar.CheckEvents(day.AddHours(9), day.AddHours(12)).hasEvent);
        Assert.Equal(["Match"], calendar.GetEvents().Select(e => e.Name)); // the snapshot is not read again
        calendar.Update(snapshot);
        Assert.Equal(["Block", "Match"], calendar.GetEvents().Select(e => e.Name));
    }

    [Fact]
    public void AnUnsubscribedSourceIsGoneAndComesBackWithItsOldCachedList()
    {
        var calendar = new CalendarManager();
        var source = new Source().With(Source.Timed("Old", day.AddHours(10), day.AddHours(11)));
        calendar.Subscribe(source);

        calendar.Unsubscribe(source);
        Assert.Empty(calendar.GetEvents());
        Assert.Empty(calendar.GetEvents(day));
        Assert.False(calendar.CheckEvents(day, day.AddDays(1)).hasEvent);

        // The source is not live, so the manager holds a copy of the list, and clearing Events
        // leaves "Old" in that copy.
        source.Events.Clear();
        source.With(Source.Timed("New", day.AddHours(10), day.AddHours(11)));
        calendar.Subscribe(source);
        Assert.Equal(["Old"], calendar.GetEvents().Select(e => e.Name));
        calendar.Update(source);
        Assert.Equal(["New"], calendar.GetEvents().Select(e => e.Name));
    }

    [Fact]
    public void UpdateOfASourceThatIsNotSubscribedDoesNotSubscribeIt()
    {
        var calendar = new CalendarManager();
        var source = new Source().With(Source.Timed("Block", day, day.AddHours(1)));

        calendar.Update(source);

        Assert.Empty(calendar.GetEvents());
        Assert.False(calendar.CheckEvents(day, day.AddDays(1)).hasEvent);
    }

    [Fact]
    public void DayAndMonthQueriesUseTheEventsStartOnly()
    {
        var calendar = new CalendarManager();
        // Starts on 31 August and ends on 1 September at 02:00, so a query that looked at the end
        // or at the overlap would list it under both months.
        var lastOfAugust = Source.Timed("Late", new DateTime(2025, 8, 31, 23, 30, 0), new DateTime(2025, 9, 1, 2, 0, 0));
        var firstOfSeptember = Source.Moment("Early", new DateTime(2025, 9, 1));
        calendar.Subscribe(new Source().With(lastOfAugust, firstOfSeptember));

        Assert.Equal([lastOfAugust], calendar.GetEvents(2025, 8));
        Assert.Equal([firstOfSeptember], calendar.GetEvents(2025, 9));
        Assert.Equal([lastOfAugust], calendar.GetEvents(2025, 8, 31));
        Assert.Equal([firstOfSeptember], calendar.GetEvents(new DateTime(2025, 9, 1, 15, 0, 0)));
        Assert.Empty(calendar.GetEvents(2024, 8));
    }

    [Fact]
    public void ActionsOnEventsAreTheSourcesToTake()
    {
        var calendar = new CalendarManager();
        // Nothing is subscribed in this test: With sets each event's Source, and the action
        // reaches the source through that property.
        var refusing = new Source().With(Source.Moment("Refused", day));
        var acting = new Source { Acts = true }.With(Source.Moment("Taken", day));

        Assert.False(calendar.AddOrRemove(refusing.Events[0], CalendarEventAction.Remove));
        Assert.True(calendar.AddOrRemove(acting.Events[0], CalendarEventAction.Cancel));
        // This event never went through With, so it has no source to ask and the answer is false.
        Assert.False(calendar.AddOrRemove(Source.Moment("Orphan", day), CalendarEventAction.Remove));
        Assert.Equal([("Taken", CalendarEventAction.Cancel)], acting.Actions);
    }

    [Fact]
    public void ACareerLoadAndTheReturnToTheMenuForgetEverySource()
    {
        using var host = HeadlessHost.Create();
        var calendar = new CalendarManager();
        var source = new Source().With(Source.Timed("Old", day, day.AddHours(1)));
        calendar.Subscribe(source);

        calendar.ResetForMenu();
        Assert.Empty(calendar.GetEvents());

        // Subscribed again, because the reset has just emptied the calendar and the load needs
        // something to forget.
        calendar.Subscribe(source);
        host.RunUntilDone(calendar.LoadAsync());
        Assert.Empty(calendar.GetEvents());

        source.Events.Clear();
        calendar.Subscribe(source); // the cache went too: the source is read afresh
        Assert.Empty(calendar.GetEvents());
    }

    [Fact]
    public void StartUpRegistersTheCalendarAsAPerCareerManager()
    {
        using var host = HeadlessHost.Create();
        var services = new ServicesBootstrapper();

        host.RunUntilDone(services.RegisterServices());

        var calendar = Assert.IsType<CalendarManager>(ServiceLocator.Get<ICalendarManager>());
        // The registered calendar must also be among the in-game managers, the list whose members
        // are loaded with a career and reset for the menu.
        Assert.Contains(calendar, services.InGameManagers);
    }
}
