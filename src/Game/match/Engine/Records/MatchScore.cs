/*
 * Pairs both sides' goals as an immutable value compared by content.
 */
namespace FootbalSystem.MatchEngine;

public readonly record struct MatchScore(int HomeGoals, int AwayGoals);
