namespace FootbalSystem.MatchEngine;

/// <summary>The branch whose index is the number of the player's first equipped goal celebration ("…_3" picks 3).</summary>
public sealed class CelebrationBranchSelector : ScenarioBranchSelector
{
    public override ScenarioBranch? SelectBranch(ScenarioData scenarioData, float elapsedTime)
    {
        if (!GoalCelebrationNumber.TryGetEquipped(out int number))
            return null;
        var branch = scenarioData.Branches?.Find(b => b.Index == number);
        if (branch is null)
            MatchLog.Error($"Scenario '{scenarioData.Name}' has no branch for goal celebration {number}.");
        return branch;
    }
}
