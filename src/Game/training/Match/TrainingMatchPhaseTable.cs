namespace TrainingSystem.TrainingMatch;

/// <summary>The phases of a training match in play order, each drawing its positions.</summary>
public sealed class TrainingMatchPhaseTable
{
    public const string ResourcePath = "TrainingMatch/TrainingMatchPhaseTable";

    public List<TrainingMatchPhaseEntry> Phases { get; set; } = [];

    /// <summary>The authored table; an empty one (logged by the resources) when the file is missing or unreadable.</summary>
    public static TrainingMatchPhaseTable Load() => Resources.Load<TrainingMatchPhaseTable>(ResourcePath) ?? new TrainingMatchPhaseTable();
}
