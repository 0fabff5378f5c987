namespace TrainingSystem;

/// <summary>The band a score falls in, from none to the top tier.</summary>
public enum TrainingTier
{
    None = 0,
    Low = 1,
    Middle = 2,
    Top = 3,
}
