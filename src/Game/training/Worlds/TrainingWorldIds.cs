namespace TrainingSystem;

/// <summary>The world setup ids (and scene names) of the training levels.</summary>
public static class TrainingWorldIds
{
    public const string ShootingLevel1 = "TrainingShooting1";
    public const string TechniqueLevel1 = "TrainingTechnique1";
    public const string TechniqueLevel2 = "TrainingTechnique2";
    public const string DribblingLevel1 = "TrainingDribbling1";
    public const string DribblingLevel2 = "TrainingDribbling2";
    public const string DribblingLevel3 = "TrainingDribbling3";
    public const string DribblingLevel4 = "TrainingDribbling4";
}
