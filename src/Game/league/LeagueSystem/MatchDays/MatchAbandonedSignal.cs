using Managers;

namespace FootballSystem.LeagueSystem;

/// <summary>The player's visit to the stadium ended without a result (an injury took him off); raised by the world he was taken to.</summary>
public readonly record struct MatchAbandonedSignal : ISignal;
