/*
 * Holds lookup keys rather than display text: each value is "Training/Dribbling/" followed by the
 * constant's own name, so a changed value no longer matches a text stored under the old key.
 */
namespace TrainingSystem;

/// <summary>The localization keys of the dribbling levels.</summary>
[LocalizationKeys]
public static class DribblingTexts
{
    /// <summary>
    /// As a const, the value is copied into calling code at compile time; another assembly that
    /// uses it keeps the old key until rebuilt.
    /// </summary>
    public const string Hint1 = "Training/Dribbling/Hint1";
    public const string Hint2 = "Training/Dribbling/Hint2";
    public const string Lap = "Training/Dribbling/Lap";
    public const string FeintPrompt = "Training/Dribbling/FeintPrompt";
    public const string Hint3 = "Training/Dribbling/Hint3";
    public const string Hint4 = "Training/Dribbling/Hint4";
    public const string Time = "Training/Dribbling/Time";
    public const string TimeLeft = "Training/Dribbling/TimeLeft";
    public const string Gates = "Training/Dribbling/Gates";
    public const string Attempt = "Training/Dribbling/Attempt";
    public const string Speed = "Training/Dribbling/Speed";
    public const string Distance = "Training/Dribbling/Distance";
}
