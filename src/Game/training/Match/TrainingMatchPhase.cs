namespace TrainingSystem.TrainingMatch;

/// <summary>Labels a phase entry of the table; play follows the order of the entries, not these values.</summary>
public enum TrainingMatchPhase
{
    Enter = 0,
    PreMatch = 1,
    Match = 2,
    PostMatch = 3,
    Exit = 4,
}
