namespace FootballSystem.Contracts;

/// <summary>The three goals every team contract carries: play matches, score goals, win match moments.</summary>
public static class StandardContractGoals
{
    public const int Matches = 10;
    public const int Goals = 30;
    public const int Moments = 80;

    /// <summary>The three goals, in their order, started at the given progress.</summary>
    public static List<ProgressTerm> Create(int matches = 0, int goals = 0, int moments = 0) =>
    [
        new PlayMatchTerm("PlayMatchQuest", new ContractGoalProgress("UI/ContractQuest/PlayMatchQuest", Matches, matches)),
        new ReachGoalTerm("ReachGoalQuest", new ContractGoalProgress("UI/ContractQuest/ReachGoalQuest", Goals, goals)),
        new ReachPositionTerm("ReachPositionQuest", new ContractGoalProgress("UI/ContractQuest/ReachPositionQuest", Moments, moments)),
    ];
}
