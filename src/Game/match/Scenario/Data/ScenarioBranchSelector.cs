using Newtonsoft.Json;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>Picks the branch a scenario's timeline goes on with; authored by its "kind".</summary>
[JsonConverter(typeof(KindJsonConverter<ScenarioBranchSelector>))]
public abstract class ScenarioBranchSelector
{
    /// <summary>The audible tracks of the chosen branch; null when no branch matches (the caller keeps every track).</summary>
    public virtual string[]? SelectTracks(ScenarioData scenarioData, float elapsedTime) => SelectBranch(scenarioData, elapsedTime)?.UnmutedTracks;

    /// <summary>The first matching branch, or null.</summary>
    public abstract ScenarioBranch? SelectBranch(ScenarioData scenarioData, float elapsedTime);
}
