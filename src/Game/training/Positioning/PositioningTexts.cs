/*
 * Holds lookup keys, not display text: a key is translated, as PositioningToast.Show does through
 * Localization.Translate, before the player reads it, so a value changed here must also change in
 * the localization data.
 */
namespace TrainingSystem;

/// <summary>The localization keys of the positioning levels.</summary>
[LocalizationKeys]
public static class PositioningTexts
{
    public const string RunToGreen = "UI/Training/Positioning/RunToGreen";
    public const string TooLate = "UI/Training/Positioning/TooLate";
    public const string Offside = "UI/Training/Positioning/Offside";
    public const string Level1 = "Training/Level/Positioning1";
    public const string Level2 = "Training/Level/Positioning2";
    public const string Level3 = "Training/Level/Positioning3";
    public const string Level4 = "Training/Level/Positioning4";
    public const string Distance = "Training/Positioning/Distance";
}
