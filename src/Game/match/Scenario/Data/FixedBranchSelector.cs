/*
 * Matches on Index, not list position: the first match wins, and no match or no list gives null.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>The branch of the authored index.</summary>
public sealed class FixedBranchSelector : ScenarioBranchSelector
{
    public int BranchIndex { get; set; }

    public override ScenarioBranch? SelectBranch(ScenarioData scenarioData, float elapsedTime) =>
        scenarioData.Branches?.Find(b => b.Index == BranchIndex);
}
