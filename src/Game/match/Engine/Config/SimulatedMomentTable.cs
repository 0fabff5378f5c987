namespace FootbalSystem.MatchEngine;

/// <summary>The weight of one outcome of a simulated moment.</summary>
public sealed class SimulatedOutcomeWeight
{
    public ScenarioOutcome Outcome { get; set; }

    public float Weight { get; set; }
}

/// <summary>
/// How a moment ends when no scenario player plays it: outcomes drawn by weight for the moment's difficulty, with the
/// rating events the scenario player would have raised.
/// </summary>
public sealed class SimulatedMomentTable
{
    public List<SimulatedOutcomeWeight> Easy { get; set; } = [];

    public List<SimulatedOutcomeWeight> Normal { get; set; } = [];

    /// <summary>A draw by weight; MissedOffTarget when the difficulty has no weights.</summary>
    public ScenarioOutcome Draw(ScenarioDifficulty difficulty)
    {
        var weights = difficulty == ScenarioDifficulty.Easy ? Easy : Normal;
        float total = 0f;
        foreach (var w in weights)
            total += Math.Max(0f, w.Weight);
        if (total <= 0f)
            return ScenarioOutcome.MissedOffTarget;
        float r = GlobalRandom.Range(0f, total);
        foreach (var w in weights)
        {
            float weight = Math.Max(0f, w.Weight);
            if (r < weight)
                return w.Outcome;
            r -= weight;
        }

        return weights[^1].Outcome;
    }

    /// <summary>The share of the difficulty's weight that ends in a goal of the player's side; 0 without weights.</summary>
    public float GoalChance(ScenarioDifficulty difficulty)
    {
        if (difficulty == ScenarioDifficulty.None)
            return 0f;
        float total = 0f, goals = 0f;
        foreach (var w in difficulty == ScenarioDifficulty.Easy ? Easy : Normal)
        {
            float weight = Math.Max(0f, w.Weight);
            total += weight;
            goals += (w.Outcome & ScenarioOutcome.Goal) != 0 ? weight : 0f;
        }

        return total > 0f ? goals / total : 0f;
    }

    /// <summary>The rating events of a moment with that outcome, in the order they would come.</summary>
    public static IEnumerable<RatingEvent> RatingEventsOf(ScenarioOutcome outcome)
    {
        switch (outcome)
        {
            case ScenarioOutcome.Goal or ScenarioOutcome.AssistAndGoal:
                yield return RatingEvent.EnterGoalPosition;
                yield return RatingEvent.Goal;
                break;
            case ScenarioOutcome.MissedOnTarget or ScenarioOutcome.MissedOffTarget:
                yield return RatingEvent.EnterGoalPosition;
                yield return RatingEvent.MissedGoal;
                break;
            case ScenarioOutcome.TackleSuccessful or ScenarioOutcome.DefenseSuccessful:
                yield return RatingEvent.SuccessfulTackle;
                break;
            case ScenarioOutcome.TackleFailed or ScenarioOutcome.TackleFailedWithGoal or ScenarioOutcome.DefenseFailed:
                yield return RatingEvent.FailedTackle;
                break;
        }
    }
}
