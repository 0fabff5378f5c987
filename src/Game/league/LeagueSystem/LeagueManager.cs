using FootbalSystem.MatchEngine;
using Quarn.Utilities.Reward;

namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>
/// Owns a <see cref="LeagueRunner"/> per league of the career's football world. Created by the football service at
/// the career's first world; it also answers the result screen's question for the player's next match.
/// </summary>
public sealed class LeagueManager : ILeagueManager, INextFixtureSource
{
    public const string Channel = "LeagueSystem";

    private readonly Dictionary<string, LeagueRunner> runners = [];
    private CancellationTokenSource? startCancellation;

    public IFootballManager? FootballManager { get; private set; }

    public IReadOnlyCollection<LeagueRunner> Runners => runners.Values;

    public static bool HasPlayerTeam() => PlayerCareer.HasTeam();

    public async Task Start(IFootballManager footballManager)
    {
        ArgumentNullException.ThrowIfNull(footballManager);
        FootballManager = footballManager;
        startCancellation = new CancellationTokenSource();
        try
        {
            if (!HasPlayerTeam())
                await Wait.Until(HasPlayerTeam, startCancellation.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        StartRunners(footballManager.Database?.Leagues.Leagues ?? []);
    }

    /// <summary>A runner for every league with teams, in list order (a runner made early sees no later neighbour yet).</summary>
    public void StartRunners(IEnumerable<League> leagues)
    {
        foreach (var league in leagues)
        {
            if (league.TeamIds.Count == 0 || runners.ContainsKey(league.Id))
                continue;
            runners.Add(league.Id, new LeagueRunner(this, league));
        }
    }

    public void Stop()
    {
        foreach (var runner in runners.Values)
            runner.Stop();
        if (startCancellation is { IsCancellationRequested: false })
        {
            startCancellation.Cancel();
            startCancellation.Dispose();
        }

        startCancellation = null;
    }

    public LeagueRunner? GetRunner(string leagueId) => leagueId is not null && runners.TryGetValue(leagueId, out var runner) ? runner : null;

    public LeagueRunner? GetRunner(CountryCode country, int order) =>
        runners.Values.FirstOrDefault(r => r.League.Country == country && r.League.Order == order);

    /// <summary>The next league match of <paramref name="teamId"/> with both clubs; null when the league has none left.</summary>
    public NextFixture? GetNextFixture(string teamId)
    {
        var league = FootballManager?.Database?.Leagues.GetLeagueOfTeam(teamId);
        var fixture = league is null ? null : GetRunner(league.Id)?.GetNextFixture(teamId, false);
        var teams = FootballManager?.Database?.Teams;
        if (fixture is null || teams is null)
            return null;
        if (teams.GetTeam(fixture.HomeTeamId) is not { } home || teams.GetTeam(fixture.AwayTeamId) is not { } away)
        {
            LogChannel.Warning(Channel, $"The next fixture {fixture.Key} names a club the career does not know.");
            return null;
        }

        return new NextFixture(home, away, fixture.KickOff);
    }
}
