using Engine.Graphs;
using Newtonsoft.Json;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>An authored interactive moment as the match engine sees it: its name, kind and outcome commentary.</summary>
public sealed class ScenarioData
{
    /// <summary>The scenario's asset name.</summary>
    public string Name { get; set; } = "";

    public ScenarioKind Kind { get; set; } = ScenarioKind.Shooting;

    /// <summary>The commentary of each outcome, by outcome name; "Default" serves every outcome without its own.</summary>
    [JsonProperty(ItemConverterType = typeof(DialogueTreeReferenceConverter))]
    public Dictionary<string, GraphAsset?> OutcomeDialogues { get; set; } = [];

    public GraphAsset? GetOutcomeDialogue(ScenarioOutcome result) =>
        OutcomeDialogues.GetValueOrDefault(result.ToString()) ?? OutcomeDialogues.GetValueOrDefault("Default");
}

/// <summary>A request to play a scenario: the player's team, the opponent's team and the scenario.</summary>
public sealed record ScenarioMatchData(FootballSystem.Team PlayerTeam, FootballSystem.Team OpponentTeam, ScenarioData Scenario);
