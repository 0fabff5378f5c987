/*
 * Goes by list position, whatever the branch's Index or the elapsed time; a null or empty list
 * gives null.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>The first branch of the list.</summary>
public sealed class FirstBranchSelector : ScenarioBranchSelector
{
    public override ScenarioBranch? SelectBranch(ScenarioData scenarioData, float elapsedTime) =>
        scenarioData.Branches is { Count: > 0 } branches ? branches[0] : null;
}
