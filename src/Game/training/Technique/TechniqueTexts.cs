/*
 * Keeps each key as a compile-time constant, so code can name a text without repeating its path. A
 * constant's value is copied into the code that uses it: after a change, any separately built
 * assembly that refers to it has to be rebuilt.
 */
namespace TrainingSystem;

/// <summary>The localization keys of the technique, cross, one-two and free-training levels.</summary>
[LocalizationKeys]
public static class TechniqueTexts
{
    public const string TechniqueLevel3 = "Training/Level/Technique3";
    public const string ShootingLevel4 = "Training/Level/Shooting4";
    public const string ShootingLevel3 = "Training/Level/Shooting3";
    public const string TechniqueLevel4 = "Training/Level/Technique4";
    public const string CourseHint = "Training/Technique3/Hint";
    public const string Attempt = "Training/Hud/Attempt";
    public const string FreeTraining = "Training/Free/Title";
    public const string FreeHint = "Training/Free/Hint";
    public const string PullHint = "Training/Free/PullHint";
    public const string FreeTrainingSign = "Training/Area/FreeSign";
    public const string PullBallAction = "InputActions/PullBall";
}
