namespace FootbalSystem.MatchEngine;

/// <summary>The first branch whose time is at least the elapsed time.</summary>
public sealed class TimedBranchSelector : ScenarioBranchSelector
{
    public override ScenarioBranch? SelectBranch(ScenarioData scenarioData, float elapsedTime) =>
        scenarioData.Branches?.Find(b => b.Time >= elapsedTime);
}
