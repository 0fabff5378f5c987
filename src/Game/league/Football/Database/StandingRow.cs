/*
 * Keeps one team's running totals and derives points and goal difference from them on demand. A
 * row starts from a first result or empty, then grows through AddResult, or is recomputed whole by
 * Rebuild. All three paths use Count, so wins, draws and losses follow one rule.
 */
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>One team's line of the table.</summary>
public sealed class StandingRow : ISaveChecked
{
    public StandingRow()
    {
    }

    /// <summary>The row of one result; <paramref name="goals"/> becomes the running total (pass a copy).</summary>
    public StandingRow(GoalCount goals)
    {
        ArgumentNullException.ThrowIfNull(goals);
        Goals = goals;
        Played = 1;
        Count(goals);
    }

    public GoalCount Goals { get; set; } = new();

    public int Played { get; set; }

    public int Wins { get; set; }

    public int Draws { get; set; }

    public int Losses { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.Required(Goals, nameof(Goals));
        check.AtLeast(Wins, 0, nameof(Wins));
        check.AtLeast(Draws, 0, nameof(Draws));
        check.AtLeast(Losses, 0, nameof(Losses));
        // Only too many outcomes fail: 2 wins, 1 draw and 1 loss with Played 3 is refused, with
        // Played 5 accepted.
        if (Wins + Draws + Losses > Played)
            check.Fail(nameof(Played), $"is {Played}, fewer than its wins, draws and losses");
    }

    public void AddResult(GoalCount goals)
    {
        ArgumentNullException.ThrowIfNull(goals);
        GoalCount.Add(Goals, goals);
        Played++;
        Count(goals);
    }

    /// <summary>The row anew from every result of the team, in order.</summary>
    public void Rebuild(IReadOnlyList<GoalCount> history)
    {
        ArgumentNullException.ThrowIfNull(history);
        Played = history.Count;
        Wins = Draws = Losses = 0;
        // A new object, so a GoalCount handed to the constructor is not zeroed here.
        Goals = new GoalCount(0, 0);
        foreach (var goals in history)
        {
            GoalCount.Add(Goals, goals);
            Count(goals);
        }
    }

    /// <summary>
    /// Three points a win, one a draw: 4 wins and 2 draws give 14.
    /// </summary>
    public int GetPoints() => Draws + (3 * Wins);

    public int GetGoalDifference() => Goals.GoalsFor - Goals.GoalsAgainst;

    public int GetGoalsScored() => Goals.GoalsFor;

    /// <summary>
    /// Raises exactly one outcome counter; Played and Goals are left to the caller.
    /// </summary>
    private void Count(GoalCount goals)
    {
        if (goals.GoalsFor > goals.GoalsAgainst)
            Wins++;
        else if (goals.GoalsFor == goals.GoalsAgainst)
            Draws++;
        else
            Losses++;
    }
}
