namespace FootballSystem.Database;

/// <summary>Goals for and against, from one side's view.</summary>
public sealed class GoalCount
{
    public GoalCount()
    {
    }

    public GoalCount(int goalsFor, int goalsAgainst)
    {
        GoalsFor = goalsFor;
        GoalsAgainst = goalsAgainst;
    }

    public int GoalsFor { get; set; }

    public int GoalsAgainst { get; set; }

    public static void Add(GoalCount target, GoalCount source)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        target.GoalsFor += source.GoalsFor;
        target.GoalsAgainst += source.GoalsAgainst;
    }

    public GoalCount Clone() => new(GoalsFor, GoalsAgainst);
}
