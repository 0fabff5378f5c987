using Newtonsoft.Json;
using util.DialogSystem;
using util.RequirementSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>One dialogue of a catalog: the tree, when it may be used, its rewards, its timing and its speaker's text.</summary>
public sealed class ScenarioCatalogEntry
{
    [JsonConverter(typeof(DialogueTreeReferenceConverter))]
    public GraphAsset? Dialogue { get; set; }

    /// <summary>Read from <see cref="RequirementsJson"/> when the catalog is prepared.</summary>
    [JsonIgnore]
    public RequirementSet Requirements { get; private set; } = new();

    public List<ScenarioRewardList> RewardContainers { get; set; } = [];

    /// <summary>The time on the scenario timeline where the dialogue shows, and the divisor of its text length (the text speed).</summary>
    public float DialogueTime { get; set; } = 1f;

    public ScenarioText? DisplayText { get; set; }

    /// <summary>The requirement set as JSON, each requirement with its kind.</summary>
    public string RequirementsJson { get; set; } = "";

    public string GetDisplayName() => DisplayText?.GetText() ?? "";

    public void Prepare(string owner) => Requirements = RequirementSet.FromJson(RequirementsJson, owner);
}
