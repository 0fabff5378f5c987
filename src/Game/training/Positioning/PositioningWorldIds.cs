namespace TrainingSystem;

/// <summary>The world setup ids (and scene names) of the positioning levels.</summary>
public static class PositioningWorldIds
{
    public const string Level1 = "TrainingPositioning1";
    public const string Level2 = "TrainingPositioning2";
    public const string Level3 = "TrainingPositioning3";
    public const string Level4 = "TrainingPositioning4";
}
