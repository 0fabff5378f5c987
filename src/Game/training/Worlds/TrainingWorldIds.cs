namespace TrainingSystem;

/// <summary>The world setup ids (and scene names) of the training levels.</summary>
public static class TrainingWorldIds
{
    public const string ShootingLevel1 = "TrainingShooting1";
    public const string TechniqueLevel1 = "TrainingTechnique1";
    public const string TechniqueLevel2 = "TrainingTechnique2";
}
