/*
 * Holds a mutable pair of goal totals that serves both as one match's score and as a running sum.
 */
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>Goals for and against, from one side's view.</summary>
public sealed class GoalCount : ISaveChecked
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

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.AtLeast(GoalsFor, 0, nameof(GoalsFor));
        check.AtLeast(GoalsAgainst, 0, nameof(GoalsAgainst));
    }

    /// <summary>
    /// Changes target in place and leaves source as it was: 3-1 plus 2-2 makes target 5-3.
    /// </summary>
    public static void Add(GoalCount target, GoalCount source)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        target.GoalsFor += source.GoalsFor;
        target.GoalsAgainst += source.GoalsAgainst;
    }

    /// <summary>
    /// Gives a separate object, needed where the receiver keeps adding to it, as a StandingRow does
    /// with its first result.
    /// </summary>
    public GoalCount Clone() => new(GoalsFor, GoalsAgainst);
}
