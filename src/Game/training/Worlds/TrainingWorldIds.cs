namespace TrainingSystem;

/// <summary>The world setup ids (and scene names) of the training levels.</summary>
public static class TrainingWorldIds
{
    public const string ShootingLevel1 = "TrainingShooting1";
    public const string ShootingLevel2 = "TrainingShooting2";
    public const string TechniqueLevel1 = "TrainingTechnique1";
    public const string TechniqueLevel2 = "TrainingTechnique2";
    public const string DribblingLevel1 = "TrainingDribbling1";
    public const string DribblingLevel2 = "TrainingDribbling2";
    public const string DribblingLevel3 = "TrainingDribbling3";
    public const string DribblingLevel4 = "TrainingDribbling4";
    public const string TechniqueLevel3 = "TrainingTechnique3";
    public const string FreeTraining = "TrainingFree";
    public const string ShootingLevel4 = "TrainingShooting4";
    public const string ShootingLevel3 = "TrainingShooting3";
    public const string TechniqueLevel4 = "TrainingTechnique4";
}
