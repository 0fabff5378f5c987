
namespace FootballSystem.LeagueSystem;

using League = FootballSystem.Database.League;

/// <summary>The schedule of a league without the player: every match simulated, only the standings kept.</summary>
public sealed class AiLeagueSchedule(League league, HalfSeasonPlan half) : LeagueSchedule(league, half);
