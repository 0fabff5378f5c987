using Managers;
using TimeSystem;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>
/// A phase that, in the player's league, puts every match day of the player's club into the calendar: the pre-match
/// hour and the match. The calendar reads the phase's own list, and the league never lets it remove or cancel one.
/// </summary>
public abstract class CalendarPhase(ILeagueManager leagueManager, LeagueRunner runner, League league)
    : LeaguePhase(leagueManager, runner, league), ICalendarEventSource
{
    private readonly List<ICalendarEvent> events = [];
    private bool subscribed;

    public string PlayerTeamId { get; private set; } = "";

    public bool PlayerLeague { get; private set; }

    /// <summary>The id of the match event of <paramref name="fixture"/>: both clubs and the kick-off, the same in every language.</summary>
    public static string MatchEventId(Fixture fixture)
    {
        ArgumentNullException.ThrowIfNull(fixture);
        return string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2:yyyy-MM-dd HH:mm:ss}", fixture.HomeTeamId, fixture.AwayTeamId, fixture.KickOff);
    }

    /// <summary>The id of the pre-match hour of <paramref name="fixture"/>: one per match, not per home club.</summary>
    public static string PrepEventId(Fixture fixture) => MatchEventId(fixture) + "_Prep";

    public IReadOnlyList<ICalendarEvent> GetCalendarEvents() => events;

    /// <summary>The phase's own list, which the calendar reads as it changes.</summary>
    protected List<ICalendarEvent> Events => events;

    public bool HandleEventAction(string eventId, CalendarEventAction actionType) => false;

    /// <summary>Reads the player's club and whether this league holds it.</summary>
    protected bool IsPlayerLeague()
    {
        PlayerTeamId = PlayerCareer.TeamId();
        PlayerLeague = PlayerTeamId.Length > 0 && League.TeamIds.Contains(PlayerTeamId);
        return PlayerLeague;
    }

    protected void BuildCalendarEvents()
    {
        events.Clear();
        foreach (var fixture in Runner.SeasonPlan?.FixturesOf(PlayerTeamId) ?? [])
        {
            bool home = fixture.HomeTeamId == PlayerTeamId;
            events.Add(new LeagueCalendarEvent
            {
                Id = PrepEventId(fixture), Source = this, Name = LeagueTexts.MatchDay, Date = fixture.KickOff.AddHours(-1), EndDate = fixture.KickOff,
            });
            events.Add(new MatchCalendarEvent
            {
                Id = MatchEventId(fixture), Source = this, Name = LeagueTexts.MatchDay, Date = fixture.KickOff, EndDate = fixture.KickOff.AddHours(3),
                PlayerTeamId = PlayerTeamId, OpponentTeamId = home ? fixture.AwayTeamId : fixture.HomeTeamId, IsHome = home,
            });
        }
    }

    protected void SubscribeCalendar()
    {
        if (ServiceLocator.Get<ICalendarManager>() is { } calendar)
        {
            calendar.Subscribe(this);
            subscribed = true;
        }
    }

    protected void UnsubscribeCalendar()
    {
        if (subscribed)
            ServiceLocator.Get<ICalendarManager>()?.Unsubscribe(this);
        subscribed = false;
    }

    /// <summary>In the player's league: the match days into the calendar, and this phase as their source.</summary>
    protected void ShowMatchDays()
    {
        if (!PlayerLeague)
            return;
        BuildCalendarEvents();
        SubscribeCalendar();
    }
}
