namespace FootbalSystem.MatchEngine;

/// <summary>What a scenario ended in; single bits and their unions. Test with <see cref="ScenarioOutcomeExtensions"/>.</summary>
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
    Failed = MissedOnTarget | MissedOffTarget | TackleFailed | TackleFailedWithGoal | DefenseFailed,
    Successful = Goal | TackleSuccessful | AssistAndGoal | DefenseSuccessful,
    PlayerTeamGoal = Goal | AssistAndGoal,
    OpponentTeamGoal = TackleFailedWithGoal,
    AnyGoalMade = PlayerTeamGoal | OpponentTeamGoal,
}

/// <summary>Success and failure as shared bits; <see cref="ScenarioOutcome.None"/> is neither.</summary>
public static class ScenarioOutcomeExtensions
{
    public static bool IsSuccessful(this ScenarioOutcome outcome) => (outcome & ScenarioOutcome.Successful) != 0;

    public static bool IsFailed(this ScenarioOutcome outcome) => (outcome & ScenarioOutcome.Failed) != 0;
}
