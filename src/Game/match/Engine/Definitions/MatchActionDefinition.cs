using Newtonsoft.Json;
using util.DialogSystem;
using util.RequirementSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>An interactive moment a match may play: its scenario, commentary, difficulty and requirements.</summary>
[JsonConverter(typeof(KindJsonConverter<MatchActionDefinition>))]
public abstract class MatchActionDefinition
{
    public string Id { get; set; } = "";

    /// <summary>Whether the action may be used in a match; read from the authored JSON by <see cref="Prepare"/>.</summary>
    [JsonIgnore]
    public RequirementSet Requirements { get; protected set; } = new();

    public abstract ScenarioData? GetScenario();

    public abstract GraphAsset? GetIntroDialogue();

    public abstract GraphAsset? GetOutcomeDialogue(ScenarioOutcome result);

    public abstract ScenarioDifficulty GetDifficulty();

    public abstract void Prepare();
}

/// <summary>The one kind of match action: a scenario with an intro line and a difficulty.</summary>
public sealed class ScenarioActionDefinition : MatchActionDefinition
{
    private ScenarioData? scenario;

    /// <summary>The resource path of the scenario asset ("Scenarios/OneOnOne"), loaded on first use.</summary>
    [JsonProperty("Scenario")]
    public string? ScenarioPath { get; set; }

    [JsonIgnore]
    public ScenarioData? Scenario
    {
        get => scenario ?? ScenarioLibrary.Load(ScenarioPath);
        set => (scenario, ScenarioPath) = (value, null);
    }

    [JsonConverter(typeof(DialogueTreeReferenceConverter))]
    public GraphAsset? IntroDialogue { get; set; }

    /// <summary>None marks a moment that is no playing chance (the substitution).</summary>
    public ScenarioDifficulty Difficulty { get; set; }

    /// <summary>The requirement set as JSON, each requirement with its kind.</summary>
    public string RequirementsJson { get; set; } = "";

    public override ScenarioData? GetScenario() => Scenario;

    public override GraphAsset? GetIntroDialogue() => IntroDialogue;

    public override GraphAsset? GetOutcomeDialogue(ScenarioOutcome result) => Scenario?.GetOutcomeDialogue(result);

    public override ScenarioDifficulty GetDifficulty() => Difficulty;

    /// <summary>Reads the requirements afresh; unreadable JSON is logged and leaves a set that never holds.</summary>
    public override void Prepare() => Requirements = RequirementSet.FromJson(RequirementsJson, $"match action '{Id}'");
}
