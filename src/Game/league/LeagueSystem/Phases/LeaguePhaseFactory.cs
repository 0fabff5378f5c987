
/*
 * Turns a phase name into a phase object through a table of constructors, each keyed by the
 * phase's own PhaseName constant. Create builds a new instance on every call and throws for an
 * unknown name, so callers test with Has first.
 */
namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>The season phases by name, in the order a season runs through them.</summary>
public static class LeaguePhaseFactory
{
    /// <summary>
    /// A phase missing here cannot be created by name.
    /// </summary>
    private static readonly Dictionary<string, Func<ILeagueManager, LeagueRunner, League, LeaguePhase>> phases = new()
    {
        [WaitingPhase.PhaseName] = static (m, r, l) => new WaitingPhase(m, r, l),
        [CampPhase.PhaseName] = static (m, r, l) => new CampPhase(m, r, l),
        [LastChancePhase.PhaseName] = static (m, r, l) => new LastChancePhase(m, r, l),
        [FirstHalfPhase.PhaseName] = static (m, r, l) => new FirstHalfPhase(m, r, l),
        [HalfTimePhase.PhaseName] = static (m, r, l) => new HalfTimePhase(m, r, l),
        [SecondHalfPhase.PhaseName] = static (m, r, l) => new SecondHalfPhase(m, r, l),
        [SeasonEndPhase.PhaseName] = static (m, r, l) => new SeasonEndPhase(m, r, l),
    };

    /// <summary>
    /// Follows the order of the entries above, which Dictionary keeps in practice without removals
    /// but does not guarantee.
    /// </summary>
    public static IEnumerable<string> Names => phases.Keys;

    /// <summary>
    /// Null is ruled out first because ContainsKey throws on it; matching is case-sensitive, so
    /// "End" is found and "end" is not.
    /// </summary>
    public static bool Has(string? name) => name is not null && phases.ContainsKey(name);

    /// <exception cref="ArgumentException">For a name no phase has; ask <see cref="Has"/> first.</exception>
    public static LeaguePhase Create(string state, ILeagueManager leagueManager, LeagueRunner runner, League league) =>
        phases.TryGetValue(state, out var create)
            ? create(leagueManager, runner, league)
            : throw new ArgumentException($"There is no season phase \"{state}\"; check {nameof(Has)} before {nameof(Create)}.", nameof(state));
}
