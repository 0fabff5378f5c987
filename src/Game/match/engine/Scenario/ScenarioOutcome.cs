/*
 * Encodes how an interactive moment ended as single-bit flags, plus masks that group them, so one
 * bitwise test answers whether it succeeded or who scored.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>What an interactive moment ended with.</summary>
[Flags]
public enum ScenarioOutcome
{
    None = 0,
    Goal = 1,
    MissedOnTarget = 2,
    MissedOffTarget = 4,
    TackleSuccessful = 8,
    TackleFailed = 16,
    TackleFailedWithGoal = 32,
    AssistAndGoal = 64,
    DefenseSuccessful = 128,
    DefenseFailed = 256,
    /// <summary>
    /// Masks are for testing, not reporting: TackleFailedWithGoal (32) overlaps Failed,
    /// OpponentTeamGoal and AnyGoalMade (1 + 32 + 64 = 97).
    /// </summary>
    Failed = MissedOnTarget | MissedOffTarget | TackleFailed | TackleFailedWithGoal | DefenseFailed,
    Successful = Goal | TackleSuccessful | AssistAndGoal | DefenseSuccessful,
    PlayerTeamGoal = Goal | AssistAndGoal,
    OpponentTeamGoal = TackleFailedWithGoal,
    AnyGoalMade = Goal | TackleFailedWithGoal | AssistAndGoal,
}

[Flags]
public enum ScenarioKind
{
    None = 0,
    Shooting = 1,
    Dialog = 8,
}
