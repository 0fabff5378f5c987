namespace FootballSystem.Database;

/// <summary>A footballer's goals for his club.</summary>
public sealed record ScorerEntry(string TeamId, Footballer Player, int Goals);
