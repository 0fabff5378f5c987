using Quarn.Utilities.Reward;

namespace TrainingSystem.TrainingMatch;

/// <summary>One answer of a narrator choice: its caption and what choosing it changes.</summary>
public sealed class TrainingMatchResultLine
{
    /// <summary>The caption's localization key.</summary>
    public string Label { get; set; } = "";

    /// <summary>Changes by stat type name ("EnergyStat").</summary>
    public Dictionary<string, float> StatChanges { get; set; } = [];

    public Dictionary<RelationshipKind, float> RelationshipChanges { get; set; } = [];
}
