using Managers;
using Quarn.Utilities.Reward;

namespace FootballSystem.LeagueSystem;

/// <summary>The league service of a career: one season machine per league with teams, on game time.</summary>
public interface ILeagueManager : IService
{
    /// <summary>Waits for the player's club, then creates a runner per league; a <see cref="Stop"/> before that ends it without runners.</summary>
    Task Start(IFootballManager footballManager);

    void Stop();

    /// <summary>The runner of <paramref name="leagueId"/>; null for a league without one.</summary>
    LeagueRunner? GetRunner(string leagueId);

    /// <summary>The first runner whose league has that country and level; null when there is none (yet).</summary>
    LeagueRunner? GetRunner(CountryCode country, int order);

    /// <summary>The runners in the order of the league list.</summary>
    IReadOnlyCollection<LeagueRunner> Runners { get; }
}
