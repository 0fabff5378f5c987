using FootbalSystem.MatchEngine;
using FootballSystem.Database;
using Managers;
using Quarn.Utilities.Reward;
using TimeSystem;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>
/// Plays one half of a season: keeps its fixtures not yet counted and plays each once the clock has passed its
/// kick-off, then walks the league's standings date on day by day. The standings date is the schedule's clock; it is
/// saved with the league, so after a reload the schedule knows what is left.
/// </summary>
public abstract class LeagueSchedule
{
    private readonly List<Fixture> pending = [];
    private MatchConfigLoader? planner;

    protected LeagueSchedule(League league, HalfSeasonPlan half)
    {
        ArgumentNullException.ThrowIfNull(league);
        ArgumentNullException.ThrowIfNull(half);
        League = league;
        Half = half;
        TimeManager = ServiceLocator.Get<ITimeManager>();
        FootballManager = ServiceLocator.Get<IFootballManager>();
        League.Standings ??= new StandingsSnapshot { Date = half.StartDate.Date };
        CollectPending();
    }

    public League League { get; }

    /// <summary>The half being played; null once it is over.</summary>
    public HalfSeasonPlan? Half { get; private set; }

    protected ITimeManager? TimeManager { get; }

    protected IFootballManager? FootballManager { get; }

    protected IReadOnlyList<Fixture> Pending => pending;

    private StandingsSnapshot Standings => League.Standings ??= new StandingsSnapshot();

    public virtual int PendingCount() => pending.Count;

    /// <summary>Plays what is due by <paramref name="time"/>, then moves the standings date on, a day at a time, to it.</summary>
    public virtual void Advance(DateTime time)
    {
        if (Half is not { } half)
            return;
        PlayDue(time);
        if (half.EndDate <= Standings.Date)
        {
            DropHalf();
            return;
        }

        if (Standings.Date < time)
        {
            var midnight = Standings.Date.Date.AddDays(1);
            Standings.MoveTo(time < midnight ? time : midnight);
            League.Save();
            Advance(time);
        }
    }

    public void PlayDue(DateTime time)
    {
        if (DueCount(time) == 0)
            return; // most minutes: nothing kicks off
        var due = GetDueFixtures(time);
        foreach (var fixture in due)
        {
            PlayMatch(fixture);
            Standings.MarkPlayed(fixture.GetKickOff(), fixture.Key);
            League.Save();
        }

        RemovePending(due);
    }

    /// <summary>The pending fixtures that kick off by <paramref name="time"/>: a head of the list, which is in kick-off order.</summary>
    public List<Fixture> GetDueFixtures(DateTime time) => pending.GetRange(0, DueCount(time));

    public void RemovePending(IReadOnlyList<Fixture> fixtures)
    {
        ArgumentNullException.ThrowIfNull(fixtures);
        if (fixtures.Count <= pending.Count && fixtures.Select((f, i) => ReferenceEquals(f, pending[i])).All(same => same))
        {
            pending.RemoveRange(0, fixtures.Count); // the usual case: the due head of the list
            return;
        }

        foreach (var fixture in fixtures)
            pending.Remove(fixture);
    }

    public void DropHalf() => Half = null;

    /// <summary>The simulated result: a scoreline drawn from the two clubs' strengths, the home side in the player's place.</summary>
    public virtual void PlayMatch(Fixture fixture)
    {
        ArgumentNullException.ThrowIfNull(fixture);
        var teams = FootballManager?.Database?.Teams;
        if (teams?.GetTeam(fixture.HomeTeamId) is not { } home || teams.GetTeam(fixture.AwayTeamId) is not { } away)
        {
            LogChannel.Error(LeagueManager.Channel, $"League {League.Id}: the fixture {fixture.Key} names a club the career does not know; it is not counted.");
            return;
        }

        var plan = (planner ??= new MatchConfigLoader()).BuildPlan(home, away, "");
        int h = plan.PlayerGoalMinutes.Count, a = plan.OpponentGoalMinutes.Count;
        RecordResult(fixture, new MatchRecord
        {
            Date = fixture.KickOff, HomeTeamId = fixture.HomeTeamId, AwayTeamId = fixture.AwayTeamId,
            HomeScore = new GoalCount(h, a), AwayScore = new GoalCount(a, h),
        });
    }

    /// <summary>Counts a result into the league in memory; the caller that completes the result saves the league, once.</summary>
    public virtual void RecordResult(Fixture fixture, MatchRecord record) => UpdateStandings(fixture, record);

    public virtual void UpdateStandings(Fixture fixture, MatchRecord record)
    {
        ArgumentNullException.ThrowIfNull(record);
        Count(record.HomeTeamId, record.HomeScore);
        Count(record.AwayTeamId, record.AwayScore);
    }

    public virtual void Close()
    {
    }

    private int DueCount(DateTime time)
    {
        int count = 0;
        while (count < pending.Count && pending[count].KickOff <= time)
            count++;
        return count;
    }

    // Rounds follow each other week by week and each is in kick-off order, so the list is in kick-off order.
    private void CollectPending()
    {
        foreach (var fixture in Half?.AllFixtures ?? [])
        {
            if (Standings.IsPending(fixture.KickOff, fixture.Key))
                pending.Add(fixture);
        }
    }

    private void Count(string teamId, GoalCount score)
    {
        if (Standings.Rows.TryGetValue(teamId, out var row))
            row.AddResult(score);
        else
            Standings.Rows.Add(teamId, new StandingRow(score.Clone()));
    }
}
