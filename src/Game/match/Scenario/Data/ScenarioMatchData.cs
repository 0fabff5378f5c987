using FootballSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A request to play a scenario. Actors of the home side wear the first team, those of the away side the second; the
/// match passes the player's team first, whichever side is the home side of the match.
/// </summary>
public readonly record struct ScenarioMatchData(Team HomeTeam, Team AwayTeam, ScenarioData Scenario);
